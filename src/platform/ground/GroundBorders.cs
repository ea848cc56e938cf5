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
    const int BankRank = 1, RimRank = 2, InsideRimRank = 31, FringeRank = 32;

    static readonly uint[] FaceRim = [0x902D1F2A];
    static readonly (int Right, int Down)[] Neighbours = [(1, 0), (0, 1)];

    /// <summary>The marks on one pixel. A rank of nought is none.</summary>
    record struct Mark(uint Colour, byte Rank, bool Shaded);

    readonly GroundPatch patch;
    readonly Mark[] marks;

    GroundBorders(GroundPatch patch, Mark[] marks) => (this.patch, this.marks) = (patch, marks);

    [MethodImpl(GroundLayer.Hot)]
    public static void Paint(GroundPatch patch, Span<uint> rgba)
    {
        var count = patch.Width * patch.Height;
        var marks = ArrayPool<Mark>.Shared.Rent(count);
        Array.Clear(marks, 0, count);
        new GroundBorders(patch, marks).MarkAll();
        for (var i = 0; i < count; i++)
        {
            if (marks[i].Rank != 0)
                rgba[i] = Rgba.Over(rgba[i], marks[i].Colour);
            if (marks[i].Shaded)
                rgba[i] = Rgba.Over(rgba[i], Shadow);
        }
        ArrayPool<Mark>.Shared.Return(marks);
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
