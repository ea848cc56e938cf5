/*
 * Turns a scene file into a live world scene under one root object. Build is the way in: the
 * constructor adds the hero, menu, HUD and shared managers, then Build adds scenery, cameras,
 * conversations, doors, enemies and zone effects, and wires the story. The order matters, since
 * later steps use the hero, HUD and pool, and find characters and props by name among the root's
 * children. A name that the scene's content must have but lacks ends the build with a
 * ContentException from Missing.
 */
namespace Tamrek.Scenes;

/// <summary>A scene that the hero walks in: what its file says, and everything that all such scenes repeat.</summary>
sealed partial class WorldScene
{
    readonly SceneObject root;
    readonly SceneFile file;
    readonly SceneFiles files;
    readonly CharacterMovement hero;
    readonly WorldHud hud;
    readonly GameMenuParts menu;
    readonly ObjectPool pool;
    readonly AssignObjects story = new();
    readonly btnClickEvents hub;

    // Components start in scene order: the hero is placed, and a saved game loaded, before anything looks at either.
    WorldScene(SceneObject root, SceneFile file, SceneFiles files)
    {
        (this.root, this.file, this.files) = (root, file, files);
        Holders.AddTo(root);
        // SafeSpots reads nothing but the file, which is why it can be called while the rest of
        // the scene is still unbuilt.
        hero = People.AddHero(root, file.Bounds, SafeSpots());
        HeroGear.AddTo(root);
        Bags.AddTo(root);
        menu = GameMenu.In(root);
        // The HUD takes the menu and the hero, and the pool below takes the HUD's pause button, so
        // these steps cannot change places.
        hud = new WorldHud(root, menu, hero, showsBanner: !IsIndoors);
        pool = new ObjectPool { PlayerObject = hero.Object, btnPause = hud.Pause };
        hub = new btnClickEvents { PopUpMap = menu.MapPanel, PopupSave = Questions.Save(root) };
        root.Add("GameManager").With(story).With(pool).With(hub).With(new BattleSceneManager());
    }

    /// <summary>
    /// Decides the banner and the camera's mask. The doors ask SceneNames.IsInterior alone, so a
    /// change here does not reach them.
    /// </summary>
    bool IsIndoors => SceneNames.IsInterior(file.Name) || file.Name == SceneNames.FirstHouse;

    public static void Build(SceneObject root, SceneFile file, SceneFiles files)
    {
        var scene = new WorldScene(root, file, files);
        Scenery.AddTo(root, file);
        scene.AddCameras();
        var box = scene.AddConversations();
        scene.AddDoors();
        scene.AddEnemies();
        scene.AddZoneEffects();
        scene.WireStory();
        // Read after the steps above have had their chance to fill the pool; with no main collider
        // the box gets null.
        box.collider = scene.pool.MainCollider?.Object;
        CurrencyStore.AddTo(root);
        Ambience.AddTo(root, file);
    }

    /// <summary>Where someone who comes to the scene can stand: its arrival spots on land, and a shore's landing.</summary>
    List<Vector2> SafeSpots() =>
    [
        .. file.Markers.Values.Select(marker => marker.At).Where(spot => !file.Ground.At(spot).IsWater),
        .. file.Paths.GetValueOrDefault(AshorePath)?.TakeLast(1) ?? [],
    ];

    void AddCameras()
    {
        // A file without floors is treated as one floor that covers its whole bounds, so there is
        // at least one camera.
        var floors = file.Floors.Count > 0 ? file.Floors : [file.Bounds];
        var entrance = file.Doors.Count > 0 ? file.Doors[0].Area.Centre : default;
        // Clamping the entrance to a floor gives that floor's nearest point, at distance 0 if the
        // entrance is inside. For an entrance at (5, -1), a floor from (0, 0) to (10, 8) is 1 away
        // and one from (0, 20) to (10, 28) is 21 away, so the first is the ground floor. Without
        // doors the entrance is the origin.
        var groundFloor = floors.MinBy(floor => Vector2.Distance(Vector2.Clamp(entrance, floor.Min, floor.Max), entrance));
        // The floors are the keys, so two equal boxes would make ToDictionary throw. Only the
        // ground floor's camera starts shown.
        var cameras = floors.ToDictionary(floor => floor, floor => AddCamera(floor, shown: floor == groundFloor));

        var stairwell = root.Add("Floors").With(new ChangeFloor { allCamera = [.. cameras.Values], faderImage = hud.Fader });
        foreach (var stairs in file.Stairs)
        {
            // The first floor that contains the landing wins; a landing outside them all gets the
            // ground floor's camera.
            var camera = cameras[floors.FirstOrDefault(floor => floor.Contains(stairs.To), groundFloor)];
            // Hides every other camera, not just that of the floor being left, so the result does
            // not depend on where the hero came from.
            AddArea(stairwell, "Stairs", stairs.Area).Attach(new ChangeStory
            {
                cameraToActivate = camera,
                cameraToHide = [.. cameras.Values.Where(other => other != camera)],
                playerToTeleport = stairwell.Add(new SceneObject("Landing") { Position = stairs.To })
                    .Attach(new PlayerTeleportDirection { playerTeleportDirection = stairs.Faces }),
            });
        }
    }

