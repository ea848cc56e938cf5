namespace Tamrek.Game;

/// <summary>
/// Keeps a control over the world out of the player's way: it fades to a trace while the hero, someone, an enemy, a door or a
/// chest lies under it, and comes back under the pointer. The pad steps aside altogether while the keys walk the hero, and
/// comes back once the pointer reaches for it.
/// </summary>
public sealed class StandsAside : SceneComponent
{
    /// <summary>How much of itself a control shows over something that matters.</summary>
    public const float Faint = 0.2f;

    /// <summary>How quickly a control fades: this many times its whole opacity a second, or more while it is far off.</summary>
    const float Speed = 8;

    /// <summary>How far above its trigger a door's picture reaches, in world units.</summary>
    const float DoorHeight = 0.8f;

    /// <summary>
    /// A way out on the map's edge is a road's end, which shows itself; a door further in than this, in world units, is a
    /// building's.
    /// </summary>
    const float Edge = 0.05f;

    /// <summary>Its opacity while nothing is under it.</summary>
    public required float Opacity { get; init; }

    /// <summary>Whether it is the pad, which the keys stand in for.</summary>
    public bool IsPad { get; init; }

    /// <summary>What it shows of itself now, before it has faded all the way.</summary>
    public float Wanted => IsReachedFor() ? Opacity
        : IsPad && JoyStickControllerWithButtons.KeysWalk ? 0
        : Covers() ? Opacity * Faint
        : Opacity;

    protected override void OnEnabled() => Object.Opacity = Wanted;

    protected override void OnFrame()
    {
        var (now, wanted) = (Object.Opacity, Wanted);
        var step = Math.Max(Clock.Step * Speed * Opacity, Math.Abs(wanted - now) * Clock.Step * Speed);
        Object.Opacity = now < wanted ? Math.Min(wanted, now + step) : Math.Max(wanted, now - step);
    }

    bool IsReachedFor()
    {
        if (IsUnderPointer(Object))
            return true;
        for (var i = 0; i < Object.Children.Count; i++)
            if (IsUnderPointer(Object.Children[i]))
                return true;
        return false;
    }

    static bool IsUnderPointer(SceneObject thing) => thing.Get<UiButton>()?.State is ButtonState.Hover or ButtonState.Pressed;

    /// <summary>Whether anything that the player must see lies under it.</summary>
    bool Covers()
    {
        if (Stage.Find<WorldCamera>() is not { } camera)
            return false;
        var screen = AreaOnScreen();
        var (corner, opposite) = (camera.ToWorld(screen.Min), camera.ToWorld(screen.Max));
        var under = new Box(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        if (AnySeenUnder<Figure>(under) || AnySeenUnder<SceneData>(under) || AnySeenUnder<Chest>(under))
            return true;
        var land = Stage.Find<GroundLayer>()?.Bounds.Grown(new Vector2(-Edge));
        foreach (var door in Stage.All<ChangeInteriorExterior>())
            if (door.Object.Get<Collider>() is { Bounds: var trigger } && IsWithin(trigger, land)
                && (trigger with { Max = trigger.Max + new Vector2(0, DoorHeight) }).Overlaps(under))
                return true;
        return false;
    }

    static bool AnySeenUnder<T>(Box under)
        where T : SceneComponent
    {
        foreach (var thing in Stage.All<T>())
            if (Seen(thing.Object).Overlaps(under))
                return true;
        return false;
    }

    /// <summary>Where it lies in interface units, as its places nest in the screen.</summary>
    Box AreaOnScreen() => AreaOf(Object);

    static Box AreaOf(SceneObject thing)
    {
        var parent = thing.Get<UiCanvas>() == null && thing.Parent is { } above ? AreaOf(above) : new Box(Vector2.Zero, Host.Display.Units);
        return thing.Place.Within(parent).Moved(thing.LocalPosition);
    }

    static bool IsWithin(Box box, Box? land) =>
        land is not { } inside || (box.Min.X >= inside.Min.X && box.Min.Y >= inside.Min.Y && box.Max.X <= inside.Max.X
            && box.Max.Y <= inside.Max.Y);

    /// <summary>The part of the world that an object's picture covers; a point where it has none.</summary>
    static Box Seen(SceneObject thing)
    {
        if (thing.Get<SpriteView>() is not { Sprite.Picture: var picture, Mirrored: var mirrored })
            return Box.Around(thing.Position, Vector2.Zero);
        var (corner, opposite) = (picture.FromFoot(Vector2.Zero, mirrored), picture.FromFoot(picture.Size, mirrored));
        return new Box(thing.Position + Vector2.Min(corner, opposite), thing.Position + Vector2.Max(corner, opposite));
    }
}
