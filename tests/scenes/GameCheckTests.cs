/*
 * Checks that GameCheck finds where the game's rules name something the content lacks, or where a
 * text is badly spaced. Each case copies the real content to a temporary folder with one file
 * spoiled and expects exactly one finding, so the real content must itself pass without any.
 */
using Tamrek.Check;

namespace Tamrek.Tests;

public sealed class GameCheckTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tamrek-game").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The line break before '16:' ties it to a key at the start of a line, not to the end of
    /// '116:'. The last case spoils two places in one text but still yields one finding.
    /// </summary>
    [Theory]
    [InlineData("shops.json", "\"Gurz\",", "", "no shop sells 'Gurz'")]
    [InlineData("achievements.json", "\"Sadaqah\"", "\"Charity\"", "'Sadaqah' has no entry")]
    [InlineData("village.yaml", "name: oldman", "name: youngman", "'oldman' is not placed")]
    [InlineData("rain-town.talk.yaml", "\n16:", "\n61:", "starts conversation 16")]
    [InlineData("forest.yaml", "Zavozo:", "Someone:", "needs a path named 'Zavozo'")]
    [InlineData("items.json", "forest. 7-16%", "forest.7-16%", "'Oak shield' reads \"…t.7…\"")]
    [InlineData("items.json", "clay ovens (Revives", "clay  ovens(Revives", "'Bread' reads \"…  …\"")]
    public void WhatTheRulesNeedAndTheContentLacksIsReported(string spoiled, string from, string to, string expected)
    {
        foreach (var file in Directory.GetFiles(ProjectFolder.Content, "*", SearchOption.AllDirectories))
        {
            // The check needs the names of pictures and sounds, never what is in them.
            var text = Path.GetExtension(file) is ".json" or ".yaml" ? File.ReadAllText(file) : "";
            var copy = new FileInfo(Path.Combine(root, Path.GetRelativePath(ProjectFolder.Content, file)));
            copy.Directory!.Create();
            // The file is matched by name in whatever folder it lies. If the text to replace is
            // gone, no fault arises and Assert.Single fails.
            File.WriteAllText(copy.FullName, copy.Name == spoiled ? text.Replace(from, to) : text);
        }
        Assert.Contains(expected, Assert.Single(GameCheck.Run(root)).Message);
    }
}
