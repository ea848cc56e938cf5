namespace Tamrek.Game;

/// <summary>A trigger that hides something overhead, such as an awning, while the hero stands under it.</summary>
public sealed class PlayerChange : SceneComponent
{
    public required SpriteView player { get; init; }

    protected override void OnContactHeld(SceneObject other) => player.Enabled &= other.Tag != CharacterMovement.HeroTag;

    protected override void OnContactEnded(SceneObject other) => player.Enabled = true;
}
