namespace Tamrek.Game;

/// <summary>Shows a person standing or walking in one of four directions.</summary>
public sealed class Figure : SceneComponent
{
    const int FramesPerFacing = 4;
    const float StrideSeconds = 0.5f;

    /// <summary>The animator's flag for each <see cref="Platform.Facing"/>.</summary>
    static readonly string[] WalkFlags = ["WalkingLeft", "WalkingRight", "WalkingUp", "WalkingDown"];

    Facing? walking;

    /// <summary>The person's picture: for each facing a still frame and three of the walk.</summary>
    public required Picture playerView { get; init; }

    public required SpriteView playerStopSpriteRender { get; init; }

    /// <summary>None for someone who never walks.</summary>
    public Animator? anim { get; init; }

    public Facing Facing { get; private set; } = Facing.Down;

    /// <summary>The way that a step mostly goes.</summary>
    public static Facing Toward(Vector2 step) =>
        Math.Abs(step.X) > Math.Abs(step.Y) ? step.X > 0 ? Facing.Right : Facing.Left : step.Y > 0 ? Facing.Up : Facing.Down;

    /// <summary>The facing that two pad values stand for, the horizontal one first; none unless one is exactly 1 or −1.</summary>
    public static Facing? FromAxes(float horizontal, float vertical) => (horizontal, vertical) switch
    {
        (1, _) => Facing.Right,
        (-1, _) => Facing.Left,
        (_, 1) => Facing.Up,
        (_, -1) => Facing.Down,
        _ => null,
    };

    public void Walk(Facing way)
    {
        Facing = way;
        SetWalking(way);
    }

    /// <summary>Stands still, facing the given way or as before.</summary>
    public void Stand(Facing? way = null)
    {
        Facing = way ?? Facing;
        SetWalking(null);
        Show(Facing, 0);
    }

    protected override void OnCreated()
    {
        foreach (var way in Enum.GetValues<Facing>())
            anim?.Flags.Add(WalkFlags[(int)way],
                new Motion(StrideSeconds, stride => Show(way, 1 + (int)(stride * FramesPerFacing)), Loops: true));
    }

    void SetWalking(Facing? way)
    {
        if (way == walking)
            return;
        walking = way;
        for (var i = 0; i < WalkFlags.Length; i++)
            anim?.SetFlag(WalkFlags[i], i == (int?)way);
    }

    void Show(Facing way, int frame) =>
        playerStopSpriteRender.Sprite = playerView.Frame((int)way * FramesPerFacing + frame % FramesPerFacing);
}
