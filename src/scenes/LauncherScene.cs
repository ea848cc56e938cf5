namespace Tamrek.Scenes;

/// <summary>The developers' shortcuts. ./dev drive can open it; nothing in the game leads here.</summary>
static class LauncherScene
{
    public static void Build(SceneObject root, IEnumerable<string> scenes)
    {
        Holders.AddTo(root);
        Ambience.AddSound(root, "music-quiet");
        var canvas = root.Canvas("Canvas", Skin.WorldOrder);
        var buttons = canvas.Panel("Panel", Place.Between(0, 0, 0.5f, 1, 40)).Add("Buttons", Place.Fill(60))
            .With(new UiLayout { Columns = 2, RowHeight = 96, Spacing = 16 });
        var manager = root.Add("GameManager").With(new btnClickEvents());

        AddSceneButtons(buttons, AddMenu(manager, canvas, buttons), manager.Attach(new SceneLoadManager()));
        AddYardButtons(buttons, AddYard(root), AddSpawnPoints(root));
        buttons.Button("btnWidgets", default, "Small widgets").OnClick(WidgetBench.AddTo(root).Show);
        AddSceneChoice(canvas, [.. scenes.Take(10)]);

        // One size that fits every label spares the first frame a search through several.
        foreach (var button in buttons.Children)
            button.Require<UiButton>().Caption().FontSize = 32;

        var warning = canvas.Panel("Warning", Place.At(Anchor.Right, -60, 220, 840, 160), "card-parchment");
        warning.Label("Text", Place.Fill(30, 20, 220, 20), "These shortcuts write to the saved game.", colour: Skin.Ink);
        var note = manager.Attach(new StartConversationForestSceneScript { conversatioPanel = warning });
        warning.Button("btnOk", Place.At(Anchor.Right, -30, 0, 170, 90), "OK").OnClick(note.StopConversation);
    }

    /// <summary>A scene of one panel, to try loading a scene alone or beside another.</summary>
    public static void BuildSpare(SceneObject root)
    {
        var panel = root.Canvas("Spare", Skin.PopupOrder).Panel("Panel", Place.At(Anchor.TopRight, -60, 190, 840, 200));
        panel.Label("Text", Place.Fill(60, 20, 280, 20), "The spare scene is loaded.");
        panel.Button("btnBack", Place.At(Anchor.Right, -60, 0, 200, 90), "Back")
            .OnClick(() => SceneManagement.CloseScene(SceneFaderTest.LauncherScene));
    }

    static gameplay AddMenu(SceneObject manager, SceneObject canvas, SceneObject buttons)
    {
        var parties = canvas.Add("Popup", Place.At(Anchor.BottomRight, -60, -60, 840, 96), shown: false)
            .With(new UiLayout { Columns = 3, Spacing = 12, RowHeight = 96 });
        var launcher = manager.Attach(new gameplay { Popup = parties });
        foreach (var (row, name, label) in new[]
        {
            (buttons, "Play", "Play"), (buttons, "BattleMode", "Battle"), (buttons, "btnReset", "Wipe the save"),
            (parties, "OnePlayer", "One hero"), (parties, "TwoPlayer", "Two heroes"), (parties, "ThreePlayer", "Three heroes"),
        })
            row.Button(name, default, label).OnClick(() => launcher.OnClick(name));
        return launcher;
    }

    static void AddSceneButtons(SceneObject buttons, gameplay launcher, SceneLoadManager reloader)
    {
        buttons.Button("btnHome", default, "Home screen").OnClick(() => StartingSceneX.ChangeSceneToStart(SceneNames.Home));
        buttons.Button("btnRestart", default, "Reload now").Presses("btnRestart");
        buttons.Button("btnReloadSoon", default, "Reload in a second").OnClick(() => reloader.LoadCurrentScene(1));
        buttons.Button("btnAddSpare", default, "Add the spare").OnClick(() => SceneLoad.LoadedLevels(gameplay.SpareScene));
        buttons.Button("btnDropSpare", default, "Drop the spare").OnClick(() => SceneLoad.UnLoadedLevels(gameplay.SpareScene));
        buttons.Button("btnOpenSpare", default, "Open the spare").OnClick(() => launcher.Run(gameplay.LoadYourAsyncScene()));
    }

    static void AddYardButtons(SceneObject buttons, SceneObject figure, dasfads sampler)
    {
        buttons.Button("btnTurn", default, "Turn the figure")
            .OnClick(() => figure.Require<NewMove>().MoveDirection(Dice.Below(4)));
        buttons.Button("btnStepOut", default, "Step on the mat").OnClick(() => figure.Position += Vector2.UnitX);
        buttons.Button("btnSample", default, "Pick three points").OnClick(() =>
        {
            var chosen = sampler.ChooseSet(3);
            foreach (var point in sampler.spawnPoints)
                point.Shown = chosen.Contains(point);
        });
    }

    static void AddSceneChoice(SceneObject canvas, IReadOnlyList<string> scenes)
    {
        var choice = canvas.Dropdown("Scenes", Place.At(Anchor.TopRight, -460, 60, 440, 96), scenes);
        canvas.Button("btnGo", Place.At(Anchor.TopRight, -60, 60, 380, 96), "Open it", ButtonLook.Gold).OnClick(() =>
        {
            SceneManagement.SetSceneName(choice.Options[choice.Value]);
            ScenePortal.ChangeScene();
        });
    }

    static dasfads AddSpawnPoints(SceneObject root)
    {
        SceneObject Point(int index) => root.Add(new SceneObject("Spawn point") { Position = new(index * 0.4f - 1.8f, -0.4f) })
            .With(new SpriteView { Sprite = Host.Content.Picture("effects/talk") });
        return root.Add("Sampler").Attach(new dasfads { spawnPoints = [.. Enumerable.Range(0, 10).Select(Point)] });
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
