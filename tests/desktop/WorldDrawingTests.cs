/*
 * Builds small scenes of grass at dusk, photographs chosen boxes of the world into PNG files and
 * compares the pixels read back. Open makes a scene and remembers its root, Put and Figure fill
 * it, and Shot takes the picture; Difference, Brightness and Warmth turn pictures into numbers.
 * The tests seldom know what a picture should look like, so they make their own reference: the
 * same view with something hidden, another spot in it, or a new scene built as the changed one
 * should be. One photographer serves all the shots of a test, so what it keeps between frames is
 * tried as well.
 */
using Tamrek.Desktop;

namespace Tamrek.Tests;

/// <summary>
/// Pictures of a small scene drawn offscreen by the window's own renderer, held against each other: with and without a
/// figure, by day and by lamplight, before and after a change.
/// </summary>
public sealed class WorldDrawingTests : IDisposable
{
    /// <summary>A dusk dark enough for lamps to shine through.</summary>
    static readonly Colour Dusk = new(0.3f, 0.3f, 0.4f);

    readonly Playing game = new();
    readonly Photographer photographer = new();
    readonly string folder = Directory.CreateTempSubdirectory("tamrek-drawing").FullName;
    /// <summary>
    /// Grass is 16 squares by 10 and serves most tests; field is 48 by 12, long enough for two
    /// views that do not meet.
    /// </summary>
    readonly GroundGrid grass, field;
    /// <summary>
    /// The root of the scene opened last, for adding or changing things after it has been built.
    /// </summary>
    SceneObject? studio;
    /// <summary>
    /// Numbers both scenes and picture files, so a name is not used twice within a test.
    /// </summary>
    int shots;

    public WorldDrawingTests()
    {
        // Takes the first grass found in any scene's ground, and throws if there is none.
        var kind = game.Scenes.Files.Names.SelectMany(scene => game.Scenes.Files.Get(scene).Ground.Kinds).First(kind => kind.Name == "grass");
        grass = new GroundGrid(default, 16, [.. Enumerable.Repeat(kind, 16 * 10)]);
        field = new GroundGrid(default, 48, [.. Enumerable.Repeat(kind, 48 * 12)]);
    }

    /// <summary>Where everything stands, well inside the ground.</summary>
    Box Lawn => new(grass.Bounds.Min + new Vector2(1), grass.Bounds.Max - new Vector2(1));

    Vector2 Middle => Lawn.Centre;

