/*
 * Draws each frame of one running game twice, with two renderers of the same class whose targets
 * differ: one preserves its contents between draws and the other does not. Play drives the game
 * through a named screen and yields when a frame is due; Frame then draws it both ways and reads
 * the pixels back. The theory compares the pairs once the screen has been played, and the fact
 * compares them across a change of scene. The constructor gives both targets and the game's
 * display the same size, without which the frames could not be compared.
 */
using Tamrek.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tamrek.Tests;

/// <summary>
/// The window keeps its last frame and draws again only where the next one differs. Frame after frame of screens where a part
/// moves, the kept frame must be the very frame that a renderer drawing each one whole would give.
/// </summary>
public sealed class ChangedPartsDrawingTests : IDisposable
{
    static readonly Xna.Point Window = new(640, 360);

    readonly Playing game = new();
    readonly GraphicsHost host = new(64, 64);
    readonly Renderer kept, whole;
    readonly RenderTarget2D keeping, afresh;

    public ChangedPartsDrawingTests()
    {
        (kept, whole) = (new Renderer(host.GraphicsDevice), new Renderer(host.GraphicsDevice));
        // PreserveContents is what lets a partial draw build on the last frame. The target below
        // leaves it out and gets the default, which discards the contents whenever the target is
        // set again.
        keeping = new RenderTarget2D(host.GraphicsDevice, Window.X, Window.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        afresh = new RenderTarget2D(host.GraphicsDevice, Window.X, Window.Y);
        (game.Runtime.Display.Pixels, game.Runtime.Display.Orientation) = (new Vector2(Window.X, Window.Y), Orientation.Landscape);
    }

    public void Dispose()
    {
        // Targets and renderers go before the host, whose graphics device they were made with.
        keeping.Dispose();
        afresh.Dispose();
        kept.Dispose();
        whole.Dispose();
        host.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Each name is matched as text in Play. The menu's screen has no case of its own and is played
    /// by the default branch, as any unlisted name would be.
    /// </summary>
    public static TheoryData<string> Screens => ["a boss waiting on the party's choice", "the pointer crossing a battle's buttons", "a talk typing in a busy town", "the menu's pages over a town", "a hero walking in a small room", "two figures changing places in depth"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryKeptFrameIsTheFrameDrawnWhole(string screen)
    {
        // Play is lazy, so each frame is drawn at its yield, before the game moves on. Listing the
        // steps first would draw the final state over and over.
        var frames = Play(screen).Select(_ => Frame()).ToList();

        // Guards against a screen that stands still, where keeping the old frame would pass
        // trivially. Twelve frames make 11 neighbouring pairs, of which at least 6 must differ.
        var changes = frames.Zip(frames.Skip(1)).Count(pair => !pair.First.Whole.AsSpan().SequenceEqual(pair.Second.Whole));
        Assert.True(changes >= frames.Count / 2, $"Only {changes} of {frames.Count} frames of {screen} differ from the one before.");
        for (var i = 0; i < frames.Count; i++)
        {
            var (keptFrame, wholeFrame) = frames[i];
            var wrong = keptFrame.Zip(wholeFrame).Count(pair => pair.First != pair.Second);
            Assert.True(wrong == 0, $"Frame {i} of {screen} kept {wrong} pixels that a frame drawn whole does not have.");
        }
    }

    /// <summary>
    /// A scene's ground is painted on the pages that the last scene's ground let go of, where they fit. Nothing of the last
    /// ground may show through: the frames are those of a renderer that has drawn nothing before.
    /// </summary>
    [Fact]
    public void AGroundOnTheLastGroundsPagesShowsOnlyItself()
    {
        game.Open("Provincial Capital");
        game.Step();
        // Only the kept renderer draws the first scene. The other draws for the first time inside
        // the loop, so it has no earlier ground to show.
        kept.Draw(game.Runtime, keeping);
        game.Open("First Town");
        // The step comes after the comparison, so frame 0 is the new scene just as it opened.
        for (var step = 0; step < 3; step++, game.Step())
        {
            var (keptFrame, wholeFrame) = Frame();
            var wrong = keptFrame.Zip(wholeFrame).Count(pair => pair.First != pair.Second);
            Assert.True(wrong == 0, $"Frame {step} of the new ground has {wrong} pixels that its own pages do not.");
        }
    }

    /// <summary>Plays a screen, a little more of it before each frame.</summary>
    IEnumerable<int> Play(string screen)
    {
        switch (screen)
        {
            case "a boss waiting on the party's choice":
                game.Open("battle-sorcerer");
                // The wait stands in the loop's last clause, so it runs after the frame has been
                // drawn, and frame 0 shows the screen before any wait.
                for (var frame = 0; frame < 12; frame++, game.Wait(0.07))
                    yield return frame;
                break;
            case "the pointer crossing a battle's buttons":
                game.Open("battle-sorcerer");
                // Both buttons must be there before PointOf is asked for them, as its results are
                // used without a null check.
                game.WaitUntil(() => game.CanPress("btnFight") && game.CanPress("btnAllflee"));
                var (from, to) = (game.PointOf("btnFight")!.Value, game.PointOf("btnAllflee")!.Value);
                for (var frame = 0; frame < 12; frame++, game.Step())
                {
                    // Dividing by 11f takes the pointer from exactly the first button to exactly
                    // the last in 12 frames, while the height cycles through 0, 20 and 40. Frame 4
                    // is 4/11 of the way, 20 down.
                    game.Runtime.Input.PointerMoved(Vector2.Lerp(from, to, frame / 11f) + new Vector2(0, frame % 3 * 20));
                    yield return frame;
                }

                // The buttons go, and the heroes' choices come.
                game.Press("btnFight");
                for (var frame = 0; frame < 3; frame++, game.Wait(0.3))
                    yield return frame;
                break;
            case "a talk typing in a busy town":
                game.Open("Provincial Capital");
                game.Goto("19 - Guard (367)");
                // Reaching the guard may already have begun the talk, so the key is held only if
                // it has not.
                if (!game.IsTalking)
                    game.Hold(Key.Space);
                for (var frame = 0; frame < 12; frame++, game.Wait(0.05))
                    yield return frame;
                game.FinishTalk();
                for (var frame = 0; frame < 3; frame++, game.Wait(0.05))
                    yield return frame;
                break;
            case "a hero walking in a small room":
                // Must be stored before the scene opens, so that components find it when they
                // start.
                game.Store.SetInt(JoyStickControllerWithButtons.OpeningWalkKey, 1);
                game.Open("Tamrek House");
                game.FinishTalk();
                foreach (var key in new[] { Key.Left, Key.Up, Key.Right })
                    for (var frame = 0; frame < 4; frame++, game.Hold(key, 0.1))
                        yield return frame;
                break;
            case "two figures changing places in depth":
                var (mayor, bandit) = (new SpriteView { Sprite = Host.Content.Picture("people/mayor") }, new SpriteView { Sprite = Host.Content.Picture("people/bandit-1") });
                var kind = game.Scenes.Files.Get("Village").Ground.Kinds.First(kind => kind.Name == "grass");
                // The grid is 48 cells wide and 30 high; the list must hold one kind for each
                // cell.
                var lawn = new GroundGrid(default, 48, [.. Enumerable.Repeat(kind, 48 * 30)]);
                game.Scenes.Add("Studio", root =>
                {
                    root.Add("Ground").With(new GroundLayer { Grid = lawn });
                    root.Add("Camera").With(new WorldCamera()).Position = lawn.Bounds.Centre;
                    root.Add("Mayor").With(mayor).Position = lawn.Bounds.Centre;
                    // The two stand only 0.2 apart so that their pictures overlap. No time passes
                    // between these frames: the orders swap between 0 and 1, and nothing else
                    // changes.
                    root.Add("Bandit").With(bandit).Position = lawn.Bounds.Centre + new Vector2(0.2f, 0);
                });
                game.Open("Studio");
                for (var frame = 0; frame < 4; frame++)
                {
                    (mayor.Order, bandit.Order) = (frame % 2, 1 - frame % 2);
                    yield return frame;
                }
                break;
            default:
                game.Open("Provincial Capital");
                game.OpenMenu();
                // Each page gives two frames, one straight after the press and one 0.2 s later.
                // The yielded numbers are not used.
                foreach (var page in new[] { "LeftNav/Items", "LeftNav/Weapon", "LeftNav/Party", "LeftNav/Achievements" })
                {
                    game.Press(page);
                    yield return 0;
                    game.Wait(0.2);
                    yield return 1;
                }
                break;
        }
    }

    (uint[] Kept, uint[] Whole) Frame()
    {
        // Both draws see the same state, because the game does not step between them.
        kept.Draw(game.Runtime, keeping);
        whole.Draw(game.Runtime, afresh);
        // A target cannot be read while it is still set on the device, so it is unset before
        // GetData. Each uint holds one pixel's four bytes, which makes the comparison exact.
        host.GraphicsDevice.SetRenderTarget(null);
        var (one, other) = (new uint[Window.X * Window.Y], new uint[Window.X * Window.Y]);
        keeping.GetData(one);
        afresh.GetData(other);
        return (one, other);
    }
}
