namespace Tamrek.Desktop;

/// <summary>The width of a line of text in type of a size.</summary>
public delegate float MeasureText(string line, int size);

/// <summary>A text broken into lines, and the size of type that they were broken for.</summary>
public sealed record TextLayout(int Size, IReadOnlyList<(string Text, float Width)> Lines)
{
    public const int SmallestSize = 7;

    /// <summary>From one line to the next.</summary>
    public float Leading => MathF.Round(Size * 1.28f);

    public float Height => (Lines.Count - 1) * Leading + Size;

    /// <summary>Wraps the text at spaces. With <paramref name="bestFit"/>, the type shrinks until the lines fit the room.</summary>
    public static TextLayout Of(string text, int size, Vector2 room, bool bestFit, MeasureText measure)
    {
        for (; ; size -= Math.Max(1, size / 24))
        {
            var layout = new TextLayout(size, Wrap(text, room.X, line => measure(line, size)));
            if (!bestFit || size <= SmallestSize || (layout.Height <= room.Y && layout.Lines.All(line => line.Width <= room.X)))
                return layout;
        }
    }

    static List<(string Text, float Width)> Wrap(string text, float width, Func<string, float> widthOf)
    {
        var lines = new List<(string, float)>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").TrimEnd().Split('\n'))
        {
            var line = "";
            foreach (var (index, word) in paragraph.Split(' ').Index())
            {
                var longer = index == 0 ? word : $"{line} {word}";
                var overflows = word.Length > 0 && !string.IsNullOrWhiteSpace(line) && widthOf(longer) > width;
                if (overflows)
                    End(line);
                line = overflows ? word : longer;
            }
            End(line);
        }
        return lines;

        void End(string line) => lines.Add((line.TrimEnd(), widthOf(line.TrimEnd())));
    }
}
