namespace Tamrek.Desktop;

/// <summary>A graphics device with its window, which stays hidden unless it is run.</summary>
public class GraphicsHost : Xna.Game
{
    GraphicsHost(Xna.Point size)
    {
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
    }

    public GraphicsHost(int width, int height)
        : this(Sdl.HasDisplay() ? new Xna.Point(width, height) : throw new LaunchException("There is no display to open a window on."))
    {
        try
        {
            ((Xna.IGraphicsDeviceManager)Graphics).CreateDevice();
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException("This display has no OpenGL driver that the game can draw with.");
        }
    }

    /// <summary>Raised after each frame of a running window and what follows it, for whoever measures it.</summary>
    public static event Action<GraphicsHost>? Presented;

    public Xna.GraphicsDeviceManager Graphics { get; }

    protected sealed override void EndDraw()
    {
        if (!HasShownItself())
            base.EndDraw();
        AfterPresenting();
        Presented?.Invoke(this);
    }

    /// <summary>Shows the frame in a way of its own, in place of the usual swap.</summary>
    /// <returns>Whether it did.</returns>
    protected virtual bool HasShownItself() => false;

    /// <summary>What a frame's work ends with once it is shown.</summary>
    protected virtual void AfterPresenting()
    {
    }
}
