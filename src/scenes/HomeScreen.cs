namespace Tamrek.Scenes;

/// <summary>The title screen, in portrait.</summary>
static class HomeScreen
{
    public static void Build(SceneObject root)
    {
        Holders.AddTo(root);
        Ambience.AddSound(root, "music-title");
        var canvas = root.Canvas("Canvas", Skin.WorldOrder);
        canvas.Image("Scene", Place.Fill(), "title/scene").Fit = Fit.Cover;
        canvas.Add("Motes", Place.At(Anchor.Centre, 0, 200, 0, 0)).Attach(new ParticleEmitter
        {
            Picture = Host.Content.Picture("marks/spark"),
            Count = 14,
            Life = 7,
            Area = new(820, 900),
            Velocity = new(0, -22),
            Spread = new(12),
            Growth = (0.6f, 0.3f),
        });
        canvas.Image("Logo", Place.At(Anchor.Top, 0, 130, 960, 320), "title/logo");

        canvas.Button("btnPlay", Place.At(Anchor.Bottom, 0, -330, 600, 170), "Play", ButtonLook.Gold, ButtonRole.Main, 80)
            .Presses("btnPlay");
        canvas.Label("TapHint", Place.AcrossBottom(250, 60), "Tap Play to begin", 40).Object.Attach(new MobileOnly());
        canvas.SoundButton("btnSound", Place.At(Anchor.BottomRight, -50, -50, 140, 140));
        if (Host.Services.PrivacyPage != null)
            canvas.Button("btnPrivacy", Place.At(Anchor.BottomLeft, 50, -64, 420, 112), "Privacy Policy", size: 46)
                .Presses("btnPrivacy");

        var playPanel = AddPlayPanel(canvas);
        var newGame = canvas.Ask(
            "PopupNewGame", "New Game", "Begin again? Your journey so far and your saved game will be erased.", "btnNewGameYes");
        newGame.Object.Child("Panel").Scale = new Vector2(1.14f);

        // Space has just opened this question; a second press must not erase the game.
        newGame.Yes.Presses("btnNewGameYes").Role = ButtonRole.None;
        root.Add("GameManager").With(new btnClickEvents { PlayOverViewObj = playPanel, PopupNewGame = newGame.Object })
            .With(new CamZoom());
    }

    static SceneObject AddPlayPanel(SceneObject canvas)
    {
        var (play, panel) = AddSheet(canvas, "PlayOverView", "Your Journey");
        var choices = panel.Add("Choices", Place.Fill(130, 100, 130, 60)).With(new UiLayout { RowHeight = 140, Spacing = 24 });

        var (load, loadPanel) = AddSheet(canvas, "LoadGame", "Load Game");
        var list = loadPanel.Add("List", Place.At(Anchor.Centre, 0, 20, 700, 300));
        list.Scale = new Vector2(1.25f);
        LoadList.AddTo(list);

        choices.Button("btnContinues", default, "Continue", ButtonLook.Gold, ButtonRole.Main, 64).Presses("btnContinues");
        choices.Button("btnLoadGame", default, "Load Game", size: 64).OnClick(load.Show);
        choices.Button("btnNewGame", default, "New Game", size: 64).Presses("btnNewGame");
        return play;
    }

    /// <summary>A panel over the foot of the picture, which it leaves undimmed.</summary>
    static (SceneObject Sheet, SceneObject Panel) AddSheet(SceneObject canvas, string name, string heading)
    {
        var sheet = canvas.Veil(name);
        sheet.Require<UiImage>().Tint = Colour.Clear;
        var panel = sheet.Panel("Panel", Place.At(Anchor.Bottom, 0, -30, 1000, 640));
        panel.Heading(heading).Object.Parent!.Scale = new Vector2(1.25f);
        var close = panel.CloseButton().OnClick(sheet.Hide);
        close.Object.Scale = new Vector2(1.25f);
        return (sheet, panel);
    }
}
