namespace Tamrek.Platform;

/// <summary>
/// Draws a sprite in the world with its foot on the object. Lower orders go first; within an order, what stands further up;
/// and at the same height, what came on stage later.
/// </summary>
public sealed class SpriteView : SceneComponent
{
    /// <summary>The order of what lies on the ground.</summary>
    public const int FlatOrder = -10;

    /// <summary>The order of what floats above everything that stands.</summary>
    public const int SkyOrder = 10;

    /// <summary>A picture that loops by itself ignores the sprite's frame.</summary>
    public required Sprite Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public int Order
    {
        get;
        set => Change(ref field, value);
    }

    public bool Mirrored
    {
        get;
        set => Change(ref field, value);
    }

    public Colour Tint
    {
        get;
        set => Change(ref field, value);
    } = Colour.White;

    /// <summary>
    /// Scenery that is meant never to move or change, which whoever draws it may paint once with the ground. A change to it
    /// still shows, at the cost of painting that ground again.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>Counts up as sprites first come on stage.</summary>
    public int Arrival { get; internal set; }

    /// <summary>Whether it waits among the changed sprites.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Lists it among the changed sprites, once it is on stage.</summary>
    internal void Touch()
    {
        if (IsIndexed)
            Runtime.Current.Tree.Index.Sprites.Note(this);
    }

    protected override void OnEnabled() => Touch();

    protected override void OnDisabled() => Touch();

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Touch();
    }
}
