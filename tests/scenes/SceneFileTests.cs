/*
 * Checks how a scene file becomes places, solids, props and painted ground. Three tests edit a
 * small ScratchContent before SceneFiles reads it, and the last paints scenes of the real content.
 * Tiles are 0.4 units wide; columns run right and rows run down from the origin, which is the
 * map's top left corner.
 */
namespace Tamrek.Tests;

public sealed class SceneFileTests
{
    [Fact]
    public void PlacesAreWorkedOutFromTheOrigin()
    {
        using var content = new ScratchContent();
        content.Edit("scenes/hut.yaml", "music: tune", "music: tune\norigin: [10, -2]\nmarkers: {fixed: {x: 11, y: -3}}");

        var hut = new SceneFiles(content.Root).Get("Hut");

        static void Near(float x, float y, Vector2 actual) => Assert.Equal(0, Vector2.Distance(new(x, y), actual), 0.001);
        // Marker [2, 3] means the middle of its tile: 10 + 2.5 * 0.4 = 11 and -2 - 3.5 * 0.4 =
        // -3.4. A marker given as x and y is taken as it stands, whatever the origin.
        Near(11, -3.4f, hut.Markers["from Yard"].At);
        Near(11, -3, hut.Markers["fixed"].At);
        Near(10, -3.6f, hut.Doors[0].Area.Min);
        Near(10.4f, -3.2f, hut.Doors[0].Area.Max);
        Near(13.6f, -2, hut.Bounds.Max);
    }

    [Fact]
    public void WaterAndTheMapsEdgeStopABodyAndANamedPropOnlyWhileItIsShown()
    {
        using var content = new ScratchContent();
        content.Edit("scenes/yard.yaml", "- props/jar: [15, 0]", "- {props/jar: [12, 6], name: Jar}");
        var yard = new SceneFiles(content.Root).Get("Yard");
        using var game = new Playing();
        Body body = new() { Size = new Vector2(0.2f) };
        game.Scenes.Add("Yard", root => Scenery.AddTo(root.Add("Walker").With(body).Parent!, yard));
        game.Open("Yard");
        float ColumnAfterWalking(int from, float distance)
        {
            // Starts in the middle of a tile of row 6. A distance of 9 is 22.5 tiles, enough to
            // pass the map's edge if nothing stops the body.
            body.Object.Position = yard.Ground.Area(from, 6, 1, 1).Centre;
            body.Move(new Vector2(distance, 0));
            return yard.Ground.CellOf(body.Object.Position).X;
        }

        // Half the body is 0.1, or 0.25 tiles, so it stops at 2.25 beside water in columns 0 and
        // 1, and below at 27.75 on a map 28 wide.
        Assert.Equal(2.25, ColumnAfterWalking(5, -9), 0.01);
        Assert.InRange(ColumnAfterWalking(11, 9), 11.5, 12.5);
        body.Object.Parent!.Child("Jar").Shown = false;
        Assert.Equal(27.75, ColumnAfterWalking(11, 9), 0.01);
    }

    [Fact]
    public void TheLegendPlantsNoTuftUnderARoofUnlessTheTuftIsWhatBlocks()
    {
        using var content = new ScratchContent();
        content.Edit("scenes/yard.yaml", "  .: grass", """
              .: grass
              d: {ground: grass, props: [props/doves]}
              w: {ground: grass, props: [props/doves], solid: true}
            """);
        content.Edit("scenes/yard.yaml", "grid: |\n  ..........#.....", "grid: |\n  ....dw......d...");

        var yard = new SceneFiles(content.Root).Get("Yard");

        var doves = yard.Props.Where(prop => prop.Picture == "props/doves").Select(prop => yard.Ground.CellOf(prop.At).X);
        // The d at column 4 is under the hut and gets no doves; the w at 5 keeps its own because
        // it is solid, and the d at 12 is in the open.
        Assert.Equal([5.5f, 12.5f], doves.Order());
    }

    [Theory]
    [InlineData("Path 1", -40, -40)]
    [InlineData("Path 1", 700, 20)]
    [InlineData("Path 1", 790, 350)]
    [InlineData("Cave", 0, 0)]
    [InlineData("Cave", 1000, 400)]
    public void GroundPaintedInChunksHasNoSeams(string scene, int left, int top)
    {
        const int size = 240, chunk = 40;
        var ground = new GroundLayer { Grid = new SceneFiles(ProjectFolder.Content).Get(scene).Ground };
        var pictures = new Dictionary<Picture, uint[]>();
        // Gives each picture made-up pixels hashed from their index, so a pixel taken from the
        // wrong spot shows up.
        uint[] PixelsOf(Picture picture) => pictures.GetValueOrDefault(picture) ?? (pictures[picture] =
            [.. Enumerable.Range(0, picture.Width * picture.Frames * picture.Height).Select(i => Noise.Hash(i, 0, 0))]);
        var (whole, piece) = (new uint[size * size], new uint[chunk * chunk]);
        ground.Paint(left, top, size, size, whole, PixelsOf);

        for (var y = 0; y < size; y += chunk)
        {
            // What the painters worked out of the map is let go as a scene is left, and worked out again if it comes back.
            ground.Grid.Forget();
            for (var x = 0; x < size; x += chunk)
            {
                ground.Paint(left + x, top + y, chunk, chunk, piece, PixelsOf);
                // Pixel 41 of the chunk at (40, 80) is its column 1, row 1, so it is compared with
                // whole[81 * 240 + 41].
                Assert.Equal(piece.Select((_, i) => whole[(y + i / chunk) * size + x + i % chunk]), piece);
            }
        }
    }
}
