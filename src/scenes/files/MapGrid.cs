namespace Tamrek.Scenes;

/// <summary>
/// The character grid of a scene file with its legend: the ground, what grows on it, and where its cells lie in the world.
/// </summary>
sealed class MapGrid
{
    const float Tile = GroundGrid.TileSize;

    /// <summary>How many rows a wood goes on past the south edge, so that crowns and not bare trunks close the view.</summary>
    const int Overgrowth = 3;

    /// <summary>What one character of the grid stands for.</summary>
    sealed record Symbol(int Line, GroundKind Ground, bool Solid, string[] Props, float Density, float Jitter, int Spacing);

    readonly Symbol[] cells;
    readonly int columns;
    readonly Vector2 origin;

    public MapGrid(Yaml scene, IReadOnlyDictionary<string, GroundKind> kinds)
    {
        var legend = scene["legend"].Pairs.ToDictionary(
            pair => pair.Key.Text is [var character] ? character : throw pair.Key.Fault($"'{pair.Key.Text}' is not one character"),
            pair => ReadSymbol(pair.Value, kinds));
        var grid = scene["grid"];
        var rows = grid.Text.TrimEnd('\n').Split('\n');
        columns = rows[0].Length > 0 ? rows[0].Length : throw grid.Fault("the grid is empty");
        cells = new Symbol[columns * rows.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            if (rows[row].Length != columns)
                throw grid.Fault($"row {row} is {rows[row].Length} wide, but the first is {columns}", row + 1);
            for (var column = 0; column < columns; column++)
            {
                cells[row * columns + column] = legend.GetValueOrDefault(rows[row][column])
                    ?? throw grid.Fault($"'{rows[row][column]}' at [{column}, {row}] is not in the legend", row + 1);
            }
        }

        origin = scene.Find("origin") is { } corner ? Pair(corner, "[x, y]") : new Vector2(-columns, rows.Length) * Tile / 2;
        Ground = new GroundGrid(origin, columns, [.. cells.Select(cell => cell.Ground)]);
    }

    public GroundGrid Ground { get; }

    public bool[] SolidCells => [.. cells.Select(cell => cell.Solid)];

    /// <summary>The world position of [column, row], which is the middle of that cell, or of {x: , y: } in world units.</summary>
    public Vector2 Position(Yaml at) =>
        at.IsMap ? new Vector2(at.Only("x", "y")["x"].Number, at["y"].Number) : Corner(Pair(at, "[column, row]") + new Vector2(0.5f));

    /// <summary>One position, or a list of them.</summary>
    public Vector2[] Positions(Yaml at) =>
        at.IsMap || at.Items is [{ IsText: true }, ..] ? [Position(at)] : [.. at.Items.Select(Position)];

    /// <summary>The cells covered by [column, row, width, height].</summary>
    public Box Area(Yaml area)
    {
        if (area.Items is not [var column, var row, { Number: > 0 } width, { Number: > 0 } height])
            throw area.Fault("expected [column, row, width, height]");
        return new Box(Corner(new(column.Number, row.Number + height.Number)), Corner(new(column.Number + width.Number, row.Number)));
    }

    /// <summary>
    /// The props that the legend puts on cells, and whether they are what blocks the cell, as a wood's trees are. A cell's own
    /// place decides, so editing one part of a map leaves the rest.
    /// </summary>
    public IEnumerable<(PropEntry Prop, bool Blocks)> Growth()
    {
        for (var row = 0; row < Ground.Rows + Overgrowth; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                float Chance(int which) => Noise.Share(column, row, which);
                var symbol = SymbolAt(column, row);
                if (symbol.Props.Length == 0 || !IsPlanted(symbol, column, row) || Chance(0) >= symbol.Density)
                    continue;
                var cell = new Vector2(column + 0.5f, row + 0.5f) + new Vector2(Chance(1) * 2 - 1, Chance(2) * 2 - 1) * symbol.Jitter;
                var picture = symbol.Props[(int)(Chance(3) * symbol.Props.Length)];
                yield return (new PropEntry(symbol.Line, picture, Corner(cell), Mirrored: false, Name: null), symbol.Solid && !symbol.Ground.Solid);
            }
        }
    }

    /// <summary>
    /// A solid wood is always planted along its southern border, so that the hero is stopped by trunks that he can see.
    /// </summary>
    bool IsPlanted(Symbol symbol, int column, int row)
    {
        var (spacing, isWood) = (symbol.Spacing, symbol is { Solid: true, Spacing: > 1 });
        if (row >= Ground.Rows && !isWood)
            return false;
        var band = (row + spacing - 1) / spacing;
        return (column + band % 2 * (spacing / 2)) % spacing == 0 && (row % spacing == 0 || isWood && !SymbolAt(column, row + 1).Solid);
    }

    Symbol SymbolAt(int column, int row) => cells[Math.Min(row, Ground.Rows - 1) * columns + column];

    Vector2 Corner(Vector2 cell) => origin + new Vector2(cell.X, -cell.Y) * Tile;

    static Vector2 Pair(Yaml pair, string form) =>
        !pair.IsText && pair.Items is [var first, var second]
            ? new Vector2(first.Number, second.Number)
            : throw pair.Fault($"expected {form}");

    static Symbol ReadSymbol(Yaml entry, IReadOnlyDictionary<string, GroundKind> kinds)
    {
        var name = entry.IsText ? entry : entry.Only("ground", "props", "density", "jitter", "spacing", "solid")["ground"];
        var ground = kinds.GetValueOrDefault(name.Text) ?? throw name.Fault($"there is no ground kind '{name.Text}'");
        if (entry.IsText)
            return new Symbol(entry.Line, ground, ground.Solid, [], 0, 0, 1);
        return new Symbol(
            entry.Line, ground, entry.Find("solid")?.Flag ?? ground.Solid, entry.List("props", prop => prop.Text),
            entry.Find("density")?.Number ?? 1, entry.Find("jitter")?.Number ?? 0, entry.Find("spacing")?.Count ?? 1);
    }
}
