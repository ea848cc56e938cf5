using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Tamrek.Floor;

/// <summary>
/// What the benchmark holds the game against: a window of the same library and size that only draws sprites, as fast as it can.
/// </summary>
sealed class BareWindow : Game
{
    const int Width = 1280, Height = 720;
    const int Sprites = 600, SpriteSide = 32;
    const int SettlingFrames = 300, TimedFrames = 600;

    readonly double[] frameTimes = new double[SettlingFrames + TimedFrames];
    SpriteBatch batch = null!;
    Texture2D sprite = null!;
    int frame;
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
        using var window = new BareWindow();
        window.Run();
        var median = window.frameTimes[SettlingFrames..].Order().ElementAt(TimedFrames / 2);
        Console.WriteLine(FormattableString.Invariant($"frame\t{median}\t"));
        Console.WriteLine(FormattableString.Invariant($"memory\t{Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0}\t"));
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
        if (frame == 0)
            Console.Error.WriteLine("Drew the floor.");
        (frameTimes[frame], lastPresented) = (Stopwatch.GetElapsedTime(lastPresented).TotalMilliseconds, Stopwatch.GetTimestamp());
        if (frame == frameTimes.Length - 1)
            Exit();
        else
            frame++;
    }
}
