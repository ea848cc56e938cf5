/*
 * Builds a small content tree in a fresh temporary directory, so a test can alter it without
 * touching the project's own content. The constructor copies the picture indexes and the ground
 * catalogue from the real content folder and writes the other files from text held here. Edit then
 * changes one file in place, and Dispose deletes the whole tree, so instances share nothing.
 */
namespace Tamrek.Tests;

/// <summary>A throwaway content folder with the game's pictures and ground, and two sound scenes for a test to spoil.</summary>
sealed class ScratchContent : IDisposable
{
    /// <summary>
    /// The "#" column at x 10 has its one gap in row 4, counting from 0. Edit matches this text
    /// literally, so rewording it can fail a test.
    /// </summary>
    const string Yard = """
        name: Yard
        title: The Yard
        music: tune
        backdrop: backdrops/farmland
        legend:
          .: grass
          "#": town-wall
          "~": water
        grid: |
          ..........#.................
          ..........#.................
          ..........#.................
          ..........#.................
          ............................
          ..........#.................
          ~~........#.................
        props:
          - {buildings/forest-hut: [4, 2], door: Hut}
          - props/jar: [15, 0]
        characters:
          - {name: Keeper, look: people/mayor, at: [14, 3]}
        enemies:
          - {kind: Boar, spots: [[18, 1], [26, 5]]}
        markers:
          boat: [0, 6]
        """;

    /// <summary>
    /// The "#" column at x 4 has no gap, so the stairs join the two halves: (0, 0) leads to (7, 2)
    /// on the right, and (5, 0) to (2, 1) on the left.
    /// </summary>
    const string Hut = """
        name: Hut
        title: The Hut
        music: tune
        legend: {.: floor-clay, "#": wall-adobe}
        grid: |
          ....#....
          ....#....
          ....#....
          ....#....
        doors:
          - {to: Yard, area: [0, 3, 1, 1], spot: [2, 3]}
        stairs:
          - {area: [0, 0, 1, 1], to: [7, 2]}
          - {area: [5, 0, 1, 1], to: [2, 1]}
        """;

    public ScratchContent()
    {
        foreach (var folder in new[] { "backdrops", "buildings", "foes", "ground", "people", "props" })
            Copy($"pictures/{folder}/index.json");
        Copy("catalogues/ground.yaml");
        Write("catalogues/villagers.json", """{"Yard": {"Keeper": 0}}""");
        Write("sounds/tune.wav", "");
        Write("scenes/yard.yaml", Yard);
        Write("scenes/yard.talk.yaml", "0:\n  - Keeper: Welcome.\n  - He bows.");
        Write("scenes/hut.yaml", Hut);
    }

    /// <summary>
    /// Set before the constructor's body runs, so Copy and Write can already use it there.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("tamrek-content").FullName;

    public void Edit(string file, string from, string to)
    {
        var text = File.ReadAllText(Path.Combine(Root, file));
        // Replace leaves text without a match as it was, so without this check a test could go on
        // with unspoilt content. A match is replaced wherever it occurs in the file.
        Assert.Contains(from, text);
        Write(file, text.Replace(from, to));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    void Copy(string file) => Write(file, File.ReadAllText(Path.Combine(ProjectFolder.Content, file)));

    void Write(string file, string text)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
