using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>Paints what happens where kinds of ground meet: rims, fringes, banks and cast shadows.</summary>
readonly struct GroundBorders
{
    const uint Shadow = 0x482D1F2A;

    /// <summary>
    /// Where several marks fall on a pixel, the lowest rank shows: a shore's bank, the nearest rim, a pool's side, the nearest
    /// fringe.
    /// </summary>
    const int SideRank = 1, BankRank = 2, RimRank = 3, InsideRimRank = 31, FringeRank = 32;

    /// <summary>The posts under a deck: how wide, how far below its border they reach, and how far apart they stand.</summary>
    const int PileWidth = 5, PileDepth = 11, PileSpacing = 60;

    static readonly uint[] FaceRim = [0x902D1F2A];
    static readonly (int Right, int Down)[] Neighbours = [(1, 0), (0, 1)];

    /// <summary>The marks on one pixel. A rank of nought is none.</summary>
    record struct Mark(uint Colour, byte Rank, bool Shaded);

    /// <summary>Shared by every painter, as the patches' memory is.</summary>
    static readonly ArrayPool<Mark> Pool = ArrayPool<Mark>.Create();

    readonly GroundPatch patch;
    readonly Mark[] marks;

    GroundBorders(GroundPatch patch, Mark[] marks) => (this.patch, this.marks) = (patch, marks);

    [MethodImpl(GroundLayer.Hot)]
    public static void Paint(GroundPatch patch, Span<uint> rgba)
    {
        var count = patch.Width * patch.Height;
        var marks = Pool.Rent(count);
        Array.Clear(marks, 0, count);
        new GroundBorders(patch, marks).MarkAll();
        for (var i = 0; i < count; i++)
        {
            if (marks[i].Rank != 0)
                rgba[i] = Rgba.Over(rgba[i], marks[i].Colour);
            if (marks[i].Shaded && marks[i].Rank != SideRank)
                rgba[i] = Rgba.Over(rgba[i], Shadow);
        }
        Pool.Return(marks);
    }

    [MethodImpl(GroundLayer.Hot)]
    void MarkAll()
    {
        const int reach = GroundPatch.Reach;
        for (var y = -reach; y < patch.Height + reach; y++)
        {
            var row = patch.Surfaces.AsSpan(patch.IndexOf(-reach, y), patch.Width + 2 * reach);
            foreach (var (right, down) in Neighbours)
            {
                var beside = patch.Surfaces.AsSpan(patch.IndexOf(right - reach, y + down), row.Length);
                for (var i = 0; (i += row[i..].CommonPrefixLength(beside[i..])) < row.Length; i++)
                    MarkBorder((i - reach, y), (i - reach + right, y + down));
            }
        }
    }

    byte SurfaceAt(int x, int y) => patch.Surfaces[patch.IndexOf(x, y)];

    [MethodImpl(GroundLayer.Hot)]
    void MarkBorder((int X, int Y) upper, (int X, int Y) lower)
    {
        if (SurfaceAt(upper.X, upper.Y) < SurfaceAt(lower.X, lower.Y))
            (upper, lower) = (lower, upper);
        var surface = SurfaceAt(upper.X, upper.Y);
        var kind = patch.KindOf(surface);
        if (kind.IsEmpty || patch.KindOf(SurfaceAt(lower.X, lower.Y)).IsEmpty)
            return;

        var isFace = GroundPatch.IsFace(surface);
        Spread(lower, upper, surface, isFace ? FaceRim : kind.Rim, inward: true);
        if (!isFace)
            Spread(upper, lower, surface, kind.Fringe, inward: false);
        for (var down = 0; down < kind.Bank.Length && lower.Y < upper.Y; down++)
        {
            if (patch.Shows(upper.X, upper.Y + down) && SurfaceAt(upper.X, upper.Y + down) == surface)
                Set(upper.X, upper.Y + down, kind.Bank[down], kind.Edge == GroundEdge.Straight ? InsideRimRank : BankRank);
        }
        if (kind.Side.Length > 0 && upper.Y < lower.Y)
            MarkSide(upper, surface, kind);
        for (var step = 1; step <= kind.Shadow; step++)
        {
            Shade(upper.X + step * 2 / 3, upper.Y + step, surface);
            Shade(upper.X + step * 2 / 3, upper.Y + step - 1, surface);
        }
    }

    /// <summary>
    /// Lays rings of colour in the quarter that opens from one pixel of a border through the other: on the surface itself for
    /// a rim, on those below it for a fringe. The rest of the border covers the other quarters.
    /// </summary>
    [MethodImpl(GroundLayer.Hot)]
    void Spread((int X, int Y) from, (int X, int Y) through, byte surface, uint[] colours, bool inward)
    {
        var (stepX, stepY) = (through.X - from.X, through.Y - from.Y);
        var square = patch.KindOf(surface).Edge == GroundEdge.Straight;
        for (var ahead = 1; ahead <= colours.Length; ahead++)
        {
            for (var aside = -ahead; aside <= ahead; aside++)
            {
                var (x, y) = (from.X + stepX * ahead + stepY * aside, from.Y + stepY * ahead + stepX * aside);
                var ring = ahead - 1 + (square ? 0 : (Math.Abs(aside) + 1) / 2);
                if (ring >= colours.Length || !patch.Shows(x, y)
                    || (inward ? SurfaceAt(x, y) != surface : SurfaceAt(x, y) >= surface))
                    continue;
                if (!square && ring > 1)
                    ring += (int)(Math.Max(0, GroundNoise.Fine(patch.Left + x, patch.Top + y) + 0.4f) * ring * 0.7f);
                if (ring < colours.Length)
                    Set(x, y, colours[ring], (inward ? RimRank : FringeRank) + ring);
            }
        }
    }

    /// <summary>The front of a deck below one pixel of its south border, and perhaps a post going down into the water.</summary>
    void MarkSide((int X, int Y) deck, byte surface, GroundKind kind)
    {
        var pile = PileColumn(deck.X, deck.Y, kind);
        var tones = kind.Tones;
        for (var down = 1; down <= (pile < 0 ? kind.Side.Length : PileDepth); down++)
        {
            var (x, y) = (deck.X, deck.Y + down);
            if (!patch.Shows(x, y) || SurfaceAt(x, y) == surface || patch.KindOf(SurfaceAt(x, y)).IsEmpty
                || (down > kind.Side.Length && !IsSunken(patch.KindOf(SurfaceAt(x, y)))))
                continue;
            if (down <= kind.Side.Length)
                Set(x, y, kind.Side[down - 1], SideRank);
            else if (down < PileDepth)
                Set(x, y, tones[pile switch { 0 or PileWidth - 1 => 0, 1 => 6, 2 => 4, _ => 2 }], SideRank);
            else
                Set(x, y, tones[0] & 0x00FFFFFF | 0x60000000, SideRank);
        }
    }

    /// <summary>
    /// Which column of a post a pixel of a deck's south border lies over, or −1. Posts stand at both ends of each run of cells
    /// over sunken ground and evenly between them, which the grid tells wherever the patch lies.
    /// </summary>
    int PileColumn(int x, int y, GroundKind kind)
    {
        const int tile = GroundGrid.TilePixels;
        var grid = patch.Grid;
        var (pixel, row) = (patch.Left + x, (int)MathF.Floor((patch.Top + y) / (float)tile));
        var column = (int)MathF.Floor(pixel / (float)tile);
        var (first, last) = (column, column);
        bool Over(int at) => grid[at, row] == kind && grid[at, row + 1] is var below && IsSunken(below) && below != kind;
        while (first > column - 40 && Over(first - 1))
            first--;
        while (last < column + 40 && Over(last + 1))
            last++;
        var (from, span) = (first * tile, (last - first + 1) * tile - PileWidth);
        var gaps = Math.Max(1, (int)MathF.Round((span + PileWidth) / (float)PileSpacing));
        var nearest = (int)MathF.Round((pixel - from) * gaps / (float)span);
        var inPile = pixel - (from + nearest * span / gaps);
        return inPile is >= 0 and < PileWidth ? inPile : -1;
    }

    /// <summary>Water, ice and what else lies below the ground round it, where posts go down out of sight.</summary>
    static bool IsSunken(GroundKind kind) => kind.Solid || kind.Bank.Length > 0;

    void Set(int x, int y, uint colour, int rank)
    {
        ref var mark = ref marks[y * patch.Width + x];
        if (mark.Rank == 0 || rank < mark.Rank)
            (mark.Colour, mark.Rank) = (colour, (byte)rank);
    }

    void Shade(int x, int y, byte caster)
    {
        if (patch.Shows(x, y) && SurfaceAt(x, y) >> 1 < caster >> 1 && !patch.KindOf(SurfaceAt(x, y)).IsEmpty)
            marks[y * patch.Width + x].Shaded = true;
    }
}
