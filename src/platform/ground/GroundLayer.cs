using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>The ground under a scene. Whoever draws it asks for the pixels a chunk at a time.</summary>
public sealed class GroundLayer : SceneComponent
{
    /// <summary>
    /// For the painter's inner loops, which must run at full speed from the first chunk rather than after a warm-up.
    /// </summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    public required GroundGrid Grid { get; init; }

    public Box Bounds => Grid.Bounds;

    public int PixelWidth => Grid.Columns * GroundGrid.TilePixels;

    public int PixelHeight => Grid.Rows * GroundGrid.TilePixels;

    /// <summary>
    /// Paints a rectangle, counted in pixels from the map's upper left corner; beyond the map its edge goes on. A pixel comes out
    /// the same in whatever rectangle and on whatever thread it is painted.
    /// </summary>
    /// <param name="rgba">Receives opaque pixels, top row first.</param>
    /// <param name="pixelsOf">The pixels of a picture's whole strip, in the same form.</param>
    public void Paint(int left, int top, int width, int height, Span<uint> rgba, Func<Picture, uint[]> pixelsOf)
    {
        using var patch = new GroundPatch(Grid, left, top, width, height);
        GroundSurfaces.Paint(patch, rgba, pixelsOf);
        GroundBorders.Paint(patch, rgba);
    }
}
