namespace Tamrek.Scenes;

/// <summary>The three heroes' cards along the foot of the battle screen, and the controllers that keep them.</summary>
static class PartyPanel
{
    /// <returns>The portrait buttons, in the heroes' order.</returns>
    public static UiButton[] AddTo(SceneObject screen, SceneObject root)
    {
        var panel = screen.Add("Party", Place.At(Anchor.Bottom, 0, -22, 1800, 208))
            .With(new UiLayout { Columns = 3, RowHeight = 208, Spacing = 30 });

        // The cards come in once the live stats have been filled, 0.6 s into the scene.
        panel.Opacity = 0;
        panel.Attach(new Animator { Idle = new(0.8f, done => panel.Opacity = Math.Clamp((done - 0.78f) / 0.2f, 0, 1)) });
        return [.. Enum.GetValues<Hero>().Select(hero => Seat(hero, Card(panel, hero), root))];
    }

    static UiButton Seat(Hero hero, HeroCard card, SceneObject root)
    {
        root.Child($"Heroes/Player{hero}").Attach<HeroController>(hero switch
        {
            Hero.Tamrek => new PlayerTamrekController(card),
            Hero.Zavozo => new PlayerZavozoController(card),
            _ => new PlayerLaithController(card),
        });
        return card.button;
    }

    static HeroCard Card(SceneObject panel, Hero hero)
    {
        var seat = panel.Add(hero.ToString());
        var card = seat.Panel("Card", Place.Fill(), "card-teal");
        var frame = Place.At(Anchor.Left, 20, 0, 168, 168);
        card.Panel("Frame", frame, "inset");

        var empty = card.Add("Empty_bg");
        empty.Image("Portrait", frame, "portraits/unknown").Object.Opacity = 0.6f;
        empty.Label("Text", Place.Fill(206, 0, 24, 0), "No companion yet", 30, Skin.Mist).Object.Opacity = 0.6f;

        var front = card.Add("btn-forground");
        front.Image("Portrait", frame, "portraits/" + Slug.Of(hero.ToString()));
        front.Label("Name", Place.At(Anchor.TopLeft, 208, 18, 220, 52), hero.ToString(), 40, Skin.Gold, Anchor.Left, bold: true);
        var (hpBar, hpText) = Gauge(front, "HP", 76, Colour.Hex(0x559043));
        var (epBar, epText) = Gauge(front, "EP", 134, Colour.Hex(0x2d6490));

        // The button lies over the card rather than holding it, so that the gauges are not dimmed while it is off.
        return new HeroCard(
            seat.Add("btnHero").Attach(new UiButton { Interactable = false, Role = ButtonRole.Main }),
            overlay: card.Add("overlay", frame).With(new UiImage { Tint = Colour.Hex(0x120d16, 0.35f) }),
            empty, front, hpText, epText, hpBar, epBar,
            hpTextAnimateGO: FormerHp(hpText, card),
            hpChange: seat.Number("Change", Place.At(Anchor.Top, 90, -70, 300, 90), Colour.Hex(0xff6a5a)),
            turnGlow: card.Glow("Turn", Place.Fill()),
            pressMe: PressMe(seat, hero),
            status: front.Label("Status", Place.At(Anchor.TopRight, -28, 22, 140, 46), "", 30, Skin.Mist, Anchor.Right));
    }

    static (UiImage, UiText) Gauge(SceneObject card, string name, float top, Colour colour)
    {
        var row = card.Add(name, Place.Across(top, 50)).Add("Gauge", Place.Fill(204, 0, 24, 0));
        return (row.DrainingBar("Bar", Place.Fill(), colour), row.Outlined("Text", Place.Fill(0, 0, 0, 2), "", 32));
    }

    /// <summary>A blow shakes the card, whose gauge reads the HP from before it until the loss has drained away.</summary>
    static SceneObject FormerHp(UiText hpText, SceneObject card)
    {
        var number = hpText.Object.Parent!.Outlined("Former", hpText.Object.Place, "", hpText.FontSize).Object;
        void Pose(float done)
        {
            card.LocalPosition = new(16 * MathF.Sin(done * 40) * MathF.Pow(1 - done, 2), 0);
            (number.Opacity, hpText.Object.Opacity) = done < 1 ? (1, 0) : (0, 1);
        }

        number.Opacity = 0;
        return number.With(new Animator { Idle = new(Clock.Step, _ => Pose(1)), Flags = { ["hit"] = new(0.8f, Pose) } });
    }

    static SceneObject PressMe(SceneObject seat, Hero hero)
    {
        var call = seat.Add("PressMe", Place.At(Anchor.Top, 0, -104, 570, 84), shown: false);
        call.Panel("Plate", Place.Fill(76, 8, 0, 8), "plate")
            .Label("Text", Place.Fill(16, 4, 16, 6), $"Click {hero} or press Space", 30, bold: true);
        call.Arrow("Arrow", Place.At(Anchor.Left, -14, 8, 84, 84));
        return call;
    }
}