    public void Dispose()
    {
        photographer.Dispose();
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The torch is marked IsStill and yet its picture has to move on, so being still must not
    /// freeze its frames.
    /// </summary>
    [Fact]
    public void ALoopingPropMovesFromFrameToFrame()
    {
        Open(root => Put(root, "Torch", Middle).Attach(new SpriteView { Sprite = Host.Content.Picture("props/torch"), IsStill = true }));
        var torch = Box.Around(Middle + new Vector2(0, 0.35f), new Vector2(0.3f, 0.75f));
        var first = Shot(torch);
        game.Wait(1 / 7.0);

        Assert.True(Difference(first, Shot(torch)) > 0.01, "The torch shows the same frame a seventh of a second later.");
    }

    [Fact]
    public void LampsLightTheGroundAndTheFiguresInTheirPools()
    {
        var lamp = Middle + new Vector2(0, 0.4f);
        // Near the lawn's corner, which must stay out of the lamp's reach for the comparison to
        // mean anything.
        var far = Lawn.Min + new Vector2(0.3f);
        Open(root => Put(root, "Lantern", lamp).With(new Lamp { Radius = 1.2f }));
        var (lit, unlit) = (Brightness(Shot(Box.Around(lamp, new Vector2(0.3f)))), Brightness(Shot(Box.Around(far, new Vector2(0.3f)))));
        Assert.True(lit > unlit * 1.5, $"The ground is {lit:0.00} bright under the lamp and {unlit:0.00} far from it.");

        // The figure joins the open scene only after the ground has been measured, so it cannot
        // colour those two readings.
        var figure = Figure(Put(studio!, "Walker", lamp));
        var inPool = FigureBrightness(figure, lamp);
        var inDusk = FigureBrightness(figure, far);
        Assert.True(inPool > inDusk * 1.5, $"A figure is {inPool:0.00} bright under the lamp and {inDusk:0.00} far from it.");
        // Dimmed, but neither black nor at full brightness: the light of Dusk averages a third.
        Assert.InRange(inDusk, 0.05, 0.45);
    }

    [Fact]
    public void ALampsWarmPoolReachesHalfItsRadiusBrightAndEndsAtIt()
    {
        const float Radius = 1.2f;
        var lamp = Middle;
        Open(root => Put(root, "Lantern", lamp).With(new Lamp { Radius = Radius }));
        // Samples a small square to the right of the lamp. The distances used are 0, 0.6 and 1.38,
        // the last just past the radius of 1.2.
        Raster At(float distance) => Shot(Box.Around(lamp + new Vector2(distance, 0), new Vector2(0.2f)));
        var (centre, half, beyond) = (At(0), At(Radius / 2), At(Radius * 1.15f));
        var far = Shot(Box.Around(Lawn.Min + new Vector2(0.3f), new Vector2(0.2f)));

        Assert.True(Brightness(half) > Brightness(far) * 1.3,
            $"Half way out the pool is {Brightness(half):0.00} bright, and the dusk {Brightness(far):0.00}.");
        // Past the radius the ground must match the dusk to within a tenth, so a pool that spreads
        // too far fails.
        Assert.InRange(Brightness(beyond), Brightness(far) * 0.9, Brightness(far) * 1.1);
        // Dusk has less red than blue, 0.3 to 0.4, so a rise in this ratio shows the lamp's own
        // colour and not mere brightness.
        Assert.True(Warmth(centre) > Warmth(far) * 1.3,
            $"Under the lamp red is {Warmth(centre):0.00} of blue, and in the dusk {Warmth(far):0.00}.");
    }

    [Fact]
    public void ParticlesAreDrawnWhereAnEmitterIsInView()
    {
        SceneObject? chimney = null;
        Open(root => chimney = Put(root, "Chimney", Middle).With(new ParticleEmitter
        {
            Picture = Host.Content.Picture("effects/smoke"),
            Count = 6,
            Life = 3,
            Velocity = new(0.08f, 0.28f),
            Growth = (0.6f, 1.7f),
        }));
        // Gives the emitter time to fill the air. No waiting falls between the two shots below, so
        // hiding the chimney is what sets them apart.
        game.Wait(2);
        var above = Box.Around(Middle + new Vector2(0, 0.4f), new Vector2(1, 1));
        var withSmoke = Shot(above);
        chimney!.Shown = false;

        Assert.True(Difference(withSmoke, Shot(above)) > 0.02, "No smoke rises from the chimney.");
    }

    /// <summary>
    /// The one behind is tried both as a moving figure and as a still prop, since either must give
    /// way to the figure in front.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatStandsNearerIsDrawnOverWhatStandsBehindIt(bool behindIsStill)
    {
        // The figure in front arrives first, so that only sorting puts it last.
        SceneObject? front = null, behind = null;
        Open(root =>
        {
            front = Figure(Put(root, "Front", Middle));
            // A higher Y is farther back. The small offset keeps the two overlapping, which
            // AssertDrawnOver needs.
            behind = Put(root, "Behind", Middle + new Vector2(0.05f, 0.08f));
            if (behindIsStill)
                behind.Attach(new SpriteView { Sprite = Host.Content.Picture("props/barrel"), IsStill = true });
            else
                Figure(behind, "people/bandit-1");
        });
        var both = Box.Around(Middle + new Vector2(0, 0.3f), new Vector2(0.6f, 0.7f));
        AssertDrawnOver(front!, behind!, both);

        // And the other way round, when what stood behind steps in front.
        behind!.Position = Middle - new Vector2(0.05f, 0.08f);
        // The object named behind now has the lower Y, so it is passed as the nearer one.
        AssertDrawnOver(behind, front!, both);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatReachesIntoTheViewFromBeyondItsEdgeIsDrawn(bool isStill)
    {
        // Each one's foot lies outside, and only its head or side reaches in. The view's left and lower edges lie a few pixels
        // inside the lines where the ground's chunks meet, every 128 of its pixels, and the feet just across them.
        var view = new Box(OnGround(132, 124), OnGround(204, 76));
        // The first foot is 7 pixels below the view's lower edge at 124 and 3 past the line at
        // 128; the second is 6 left of the edge at 132 and 2 past its line.
        var (below, left) = (OnGround(168, 131), OnGround(126, 100));
        var things = new List<SceneObject>();
        Open(root =>
        {
            foreach (var place in new[] { below, left })
                things.Add(isStill
                    ? Put(root, "Prop", place).With(new SpriteView { Sprite = Host.Content.Picture("plants/pine"), IsStill = true })
                    : Figure(Put(root, "Figure", place)));
        });
        var withThem = Shot(view);
        things.ForEach(thing => thing.Shown = false);
        var without = Shot(view);

        // Each edge is judged by its own strip, so that a figure reaching in at one side cannot
        // make up for one missing at the other.
        Assert.True(Difference(Edge(withThem, bottom: true), Edge(without, bottom: true)) > 0.01, "Nothing reaches in from below.");
        Assert.True(Difference(Edge(withThem, bottom: false), Edge(without, bottom: false)) > 0.01, "Nothing reaches in from the left.");
    }

    [Fact]
    public void APropAtTheEdgeOfTheGroundReachesBeyondIt()
    {
        // A pine stands on the top row; the view looks past the ground's edge, where only its crown is.
        var foot = new Vector2(Middle.X, grass.Bounds.Max.Y - 0.2f);
        SceneObject? pine = null;
        Open(root => pine = Put(root, "Pine", foot)
            .With(new SpriteView { Sprite = Host.Content.Picture("plants/pine"), IsStill = true }));
        // The box begins exactly at the ground's upper edge, so no grass is in it and any change
        // comes from the pine.
        var beyond = new Box(new(foot.X - 0.4f, grass.Bounds.Max.Y), new(foot.X + 0.4f, grass.Bounds.Max.Y + 0.6f));
        var withIt = Shot(beyond);
        pine!.Shown = false;

        Assert.True(Difference(withIt, Shot(beyond)) > 0.05, "The crown beyond the ground is cut off.");
    }

    /// <summary>
    /// Three things are checked in turn: cart and lamp leave a mark, hiding them takes it away, and
    /// a moved cart looks as it does in a new scene where it stood there from the start.
    /// </summary>
    [Fact]
    public void GroundUnderAChangedPropOrLampIsPaintedAgain()
    {
        SceneObject? cart = null, lantern = null;
        var view = Box.Around(Middle, new Vector2(2, 1.4f));
        // Each call that furnishes the scene sets cart and lantern anew, so after an Open they
        // mean the objects of the newest scene.
        void Build(SceneObject root, bool withThem)
        {
            if (!withThem)
                return;
            cart = Put(root, "Cart", Middle).With(new SpriteView { Sprite = Host.Content.Picture("props/cart"), IsStill = true });
            lantern = Put(root, "Lantern", Middle + new Vector2(0.6f, 0.3f)).With(new Lamp { Radius = 1 });
        }
        Open(root => Build(root, withThem: false));
        var bare = Shot(view);
        Open(root => Build(root, withThem: true));
        var furnished = Shot(view);
        Assert.True(Difference(bare, furnished) > 0.01);

        cart!.Shown = false;
        lantern!.Shown = false;
        Assert.True(Difference(bare, Shot(view)) < 0.002, "The cart or the lamplight is still painted on the ground.");

        // The lantern stays hidden from here on, which is why the reference scene below hides it
        // too.
        cart.Shown = true;
        cart.Position += new Vector2(0.5f, 0);
        var moved = Shot(view);
        Open(root =>
        {
            Build(root, withThem: true);
            cart!.Position += new Vector2(0.5f, 0);
            lantern!.Shown = false;
        });
        Assert.True(Difference(moved, Shot(view)) < 0.002, "The cart is painted where it stood.");
    }

    /// <summary>
    /// Each case paints the cart's end, looks away, makes one change and comes back. The result
    /// must match a new scene that was built with the change already made, so nothing painted
    /// earlier may linger.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("new")]
    [InlineData("picture")]
    [InlineData("tint")]
    [InlineData("order")]
    [InlineData("mirrored")]
    [InlineData("walked in")]
    [InlineData("moved in a crowd")]
    public void WhatChangedOutOfViewShowsAsChangedOnceInView(string change)
    {
        // The field's two ends lie far apart: a cart and a barrel behind it at one, and a figure at the other, who may walk over.
        var (here, there) = (new Vector2(2.4f, -2.4f), new Vector2(16, -2.4f));
        // The names go by the camera's way: away is the walker's end, and near is the end where
        // the cart stands and the change shows.
        var (away, near) = (Box.Around(here, new Vector2(2.4f, 1.6f)), Box.Around(there + new Vector2(0, 0.3f), new Vector2(2.4f, 1.6f)));
        SceneObject? cart = null, walker = null;
        void Build(SceneObject root, bool isChanged)
        {
            // The barrel stands slightly behind the cart and overlaps it, which gives a change of
            // Order something to show against.
            Put(root, "Barrel", there + new Vector2(0.1f, 0.1f)).Attach(new SpriteView { Sprite = Host.Content.Picture("props/barrel"), IsStill = true });
            cart = Put(root, "Cart", there).With(new SpriteView { Sprite = Host.Content.Picture("props/cart"), IsStill = true });
            walker = Figure(Put(root, "Walker", here));
            if (isChanged)
                Change(root);
        }
        // Serves both the scene already painted and the reference, so the two undergo the same
        // change. Build must have set cart and walker first.
        void Change(SceneObject root)
        {
            var view = cart!.Require<SpriteView>();
            switch (change)
            {
                case "moved":
                    cart.Position += new Vector2(0.5f, 0);
                    break;
                case "hidden":
                    cart.Shown = false;
                    break;
                case "new":
                    Put(root, "Basket", there - new Vector2(0.6f, 0.1f))
                        .Attach(new SpriteView { Sprite = Host.Content.Picture("props/basket"), IsStill = true });
                    break;
                case "picture":
                    view.Sprite = Host.Content.Picture("props/barrels");
                    break;
                case "tint":
                    view.Tint = new Colour(1, 0.4f, 0.4f);
                    break;
                case "order":
                    view.Order = -1;
                    break;
                case "mirrored":
                    view.Mirrored = true;
                    break;
                case "walked in":
                    // The walker leaves the end that is in view and stops at the one that is not.
                    walker!.Position = there + new Vector2(0.4f, -0.1f);
                    break;
                // Reached by "moved in a crowd".
                default:
                    // And then more sprites come and go than are kept track of between two frames.
                    cart.Position += new Vector2(0.5f, 0);
                    // The passers-by are hidden as soon as they are added, so they leave no trace
                    // in the picture; the moved cart is what must show.
                    for (var i = 0; i < 5000; i++)
                        Put(root, "Passer-by", here).With(new SpriteView { Sprite = view.Sprite }).Hide();
                    break;
            }
        }

        // The far end is painted as it stands, then changed while the view is away.
        Open(root => Build(root, isChanged: false), field);
        // These pictures are thrown away: the shots are taken so that the renderer paints the far
        // end and then turns from it.
        Shot(near);
        Shot(away);
        Change(studio!);
        // Draws a frame after the change with the far end still out of view, so the change has to
        // be remembered until the next shot.
        Shot(away);
        var comeBack = Shot(near);
        Open(root => Build(root, isChanged: true), field);

        Assert.True(Difference(comeBack, Shot(near)) < 0.002, $"What was {change} out of view shows as it was.");
    }

    /// <summary>A point of the ground's top left corner, by its pixels to the right and down.</summary>
    Vector2 OnGround(int x, int y) => new Vector2(grass.Bounds.Min.X, grass.Bounds.Max.Y) + new Vector2(x, -y) / Picture.PixelsPerUnit;

    /// <summary>A scene of grass at dusk, with a camera, and whatever the test adds.</summary>
    void Open(Action<SceneObject> build, GroundGrid? ground = null)
    {
        // A new name for each call lets one test open several scenes side by side in the same
        // game.
        var name = $"Studio {++shots}";
        game.Scenes.Add(name, root =>
        {
            // Set before build runs, so that what build calls can already use it.
            studio = root;
            root.Add("Ground").With(new GroundLayer { Grid = ground ?? grass });
            Put(root, "Camera", Middle).Attach(new WorldCamera { Light = Dusk });
            build(root);
        });
        game.Open(name);
    }

    static SceneObject Put(SceneObject parent, string name, Vector2 at)
    {
        var thing = parent.Add(name);
        thing.Position = at;
        return thing;
    }

    /// <summary>
    /// IsStill is left unset, which is what tells a figure from a prop here. The object itself
    /// comes back, so calls can be nested.
    /// </summary>
    static SceneObject Figure(SceneObject thing, string look = "people/mayor") =>
        thing.With(new SpriteView { Sprite = Host.Content.Picture(look) });

    /// <summary>Where the two overlap and differ, the nearer one's pixels must be the ones shown.</summary>
    void AssertDrawnOver(SceneObject nearer, SceneObject farther, Box part)
    {
        // Four shots are taken in turn: both objects, the nearer alone, the farther alone and
        // neither. Both must be shown on entry, and both are shown again at the end, so a test can
        // call this twice.
        var together = Shot(part);
        farther.Shown = false;
        var nearerAlone = Shot(part);
        (nearer.Shown, farther.Shown) = (false, true);
        var fartherAlone = Shot(part);
        farther.Shown = false;
        var bare = Shot(part);
        (nearer.Shown, farther.Shown) = (true, true);
        var (wins, losses) = (0, 0);
        for (var i = 0; i < bare.Pixels.Length; i++)
        {
            var (near, far, both) = (nearerAlone.Pixels[i], fartherAlone.Pixels[i], together.Pixels[i]);
            // A pixel tells something only where each object differs from the ground and from the
            // other. The two counts are separate: a blended pixel may match neither, and one
            // between two close colours may match both.
            if (Differs(near, bare.Pixels[i]) && Differs(far, bare.Pixels[i]) && Differs(near, far))
                (wins, losses) = (wins + (Differs(both, near) ? 0 : 1), losses + (Differs(both, far) ? 0 : 1));
        }
        // More than ten wins prove that the two really overlap. Losses must stay under a quarter
        // of the wins, so 40 wins allow 9 losses and not 10.
        Assert.True(wins > 10 && losses * 4 < wins, $"Of the pixels where {nearer.Name} stands in front, {wins} show it and {losses} what stands behind.");
    }

    /// <summary>How bright a figure is where it stands: the mean of the pixels that change when it is hidden.</summary>
    double FigureBrightness(SceneObject figure, Vector2 at)
    {
        // Leaves the figure at this place and shown, so the next call can simply move it on.
        figure.Position = at;
        var around = Box.Around(at + new Vector2(0, 0.25f), new Vector2(0.5f, 0.6f));
        var with = Shot(around);
        figure.Shown = false;
        var without = Shot(around);
        figure.Shown = true;
        var (sum, count) = (0.0, 0);
        // Unchanged pixels are ground and are skipped, so the light on the grass does not enter
        // the mean.
        for (var i = 0; i < with.Pixels.Length; i++)
            if (Differs(with.Pixels[i], without.Pixels[i]))
                (sum, count) = (sum + Channels(with.Pixels[i]).Average(), count + 1);
        // Also keeps the division below from having a count of zero.
        Assert.True(count > 20, "The figure cannot be found.");
        return sum / count;
    }

    /// <summary>
    /// Draws just the given box of the world, without regard to where the scene's camera stands,
    /// and reads the saved file back.
    /// </summary>
    Raster Shot(Box part)
    {
        var file = Path.Combine(folder, $"{++shots}.png");
        photographer.World(game.Runtime, part, 2, file);
        return Png.Load(file);
    }

    /// <summary>The strip of pixels along the bottom or the left edge.</summary>
    static Raster Edge(Raster whole, bool bottom) => bottom ? whole.Cut(0, whole.Height - 6, whole.Width, 6) : whole.Cut(0, 0, 6, whole.Height);

    /// <summary>
    /// The plain mean of red, green and blue over the whole picture, from 0 for black to 1 for
    /// white.
    /// </summary>
    static double Brightness(Raster shot) => shot.Pixels.ToArray().Average(pixel => Channels(pixel).Average());

    /// <summary>How much red there is for each part of blue.</summary>
    static double Warmth(Raster shot) =>
        shot.Pixels.ToArray().Sum(pixel => Channels(pixel)[0]) / shot.Pixels.ToArray().Sum(pixel => Channels(pixel)[2]);

    /// <summary>The share of pixels that have changed by more than a trace.</summary>
    static double Difference(Raster one, Raster other)
    {
        // Zip stops at the shorter sequence, so pictures of unequal size would otherwise be
        // compared only in part.
        Assert.Equal((one.Width, one.Height), (other.Width, other.Height));
        var (a, b) = (one.Pixels.ToArray(), other.Pixels.ToArray());
        return a.Zip(b).Count(pair => Differs(pair.First, pair.Second)) / (double)a.Length;
    }

    /// <summary>
    /// One channel is enough. The limit of 0.03 lies between 7 and 8 steps of 255, so a change of 7
    /// passes as equal and one of 8 does not.
    /// </summary>
    static bool Differs(uint one, uint other) =>
        Channels(one).Zip(Channels(other)).Any(channel => Math.Abs(channel.First - channel.Second) > 0.03);

    /// <summary>
    /// Red is the lowest byte, so index 0 is red and index 2 blue, as Warmth relies on. Alpha is
    /// dropped.
    /// </summary>
    static double[] Channels(uint pixel) => [(pixel & 0xff) / 255.0, (pixel >> 8 & 0xff) / 255.0, (pixel >> 16 & 0xff) / 255.0];
}
