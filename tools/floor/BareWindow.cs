using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tamrek.Floor;

/// <summary>
/// What the benchmark holds the game against: a window of the same library and size that only draws sprites, as fast as it can.
/// Once it has drawn and settled it waits, and each line on standard input that holds a number has it draw that many frames
/// and print how long each took; at the end of its input it prints its peak memory and closes.
/// </summary>
sealed class BareWindow : Game
{
    const int Width = 1280, Height = 720;
    const int Sprites = 600, SpriteSide = 32;
    const int SettlingFrames = 60;

    SpriteBatch batch = null!;
    Texture2D sprite = null!;
    int frame, settling = SettlingFrames, timed;
    long lastPresented;

    BareWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    static void Main()
    {
        using (var window = new BareWindow())
            window.Run();
        Console.WriteLine(FormattableString.Invariant($"memory\t{Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0}\t"));
    }

    /// <summary>It stands at the screen's left, where the game's window, beside it, covers none of it.</summary>
    protected override void Initialize()
    {
        base.Initialize();
        Window.Position = Point.Zero;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, SpriteSide, SpriteSide);
        var pixels = new Color[SpriteSide * SpriteSide];
        Array.Fill(pixels, Color.Goldenrod);
        sprite.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Teal);
        batch.Begin(samplerState: SamplerState.PointClamp);
        for (var i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Vector2((i * 37 + frame) % (Width - SpriteSide), i * 53 % (Height - SpriteSide)), Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++frame == 1)
            Console.Error.WriteLine("Drew the floor.");
        if (settling == 0)
        {
            Console.WriteLine(FormattableString.Invariant($"frame\t{Stopwatch.GetElapsedTime(lastPresented).TotalMilliseconds}\t"));
            timed--;
        }
        else
            settling--;
        if (settling == 0 && timed == 0 && !AwaitOrder())
            Exit();
        lastPresented = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for the number of frames to draw next.</summary>
    /// <returns>Whether there are any.</returns>
    bool AwaitOrder()
    {
        Console.Out.Flush();
        if (Console.ReadLine() is not { } line || !int.TryParse(line, out var frames) || frames <= 0)
            return false;
        timed = frames;
        return true;
    }
}
