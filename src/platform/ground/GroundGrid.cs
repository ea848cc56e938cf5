namespace Tamrek.Platform;

/// <summary>The kind of ground in each cell of a map.</summary>
/// <param name="origin">The world position of the upper left corner.</param>
/// <param name="cells">Row by row from the top.</param>
public sealed class GroundGrid(Vector2 origin, int columns, GroundKind[] cells)
{
    /// <summary>The side of a cell in world units.</summary>
    public const float TileSize = 0.4f;

    public const int TilePixels = 24;

    const int BlurReach = 2;

    static readonly int[] Blur = [1, 4, 6, 4, 1];

    /// <summary>Filled in as cells are painted. Threads that race write the same values.</summary>
    float[]? claims;

    /// <summary>The same for <see cref="Inland"/>.</summary>
    float[]? inland;

    public int Columns => columns;

    public int Rows { get; } = cells.Length / columns;

    /// <summary>The kinds that the map uses, lowest layer first.</summary>
    public GroundKind[] Kinds { get; } = [.. cells.Distinct().OrderBy(kind => kind.Layer)];

    public Box Bounds => Area(0, 0, Columns, Rows);

    /// <summary>Beyond the grid, the nearest cell of its edge.</summary>
    public GroundKind this[int column, int row] =>
        cells[Math.Clamp(row, 0, Rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

    public GroundKind At(Vector2 point)
    {
        var cell = CellOf(point);
        return this[(int)cell.X, (int)cell.Y];
    }

    /// <summary>How many cells a point lies to the right of and below the upper left corner.</summary>
    public Vector2 CellOf(Vector2 point) => new Vector2(point.X - origin.X, origin.Y - point.Y) / TileSize;

    public Box Area(int column, int row, int width, int height) =>
        new(origin + new Vector2(column, -row - height) * TileSize, origin + new Vector2(column + width, -row) * TileSize);

    /// <summary>
    /// A kind's share of the cells round one. The blur turns steps into curves; a cell that it would outvote is
    /// strengthened instead, so that narrow paths and single cells keep their size.
    /// </summary>
    internal float Claim(int kind, int column, int row)
    {
        (column, row) =
            (Math.Clamp(column, -BlurReach, columns + BlurReach - 1), Math.Clamp(row, -BlurReach, Rows + BlurReach - 1));
        var stride = columns + 2 * BlurReach;
        ref var claim = ref (claims ?? MakeClaims(Kinds.Length * stride * (Rows + 2 * BlurReach)))[((row + BlurReach) * stride + column + BlurReach) * Kinds.Length + kind];
        return float.IsNaN(claim) ? claim = WorkOutClaim(Kinds[kind], column, row) : claim;
    }

    float[] MakeClaims(int count)
    {
        lock (cells)
            return claims ??= Unknowns(count);
    }

    float[] MakeInland()
    {
        lock (cells)
            return inland ??= Unknowns((columns + 2) * (Rows + 2));
    }

    /// <summary>A table yet to be worked out. A large map's has a million places, and the painters wait for it.</summary>
    static float[] Unknowns(int count)
    {
        var table = GC.AllocateUninitializedArray<float>(count);
        table.AsSpan().Fill(float.NaN);
        return table;
    }

    /// <summary>
    /// Lets go of what painting has worked out, a few hundred kilobytes for a large map, once its ground is no longer shown.
    /// It is worked out again if the ground is painted again, as by a painter that is still at work.
    /// </summary>
    public void Forget() => (claims, inland) = (null, null);

    /// <summary>How many cells it is from the middle of a cell to that of the nearest cell of another kind, up to its depth.</summary>
    internal float Inland(int column, int row)
    {
        (column, row) = (Math.Clamp(column, -1, columns), Math.Clamp(row, -1, Rows));
        ref var distance = ref (inland ?? MakeInland())[(row + 1) * (columns + 2) + column + 1];
        return float.IsNaN(distance) ? distance = WorkOutInland(column, row) : distance;
    }

    float WorkOutInland(int column, int row)
    {
        var (own, most) = (this[column, row], this[column, row].Depth);
        var nearest = (float)most;
        for (var down = -most; down <= most; down++)
        {
            for (var across = -most; across <= most; across++)
            {
                if (this[column + across, row + down] != own)
                    nearest = MathF.Min(nearest, MathF.Sqrt(across * across + down * down));
            }
        }
        return nearest;
    }

    float WorkOutClaim(GroundKind kind, int column, int row)
    {
        var own = this[column, row];
        float all = 0, ofKind = 0, ofOwn = 0;
        for (var i = 0; i < 25; i++)
        {
            var other = this[column + i % 5 - BlurReach, row + i / 5 - BlurReach];
            var weight = other.Edge == GroundEdge.Straight ? 0 : Blur[i % 5] * Blur[i / 5];
            all += weight;
            ofKind += other == kind ? weight : 0;
            ofOwn += other == own ? weight : 0;
        }
        var share = ofOwn / all;
        if (own.Edge == GroundEdge.Straight || share >= 0.52f)
            return ofKind / all;
        var strengthened = 0.52f + (0.52f - share) * 2;
        return kind == own ? strengthened : ofKind / all * (1 - strengthened) / (1 - share);
    }
}
