namespace Tamrek.Scenes;

/// <summary>The developers' shortcuts. ./dev drive can open it; nothing in the game leads here.</summary>
static class LauncherScene
{
    public static void Build(SceneObject root, IEnumerable<string> scenes)
    {
        Holders.AddTo(root);
        Ambience.AddSound(root, "music-quiet");
        var figure = AddYard(root);
        var canvas = root.Canvas("Canvas", Skin.WorldOrder);
        var buttons = canvas.Panel("Panel", Place.Between(0, 0, 0.5f, 1, 40)).Add("Buttons", Place.Fill(60))
            .With(new UiLayout { Columns = 2, RowHeight = 96, Spacing = 16 });
        var parties = canvas.Add("Popup", Place.At(Anchor.BottomRight, -60, -60, 840, 96), shown: false)
            .With(new UiLayout { Columns = 3, Spacing = 12, RowHeight = 96 });

        var manager = root.Add("GameManager").With(new btnClickEvents());
        var launcher = manager.Attach(new gameplay { Popup = parties });
        var reloader = manager.Attach(new SceneLoadManager());
        foreach (var (name, label) in new[] { ("Play", "Play"), ("BattleMode", "Battle"), ("btnReset", "Wipe the save") })
            buttons.Button(name, default, label).OnClick(() => launcher.OnClick(name));
        foreach (var (name, label) in new[] { ("OnePlayer", "One"), ("TwoPlayer", "Two"), ("ThreePlayer", "Three") })
            parties.Button(name, default, label).OnClick(() => launcher.OnClick(name));

        buttons.Button("btnRestart", default, "Reload now").Presses("btnRestart");
        buttons.Button("btnReloadSoon", default, "Reload in a second").OnClick(() => reloader.LoadCurrentScene(1));
        buttons.Button("btnHome", default, "Home screen").OnClick(() => StartingSceneX.ChangeSceneToStart(SceneNames.Home));
        buttons.Button("btnTurn", default, "Turn the figure")
            .OnClick(() => figure.Require<NewMove>().MoveDirection(Dice.Below(4)));
        buttons.Button("btnStepOut", default, "Step on the mat").OnClick(() => figure.Position += Vector2.UnitX);

        var choice = canvas.Dropdown("Scenes", Place.At(Anchor.TopRight, -460, 60, 440, 96), [.. scenes.Take(10)]);
        canvas.Button("btnGo", Place.At(Anchor.TopRight, -60, 60, 380, 96), "Open it", ButtonLook.Gold).OnClick(() =>
        {
            SceneManagement.SetSceneName(choice.Options[choice.Value]);
            ScenePortal.ChangeScene();
        });

        var warning = canvas.Panel("Warning", Place.At(Anchor.Right, -60, 220, 840, 160), "card-parchment");
        warning.Label("Text", Place.Fill(30, 20, 220, 20), "These shortcuts write to the saved game.", colour: Skin.Ink);
        var note = manager.Attach(new StartConversationForestSceneScript { conversatioPanel = warning });
        warning.Button("btnOk", Place.At(Anchor.Right, -30, 0, 170, 90), "OK").OnClick(note.StopConversation);
    }

    /// <summary>A figure and two creatures under a pinned camera, to try the small components on.</summary>
    static SceneObject AddYard(SceneObject root)
    {
        var figure = People.Dress(root.Add("Player"), "people/tamrek", walks: false).Object.With(new NewMove())
            .With(new Body { Size = new(0.2f) });
        var lens = root.Add("Main Camera").Attach(new WorldCamera());
        lens.Object.Attach(new CameraControllerRainTown { cam = lens, player = figure, CameraTransformPosition = new(-2.4f, 0) });
        root.Child("SoundSwitch").Require<DontDestroyOnLoad>().isInteriorFromOnLoad = true;

        SceneObject Put(string picture, float x) =>
            root.Add(new SceneObject(picture) { Position = new(x, 0) })
                .With(new SpriteView { Sprite = Host.Content.Picture(picture) });
        Put("furniture/doormat", 1).With(new Collider { Size = new(0.3f), IsTrigger = true }).Attach(new SceneFaderTest());
        var (dog, viper) = (Put("foes/forestdog", 0), Put("foes/latasteviper", 0));
        dog.Attach(new DogRandomPos { enemyPos = dog, GetPos = [new(-1, 1), new(-0.5f, 1.2f)] });
        viper.Attach(new ViperRandomPos { enemyPos = viper, GetPos = [new(1, 1), new(1.6f, 1.2f)] });
        return figure;
    }
}
