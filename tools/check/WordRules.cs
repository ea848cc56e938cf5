/*
 * Holds a scene's cast and conversations to the villagers' catalogue and to limits of length, and
 * reports lines said more than once. Cast and Lengths both get their villagers from CastOf, which
 * turns catalogue numbers into the text keys of scene.Conversations. CastScenes checks the
 * catalogue's own scene names, and Repeats relies on check.Sayings being filled beforehand.
 */
using System.Globalization;

namespace Tamrek.Check;

/// <summary>Everyone is in place and has something of their own to say, briefly.</summary>
static class WordRules
{
    const int MostLines = 4;
    const int MostStoryLines = 8;
    const int MostCharacters = 140;

    public static IEnumerable<Finding> Cast(ContentCheck check, SceneFile scene)
    {
        foreach (var (name, number) in CastOf(check, scene))
        {
            if (scene.Characters.FirstOrDefault(character => character.Name == name) is not { } placed)
                yield return scene.Fault(scene.Lines.GetValueOrDefault("characters", 1),
                    $"'{name}' of the villagers' catalogue is not placed");
            else if (!scene.Conversations.ContainsKey(number))
                yield return scene.Fault(placed.Line, $"'{name}' starts conversation {number}, which {scene.TalkPath} does not have");
        }
    }

    /// <summary>
    /// CastOf is only asked for scenes being checked, so a misspelt scene in the catalogue would
    /// otherwise go unnoticed.
    /// </summary>
    public static IEnumerable<Finding> CastScenes(ContentCheck check) =>
        check.Cast.Keys.Where(scene => !check.Files.Has(scene))
            .Select(scene => new Finding($"catalogues/villagers.json: there is no scene '{scene}'"));

    public static IEnumerable<Finding> Lengths(ContentCheck check, SceneFile scene)
    {
        // Signs and villagers without a story talk in this scene get the shorter limit. Five lines
        // are too many for them, while any other conversation may have eight.
        var everyday = CastOf(check, scene)
            .Where(member => !StoryTalks.All.Any(talk => talk.Scene == scene.Name && talk.Speaker == member.Name))
            .Select(member => member.Conversation).Concat(scene.Signs.Select(sign => sign.Says)).ToHashSet();
        foreach (var (name, talk) in scene.Conversations)
        {
            var most = everyday.Contains(name) ? MostLines : MostStoryLines;
            if (talk.Sentences.Length < 1 || talk.Sentences.Length > most)
                yield return Finding.At(scene.TalkPath, talk.Line,
                    $"'{name}' has {talk.Sentences.Length} lines; it may have 1 to {most}");
            // The index counts from 0, so the message adds 1. Empty lines fail as well as those of
            // 141 characters.
            foreach (var (index, line) in talk.Sentences.Index().Where(line => line.Item.Length is 0 or > MostCharacters))
                yield return Finding.At(scene.TalkPath, talk.Line,
                    $"line {index + 1} of '{name}' has {line.Length} characters; it may have 1 to {MostCharacters}");
        }
    }

    /// <summary>
    /// A line shared by two conversations is reported at both, each time with the full list of
    /// places.
    /// </summary>
    public static IEnumerable<Finding> Repeats(ContentCheck check, SceneFile scene) =>
        from talk in scene.Conversations.Values
        from line in talk.Sentences
        where check.Sayings[line].Count() > 1
        select Finding.At(scene.TalkPath, talk.Line, $"\"{line}\" is said more than once: {string.Join(", ", check.Sayings[line])}");

    /// <summary>
    /// A scene that the catalogue lacks has an empty cast. The invariant culture keeps the keys the
    /// same on every machine.
    /// </summary>
    static IEnumerable<(string Name, string Conversation)> CastOf(ContentCheck check, SceneFile scene) =>
        (check.Cast.GetValueOrDefault(scene.Name) ?? [])
            .Select(member => (member.Key, member.Value.ToString(CultureInfo.InvariantCulture)));
}
