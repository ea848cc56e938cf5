using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// Where two recorded frames differ: the parts of the window that must be drawn again to turn the first into the second. A
/// quad that is in both, in the same order among the others that are, leaves its pixels as they were; every other quad, of
/// either frame, marks its pixels as changed.
/// </summary>
sealed class Damage
{
    /// <summary>The window is looked at in squares of this many pixels, and changed squares are joined into rectangles.</summary>
    const int Square = 32;

    /// <summary>So many rectangles at most; each costs a pass over the frame's quads and a call for each texture in it.</summary>
    const int MostParts = 4;

    /// <summary>With more runs of changed squares than this, they are joined into one rectangle at once.</summary>
    const int MostRuns = 24;

    readonly Dictionary<ulong, int> firstWith = [];
    int[] nextWith = [];
    bool[] marked = [];
    readonly List<Xna.Rectangle> parts = [];
    int columns, rows, markedSquares, mostSquares;

    /// <summary>The rectangles, in whole pixels, that the last <see cref="Find"/> found changed, if it found few enough.</summary>
    public IReadOnlyList<Xna.Rectangle> Parts => parts;

    /// <summary>
    /// Finds what changed between two frames of a window of a size, unless it covers more than so many pixels, when it stops
    /// looking at once: the frame is then drawn whole.
    /// </summary>
    /// <returns>Whether what changed covers no more than that.</returns>
    public bool Find(Recording before, Recording now, Xna.Point size, int mostPixels)
    {
        (columns, rows) = ((size.X + Square - 1) / Square, (size.Y + Square - 1) / Square);
        if (marked.Length < columns * rows)
            marked = new bool[columns * rows];
        Array.Clear(marked, 0, columns * rows);
        (markedSquares, mostSquares) = (0, mostPixels / (Square * Square));
        parts.Clear();
        var isFew = before.Ground == now.Ground && MarkChangedQuads(before, now);
        return isFew && JoinMarked(size) <= mostPixels;
    }

    /// <summary>Marks the squares that a box touches, with a pixel to spare around it.</summary>
    /// <returns>Whether no more squares are marked than may be.</returns>
    bool Mark(in Box box)
    {
        var (left, top) = (Math.Max((int)(box.Min.X - 1) / Square, 0), Math.Max((int)(box.Min.Y - 1) / Square, 0));
        var (right, bottom) = (Math.Min((int)(box.Max.X + 1) / Square, columns - 1), Math.Min((int)(box.Max.Y + 1) / Square, rows - 1));
        for (var row = top; row <= bottom; row++)
            for (var square = row * columns + left; square <= row * columns + right; square++)
                if (!marked[square])
                    (marked[square], markedSquares) = (true, markedSquares + 1);
        return markedSquares <= mostSquares;
    }

    bool MarkChangedQuads(Recording before, Recording now)
    {
        // The quads of the frame before, by what they are; those alike are chained from the first.
        firstWith.Clear();
        if (nextWith.Length < before.Quads)
            nextWith = new int[before.Quads * 2];
        for (var run = before.Runs.Count - 1; run >= 0; run--)
            for (var quad = before.Runs[run].First + before.Runs[run].Quads - 1; quad >= before.Runs[run].First; quad--)
            {
                ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstWith, KeyOf(before, before.Runs[run], quad), out var exists);
                nextWith[quad] = exists ? first : -1;
                first = quad;
            }

