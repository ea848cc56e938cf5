using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>
/// Which kind of ground shows at each pixel of a rectangle and of a margin round it, and where raised kinds show their
/// face.
/// </summary>
sealed class GroundPatch : IDisposable
{
    /// <summary>
    /// The furthest that a rim, a shadow or a tuft reaches, and so how far round the rectangle the patch can be trusted.
    /// </summary>
    public const int Reach = 12;

    public const int FaceHeight = 48;

    const int Tile = GroundGrid.TilePixels;

    /// <summary>What is left of the top of a wall too thin for a whole face.</summary>
    const int LeastTop = 8;

    /// <summary>The upper rows of a face's picture, which a low face keeps while it loses those of the middle.</summary>
    const int Cornice = 9;

    /// <summary>No noise overturns a greater lead than this.</summary>
    const float MostFray = 0.25f;

    /// <summary>For each pixel across a cell, how much the cell before, the cell itself and the cell after count.</summary>
    static readonly Vector3[] Spline =
    [
        .. Enumerable.Range(0, Tile).Select(pixel => (pixel + 0.5f) / Tile)
            .Select(t => new Vector3((1 - t) * (1 - t) / 2, 0.5f + t - t * t, t * t / 2)),
    ];

    /// <summary>
    /// The patches' memory, shared by every painter. It holds only as many arrays of a size as were ever in use at once, where
    /// the runtime's shared pool keeps some for each thread that has painted.
    /// </summary>
    static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create();

    readonly GroundGrid grid;
    readonly int margin;
    readonly int rows;

    public GroundPatch(GroundGrid grid, int left, int top, int width, int height)
    {
        (this.grid, Kinds, Left, Top, Width, Height) = (grid, grid.Kinds, left, top, width, height);
        var raised = HasRaisedCellNear();
        margin = Reach + 1 + (raised ? FaceHeight + LeastTop : 0);
        (Stride, rows) = (width + 2 * (Reach + 1), height + 2 * margin);
        Surfaces = Pool.Rent(Stride * rows);
        FaceRows = raised ? Pool.Rent(Stride * rows) : [];

        for (var row = CellOf(top - margin); row <= CellOf(top + height + margin - 1); row++)
        {
            for (var column = CellOf(left - Reach - 1); column <= CellOf(left + width + Reach); column++)
                FillCell(column, row);
        }
        if (raised)
            RaiseFaces();
    }

    public GroundKind[] Kinds { get; }

    public GroundGrid Grid => grid;

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public int Stride { get; }

    /// <summary>
    /// Twice the kind's place in <see cref="Kinds"/>, plus one unless the pixel is on a face: higher numbers lie on lower.
    /// </summary>
    public byte[] Surfaces { get; }

    /// <summary>For a pixel on a face, the row of the face's picture that it shows. Empty where no face is near.</summary>
    public byte[] FaceRows { get; }

    public static bool IsFace(byte surface) => (surface & 1) == 0;

    public GroundKind KindOf(byte surface) => Kinds[surface >> 1];

    /// <summary>Where a pixel, counted from the rectangle's corner, is kept.</summary>
    public int IndexOf(int x, int y) => (y + margin) * Stride + x + Reach + 1;

    public bool Shows(int x, int y) => (uint)x < Width && (uint)y < Height;

    public void Dispose()
    {
        Pool.Return(Surfaces);
        if (FaceRows.Length > 0)
            Pool.Return(FaceRows);
    }

    static int CellOf(int pixel) => (int)MathF.Floor(pixel / (float)Tile);

    static byte TopOf(int kind) => (byte)(kind * 2 + 1);

    /// <summary>Faces need a deep margin above and below, which most patches can do without.</summary>
    bool HasRaisedCellNear()
    {
        for (var row = CellOf(Top - Reach - 1) - 1; row <= CellOf(Top + Height + Reach) + 1; row++)
        {
            for (var column = CellOf(Left - Reach - 1) - 1; column <= CellOf(Left + Width + Reach) + 1; column++)
            {
                if (grid[column, row].Face != null)
                    return true;
            }
        }
        return false;
    }

