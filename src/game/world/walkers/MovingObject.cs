namespace Tamrek.Game;

/// <summary>Something that moves a whole unit at a time, unless a solid is in the way.</summary>
public abstract class MovingObject : SceneComponent
{
    /// <summary>Seconds to a unit.</summary>
    public float moveTime { get; init; } = 0.1f;

    public int blockingLayer { get; init; } = ~0;

    /// <summary>Sets off if the way is clear; otherwise says what blocks it.</summary>
    protected bool Move(int xDir, int yDir, out SceneObject? hit)
    {
        var end = Object.Position + new Vector2(xDir, yDir);
        var boxCollider = Object.Get<Collider>();
        boxCollider?.Enabled = false;
        hit = Space.LineCast(Object.Position, end, blockingLayer);
        boxCollider?.Enabled = true;
        if (hit == null)
            Run(SmoothMovement(end));
        return hit == null;
    }

    /// <summary>Moves, or tells <see cref="OnCantMove"/> of the blocker if it carries a <typeparamref name="T"/>.</summary>
    protected void AttemptMove<T>(int xDir, int yDir) where T : SceneComponent
    {
        if (!Move(xDir, yDir, out var hit) && hit?.Get<T>() is { } blocker)
            OnCantMove(blocker);
    }

    protected abstract void OnCantMove(SceneComponent component);

    IEnumerable<Wait> SmoothMovement(Vector2 end)
    {
        while (Object.Position != end)
        {
            var (way, stride) = (end - Object.Position, Clock.Step / moveTime);
            Object.Position = way.Length() <= stride ? end : Object.Position + Vector2.Normalize(way) * stride;
            yield return Wait.Frame;
        }
    }
}
