namespace Tamrek.Player;

// Getting about the world.
public sealed partial class Playing
{
    /// <summary>Where the hero stands; nothing in a scene without him.</summary>
    public Vector2? HeroPosition => Stage.Find<CharacterMovement>()?.Object.Position;

    /// <summary>Whether the keys would walk the hero now.</summary>
    public bool HasControl => Stage.Find<JoyStickControllerWithButtons>() != null && Stage.Find<HoldsHero>() == null;

    public bool IsTalking => Stage.Find<DialogueManager>() is { IsOpen: true };

    /// <summary>
    /// Jumps to a scene's entrance, as if through the door from <paramref name="from"/> or from the first scene that has one.
    /// </summary>
    public void Open(string scene, string? from = null)
    {
        if (!Scenes.Has(scene))
            throw new PlayException($"There is no scene named '{scene}'.");
        if (SceneNames.IsBattle(scene))
        {
            StartBattle(scene, BattleCatalogue.Of(scene).Boss ? 1 : 2);
            return;
        }
        if (Scenes.Files.Has(scene))
            ArriveAt(Scenes.Files.Get(scene), from);

        // A battle is only ever reached from the world, which has turned the screen by then.
        if (SceneNames.IsBattle(scene))
            Runtime.Display.Orientation = Orientation.Landscape;
        Stage.Load(scene);
        Step();
    }

    /// <summary>Presses Continue until the open conversation is over, and returns its lines.</summary>
    public List<string> FinishTalk(double secondsToRead = 0)
    {
        var lines = new List<string>();
        while (IsTalking)
        {
            Wait(secondsToRead);
            lines.Add(DialogueManager._instance.dialogueText.Text);
            Press("ContinueButton");
        }
        return lines;
    }

    /// <summary>
    /// Walks the hero with the pad to the shown object of that name, round solids and clear of other doors, enemies and
    /// story characters where he can. It stops early when a talk, a door or a battle takes over.
    /// </summary>
    public void Goto(string name) => Goto(
        Stage.Everything.Where(thing => thing.IsShown && thing.Name == name)
            .MinBy(thing => Vector2.Distance(thing.Position, HeroPosition ?? default))
        ?? throw new PlayException($"Nothing named '{name}' is shown in {Scene}."));

    /// <inheritdoc cref="Goto(string)"/>
    public void Goto(SceneObject target)
    {
        if (!HasControl)
            throw new PlayException($"The hero cannot be walked now in {Scene}.");

        // Other stairs and a walk that is pushed off its line both mean looking for the way again.
        var scene = Stage.SceneCount;
        for (var attempt = 0; attempt < 12; attempt++)
        {
            List<Leg> way;
            using (var finder = new WayFinder(CharacterMovement.instance))
                way = finder.Find(target) ?? throw new PlayException($"No way leads to {target.Name} in {Scene}.");
            if (Walk(way) || Stage.SceneCount != scene || IsTalking || !CharacterMovement.instance.Enabled)
                return;
            Wait(0.25);
            if (target.Get<ChangeStory>()?.playerToTeleport.Object.Position == HeroPosition)
                return;
            if (!HasControl || Stage.SceneCount != scene)
                return;
        }
        throw new PlayException($"The hero did not get to {target.Name} in {Scene}.");
    }

    /// <summary>Whether a way leads from where the hero stands to the object.</summary>
    public bool CanReach(SceneObject target)
    {
        using var finder = new WayFinder(CharacterMovement.instance);
        return finder.Find(target) != null;
    }

    /// <summary>Whether the hero touches the object, or stands in one of its triggers.</summary>
    public bool IsAt(SceneObject target)
    {
        var reach = CharacterMovement.instance.Body.Bounds.Grown(new Vector2(3 * WayFinder.Pitch));
        return target.Family().SelectMany(member => member.Components).OfType<Collider>()
            .Any(collider => collider.Bounds.Overlaps(reach));
    }

    /// <summary>The corners of the way that the hero would walk to an object from where he stands, if there is one.</summary>
    public List<Vector2>? WayTo(SceneObject target)
    {
        using var finder = new WayFinder(CharacterMovement.instance);
        return finder.Find(target) is { } legs
            ? [HeroPosition!.Value, .. legs.Select(leg => leg.End).OfType<Vector2>()]
            : null;
    }

    /// <summary>The key to hold in each step of the way to an object; nothing if there is no way.</summary>
    public List<Key>? KeysTo(SceneObject target) => KeysToEach([target]).First();

    /// <summary>The keys to each target in turn, looked for from where the hero stands now with one grid for all.</summary>
    public IEnumerable<List<Key>?> KeysToEach(IEnumerable<SceneObject> targets)
    {
        using var finder = new WayFinder(CharacterMovement.instance);
        foreach (var target in targets)
            yield return finder.Find(target)?.SelectMany(leg => Enumerable.Repeat(leg.Key, leg.Steps)).ToList();
    }

    /// <returns>Whether every leg ended where it should.</returns>
    bool Walk(List<Leg> way)
    {
        var scene = Stage.SceneCount;
        foreach (var (key, steps, end) in way)
        {
            Runtime.Input.KeyDown(key);
            for (var left = steps; left > 0 && HasControl && Stage.SceneCount == scene; left--)
                Step();
            Runtime.Input.KeyUp(key);
            if (HasControl && Stage.SceneCount == scene
                && (end == null || Vector2.Distance(HeroPosition!.Value, end.Value) < WayFinder.Pitch))
                continue;
            Step();
            return false;
        }
        Step();
        return true;
    }

    void ArriveAt(SceneFile file, string? from)
    {
        var entrance = from
            ?? file.Markers.Keys.Where(name => name.StartsWith("from ", StringComparison.Ordinal)).Select(name => name[5..])
            .OrderBy(SceneNames.IsInterior).ThenBy(RoadOrder).FirstOrDefault();
        var spot = file.Name == SceneNames.FirstHouse && from == null
            ? default : file.Markers.GetValueOrDefault("from " + entrance)?.At ?? default;
        (LevelManager.tmpOutPos, LevelManager.tmpBoatPos, LevelManager.tmpFishManPos) =
            (new(spot, 0), new(Ferries.BoatUnder(spot), 0), new(Ferries.FishermanBeside(spot), 0));

        // Indoors, the place to resume is outside the building.
        var (outdoors, outside) = (file, spot);
        while (SceneNames.IsInterior(outdoors.Name)
            && outdoors.Doors.Where(door => Scenes.Files.Has(door.To)).MinBy(door => SceneNames.IsInterior(door.To)) is { } way)
            (outdoors, outside) = (Scenes.Files.Get(way.To), Scenes.Files.Get(way.To).Markers[way.Arrive].At);
        var state = SavePlayerData._instacne;
        ChangeInteriorExterior.RecordTravel(entrance ?? outdoors.Name, outdoors.Name, outside, outside);
        state.totalItems.PlayerPos = outside;
        state.totalItems.isSaveGame = state.totalItems.isInterior = state.totalItems.isEnemySave = false;
        state.SetPlayerData();
    }

    /// <summary>How far along the road a place is, counted in doors from the first house.</summary>
    int RoadOrder(string place)
    {
        List<string> reached = [SceneNames.FirstHouse];
        for (var i = 0; i < reached.Count && !reached.Contains(place); i++)
            if (Scenes.Files.Has(reached[i]))
                reached.AddRange(Scenes.Files.Get(reached[i]).Doors.Select(door => door.To).Except(reached).ToList());
        return reached.Contains(place) ? reached.IndexOf(place) : int.MaxValue;
    }
}