    SceneObject AddCamera(Box bounds, bool shown)
    {
        var lens = new WorldCamera { Light = file.Light, Mask = IsIndoors ? bounds : null };
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera", Shown = shown }.With(lens);
        camera.Attach(new CameraControllerExterior
        {
            cam = lens,
            player = hero.Object,
            Bounds = bounds,
            Margin = new(0.05f),
            Smoothing = new(6),
        });
        return root.Add(camera).With(new CameraZoomScript { Enabled = false });
    }

    /// <summary>The conversations that are named by a number and the suffix.</summary>
    static Dictionary<int, Dialogue> Numbered(Dictionary<string, Dialogue> talks, string suffix) => talks
        .Where(talk => talk.Key.EndsWith(suffix, StringComparison.Ordinal) && talk.Key[..^suffix.Length] is [_, ..] number
            && number.All(char.IsAsciiDigit))
        .ToDictionary(talk => Numbers.WholeNumber(talk.Key[..^suffix.Length]), talk => talk.Value);

    DialogueManager AddConversations()
    {
        var talks =
            file.Conversations.ToDictionary(talk => talk.Key, talk => new Dialogue(talk.Value.Names, talk.Value.Sentences));
        var box = DialogueBox.AddTo(root, hud);
        // A key of digits alone, such as "12", becomes dialogue 12, and the same digits followed
        // by the suffix become its retelling. Other keys, such as "opening", are left out of both
        // and are found by name in Nodes. Two keys that give one number within a table make
        // ToDictionary throw.
        box.Object.With(new DialogueTrigger { dialogues = Numbered(talks, ""), retellings = Numbered(talks, DialogueTrigger.RetoldSuffix) })
            .With(new DialogueSelectorCharacter())
            .With(new SceneScriptRunner { Nodes = talks })
            .With(new TalkManager { startOnSceneLoad = TalkManager.OpensWithTalk(file.Name) });
        if (talks.TryGetValue("opening", out var opening))
            box.Object.Attach(new DialogueOnSceneLoad { dialogue = opening });
        if (ShopCatalogue.All.ContainsKey(file.Name))
            box.objectToShow = Bazaar.AddTo(root, file.Name, hud.Object);

        People.AddCharacters(root, file);
        // The sign's text key ends the object's name and is also the node it talks with. The prop
        // is copied with its new name, so the file's own entry stays as it was.
        foreach (var sign in file.Signs)
            Scenery.AddSolidProp(root, sign.Prop with { Name = "Sign " + sign.Says })
                .Attach(new TalkInteraction { nodeName = sign.Says });
        return box;
    }

    void AddDoors()
    {
        // A door to a scene that the files do not have is left out without complaint, but a door
        // to a known scene must name a marker there, or Missing stops the build.
        foreach (var door in file.Doors.Where(door => files.Has(door.To)))
        {
            var arrival = Marker(files.Get(door.To), door.Arrive);
            // MinBy throws on an empty sequence of vectors; DefaultIfEmpty makes the doorstep the
            // origin when the scene has no safe spot.
            var doorstep = SafeSpots().DefaultIfEmpty().MinBy(spot => Vector2.Distance(spot, door.Area.Centre));
            // Mind the names: sceneToLoad is given the scene that the door stands in, and
            // sceneName the one it leads to. Likewise the arrival is a point in the other scene,
            // and the doorstep a point in this one.
            AddArea(root, "to " + door.To, door.Area).Attach(new ChangeInteriorExterior
            {
                sceneToLoad = file.Name,
                sceneName = door.To,
                isInterior = SceneNames.IsInterior(file.Name),
                PlayerOutPos = arrival,
                _CamPos = arrival,
                SaveInteriorPlayerPos = doorstep,
                SaveInteriorCamPos = doorstep,
                BoatPos = Ferries.BoatUnder(arrival),
                FishManPos = Ferries.FishermanBeside(arrival),
            });
        }
    }

