/*
 * Gathers what a run reaches into named counts and three sets of distinct names, which ToString
 * sums up in one line.
 */
namespace Tamrek.Workshop;

/// <summary>What the monkey has reached, so that a run that passes can be seen to have tried something.</summary>
sealed class Tally
{
    /// <summary>
    /// Ordinal sorting keeps the summary's order the same, whichever count came first.
    /// </summary>
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly HashSet<string> scenes = [], buttons = [], flags = [];

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    public void Press(string button) => buttons.Add(button);

    public void Earn(IEnumerable<string> storyFlags) => flags.UnionWith(storyFlags);

    public void Visit(string scene)
    {
        scenes.Add(scene);
        // Repeat visits count again here, though the set keeps each scene once; BattleCatalogue is
        // asked only about battle scenes.
        if (SceneNames.IsBattle(scene) && BattleCatalogue.Of(scene).Boss)
            Count("boss battles");
        else if (ShopCatalogue.All.ContainsKey(scene))
            Count("shop visits");
        else if (scene == "Lake")
            Count("boat trips");
    }

    public override string ToString() =>
        $"{scenes.Count} scenes, {flags.Count} story flags earned, {buttons.Count} different buttons, "
        + $"{string.Join(", ", counts.Select(each => $"{each.Value} {each.Key}"))}";
}
