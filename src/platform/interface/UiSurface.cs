namespace Tamrek.Platform;

/// <summary>
/// Works out where the interface lies and what a point hits. Nothing is laid out until someone draws or presses.
/// </summary>
public sealed partial class UiSurface(Display display)
{
    readonly List<UiElement> elements = [];
    readonly List<UiCanvas> canvases = [];

    /// <summary>Lays the interface out and lists its shown objects from the bottom to the top. The list is reused.</summary>
    public List<UiElement> Arrange()
    {
        canvases.Clear();
        foreach (var canvas in Stage.All<UiCanvas>())
        {
            var at = canvases.Count;
            while (at > 0 && canvases[at - 1].Order > canvas.Order)
                at--;
            canvases.Insert(at, canvas);
        }

        elements.Clear();
        var screen = new Box(Vector2.Zero, display.Units);
        foreach (var canvas in canvases)
            Arrange(canvas.Object, canvas.Object.Place.Within(screen), new Inherited(Vector2.Zero, Vector2.One, screen, 1));
        return elements;
    }

    /// <summary>The buttons that a press would reach now, each with a point to press it at.</summary>
    public List<(UiButton Button, Vector2 Point)> Pressable()
    {
        var pressable = new List<(UiButton, Vector2)>();
        foreach (var element in Arrange())
            if (element.Object.Get<UiButton>() is { Interactable: true, Enabled: true } button
                && element.Bounds.Intersection(element.Clip) is { IsEmpty: false } seen
                && TargetAt(seen.Centre) == button)
                pressable.Add((button, seen.Centre));
        return pressable;
    }

    /// <summary>The topmost object that stops the pointer at a point, as last arranged.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (var i = elements.Count - 1; i >= 0; i--)
            if (elements[i] is var (thing, bounds, clip, _, _) && bounds.Contains(point) && clip.Contains(point) && thing.IsShown
                && StopsPointer(thing))
                return thing;
        return null;
    }

    PointerTarget? TargetAt(Vector2 point) => HitAt(point)?.GetAbove<PointerTarget>();

    static bool StopsPointer(SceneObject thing) =>
        thing.Get<UiImage>() is { BlocksPointer: true, Enabled: true } || thing.Get<PointerTarget>() is { Enabled: true }
            || thing.Get<UiScrollList>() != null;

    /// <summary>
    /// <paramref name="area"/> is the object's rectangle before any scaling, which is what its children are placed in.
    /// </summary>
    void Arrange(SceneObject thing, Box area, Inherited above)
    {
        area = area.Moved(thing.LocalPosition);
        var scale = above.Scale * thing.Scale;
        var own =
            new Inherited(above.Shift + area.Centre * (above.Scale - scale), scale, above.Clip, above.Opacity * thing.Opacity);
        var bounds = new Box(own.Shift + area.Min * scale, own.Shift + area.Max * scale);
        elements.Add(new UiElement(thing, bounds, own.Clip, scale, own.Opacity));

        var list = thing.Get<UiScrollList>();
        if (list != null)
            own = own with { Clip = own.Clip.Intersection(bounds) };
        var layout = thing.Get<UiLayout>();
        var (index, count, cell) = (0, layout?.ShownChildren() ?? 0, default(Box));
        for (var i = 0; i < thing.Children.Count; i++)
        {
            var child = thing.Children[i];
            if (!child.Shown || child.Get<UiCanvas>() != null)
                continue;
            cell = layout?.Cell(area, child, index++, count, cell) ?? child.Place.Within(area);
            if (child == list?.Content)
                ArrangeScrolled(list, area, cell, own);
            else
                Arrange(child, cell, own);
        }
    }

    /// <summary>The rows' height is known only once they are laid out; if that moves the list, they are laid out again.</summary>
    void ArrangeScrolled(UiScrollList list, Box area, Box content, Inherited above)
    {
        var (first, offset) = (elements.Count, list.Offset);
        Arrange(list.Content, content.Moved(new(0, -offset)), above);
        list.Measure(area);
        if (list.Offset == offset)
            return;
        elements.RemoveRange(first, elements.Count - first);
        Arrange(list.Content, content.Moved(new(0, -list.Offset)), above);
    }

    readonly record struct Inherited(Vector2 Shift, Vector2 Scale, Box Clip, float Opacity);
}
