/*
 * Looks up the names that a scene's entries give for pictures, sounds, other scenes, markers,
 * conversations and characters, and yields a finding for a name that leads nowhere. Pictures,
 * Sounds, Doors and Names judge one scene at a time and keep nothing between calls. Entrances
 * takes no scene, because it has to compare the doors of everything in check.Scenes at once, so
 * that has to be filled first.
 */
namespace Tamrek.Check;

/// <summary>Whatever a scene names exists.</summary>
static class ReferenceRules
{
    public static IEnumerable<Finding> Pictures(ContentCheck check, SceneFile scene)
    {
        IEnumerable<(int Line, string Name)> named =
        [
            .. scene.Props.Select(prop => (prop.Line, prop.Picture)),
            .. scene.Characters.Select(character => (character.Line, character.Look)),
            .. scene.Signs.Select(sign => (sign.Line, sign.Picture)),
        ];
        // The backdrop is optional and carries no line of its own, so its line is looked up by
        // key. The key must be in scene.Lines whenever a backdrop is set, or the lookup throws.
        if (scene.Backdrop != null)
            named = named.Append((scene.Lines["backdrop"], scene.Backdrop));
        foreach (var (line, name) in named.Where(picture => check.Content.FindPicture(picture.Name) == null))
            yield return scene.Fault(line, $"there is no picture '{name}'");
        // An enemy kind is known by its picture: a kind without one is reported as no kind at all.
        foreach (var enemy in scene.Enemies.Where(enemy => check.Content.FindPicture(enemy.Picture) == null))
            yield return scene.Fault(enemy.Line, $"'{enemy.Kind}' is no enemy kind: there is no picture '{enemy.Picture}'");
        if (scene is { Enemies.Count: > 0, Backdrop: null })
            yield return scene.Fault(scene.Lines["enemies"], "a scene with enemies needs a backdrop");
    }

    /// <summary>
    /// A null name means that the scene asks for no such sound and is passed over. The key serves
    /// twice, to pair with the name and to find its line.
    /// </summary>
    public static IEnumerable<Finding> Sounds(ContentCheck check, SceneFile scene) =>
        from sound in new[] { (Key: "music", Name: scene.Music), (Key: "ambience", Name: scene.Ambience) }
        where sound.Name != null && !check.Content.HasSound(sound.Name)
        select scene.Fault(scene.Lines[sound.Key], $"there is no sound '{sound.Name}'");

    public static IEnumerable<Finding> Doors(ContentCheck check, SceneFile scene)
    {
        foreach (var door in scene.Doors)
        {
            // The target is sought among the files first, and its markers are checked only if it
            // is also in check.Scenes. A door to a scene that exists but is not in there gets no
            // finding about its marker.
            if (!check.Files.Has(door.To))
                yield return scene.Fault(door.Line, $"the door leads to '{door.To}', which is no scene", !check.IsWhole);
            else if (check.Scenes.TryGetValue(door.To, out var target) && !target.Markers.ContainsKey(door.Arrive))
                yield return scene.Fault(door.Line,
                    $"the door arrives at the marker '{door.Arrive}', which {target.Path} does not have");
        }
    }

    /// <summary>What one entry of a scene says of another.</summary>
    public static IEnumerable<Finding> Names(ContentCheck check, SceneFile scene)
    {
        foreach (var sign in scene.Signs.Where(sign => !scene.Conversations.ContainsKey(sign.Says)))
            yield return scene.Fault(sign.Line, $"{scene.TalkPath} has no conversation '{sign.Says}'");
        // A retold conversation is keyed by the first one's name plus the suffix, so cutting the
        // suffix off must give a key that is there too.
        foreach (var (name, retold) in scene.Conversations.Where(talk => talk.Key.EndsWith(DialogueTrigger.RetoldSuffix, StringComparison.Ordinal)))
            if (!scene.Conversations.ContainsKey(name[..^DialogueTrigger.RetoldSuffix.Length]))
                yield return Finding.At(scene.TalkPath, retold.Line, $"'{name}' tells again a conversation that is not here");
        // A lookup accepts repeated names. Skipping the first of each group means that three
        // characters of one name give two findings.
        var names = scene.Characters.ToLookup(character => character.Name);
        foreach (var character in names.SelectMany(same => same.Skip(1)))
            yield return scene.Fault(character.Line, $"two characters are named '{character.Name}'");
        foreach (var character in scene.Characters.Where(character => character.With != null && !names.Contains(character.With)))
            yield return scene.Fault(character.Line, $"there is no character '{character.With}' here");
    }

    public static IEnumerable<Finding> Entrances(ContentCheck check)
    {
        // Doors back into their own scene are left out, so a scene cannot vouch for itself.
        var entered = check.Scenes.Values.SelectMany(scene => scene.Doors.Select(door => door.To).Where(to => to != scene.Name))
            .ToHashSet();
        return check.Scenes.Values.Where(scene => !entered.Contains(scene.Name))
            .Select(scene => scene.Fault(1, $"no door leads to '{scene.Name}'"));
    }
}
