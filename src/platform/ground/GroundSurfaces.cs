/*
 * Paints a patch of ground in two passes over one pixel buffer. Paint first cuts each row into
 * runs of one surface and hands each to PaintFace or to PaintTop, with Deepen darkening tops of
 * kinds that have depth. Scatter then stamps things over the finished ground, so it must come
 * last. Textures, noise and plots all go by map position (patch.Left and patch.Top added), not by
 * position in the patch, so the pattern carries on from one patch to the next.
 */
using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>
/// Paints what each kind of ground looks like away from its borders: texture, patches, faces and the things lying on it.
/// </summary>
static class GroundSurfaces
{
    /// <summary>The side of the squares that each hold at most one scattered thing.</summary>
    const int Plot = 13;

    const uint Shade = 0xFF2D1F2A;

    public static void Paint(GroundPatch patch, Span<uint> rgba, Func<Picture, uint[]> pixelsOf)
    {
        // One slot for each surface number, filled on first use, so a picture's pixels are fetched
        // once rather than for every run.
        var sheets = new uint[]?[patch.Kinds.Length * 2];
        for (var y = 0; y < patch.Height; y++)
        {
            // Surfaces and FaceRows also cover a margin around the patch, so their index comes
            // from IndexOf, while rgba holds only Width by Height pixels and is indexed by y *
            // Width + x.
            var start = patch.IndexOf(0, y);
            var surfaces = patch.Surfaces.AsSpan(start, patch.Width);
            for (int x = 0, length; x < patch.Width; x += length)
            {
                var (surface, kind) = (surfaces[x], patch.KindOf(surfaces[x]));
                // The search gives -1 when the rest of the row is all one surface, and the run
                // then goes to the row's end. Otherwise the length is at least 1, so the loop
                // always moves on.
                length = surfaces[x..].IndexOfAnyExcept(surface) is >= 0 and var end ? end : patch.Width - x;
                var run = rgba.Slice(y * patch.Width + x, length);
                var picture = GroundPatch.IsFace(surface) ? kind.Face : kind.Texture;
                var sheet = picture == null ? null : sheets[surface] ??= pixelsOf(picture);
                if (GroundPatch.IsFace(surface))
                    PaintFace(run, kind, sheet!, patch.FaceRows.AsSpan(start + x, length), patch.Left + x, patch.Top + y);
                else
                    PaintTop(run, kind, sheet, patch.Left + x, patch.Top + y);
                // Deepen mixes into the pixels already in the run, so it has to follow PaintTop.
                if (kind.Depth > 0 && !GroundPatch.IsFace(surface))
                    Deepen(run, kind, patch.Grid, patch.Left + x, patch.Top + y);
            }
        }
        Scatter(patch, rgba, pixelsOf);
    }

    [MethodImpl(GroundLayer.Hot)]
    static void PaintTop(Span<uint> run, GroundKind kind, uint[]? sheet, int x, int y)
    {
        var tones = kind.Tones;
        if (kind.Texture is { } texture)
        {
            var row = sheet.AsSpan(Wrap(y, texture.Height) * texture.Width, texture.Width);
            for (int i = 0, u = Wrap(x, row.Length); i < run.Length; i++, u = u + 1 == row.Length ? 0 : u + 1)
                run[i] = Toned(row[u], tones);
        }
        else
            run.Fill(tones[4]);

        var strength = (int)(kind.Patches * 256);
        for (var i = 0; i < run.Length && strength > 0; i++)
        {
            // The layer shifts the noise sideways, so that kinds on different layers don't have
            // their patches in the same places.
            var patchiness = GroundNoise.Broad(x + i + kind.Layer * 211, y);
            if (patchiness > 0.24f)
                run[i] = Rgba.Mix(run[i], tones[6], patchiness > 0.5f ? strength : strength / 2);
            else if (patchiness < -0.36f)
                run[i] = Rgba.Mix(run[i], tones[2], strength / 2);
        }
    }

    /// <summary>
    /// Rock that goes on into the dark: from its border inward it fades toward its darkest tone, and the texture still shows.
    /// </summary>
    [MethodImpl(GroundLayer.Hot)]
    static void Deepen(Span<uint> run, GroundKind kind, GroundGrid grid, int x, int y)
    {
        const int Tile = GroundGrid.TilePixels, Darkest = 168;
        // Taking off half a tile puts whole numbers at tile centres, so the four Inland values
        // around a pixel blend smoothly instead of stepping at tile edges.
        var down = (y + 0.5f) / Tile - 0.5f;
        var row = (int)MathF.Floor(down);
        var below = down - row;
        for (var i = 0; i < run.Length; i++)
        {
            var across = (x + i + 0.5f) / Tile - 0.5f;
            var column = (int)MathF.Floor(across);
            var right = across - column;
            var upper = grid.Inland(column, row) * (1 - right) + grid.Inland(column + 1, row) * right;
            var lower = grid.Inland(column, row + 1) * (1 - right) + grid.Inland(column + 1, row + 1) * right;
            var inland = upper * (1 - below) + lower * below + GroundNoise.Rolling(x + i, y) * 0.5f;
            // Nothing darkens up to an inland value of 1, and the full 168 of 256 is reached at
            // Depth. With Depth 5 and inland 3, share is 0.5, squared 0.25, which mixes in 42 of
            // 256.
            var share = Math.Clamp((inland - 1) / Math.Max(1, kind.Depth - 1), 0, 1);
            run[i] = Rgba.Mix(run[i], kind.Tones[0], (int)(share * share * Darkest));
        }
    }

