namespace Tamrek.Scenes;

/// <summary>What a battle announces: blows, warnings, victory, the new level and defeat.</summary>
static class BattleNotices
{
    public static SceneObject RedFlash(SceneObject screen)
    {
        var flash = screen.Add("RedFlash", shown: false)
            .With(new UiImage { Tint = Colour.Hex(0xd02a20, 0.42f), BlocksPointer = false });
        return flash.With(new SoundSource { Clip = "hurt", PlaysWhenShown = true })
            .With(new Animator { Triggers = { ["RedScreen"] = new(0.7f, done => flash.Opacity = 1 - done) } });
    }

    /// <summary>A refusal under the message line. It hides itself, and presses pass through it meanwhile.</summary>
    public static (SceneObject Popup, UiText Text) Warning(SceneObject notices, string name, string text, SelfHiding hiding)
    {
        var popup = notices.Panel(name, Place.At(Anchor.Top, 0, 132, 1000, 110), "card-parchment", shown: false)
            .Springing().With(hiding).With(new SoundSource { Clip = "refuse", PlaysWhenShown = true });
        popup.Require<UiImage>().BlocksPointer = false;
        return (popup, popup.Label("Text", Place.Fill(36, 12, 36, 12), text, 40, Skin.Red, bold: true));
    }

    public static SceneObject Totals(SceneObject notices)
    {
        var panel = notices.Panel("Totals", Place.At(Anchor.Centre, 0, 10, 1300, 200), "panel-parchment", shown: false)
            .Springing();
        panel.Label("Text", Place.Fill(170, 30, 170, 30), "", 44, Skin.Ink, bold: true);
        panel.Image("Experience", Place.At(Anchor.Left, 60, 0, 96, 96), "items/xp");
        panel.Image("Dirhams", Place.At(Anchor.Right, -60, 0, 96, 96), "items/dirham");
        return panel;
    }

    public static SceneObject GameOver(SceneObject notices)
    {
        var veil = notices.Veil("GameOver").With(new SoundSource { Clip = "game-over", PlaysWhenShown = true });
        var panel = veil.Panel("Panel", Place.At(Anchor.Centre, 0, -80, 1140, 400)).Springing();
        panel.Label("Totals", Place.AcrossBottom(56, 60, 60), "", 38, bold: true);
        panel.Outlined("Title", Place.Across(40, 130), "GAME OVER", 104, Colour.Hex(0xe57c45));
        panel.Image("Divider", Place.At(Anchor.Top, 0, 178, 640, 24), "ui/divider");
        panel.Label("Hope", Place.Across(212, 56, 60), "Tamrek gets back on his feet. Eat something and try again.",
            34, Skin.Mist);
        return veil;
    }

    /// <summary>The banner that stays from the last enemy's fall to the return, and the level-up popup under it.</summary>
    public static void AddVictory(SceneObject notices, AttackManager manager)
    {
        var victory = notices.Add("Victory", Place.At(Anchor.Centre, 0, -270, 900, 170), shown: false)
            .Springing().With(new SoundSource { Clip = "victory", PlaysWhenShown = true });
        victory.Image("Glow", Place.Fill(-260, -150, -260, -150), "ui/glow").Fit = Fit.Stretch;
        victory.Outlined("Text", Place.Fill(), "VICTORY", 136, Skin.Gold);
        victory.Image("LeftStar", Place.At(Anchor.Left, 20, 4, 96, 96), "ui/star");
        victory.Image("RightStar", Place.At(Anchor.Right, -20, 4, 96, 96), "ui/star");
        manager.Ended += outcome => victory.Shown = outcome == BattleOutcome.Won;

        var popup = notices.Add("LevelUp");
        var panel = popup.Panel("Panel", Place.At(Anchor.Centre, 0, 70, 640, 330), shown: false).Springing();
        panel.Heading("LEVEL UP", 480);
        var star = panel.Image("Light", Place.At(Anchor.Centre, 0, 0, 300, 300), "ui/glow");
        star.Tint = Skin.Gold;
        panel.Label("Gain", Place.AcrossBottom(36, 48, 40), "The party grows stronger", 32, Skin.Mist);
        popup.Attach(new LevelUppopUp
        {
            txtLevelNo = panel.Outlined("Level", Place.Across(70, 170), "", 150),
            _anim = popup.Attach(new Animator
            {
                Enabled = false,
                Idle = new(1.4f, done =>
                {
                    panel.Show();
                    star.Object.Scale = new(1 + 0.15f * MathF.Sin(done * MathF.Tau));
                }, Loops: true),
            }),
        });
    }
}
