namespace Tamrek.Platform;

/// <summary>
/// Draws a sprite in the world with its foot on the object. Lower orders go first; within an order, what stands further up.
/// </summary>
public sealed class SpriteView : SceneComponent
{
    /// <summary>The order of what lies on the ground.</summary>
    public const int FlatOrder = -10;

    /// <summary>The order of what floats above everything that stands.</summary>
    public const int SkyOrder = 10;

    /// <summary>A picture that loops by itself ignores the sprite's frame.</summary>
    public required Sprite Sprite { get; set; }

    public int Order { get; set; }

    public bool Mirrored { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>
    /// Scenery that is meant never to move or change, which whoever draws it may paint once with the ground. A change to it
    /// still shows, at the cost of painting that ground again.
    /// </summary>
    public bool IsStill { get; init; }
}
