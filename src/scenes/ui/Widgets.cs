namespace Tamrek.Scenes;

/// <summary>
/// The pieces that every screen is put together from. Each adds a named child and returns what is wired or built on.
/// </summary>
public static class Widgets
{
    public static SceneObject Canvas(this SceneObject parent, string name, int order, bool shown = true) =>
        parent.Add(name, shown).With(new UiCanvas { Order = order });

    /// <summary>A stretched picture of the skin, such as "panel-teal" or "card-parchment". It stops presses.</summary>
    public static SceneObject Panel(
        this SceneObject parent, string name, Place place, string picture = "panel-teal", bool shown = true) =>
        parent.Add(name, place, shown).With(new UiImage { Sprite = Skin.Picture(picture), Fit = Fit.Stretch });

    /// <summary>
    /// A dimmed sheet over the whole parent, hidden at first, that keeps presses from everything beneath a popup.
    /// </summary>
    public static SceneObject Veil(this SceneObject parent, string name) =>
        parent.Add(name, shown: false).With(new UiImage { Tint = Skin.Dusk }).With(new HoldsHero());

    /// <summary>Any picture by its full name, as large as fits. Presses pass through it.</summary>
    public static UiImage Image(this SceneObject parent, string name, Place place, string picture) =>
        parent.Add(name, place).Attach(new UiImage { Sprite = Host.Content.Picture(picture), BlocksPointer = false });

    public static UiText Label(
        this SceneObject parent, string name, Place place, string text, float size = 36,
        Colour? colour = null, Anchor align = Anchor.Centre, bool bold = false) =>
        parent.Add(name, place)
            .Attach(new UiText { Text = text, FontSize = size, Colour = colour ?? Skin.Cream, Align = align, Bold = bold });

    /// <summary>A button whose label is its child "Text".</summary>
    public static UiButton Button(
        this SceneObject parent, string name, Place place, string text,
        ButtonLook look = ButtonLook.Teal, ButtonRole role = ButtonRole.None, float size = 38)
    {
        var family = look switch { ButtonLook.Gold => "button-gold", ButtonLook.Red => "button-red", _ => "button" };
        var button = parent.Panel(name, place, family).Attach(new UiButton { Faces = Skin.Faces(family), Role = role });
        button.Object.Label(
            "Text", Place.Fill(22, 6, 22, 10), text, size, look == ButtonLook.Gold ? Skin.Ink : Skin.Cream, bold: true);
        return button;
    }

    /// <summary>A round button with a glyph of the skin, such as "close", as its child "Glyph".</summary>
    public static UiButton RoundButton(
        this SceneObject parent, string name, Place place, string glyph, ButtonRole role = ButtonRole.None)
    {
        var button = parent.Panel(name, place, "round").Attach(new UiButton { Faces = Skin.Faces("round"), Role = role });
        button.Object.Image("Glyph", Place.Between(0.24f, 0.22f, 0.76f, 0.74f), "ui/glyph-" + glyph);
        return button;
    }

    /// <summary>The button on a panel's upper right corner that Escape presses too.</summary>
    public static UiButton CloseButton(this SceneObject panel, string name = "btn-close") =>
        panel.RoundButton(name, Place.At(Anchor.TopRight, 18, -18, 96, 96), "close", ButtonRole.Close);

    /// <summary>A title on a ribbon across a panel's upper edge.</summary>
    public static UiText Heading(this SceneObject panel, string text, float width = 620) =>
        panel.Panel("Title", Place.At(Anchor.Top, 0, -40, width, 100), "banner")
            .Label("Text", Place.Fill(70, 8, 70, 20), text, 46, bold: true);

    /// <summary>A gauge; the result is its filling.</summary>
    public static UiImage Bar(this SceneObject parent, string name, Place place, Colour colour) =>
        parent.Panel(name, place, "bar").Add("Fill", Place.Fill(4))
            .Attach(new UiImage { Sprite = Skin.Picture("bar-fill"), Fit = Fit.Stretch, Tint = colour, BlocksPointer = false });

    /// <summary>A scrolling list; the result is the object that rows are added to.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, Place place, UiLayout rows)
    {
        var list = parent.Add(name, place);
        var content = list.Add("Content", Place.Fill(0, 0, 26, 0)).With(rows);
        var thumb = list.Panel("Thumb", Place.At(Anchor.TopRight, 0, 0, 16, 60), "scroll-thumb");
        list.Attach(new UiScrollList { Content = content, Thumb = thumb });
        return content;
    }

    public static UiDropdown Dropdown(this SceneObject parent, string name, Place place, IReadOnlyList<string> options)
    {
        var button = parent.Button(name, place, "");
        var list = button.Object.Add("List", Place.AcrossBottom(-8, 0), shown: false)
            .With(new UiLayout { RowHeight = 72, Spacing = 4 });
        var dropdown = button.Object.Attach(new UiDropdown { Options = options, Caption = button.Caption(), List = list });
        button.OnClick(dropdown.Toggle);
        foreach (var (index, option) in options.Index())
            list.Button(option, default, option, size: 30).OnClick(() => dropdown.Choose(index));
        return dropdown;
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static UiText Caption(this UiButton button) => button.Object.Child("Text").Require<UiText>();

    /// <summary>A sound on a child object of its own.</summary>
    public static SoundSource Sound(this SceneObject parent, string name, string clip) =>
        parent.Add(name).Attach(new SoundSource { Clip = clip });
}
