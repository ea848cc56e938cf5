namespace Tamrek.Platform;

/// <summary>
/// The many solids of a scene that never move, in world coordinates, filed by area so that only the near ones are looked at.
/// </summary>
public sealed class SolidField : SceneComponent
{
    const float CellSize = 2;

    readonly Dictionary<(int X, int Y), List<Box>> cells = [];

    public void Add(Box solid)
    {
        for (var y = Cell(solid.Min.Y); y <= Cell(solid.Max.Y); y++)
            for (var x = Cell(solid.Min.X); x <= Cell(solid.Max.X); x++)
                (cells.TryGetValue((x, y), out var cell) ? cell : cells[(x, y)] = []).Add(solid);
    }

    /// <summary>Adds the solids that overlap the area to <paramref name="found"/>; a large one may be added twice.</summary>
    public void Collect(Box area, List<Solid> found)
    {
        for (var y = Cell(area.Min.Y); y <= Cell(area.Max.Y); y++)
            for (var x = Cell(area.Min.X); x <= Cell(area.Max.X); x++)
                if (cells.TryGetValue((x, y), out var cell))
                    foreach (var solid in cell)
                        if (solid.Overlaps(area))
                            found.Add(new Solid(solid, Object));
    }

    static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
