namespace Tamrek.Game;

/// <summary>Makes a list as tall as the rows it has when it starts.</summary>
public sealed class ExpandContentToChildrenSize : SceneComponent
{
    /// <summary>The height of one row with the spacing after it.</summary>
    public float childHeight = 50;

    protected override void OnStart()
    {
        if (Object.Children is [var first, ..]) childHeight = first.Place.Size.Y + Object.Require<UiLayout>().Spacing;
        var corner = Object.Place.Offsets.Min;
        Object.Place = Object.Place with { Offsets = new(corner, corner + new Vector2(0, childHeight * Object.Children.Count)) };
    }
}

/// <summary>Counts up and down, never below 0, in the text of its own object.</summary>
public sealed class Common : SceneComponent
{
    public int i;

    UiText Label => Object.Require<UiText>();

    public void IncrementNumber() => Label.Text = (++i).Text();

    public void DecrementNumber()
    {
        if (i >= 1) Label.Text = (--i).Text();
    }

    /// <summary>The text keeps the old number until the next step up.</summary>
    public void ResetCounter() => i = 0;

    protected override void OnStart() => i = Numbers.WholeNumber(Label.Text);
}

/// <summary>Holds a name that a control hands it.</summary>
public sealed class UIController : SceneComponent
{
    public string playerName = "";

    public void SetPlayerName(string value)
    {
        playerName = value;
        DebugLog.Write("playerName variable now holds: " + value);
    }
}

/// <summary>Puts up a button that steps its object's sprite through the first four pictures of a folder.</summary>
public sealed class ExampleClass : SceneComponent
{
    const int Versions = 4;

    public string spriteNames = "part_explosion";
    public int spriteVersion;

    protected override void OnStart()
    {
        var sprites = Host.Content.Pictures(spriteNames).Take(Versions).ToArray();
        var canvas = Object.Add("Switcher").With(new UiCanvas());
        canvas.Position = default;
        canvas.Add("Next", Place.At(Anchor.TopLeft, 10, 10, 150, 50))
            .With(new UiText { Text = "Choose next sprite" })
            .Attach(new UiButton())
            .OnClick(() =>
            {
                spriteVersion = (spriteVersion + 1) % Versions;
                if (spriteVersion < sprites.Length) Object.Require<SpriteView>().Sprite = sprites[spriteVersion];
            });
    }
}
