namespace Tamrek.Game;

/// <summary>Turns a character towards the hero while they talk, and his usual way otherwise.</summary>
public sealed class TalkSpriteManager : SceneComponent
{
    /// <summary>The name of the character's child that carries this and, under it, the direction triggers.</summary>
    public const string ObjectName = "TalkSprite";

    /// <summary>A side of the character; also the way he looks when the hero stands there.</summary>
    public enum Direction
    {
        Left,
        Right,
        Top,
        Bottom,
        Front,
    }

    public required Figure Figure { get; init; }

    public Direction talkDir { get; set; } = Direction.Front;

    public Direction defaultDirection { get; init; } = Direction.Front;

    /// <summary>A shopkeeper, whose conversation stays open when the hero steps back.</summary>
    public bool isSeller { get; init; }

    /// <summary>How far a seller's customer steps back, so that he can walk up again.</summary>
    public Vector2 movePlayerPositionOnTrigger { get; init; }

    public SceneObject Character => Figure.Object;

    /// <summary>The way the hero looks to face this character.</summary>
    public Facing FacingOfHero => talkDir switch
    {
        Direction.Left => Facing.Right,
        Direction.Right => Facing.Left,
        Direction.Top => Facing.Down,
        _ => Facing.Up,
    };

    public static Facing FacingOf(Direction direction) => (Facing)Math.Min((int)direction, (int)Facing.Down);

    protected override void OnFrame() =>
        SetTalkSprite(TalkManager.isTalking && TalkManager.activeCharacter == Character.Name ? talkDir : defaultDirection);

    void SetTalkSprite(Direction direction) => Figure.Stand(FacingOf(direction));
}
