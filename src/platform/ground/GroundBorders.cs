using System.Buffers;

namespace Tamrek.Platform;

/// <summary>Paints what happens where kinds of ground meet: rims, fringes, banks and cast shadows.</summary>
readonly struct GroundBorders
{
    const uint Shadow = 0x482D1F2A;

    /// <summary>Where several marks fall on a pixel, the lowest rank shows: a shore's bank, the nearest rim, a pool's side, the nearest fringe.</summary>
    const int BankRank = 1, RimRank = 2, InsideRimRank = 31, FringeRank = 32;

    static readonly uint[] FaceRim = [0x902D1F2A];

    /// <summary>The marks on one pixel. A rank of nought is none.</summary>
    record struct Mark(uint Colour, byte Rank, bool Shaded);

    readonly GroundPatch patch;
    readonly Mark[] marks;

    GroundBorders(GroundPatch patch, Mark[] marks) => (this.patch, this.marks) = (patch, marks);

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

    void MarkAll()
    {
        var (surfaces, stride) = (patch.Surfaces, patch.Stride);
        for (var y = -GroundPatch.Reach; y < patch.Height + GroundPatch.Reach; y++)
        {
            for (int x = -GroundPatch.Reach, at = patch.IndexOf(x, y); x < patch.Width + GroundPatch.Reach; x++, at++)
            {
                if (surfaces[at] != surfaces[at + 1])
                    MarkBorder((x, y), (x + 1, y));
                if (surfaces[at] != surfaces[at + stride])
                    MarkBorder((x, y), (x, y + 1));
            }
        }
    }

    byte SurfaceAt(int x, int y) => patch.Surfaces[patch.IndexOf(x, y)];

    void MarkBorder((int X, int Y) upper, (int X, int Y) lower)
    {
        if (SurfaceAt(upper.X, upper.Y) < SurfaceAt(lower.X, lower.Y))
            (upper, lower) = (lower, upper);
        var surface = SurfaceAt(upper.X, upper.Y);
        var kind = patch.KindOf(surface);
        if (kind.IsEmpty || patch.KindOf(SurfaceAt(lower.X, lower.Y)).IsEmpty)
            return;

        var isFace = GroundPatch.IsFace(surface);
        Spread(lower, surface, isFace ? FaceRim : kind.Rim, inward: true);
        if (!isFace)
            Spread(upper, surface, kind.Fringe, inward: false);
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

    /// <summary>Lays rings of colour round a pixel: on the surface itself for a rim, on those below it for a fringe.</summary>
    void Spread((int X, int Y) from, byte surface, uint[] colours, bool inward)
    {
        var (reach, square) = (colours.Length, patch.KindOf(surface).Edge == GroundEdge.Straight);
        for (var y = Math.Max(0, from.Y - reach); y <= Math.Min(patch.Height - 1, from.Y + reach); y++)
        {
            for (var x = Math.Max(0, from.X - reach); x <= Math.Min(patch.Width - 1, from.X + reach); x++)
            {
                if (inward ? SurfaceAt(x, y) != surface : SurfaceAt(x, y) >= surface)
                    continue;
                var (across, down) = (Math.Abs(x - from.X), Math.Abs(y - from.Y));
                var ring = Math.Max(across, down) - 1;
                if (!square)
                    ring += (Math.Min(across, down) + 1) / 2;
                if (!square && ring > 1)
                    ring += (int)(Math.Max(0, GroundNoise.Fine(patch.Left + x, patch.Top + y) + 0.4f) * ring * 0.7f);
                if (ring < reach)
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
