namespace Tamrek.Platform;

/// <summary>The kind of ground in each cell of a map.</summary>
/// <param name="origin">The world position of the upper left corner.</param>
/// <param name="cells">Row by row from the top.</param>
public sealed class GroundGrid(Vector2 origin, int columns, GroundKind[] cells)
{
    /// <summary>The side of a cell in world units.</summary>
    public const float TileSize = 0.4f;

    public const int TilePixels = 24;

    public int Columns => columns;

    public int Rows { get; } = cells.Length / columns;

    /// <summary>The kinds that the map uses, lowest layer first.</summary>
    public GroundKind[] Kinds { get; } = [.. cells.Distinct().OrderBy(kind => kind.Layer)];

    public Box Bounds => Area(0, 0, Columns, Rows);

    /// <summary>Beyond the grid, the nearest cell of its edge.</summary>
    public GroundKind this[int column, int row] => cells[Math.Clamp(row, 0, Rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

    public GroundKind At(Vector2 point)
    {
        var cell = CellOf(point);
        return this[(int)cell.X, (int)cell.Y];
    }

    /// <summary>How many cells a point lies to the right of and below the upper left corner.</summary>
    public Vector2 CellOf(Vector2 point) => new Vector2(point.X - origin.X, origin.Y - point.Y) / TileSize;

    public Box Area(int column, int row, int width, int height) =>
        new(origin + new Vector2(column, -row - height) * TileSize, origin + new Vector2(column + width, -row) * TileSize);
}
