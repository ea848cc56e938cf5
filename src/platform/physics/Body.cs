namespace Tamrek.Platform;

/// <summary>
/// The collider of something that moves. It raises contacts with the triggers it overlaps, however it got there, and
/// <see cref="Move"/> keeps it out of solids.
/// </summary>
public sealed class Body : Collider
{
    /// <summary>The gap left to a solid, so that rounding never puts the body inside it.</summary>
    const float Skin = 0.0005f;

    readonly List<Solid> near = [];
    readonly List<SceneObject> pressing = [];
    readonly List<SceneObject> pressed = [];
    readonly List<Collider> overlapping = [];

    /// <summary>Moves as far as solids allow, one axis at a time, and so slides along them.</summary>
    public void Move(Vector2 by)
    {
        Space.Solids(Bounds.Union(Bounds.Moved(by)), near);
        MoveAlong(0, by.X);
        MoveAlong(1, by.Y);
    }

    internal void RaiseContacts()
    {
        RaiseBumps();
        for (var i = overlapping.Count - 1; i >= 0; i--)
        {
            var trigger = overlapping[i];
            if (IsRunning && trigger.IsRunning && trigger.Bounds.Overlaps(Bounds))
                TellBoth(trigger.Object, static (listener, other) => listener.OnContactHeld(other));
            else
            {
                overlapping.RemoveAt(i);
                if (trigger.Exists())
                    TellBoth(trigger.Object, static (listener, other) => listener.OnContactEnded(other));
            }
        }

        if (!IsRunning)
            return;
        foreach (var trigger in Stage.All<Collider>())
            if (trigger is { IsTrigger: true, IsRunning: true } && trigger.Bounds.Overlaps(Bounds)
                && !overlapping.Contains(trigger))
            {
                overlapping.Add(trigger);
                TellBoth(trigger.Object, static (listener, other) => listener.OnContactBegan(other));
            }
    }

    void MoveAlong(int axis, float distance)
    {
        var (start, direction) = (Bounds, Math.Sign(distance) * (axis == 0 ? Vector2.UnitX : Vector2.UnitY));
        var swept = start.Union(start.Moved(direction * Math.Abs(distance)));
        var room = Math.Abs(distance);
        SceneObject? blocker = null;
        foreach (var (solid, owner) in near)
        {
            // A solid that the body was put inside does not hold it, so it can always walk free.
            if (!solid.Overlaps(swept) || solid.Overlaps(start))
                continue;
            var gap = Math.Max(0, (distance > 0 ? solid.Min[axis] - start.Max[axis] : start.Min[axis] - solid.Max[axis]) - Skin);
            if (gap < room)
                (room, blocker) = (gap, owner);
        }
        Object.Position += direction * room;
        if (blocker != null && !pressing.Contains(blocker))
            pressing.Add(blocker);
    }

    /// <summary>A bump is raised once, however long the body goes on pushing.</summary>
    void RaiseBumps()
    {
        for (var i = 0; i < pressing.Count; i++)
            if (!pressed.Contains(pressing[i]))
                TellBoth(pressing[i], static (listener, other) => listener.OnBumped(other));
        pressed.Clear();
        pressed.AddRange(pressing);
        pressing.Clear();
    }

    void TellBoth(SceneObject other, Action<SceneComponent, SceneObject> news)
    {
        Tell(other, Object, news);
        Tell(Object, other, news);
    }

    static void Tell(SceneObject listener, SceneObject about, Action<SceneComponent, SceneObject> news)
    {
        for (var i = 0; i < listener.Components.Count; i++)
            if (listener.Components[i].Enabled)
                news(listener.Components[i], about);
    }
}