    void AddEnemies()
    {
        foreach (var entry in file.Enemies)
        {
            // Each entry gets a parent of its own, which carries the component that is handed the
            // enemy and its possible spots.
            var group = root.Add("Enemy group");
            var enemy = group.Add(entry.Kind)
                .With(new SpriteView { Sprite = Host.Content.Picture(entry.Picture) })
                .With(new Collider { Size = new(Footprints.EnemySize), IsTrigger = true });
            enemy.Attach(new SceneData
            {
                battal_sceneName = BattleCatalogue.SceneOf(entry.Kind),
                currScene = file.Name,
                FightEnemyCounter = entry.Count,
                Group = group.Attach(new SetRandomPosition { enemyPos_1 = enemy, GetPos = entry.Spots }),
            });
        }
    }

    void AddZoneEffects()
    {
        foreach (var (name, zone) in file.Zones)
        {
            // The split stops at the first space, so a prop's name may hold spaces: "behind old
            // mill" gives "behind" and "old mill". "narrow" matches only when it stands alone.
            // Other names give no effect and no area here, though Zone can still look them up.
            SceneComponent? effect = name.Split(' ', 2) switch
            {
                ["behind", var prop] => new SpriteOverlapManager { Scenery = Named(prop).Require<SpriteView>() },
                ["under", var prop] => new PlayerChange { player = Named(prop).Require<SpriteView>() },
                ["narrow"] => new ArmoryColliderScript(),
                _ => null,
            };
            if (effect != null)
                AddArea(root, name, zone.Area).Attach(effect);
        }

        if (!file.Paths.ContainsKey("River Raft"))
            return;
        // All four directions share this one list. The path needs at least one point, since the
        // raft starts at the first.
        var drift = Route(Path("River Raft"));
        root.Add(new SceneObject("River Raft") { Position = drift[0].Object.Position })
            .With(new SpriteView { Sprite = Host.Content.Picture("props/raft"), Order = SpriteView.FlatOrder })
            .With(new Mover
            {
                wayPointsLeft = drift,
                wayPointsRight = drift,
                wayPointsUp = drift,
                wayPointsDown = drift,
                speed = 0.6f,
            });
    }

    static SceneObject AddArea(SceneObject parent, string name, Box area, bool isTrigger = true) =>
        parent.Add(new SceneObject(name) { Position = area.Centre })
            .With(new Collider { Size = area.Size, IsTrigger = isTrigger });

    /// <summary>
    /// Waypoints that each face along the leg that starts there; the last keeps the way before it unless told otherwise.
    /// </summary>
    List<Waypoint> Route(IReadOnlyList<Vector2> points, Facing? last = null, float speed = 0) =>
    [
        .. points.Select((point, i) =>
        {
            // From (0, 0) to (3, 0) the first waypoint faces right, with Horizontal 1 and Verticle
            // 0. The final point has no next leg and takes last; when that is null both values are
            // 0.
            var way = i + 1 < points.Count ? Figure.Toward(points[i + 1] - point) : last;
            return root.Add(new SceneObject("Waypoint") { Position = point }).Attach(new Waypoint
            {
                Horizontal = way switch { Facing.Right => 1, Facing.Left => -1, _ => 0 },
                Verticle = way switch { Facing.Up => 1, Facing.Down => -1, _ => 0 },
                speedOut = speed,
            });
        }),
    ];

    /// <summary>
    /// Looks only at the root's direct children and takes the first of that name, so it must run
    /// after the object is added.
    /// </summary>
    SceneObject Named(string name) =>
        root.Children.FirstOrDefault(child => child.Name == name) ?? throw Missing(file, "character or prop", name);

    IReadOnlyList<Vector2> Path(string name) => Path(file, name);

    Box Zone(string name) => file.Zones.GetValueOrDefault(name)?.Area ?? throw Missing(file, "zone", name);

    static IReadOnlyList<Vector2> Path(SceneFile scene, string name) =>
        scene.Paths.GetValueOrDefault(name) ?? throw Missing(scene, "path", name);

    /// <summary>
    /// At becomes nullable through the ?. operator, so a marker at the origin is still found and
    /// only an absent one throws.
    /// </summary>
    static Vector2 Marker(SceneFile scene, string name) =>
        scene.Markers.GetValueOrDefault(name)?.At ?? throw Missing(scene, "marker", name);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ??. The
    /// scene is a parameter because a door's marker is looked up in another scene's file.
    /// </summary>
    static ContentException Missing(SceneFile scene, string kind, string name) =>
        new(scene.Path, 1, $"the game needs a {kind} named '{name}' here");
}
