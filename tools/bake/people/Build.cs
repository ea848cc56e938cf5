namespace Tamrek.Bake;

/// <summary>A person's size: the room round the frame, the columns added to each side of the body, the rows added to or cut from it.</summary>
sealed record Build(int Margin, int Wider, int Taller)
{
    const int PlainWidth = 24;
    const int PlainHeight = 32;
    const int Ground = 28;

    /// <summary>The rows and the column of the body that can be doubled or dropped without losing a detail.</summary>
    static readonly int[] SpareRows = [23, 18, 24, 22];
    const int SpareColumn = 9;

    public static readonly Dictionary<string, Build> Named = new()
    {
        ["child"] = new(0, 0, -4),
        ["short"] = new(0, 0, -2),
        ["plain"] = new(0, 0, 0),
        ["tall"] = new(0, 0, 1),
        ["stout"] = new(0, 1, -1),
        ["burly"] = new(0, 1, 1),
        ["huge"] = new(4, 2, 4),
        ["giant"] = new(8, 0, 0),
    };

    public int Width => PlainWidth + 2 * Margin;

    public int Height => PlainHeight + 2 * Margin;

    public (int X, int Y) Foot => (Width / 2, Ground + 2 * Margin);

    /// <summary>A frame holding a grid whose corner is given in the pixels of a plain frame; with no left edge it is centred.</summary>
    public Pixels Place(Pixels grid, int? left, int top, bool widen)
    {
        var (corner, wider) = (left ?? (PlainWidth - grid.Width) / 2, widen ? Wider : 0);
        var rows = PlainRows();
        return Pixels.Paint(Width, Height, (x, y) => grid[PlainColumn(x - Margin, wider) - corner, rows[y] - top]);
    }

    static int PlainColumn(int x, int wider) =>
        x >= PlainWidth / 2 ? PlainWidth - 1 - PlainColumn(PlainWidth - 1 - x, wider)
        : x < SpareColumn ? Math.Min(x + wider, SpareColumn)
        : x;

    int[] PlainRows()
    {
        var changed = SpareRows[..Math.Abs(Taller)];
        var rows = Enumerable.Range(-PlainHeight, 2 * PlainHeight);
        return [.. (Taller < 0 ? rows.Except(changed) : rows.Concat(changed)).Order().TakeLast(Height)];
    }
}
