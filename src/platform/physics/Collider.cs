namespace Tamrek.Platform;

/// <summary>A box that moves with its object: a solid that stops bodies, or a trigger that notices them.</summary>
public class Collider : SceneComponent
{
    public required Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>The bit that line casts pick it by.</summary>
    public int Layer { get; init; } = 1;

    public Box Bounds => Box.Around(Object.Position + Offset, Size);
}
