namespace Tamrek.Platform;

/// <summary>
/// Looks straight at the world from its object's position. The first one that is shown is the one drawn through.
/// </summary>
public sealed class WorldCamera : SceneComponent
{
    /// <summary>How far a camera looks up and down while it does not zoom.</summary>
    public const float RestingHalfHeight = 3;

    /// <summary>
    /// How far it looks up and down, in world units, in a 16:9 window; the window's own shape and size change it a little
    /// (<see cref="Display.WorldScale"/>).
    /// </summary>
    public float HalfHeight { get; set; } = RestingHalfHeight;

    /// <summary>The colour that the whole world is lit with; <see cref="Lamp"/>s shine through it.</summary>
    public Colour Light { get; init; } = Colour.White;

    /// <summary>Where it has a value, whatever lies outside this part of the world is covered over.</summary>
    public Box? Mask { get; set; }

    /// <summary>Half the size of what the window shows.</summary>
    public Vector2 HalfSize => Host.Display.Pixels / (2 * Host.Display.WorldScale(HalfHeight));

    public Box View => Box.Around(Object.Position, HalfSize * 2);

    /// <summary>The point of the world under a point of the interface.</summary>
    public Vector2 ToWorld(Vector2 point) =>
        Object.Position + (point / Host.Display.Units * 2 - Vector2.One) * HalfSize * new Vector2(1, -1);
}
