/*
 * Launches the game on a content folder and lists what its rules need but the content lacks. Run
 * works in stages: the scenes that the code names must exist, then catalogues and scene files are
 * compared with the rules, and only if nothing was found is every scene opened. The checks are
 * lazy sequences that Run gathers inside its try block, so a ContentException from one of them
 * becomes the only finding.
 */
using System.Text.RegularExpressions;

namespace Tamrek.Check;

/// <summary>Holds the content to what the rules expect of it, by launching the game on it and opening every scene.</summary>
public static class GameCheck
{
    /// <summary>Conversations that the rules start without a character to look them up by.</summary>
    static readonly (string Scene, string Conversation)[] Unprompted =
    [
        (SceneNames.FirstHouse, "opening"), ("JinnTownHall", "1"), ("Path 7", "20"), ("Path 7", "21"), ("Swamp", "0"),
        ("Upper Dungeon", "1"), ("Upper Dungeon", "2"), ("Mansion", "2"),
    ];

    public static IReadOnlyList<Finding> Run(string contentRoot)
    {
        try
        {
            var scenes = new SceneCatalogue(new ContentLibrary(contentRoot));
            // Three sources name the scenes, and Distinct reports a scene that several of them
            // need just once.
            var missing = SceneNames.InteriorSceneNames.Concat(StoryTalks.All.Select(talk => talk.Scene))
                .Concat(Unprompted.Select(talk => talk.Scene)).Distinct().Where(scene => !scenes.Has(scene)).ToList();
            // Later checks fetch these scenes by name, so the run ends here with the full list of
            // absent ones.
            if (missing.Count > 0)
                return [.. missing.Select(scene => new Finding($"scenes: the game needs a scene named '{scene}'"))];

            // The reset has to precede the new Runtime, and the checks below come after both,
            // since Goods and Awards read static catalogues and Host.Content instead of taking
            // arguments.
            RunWideState.Reset(typeof(Hero).Assembly);
            var game = new Runtime(new() { Scenes = scenes, Content = scenes.Content, Store = KeyValueStore.InMemory() }, SceneNames.Home);
            List<Finding> findings =
                [.. Goods(), .. Awards(), .. Speakers(scenes.Files), .. Conversations(scenes.Files), .. ReturnSpots(scenes.Files)];
            // Opening the scenes is left for content that has passed the other checks. Anything
            // but a ContentException thrown while a scene opens goes on to the caller.
            if (findings.Count == 0)
                OpenAll(game, scenes);
            return findings;
        }
        catch (ContentException error)
        {
            return [new Finding(error.Message)];
        }
    }

    /// <summary>A stray double space, or a word run on after a stop, a comma or into a bracket.</summary>
    static readonly Regex Slip = new(@"  |[.,;:!?][A-Za-z]|[A-Za-z][.,][0-9]|[A-Za-z]\(", RegexOptions.CultureInvariant);

    static IEnumerable<Finding> Goods()
    {
        // The stock of all shops in one set, since it does not matter which shop sells an item.
        var sold = ShopCatalogue.All.Values.SelectMany(stock => stock).ToHashSet();
        foreach (var item in ItemCatalogue.All)
        {
            // Each text yields at most its first slip: "Heals.Use it" is reported for ".U", while
            // "1,000" passes because no letter stands before the comma.
            foreach (var shown in new[] { item.Description, item.Ability, item.ListText, item.Record?.ItemDoes })
                if (shown != null && Slip.Match(shown) is { Success: true } slip)
                    yield return new Finding($"catalogues/items.json: '{item.Name}' reads \"…{slip.Value}…\" in \"{shown}\"");
            // Only gear has to be on sale; other items may be missing from the shops.
            if (item.IsGear && !sold.Contains(item))
                yield return new Finding($"catalogues/shops.json: no shop sells '{item.Name}'");
            if (Host.Content.FindPicture(item.Icon) == null)
                yield return new Finding($"catalogues/items.json: '{item.Name}' has no picture '{item.Icon}'");
        }
    }

    static IEnumerable<Finding> Awards()
    {
        foreach (var name in Achievements.Names)
        {
            // The picture is looked up only when there is an entry to name it, so a name gives at
            // most one finding.
            if (AchievementCatalogue.Find(name) is not { } entry)
                yield return new Finding($"catalogues/achievements.json: '{name}' has no entry");
            else if (Host.Content.FindPicture(entry.achive_spt) == null)
                yield return new Finding($"catalogues/achievements.json: '{name}' has no picture '{entry.achive_spt}'");
        }
    }

    static IEnumerable<Finding> Speakers(SceneFiles files) =>
        StoryTalks.All.Where(talk => files.Get(talk.Scene).Characters.All(character => character.Name != talk.Speaker))
            .Select(talk => files.Get(talk.Scene).Fault(1, $"the story's '{talk.Speaker}' is not placed"))
            .Concat(ShopCatalogue.All.Keys.Select(files.Get)
                .Where(shop => !shop.Characters.Any(character => StoryTalks.IsShopkeeper(character.Name)))
                .Select(shop => shop.Fault(1, "the shop has no keeper")));

    static IEnumerable<Finding> Conversations(SceneFiles files)
    {
        // Find gives null for a character without a story talk, and OfType drops those below.
        var spoken = from scene in files.Names
                     from character in files.Get(scene).Characters
                     select StoryTalks.Find(scene, character.Name);
        // A talk numbered 3 with a later one numbered 5 asks for both. Without a later one it asks
        // for 3 twice, and the Union below removes the repeat.
        var numbered = spoken.OfType<StoryTalk>()
            .SelectMany(talk => new[] { (talk.Scene, talk.Number), (talk.Scene, Number: talk.Later?.Number ?? talk.Number) })
            .Concat(TalkManager.PostBattleTalks.Select(talk => (talk.Scene, talk.Number)));
        // Numbers become text here because scenes key their conversations by string, as Unprompted
        // does.
        return from wanted in numbered.Select(talk => (talk.Scene, Conversation: talk.Number.Text())).Union(Unprompted)
               let scene = files.Get(wanted.Scene)
               where !scene.Conversations.ContainsKey(wanted.Conversation)
               select Finding.At(scene.TalkPath, 1, $"the story starts conversation {wanted.Conversation}, which is not here");
    }

    /// <summary>
    /// A spot must lie within the scene, and the hero's footprint there must touch no solid,
    /// character's talk area, door or enemy spot. The taken areas are gathered once per battle and
    /// then tested against each of its spots.
    /// </summary>
    static IEnumerable<Finding> ReturnSpots(SceneFiles files) =>
        from boss in BossBattles.All
        let scene = files.Get(boss.Scene)
        let taken = Footprints.Solids(scene, files.Content).Concat(scene.Characters.Select(Footprints.Talk))
            .Concat(scene.Doors.Select(door => door.Area))
            .Concat(scene.Enemies.SelectMany(enemy => enemy.Spots).Select(Footprints.Enemy)).ToList()
        from spot in boss.ReturnSpots
        where !scene.Bounds.Contains(spot) || taken.Exists(area => area.Overlaps(Footprints.Hero(spot)))
        select scene.Fault(1, $"the spot after the battle with '{boss.Speaker}', {scene.Cell(spot)}, is not free ground");

    /// <summary>A scene that lacks something it is wired to throws as it is built.</summary>
    static void OpenAll(Runtime game, SceneCatalogue scenes)
    {
        // One game goes through all the scenes without a reset between them, taking a single step
        // in each after it loads.
        foreach (var scene in scenes.Names)
        {
            Stage.Load(scene);
            game.Step();
        }
    }
}
