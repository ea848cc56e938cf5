using Tamrek.Desktop;

namespace Tamrek.Tests;

public class DrawingTests
{
    /// <summary>Every letter is as wide as the type is tall.</summary>
    static readonly MeasureText SquareLetters = (line, size) => line.Length * size;

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\r\n\ntwo\n", "one||two")]
    [InlineData("a immeasurable b", "a|immeasurable|b")]
    [InlineData("seventy   eight", "seventy|eight")]
    [InlineData(" a  b", " a  b")]
    public void TextWrapsAtSpacesAndNewlines(string text, string lines)
    {
        var layout = TextLayout.Of(text, 10, new Vector2(70, 10), bestFit: false, SquareLetters);

        Assert.Equal((10, lines), (layout.Size, string.Join('|', layout.Lines.Select(line => line.Text))));
    }

    [Theory]
    [InlineData("fits", 200, 20, 20)]
    [InlineData("unbreakable", 110, 99, 10)]
    [InlineData("four five", 80, 28, 12)]
    [InlineData("hopeless", 0, 0, TextLayout.SmallestSize)]
    public void BestFitGivesTheLargestTypeThatFits(string text, float width, float height, int size) =>
        Assert.Equal(size, TextLayout.Of(text, 20, new Vector2(width, height), bestFit: true, SquareLetters).Size);

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    public void NeitherTheHeroNorTheGroundJitters(int width, int height)
    {
        var (rig, tree, house) = (new CameraRig(), new Vector2(1.234f, 5.678f), new Vector2(4.321f, 8.765f));
        var scale = new Display { Pixels = new(width, height) }.WorldScale(WorldCamera.RestingHalfHeight);

        // The camera follows the hero across, while the edge of the map holds it still on the other axis.
        var frames = Enumerable.Range(0, 300).Select(step => new Vector2(0.0371f, 0.0113f) * step).Select(hero =>
        {
            var lens = rig.Follow(new Vector2(hero.X + 0.137f, 2.3456f), scale, new Vector2(width, height), hero);
            return (HeroX: lens.ToPixel(hero).X, TreeY: lens.ToPixel(tree).Y, Gap: lens.ToPixel(house) - lens.ToPixel(tree));
        });

        Assert.Single(frames.Distinct());
    }

    /// <summary>
    /// Every shape of window shows the world at a whole number of window pixels to a picture's pixel, which keeps them all one
    /// width, and shows about as much of it as a 16:9 window does: never less than three quarters of its height or width.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 2)]
    [InlineData(1280, 720, 2)]
    [InlineData(1366, 768, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(2560, 1440, 4)]
    [InlineData(960, 1700, 2)]
    [InlineData(1700, 960, 3)]
    public void TheWorldIsShownAtWholePixels(int width, int height, int magnification)
    {
        var display = new Display { Pixels = new(width, height) };
        var resting = display.WorldScale(WorldCamera.RestingHalfHeight);
        Assert.Equal(magnification, resting / Picture.PixelsPerUnit, 0.0001f);

        var shown = display.Pixels / resting / (2 * WorldCamera.RestingHalfHeight * new Vector2(16 / 9f, 1));
        Assert.True(Math.Min(shown.X, shown.Y) >= 0.75f, $"{width}x{height} shows {shown} of the view.");

        // A zoom that halves the view doubles the scale, whatever the window.
        Assert.Equal(2 * resting, display.WorldScale(WorldCamera.RestingHalfHeight / 2), 0.001f);
    }
}
