/*
 * Builds the controls of a world scene in its constructor, on two canvases: one for the buttons,
 * pad, advice and banner, the other for a black sheet that fades the view. All controls of the
 * first hang under one object, so hiding that object leaves the fader alone. The buttons act
 * through the hero's movement and the menu's frame, both of which must exist before the HUD does.
 * The two public Add methods make further panels on request, and hand them over hidden for the
 * caller to show.
 */
namespace Tamrek.Scenes;

/// <summary>The interface over a world scene: the pad, the talk, sound and pause buttons, and the place's banner.</summary>
sealed class WorldHud
{
    const float PadButton = 116;

    /// <summary>The opacity of the controls, through which a hero at the edge of the map can still be seen.</summary>
    const float OverWorld = 0.72f;

    /// <summary>
    /// AddPad uses each name twice, at the end of the object's name, as in "btn-up", and as the
    /// last argument of RoundButton, so renaming one changes both.
    /// </summary>
    static readonly (Key Way, string Name, Anchor Anchor)[] PadButtons =
    [
        (Key.Up, "up", Anchor.Top), (Key.Left, "left", Anchor.Left),
        (Key.Right, "right", Anchor.Right), (Key.Down, "down", Anchor.Bottom),
    ];

    public WorldHud(SceneObject root, GameMenuParts menu, CharacterMovement hero, bool showsBanner)
    {
        Object = root.Canvas("Canvas", Skin.WorldOrder).Add("StoryModePlayerNavigation");
        Object.Add("Taps").With(new TapsEvents())
            .With(new DoubleTapActions { characterInteraction = hero.Object.Require<CharacterInteraction>() });
        Pad = AddPad();

        var talk = Object.RoundButton("btnTalk", Place.At(Anchor.BottomRight, -44, -60, 150, 150), "talk", ButtonRole.Main);
        talk.OnClick(hero.ToggleTalking).Object.Attach(new StandsAside { Opacity = OverWorld });

        Pause = Object.RoundButton("btnPause", Place.At(Anchor.TopRight, -36, 32, 116, 116), "menu", ButtonRole.Close)
            .Presses("btnPause").OnClick(menu.Frame.Show).Object.With(new StandsAside { Opacity = 1 });
        Object.SoundButton("btnSound", Place.At(Anchor.TopRight, -168, 48, 84, 84)).Attach(new StandsAside { Opacity = 1 });
        var advice = Object.Panel("Advice", Place.At(Anchor.TopRight, -30, 164, 400, 76), "plate", shown: false);
        advice.Label("Text", Place.Fill(20, 8, 20, 10), "Open the menu (Esc)", 34, bold: true);
        // Needs Pause, so it must come after that property is set.
        Object.Attach(new HintCaption { Button = Pause, Caption = advice });

        if (showsBanner)
            AddBanner();
        Fader = root.Canvas("Fader", Skin.NoticeOrder - 1);
        var sheet = Fader.Attach(new UiImage { Tint = Colour.Black, BlocksPointer = false });
        // The curve stays below zero until t is 0.75 and then climbs to 1: 0.8 gives 0.2 and 0.9
        // gives 0.6.
        Fader.Attach(new SceneFader { img = sheet, curve = t => (t - 0.75f) * 4 });
    }

    /// <summary>All of it, which a shop or an encounter hides.</summary>
    public SceneObject Object { get; }

    public SceneObject Pad { get; }

    public SceneObject Pause { get; }

    public SceneObject Fader { get; }

    /// <summary>The note beside the pad that starts a new player walking, and the arrow on it that pulses.</summary>
    public (SceneObject Note, SceneObject Arrow) AddFirstStepHint()
    {
        // The pad ends at 36 + 300 = 336, so the note at 370 clears it. The arrow ends at 22 + 68
        // = 90, short of the text at 104.
        var note = Object.Panel("FirstStep", Place.At(Anchor.BottomLeft, 370, -44, 640, 104), "card-parchment", shown: false);
        note.Label("Text", Place.Fill(104, 10, 24, 10), "Press Down to start walking", 36, Skin.Ink, Anchor.Left, bold: true);
        return (note, note.Image("Arrow", Place.At(Anchor.Left, 22, 0, 68, 68), "ui/pointer").Object);
    }

    public LakeWait AddLakeWait()
    {
        var panel = Object.Panel("LakeWait", Place.At(Anchor.BottomLeft, 40, -40, 940, 300), shown: false);
        panel.Label("txt_msg", Place.Fill(60, 44, 60, 160),
            "The wind is against us. We sail when it turns, unless you would pay for more oars.", 36, align: Anchor.Left);
        var time =
            panel.Label("dispTime", Place.At(Anchor.BottomLeft, 60, -48, 300, 104), "", 84, Skin.Gold, Anchor.Left, bold: true);
        var pay = panel.Button(
            "PayGems", Place.At(Anchor.BottomRight, -56, -50, 500, 100), $"Cross now: {LakeWait.Fare} Gems", ButtonLook.Gold);
        // The component is only made here; attaching it to an object is left to the caller.
        return new LakeWait { Panel = panel, dispTime = time, btnPay = pay.Presses("PayGems").Object };
    }

    SceneObject AddPad()
    {
        var pad = Object.Add("Pad", Place.At(Anchor.BottomLeft, 36, -36, 300, 300));
        pad.Attach(new StandsAside { Opacity = OverWorld, IsPad = true });
        var controller = pad.Attach(new JoyStickControllerWithButtons { speed = 1.2f });
        foreach (var (way, name, anchor) in PadButtons)
        {
            // Neighbours' squares overlap by 24 at their corners, but their centres lie 130 apart,
            // more than the width of 116, so the round shapes do not touch.
            var button = pad.RoundButton("btn-" + name, Place.At(anchor, 0, 0, PadButton, PadButton), name);
            // Each turn of the loop has its own way, so every handler keeps its own direction.
            // Release takes none, whichever button is let go.
            button.Pressed += () => controller.Press(way);
            button.Released += controller.Release;
        }
        return pad;
    }

    void AddBanner()
    {
        // The animator sits on the holder because the motion hides and shows the banner itself.
        var holder = Object.Add("ScenenamePopup");
        var banner = holder.Panel("Banner", Place.At(Anchor.Top, 0, 36, 720, 104), "banner", shown: false);
        banner.Require<UiImage>().BlocksPointer = false;
        var name = banner.Label("Text", Place.Fill(80, 8, 80, 22), "", 48, bold: true);
        // Fades in over the first tenth and out over the last: t = 0.05 gives opacity 0.5 and an
        // offset of -20, and from 0.1 to 0.9 the banner rests at full opacity.
        var slide = new Motion(3.5f, t =>
        {
            banner.Shown = t < 1;
            banner.Opacity = Math.Min(1, Math.Min(t, 1 - t) * 10);
            banner.LocalPosition = new Vector2(0, (banner.Opacity - 1) * 40);
        });
        holder.Attach(
            new ScenenamePopup { _anim = holder.Attach(new Animator { Idle = slide, Enabled = false }), txtSceneName = name });
    }
}