    /// <summary>A wall's picture stands on its foot. A cliff's foot winds, so its rock lies level and darkens downward.</summary>
    [MethodImpl(GroundLayer.Hot)]
    static void PaintFace(Span<uint> run, GroundKind kind, uint[] sheet, ReadOnlySpan<byte> faceRows, int x, int y)
    {
        var (face, built) = (kind.Face!, kind.Edge == GroundEdge.Straight);
        for (var i = 0; i < run.Length; i++)
        {
            var row = Wrap(built ? faceRows[i] : y, face.Height);
            var colour = Toned(sheet[row * face.Width + Wrap(x + i, face.Width)], kind.FaceTones);
            // Counts steps of 12 rows, with noise roughening their edges. Without noise, rows
            // below 24 give band 0, and row 30 gives 18 / 12 = 1, so 26 of 256 of Shade.
            var band = built ? 0 : Math.Max(0, faceRows[i] + (int)(GroundNoise.Fine(x + i, y) * 5) - 12) / 12;
            run[i] = Rgba.Mix(colour, Shade, band * 26);
        }
    }

    static void Scatter(GroundPatch patch, Span<uint> rgba, Func<Picture, uint[]> pixelsOf)
    {
        const int reach = GroundPatch.Reach;
        // Rounds down for negative pixels too: PlotOf(-1) is (-1 - 12) / 13 = -1, where plain
        // division would give 0 and merge two plots.
        static int PlotOf(int pixel) => (pixel - Wrap(pixel, Plot)) / Plot;
        // Starts and ends beyond the patch by the reach, since a thing centred outside can still
        // overlap it.
        for (var row = PlotOf(patch.Top - reach); row <= PlotOf(patch.Top + patch.Height + reach); row++)
        {
            for (var column = PlotOf(patch.Left - reach); column <= PlotOf(patch.Left + patch.Width + reach); column++)
            {
                // The hash depends on the plot alone, so neighbouring patches agree on a thing
                // that crosses their border.
                var hash = Noise.Hash(column, row, 7);
                var (x, y) =
                    (column * Plot + (int)(hash % Plot) - patch.Left, row * Plot + (int)(hash / Plot % Plot) - patch.Top);
                // Plots at the rim can put their point beyond the margin, which must be ruled out
                // before Surfaces is read there.
                if (x < -reach || y < -reach || x >= patch.Width + reach || y >= patch.Height + reach)
                    continue;
                var surface = patch.Surfaces[patch.IndexOf(x, y)];
                if (!GroundPatch.IsFace(surface) && Pick(patch.KindOf(surface), Noise.Share(column, row, 8)) is { } strip)
                    Stamp(patch, rgba, strip, pixelsOf(strip), (int)(hash >> 12) % strip.Frames, x, y);
            }
        }
    }

    /// <summary>
    /// Takes each share off the chance until it drops below zero. With shares 0.1 and 0.2, a chance
    /// of 0.25 picks the second and 0.5 picks nothing.
    /// </summary>
    static Picture? Pick(GroundKind kind, float chance)
    {
        foreach (var (strip, share) in kind.Scatter)
        {
            if ((chance -= share) < 0)
                return strip;
        }
        return null;
    }

    /// <summary>
    /// Draws one frame centred on the point, keeping only pixels on the same surface as the centre,
    /// so a thing never spills over a border. Shows is tested before the buffers are indexed,
    /// because the frame may stick out of the patch.
    /// </summary>
    [MethodImpl(GroundLayer.Hot)]
    static void Stamp(GroundPatch patch, Span<uint> rgba, Picture strip, uint[] sheet, int frame, int centreX, int centreY)
    {
        var surface = patch.Surfaces[patch.IndexOf(centreX, centreY)];
        var tones = patch.KindOf(surface).Tones;
        for (var v = 0; v < strip.Height; v++)
        {
            for (var u = 0; u < strip.Width; u++)
            {
                var (x, y) = (centreX + u - strip.Width / 2, centreY + v - strip.Height / 2);
                // Frames lie side by side in the sheet, and strip.Width is the width of one frame.
                var pixel = sheet[(v * strip.Frames + frame) * strip.Width + u];
                if (pixel >> 24 != 0 && patch.Shows(x, y) && patch.Surfaces[patch.IndexOf(x, y)] == surface)
                    rgba[y * patch.Width + x] = Toned(pixel, tones);
            }
        }
    }

    /// <summary>The greys 404040, 505050 … c0c0c0 stand for the nine tones, and a clear pixel for the middle one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Toned(uint pixel, uint[] tones)
    {
        // Unsigned, so a grey below 4 wraps to a huge number in grey - 4 and fails the test
        // against 9. For example, 606060 gives 6 and takes tones[2], while d0d0d0 stays as it is.
        var grey = pixel >> 4 & 15;
        return pixel >> 24 == 0 ? tones[4] : pixel == (0xFF000000 | grey * 0x101010) && grey - 4 < 9 ? tones[grey - 4] : pixel;
    }

    /// <summary>
    /// The remainder of a negative value is negative in C#, so size is added once more: Wrap(-1,
    /// 13) is 12.
    /// </summary>
    static int Wrap(int value, int size) => (value % size + size) % size;
}