        var (lastKept, kept) = (-1, 0);
        Span<bool> isKept = before.Quads <= 4096 ? stackalloc bool[before.Quads] : new bool[before.Quads];
        isKept.Clear();
        foreach (var run in now.Runs)
            for (var quad = run.First; quad < run.First + run.Quads; quad++)
            {
                var key = KeyOf(now, run, quad);
                ref var first = ref CollectionsMarshal.GetValueRefOrNullRef(firstWith, key);
                var earlier = Unsafe.IsNullRef(ref first) ? -1 : first;
                if (earlier >= 0 && earlier > lastKept && IsAlike(before, RunOf(before, earlier), earlier, now, run, quad))
                {
                    first = nextWith[earlier];
                    (isKept[earlier], lastKept) = (true, earlier);
                    kept++;
                }
                else if (!Mark(now.Boxes[quad]))
                    return false;
            }
        for (var quad = 0; quad < before.Quads && kept < before.Quads; quad++)
            if (!isKept[quad] && !Mark(before.Boxes[quad]))
                return false;
        return true;
    }

    /// <summary>Joins the marked squares into at most a few rectangles: runs along each row, then rows alike, then the nearest.</summary>
    /// <returns>How many pixels the rectangles cover.</returns>
    int JoinMarked(Xna.Point size)
    {
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                if (!marked[row * columns + column])
                    continue;
                var end = column;
                while (end + 1 < columns && marked[row * columns + end + 1])
                    end++;
                var (run, above) = (new Xna.Rectangle(column, row, end - column + 1, 1), parts.Count - 1);
                while (above >= 0 && !(parts[above].Bottom == row && parts[above].Left == run.Left && parts[above].Right == run.Right))
                    above--;
                if (above >= 0)
                    parts[above] = parts[above] with { Height = parts[above].Height + 1 };
                else
                    parts.Add(run);
                column = end;
            }
        if (parts.Count > MostRuns)
        {
            var all = parts[0];
            foreach (var part in parts)
                all = Xna.Rectangle.Union(all, part);
            parts.Clear();
            parts.Add(all);
        }
        while (parts.Count > MostParts)
        {
            var (best, other, least) = (0, 1, long.MaxValue);
            for (var i = 0; i < parts.Count; i++)
                for (var j = i + 1; j < parts.Count; j++)
                {
                    var joined = Xna.Rectangle.Union(parts[i], parts[j]);
                    var waste = (long)joined.Width * joined.Height - (long)parts[i].Width * parts[i].Height - (long)parts[j].Width * parts[j].Height;
                    if (waste < least)
                        (best, other, least) = (i, j, waste);
                }
            parts[best] = Xna.Rectangle.Union(parts[best], parts[other]);
            parts.RemoveAt(other);
        }
        var area = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var pixels = Xna.Rectangle.Intersect(new(part.X * Square, part.Y * Square, part.Width * Square, part.Height * Square), new(0, 0, size.X, size.Y));
            parts[i] = pixels;
            area += pixels.Width * pixels.Height;
        }
        return area;
    }

    static Recording.Run RunOf(Recording recording, int quad)
    {
        var runs = CollectionsMarshal.AsSpan(recording.Runs);
        var (low, high) = (0, runs.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (runs[middle].First <= quad)
                low = middle;
            else
                high = middle - 1;
        }
        return runs[low];
    }

    static ulong KeyOf(Recording recording, in Recording.Run run, int quad)
    {
        const ulong Mix = 0x9E3779B97F4A7C15;
        var hash = ((ulong)(uint)RuntimeHelpers.GetHashCode(run.Texture) << 32 | (uint)RuntimeHelpers.GetHashCode(run.Blend)) * Mix;
        hash ^= run.Smooth ? 1UL : 0;
        foreach (var word in MemoryMarshal.Cast<VertexPositionColorTexture, ulong>(recording.Vertices.AsSpan(quad * 4, 4)))
            hash = BitOperations.RotateLeft((hash ^ word) * Mix, 29);
        return hash;
    }

    static bool IsAlike(Recording one, in Recording.Run oneRun, int oneQuad, Recording other, in Recording.Run otherRun, int otherQuad) =>
        oneRun.Texture == otherRun.Texture && oneRun.Smooth == otherRun.Smooth && oneRun.Blend == otherRun.Blend
        && MemoryMarshal.AsBytes(one.Vertices.AsSpan(oneQuad * 4, 4)).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices.AsSpan(otherQuad * 4, 4)));
}
