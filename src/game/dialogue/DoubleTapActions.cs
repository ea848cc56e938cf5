namespace Tamrek.Game;

/// <summary>A double tap opens a chest within the hero's reach.</summary>
public sealed class DoubleTapActions : SceneComponent
{
    public required CharacterInteraction characterInteraction { get; init; }

    public void DoubleTapAction() =>
        Stage.All<Chest>().FirstOrDefault(chest => characterInteraction.CanReach(chest.Object))?.OpenCloseChest();
}