    [MethodImpl(GroundLayer.Hot)]
    void FillCell(int column, int row)
    {
        var (cellX, cellY) = (column * Tile - Left, row * Tile - Top);
        var (fromX, toX) = (Math.Max(0, -Reach - 1 - cellX), Math.Min(Tile, Width + Reach + 1 - cellX));
        var (fromY, toY) = (Math.Max(0, -margin - cellY), Math.Min(Tile, Height + margin - cellY));
        Span<int> rivals = stackalloc int[9];
        rivals = rivals[..FindRivals(column, row, rivals)];
        if (rivals.Length == 1)
        {
            for (var y = fromY; y < toY; y++)
                Surfaces.AsSpan(IndexOf(cellX + fromX, cellY + y), toX - fromX).Fill(TopOf(rivals[0]));
            return;
        }

        Span<Vector3> claims = stackalloc Vector3[rivals.Length * 3];
        for (var i = 0; i < claims.Length; i++)
        {
            var (kind, line) = (rivals[i / 3], row + i % 3 - 1);
            claims[i] =
                new(grid.Claim(kind, column - 1, line), grid.Claim(kind, column, line), grid.Claim(kind, column + 1, line));
        }
        Span<Vector3> across = stackalloc Vector3[rivals.Length];
        for (var y = fromY; y < toY; y++)
        {
            for (var i = 0; i < rivals.Length; i++)
                across[i] = claims[i * 3] * Spline[y].X + claims[i * 3 + 1] * Spline[y].Y + claims[i * 3 + 2] * Spline[y].Z;
            for (var x = fromX; x < toX; x++)
                Surfaces[IndexOf(cellX + x, cellY + y)] =
                    TopOf(Winner(rivals, across, Spline[x], column * Tile + x, row * Tile + y));
        }
    }

    /// <summary>The kinds that may show in a cell: its own and, unless it is straight-edged, the curved ones round it.</summary>
    int FindRivals(int column, int row, Span<int> rivals)
    {
        var own = grid[column, row];
        var count = 1;
        rivals[0] = Array.IndexOf(Kinds, own);
        for (var i = 0; i < 9 && own.Edge != GroundEdge.Straight; i++)
        {
            var kind = grid[column + i % 3 - 1, row + i / 3 - 1];
            var place = Array.IndexOf(Kinds, kind);
            if (kind.Edge != GroundEdge.Straight && !rivals[..count].Contains(place))
                rivals[count++] = place;
        }
        return count;
    }

    /// <summary>Of the two kinds with the best claims, the upper one frays the border between them.</summary>
    [MethodImpl(GroundLayer.Hot)]
    int Winner(Span<int> rivals, Span<Vector3> across, Vector3 spline, int x, int y)
    {
        (int Kind, float Claim) best = (0, -9), second = best;
        for (var i = 0; i < rivals.Length; i++)
        {
            var claim = Vector3.Dot(across[i], spline);
            if (claim > best.Claim)
                (second, best) = (best, (rivals[i], claim));
            else if (claim > second.Claim)
                second = (rivals[i], claim);
        }
        if (best.Claim - second.Claim > MostFray)
            return best.Kind;
        var (upper, lower) = best.Kind > second.Kind ? (best, second) : (second, best);
        var kind = Kinds[upper.Kind];
        var fray = GroundNoise.Rolling(x + kind.Layer * 37, y) * 0.09f;
        if (kind.Edge == GroundEdge.Ragged)
            fray += kind.Face == null ? GroundNoise.Fine(x, y) * 0.125f : GroundNoise.Rolling(x * 3, y * 3) * 0.13f;
        return upper.Claim + fray > lower.Claim ? upper.Kind : lower.Kind;
    }

    /// <summary>Turns the lower end of each upright run of raised pixels into a face.</summary>
    [MethodImpl(GroundLayer.Hot)]
    void RaiseFaces()
    {
        Span<bool> raised = stackalloc bool[Kinds.Length];
        for (var i = 0; i < Kinds.Length; i++)
            raised[i] = Kinds[i].Face != null;
        var runs = new int[Stride];
        for (var y = 0; y < rows; y++)
        {
            for (int x = 0, at = y * Stride; x < Stride; x++, at++)
            {
                if (raised[Surfaces[at] >> 1])
                    runs[x]++;
                else if (runs[x] > 0)
                {
                    if (!KindOf(Surfaces[at]).IsEmpty)
                        RaiseFace(at, Math.Min(FaceHeight, runs[x] - LeastTop));
                    runs[x] = 0;
                }
            }
        }
    }

    void RaiseFace(int foot, int height)
    {
        for (var up = 1; up <= height; up++)
        {
            var (at, down) = (foot - up * Stride, height - up);
            Surfaces[at]--;
            FaceRows[at] = (byte)(down < Math.Min(Cornice, height / 2) ? down : FaceHeight - up);
        }
    }
}
