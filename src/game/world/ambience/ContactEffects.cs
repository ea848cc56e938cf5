namespace Tamrek.Game;

/// <summary>A trigger that draws a piece of scenery in front of the hero while he is in it, and behind him afterwards.</summary>
public sealed class SpriteOverlapManager : SceneComponent
{
    public required SpriteView Scenery { get; init; }

    static int HeroOrder => CharacterMovement.instance.Figure.playerStopSpriteRender.Order;

    protected override void OnContactBegan(SceneObject other) => Scenery.Order = HeroOrder + 1;

    protected override void OnContactEnded(SceneObject other) => Scenery.Order = HeroOrder - 1;
}

/// <summary>A trigger in which the hero takes up less room, for the armoury's aisle.</summary>
public sealed class ArmoryColliderScript : SceneComponent
{
    public static readonly Vector2 UsualSize = new(0.2687792f, 0.2687765f);
    public static readonly Vector2 UsualOffset = new(0.001339463f, -0.02061272f);

    static Body Hero => CharacterMovement.instance.Body;

    protected override void OnContactHeld(SceneObject other) =>
        (Hero.Size, Hero.Offset) = (new(0.1745662f, 0.06239356f), new(0.005735714f, -0.1238047f));

    protected override void OnContactEnded(SceneObject other) => (Hero.Size, Hero.Offset) = (UsualSize, UsualOffset);
}

/// <summary>A trigger that hides something overhead, such as an awning, while the hero stands under it.</summary>
public sealed class PlayerChange : SceneComponent
{
    public required SpriteView player { get; init; }

    protected override void OnContactHeld(SceneObject other) => player.Enabled &= other.Tag != CharacterMovement.HeroTag;

    protected override void OnContactEnded(SceneObject other) => player.Enabled = true;
}
