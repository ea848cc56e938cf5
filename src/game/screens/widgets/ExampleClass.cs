/*
 * Finds its object's sprite view and a folder's pictures at the start, then builds a canvas with a
 * button whose presses call ShowNext.
 */
namespace Tamrek.Game;

/// <summary>Puts up a button that steps its object's sprite through the first four pictures of a folder.</summary>
public sealed class ExampleClass : SceneComponent
{
    const int Versions = 4;

    static readonly Place buttonPos = Place.At(Anchor.TopLeft, 10, 10, 150, 50);

    public string spriteNames = "part_explosion";
    public int spriteVersion;

    SpriteView spriteR = null!;
    Picture[] sprites = [];

    protected override void OnStart()
    {
        spriteR = Object.Require<SpriteView>();
        sprites = [.. Host.Content.Pictures(spriteNames)];

        var canvas = Object.Add("Switcher").With(new UiCanvas { Order = int.MaxValue });
        canvas.Position = default;
        var button = canvas.Add("Next", buttonPos).With(new UiImage { Tint = Colour.Black });
        button.Add("Text").Attach(new UiText { Text = "Choose next sprite" });
        button.Attach(new UiButton()).OnClick(ShowNext);
    }

    void ShowNext()
    {
        // The index runs up to 3 and back to 0 whatever the folder holds; with two pictures,
        // presses that reach 2 or 3 leave the sprite as it was.
        spriteVersion = (spriteVersion + 1) % Versions;
        if (spriteVersion < sprites.Length) spriteR.Sprite = sprites[spriteVersion];
    }
}
