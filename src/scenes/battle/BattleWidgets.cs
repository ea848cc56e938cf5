namespace Tamrek.Scenes;

/// <summary>The small pieces that several parts of the battle screen share.</summary>
static class BattleWidgets
{
    /// <summary>Bold text that can be read over a picture or a bar.</summary>
    public static UiText Outlined(
        this SceneObject parent, string name, Place place, string text, float size, Colour? colour = null)
    {
        var label = parent.Label(name, place, text, size, colour, bold: true);
        label.Outlined = true;
        return label;
    }

    /// <summary>A bobbing arrow that points down at what is to be pressed.</summary>
    public static SceneObject Arrow(this SceneObject parent, string name, Place place)
    {
        var arrow = parent.Image(name, place, "ui/pointer").Object;
        void Bob(float done) => arrow.LocalPosition = new(0, -14 * MathF.Sin(done * MathF.PI));
        return arrow.With(new Animator { Idle = new(0.8f, Bob, Loops: true) });
    }

    /// <summary>A ring of light round a rectangle.</summary>
    public static SceneObject Glow(this SceneObject parent, string name, Place place) =>
        parent.Add(name, place).Image("Ring", Place.Fill(-14), "ui/highlight").Object.Parent!;

    /// <summary>A ring that is lit while the keys have chosen the button.</summary>
    public static void ChoiceRing(this SceneObject parent, UiButton button, Place place)
    {
        var ring = parent.Glow("Chosen", place);
        var light = ring.Add("Light", Place.Fill(6))
            .With(new UiImage { Tint = Colour.Hex(0xffe9a0, 0.24f), BlocksPointer = false });
        void Pulse(float done)
        {
            ring.Opacity = button.Role == ButtonRole.Main ? 1 : 0;
            light.Opacity = 1 - 0.6f * MathF.Sin(done * MathF.PI);
        }

        ring.Opacity = 0;
        ring.Attach(new Animator { Idle = new(1.2f, Pulse, Loops: true) });
    }

    /// <summary>A gauge on which what has just been lost shows pale and drains away; the result is its filling.</summary>
    public static UiImage DrainingBar(this SceneObject parent, string name, Place place, Colour colour)
    {
        var lost = parent.Bar(name, place, Colour.Hex(0xe57c45));
        var fill = lost.Object.Add("Left")
            .Attach(new UiImage { Sprite = lost.Sprite, Fit = Fit.Stretch, Tint = colour, BlocksPointer = false });
        void Drain(float _) =>
            lost.FillAmount = Math.Max(fill.FillAmount, float.Lerp(lost.FillAmount, fill.FillAmount - 0.02f, 0.03f));
        lost.FillAmount = 0;
        lost.Object.Attach(new Animator { Idle = new(1, Drain, Loops: true) });
        return fill;
    }

    /// <summary>A large number, hidden until there is a loss or a gain to show.</summary>
    public static FloatingNumber Number(this SceneObject parent, string name, Place place, Colour loss)
    {
        var text = parent.Outlined(name, place, "", 72);
        text.Object.Hide();
        return text.Object.Attach(new FloatingNumber { text = text, lossColour = loss, gainColour = Colour.Hex(0xa8e07a) });
    }

    /// <summary>Makes the object spring open each time it is shown.</summary>
    public static SceneObject Springing(this SceneObject thing) =>
        thing.With(new Animator { Idle = new(0.16f, done => thing.Scale = new(0.8f + 0.2f * done * (2 - done))) });
}
