namespace Tamrek.Scenes;

/// <summary>The small pieces that several parts of the battle screen share.</summary>
static class BattleWidgets
{
    /// <summary>Bold text that can be read over a picture or a bar.</summary>
    public static UiText Outlined(this SceneObject parent, string name, Place place, string text, float size, Colour? colour = null)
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

    /// <summary>Makes the object spring open each time it is shown.</summary>
    public static SceneObject Springing(this SceneObject thing) =>
        thing.With(new Animator { Idle = new(0.16f, done => thing.Scale = new(0.8f + 0.2f * done * (2 - done))) });
}
