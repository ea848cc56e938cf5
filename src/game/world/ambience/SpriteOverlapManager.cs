namespace Tamrek.Game;

/// <summary>A trigger that draws a piece of scenery in front of the hero while he is in it, and behind him afterwards.</summary>
public sealed class SpriteOverlapManager : SceneComponent
{
    public required SpriteView Scenery { get; init; }

    static int HeroOrder => CharacterMovement.instance.Figure.playerStopSpriteRender.Order;

    protected override void OnContactBegan(SceneObject other) => Scenery.Order = HeroOrder + 1;

    protected override void OnContactEnded(SceneObject other) => Scenery.Order = HeroOrder - 1;
}
