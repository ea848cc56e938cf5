namespace Tamrek.Game;

/// <summary>Shows its object only once the village elder has spoken.</summary>
public sealed class btnSetactive : SceneComponent
{
    protected override void OnStart() => Object.Shown = StoryFlags.IsSet("VillageElder");
}
