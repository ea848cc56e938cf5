using System.Runtime.InteropServices;
using Tamrek.Game;

namespace Tamrek.Desktop;

/// <summary>The game's window. It steps the run sixty times a second, catching up after a slow frame, and draws it.</summary>
sealed class MainWindow : GraphicsHost
{
    /// <summary>
    /// Where only the changed parts of frames are shown, a frame is still swapped in whole now and then: the graphics library
    /// frees what has been let go of only then, and whatever has been laid over the window since is drawn over again.
    /// </summary>
    const int MostFramesShownInParts = 120;

    readonly Renderer renderer;
    readonly PartShowing? inParts;
    int shownInParts, sceneSwapped;
    Runtime runtime = null!;
    Speakers speakers = null!;
    DesktopInput input = null!;
    int sceneDrawn;

    /// <summary>The file of the scene that the title's Continue opens, while it is being read.</summary>
    Task<SceneFile>? continuing;
    bool isMinimumSet;
    volatile bool isToldToEnd;

    public MainWindow(int width, int height)
        : base(width, height)
    {
        Window.Title = "Tamrek";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        MaxElapsedTime = TimeSpan.FromSeconds(0.2);
        InactiveSleepTime = TimeSpan.Zero;
        renderer = new Renderer(GraphicsDevice);
        inParts = PartShowing.OfCurrentWindow();
    }

    /// <inheritdoc cref="Atlas.LoadAhead"/>
    public void LoadAhead(Picture picture) => renderer.LoadAhead(picture);

    /// <summary>
    /// Starts loading the pictures of a scene's moving sprites while the scene wakes, so that its first frame waits the less for
    /// them; still scenery is painted with the ground, which loads its own.
    /// </summary>
    public void LoadAheadOf(SceneObject scene)
    {
        foreach (var part in scene.Family())
            foreach (var component in part.Components)
                if (component is SpriteView { IsStill: false } view && part.Shown)
                    renderer.LoadAhead(view.Sprite.Picture);
    }

    /// <summary>
    /// Starts loading the pictures of a scene that is likely to be opened next, as the one that Continue opens is while the
    /// title is shown: its sprites' pictures, and those that its ground is painted from.
    /// </summary>
    void LoadAheadOf(SceneFile file)
    {
        var content = runtime.Setup.Content;
        var pictures = file.Characters.Select(figure => figure.Look).Concat(file.Enemies.Select(enemy => enemy.Picture))
            .Concat(file.Props.Concat(file.Signs.Select(sign => sign.Prop)).Select(prop => prop.Picture))
            .Distinct().Select(content.FindPicture).OfType<Picture>().ToList();
        GroundChunks.DecodeAhead(file.Ground, pictures);
        foreach (var picture in pictures.Where(picture => !StillProps.IsPainted(picture)))
            renderer.LoadAhead(picture);
    }

    /// <summary>Reads, on another thread, the file of the scene that Continue would open, where that is a scene of the world.</summary>
    Task<SceneFile>? ReadContinuing() =>
        Stage.SceneName == SceneNames.Home && runtime.Setup.Scenes is SceneCatalogue { Files: var files }
            && SavePlayerData._instacne?.totalItems.CurrScene is { } scene && files.Has(scene)
            ? Task.Run(() => files.Get(scene)) : null;

    /// <summary>Draws a frame that is never presented.</summary>
    public void DrawUnseen(Runtime run)
    {
        FitToWindow(run);
        renderer.Draw(run);
    }

    /// <summary>Shows the run until the player closes the window, and then lets it save and waits for the disk.</summary>
    public void Play(Runtime run, Speakers sound)
    {
        (runtime, speakers) = (run, sound);
        if (run.Setup.Content.FindPicture("title/icon") is { } icon)
            using (var pixels = Png.Load(icon.File))
                if (!Sdl.SetIcon(Window.Handle, pixels))
                    DebugLog.Write("The window would not take its icon.");
        using (PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder))
        using (PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder))
        using (PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder))
        using (renderer)
        using (speakers)
        using (input = new DesktopInput(run, ToggleFullScreen))
        {
            Run();
            run.Quit();
        }
        if (!run.Setup.Store.CommitAndWait(readBack: true))
            Console.Error.WriteLine($"The last of your progress could not be saved: {run.Setup.Store.Failure?.Message}");
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        input?.Pause(false);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        input?.Pause(true);
    }

    /// <summary>Full screen covers the display at its own resolution, with no change of mode.</summary>
    void ToggleFullScreen()
    {
        Graphics.HardwareModeSwitch = false;
        Graphics.ToggleFullScreen();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (isToldToEnd)
            Exit();

        KeepToTheSmallestSize();
        FitToWindow(runtime);
        input.Deliver();
        if (!input.IsPaused)
            runtime.Step();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(runtime);

    /// <summary>Shows only what the frame drew, where that can be done, unless a swap is due or the scene is new.</summary>
    protected override bool HasShownItself()
    {
        if (inParts == null || ++shownInParts > MostFramesShownInParts || sceneSwapped != Stage.SceneCount)
        {
            (shownInParts, sceneSwapped) = (0, Stage.SceneCount);
            renderer.ForgetWindow();
            return false;
        }
        inParts.Show(renderer.Changed, GraphicsDevice.PresentationParameters.BackBufferHeight);
        return true;
    }

    /// <summary>Sound follows the frame, so that opening the device or loading a tune never holds a picture back.</summary>
    protected override void AfterPresenting()
    {
        var isNewScene = sceneDrawn != Stage.SceneCount;
        sceneDrawn = Stage.SceneCount;
        if (isNewScene)
        {
            FinishSceneChange();
            continuing = ReadContinuing();
        }
        if (continuing?.IsCompleted == true)
        {
            if (continuing.IsCompletedSuccessfully)
                LoadAheadOf(continuing.Result);
            continuing = null;
        }
        speakers.Update(input.IsPaused ? 0 : runtime.ListenerVolume);
    }

    /// <summary>The scene that was left is garbage now, and a moment's pause shows least before anything has begun to move.</summary>
    static void FinishSceneChange()
    {
        DebugLog.Write($"Drew {Stage.SceneName}.");
        GC.Collect();
        Allocator.GiveBackFree();
    }

    /// <summary>
    /// Holds the window at the smallest size or more, where the interface is drawn at half size at least. The system is told
    /// once the window is shown at its size, or the minimum would stretch the smaller one that it starts as; a window that
    /// is made smaller all the same, where no window manager heeds that, is sized back.
    /// </summary>
    void KeepToTheSmallestSize()
    {
        var (least, client) = (Options.SmallestWindow, Window.ClientBounds);
        if (!isMinimumSet)
        {
            Sdl.SetMinimumSize(Window.Handle, least.Width, least.Height);
            isMinimumSet = true;
        }
        if (client.Width >= least.Width && client.Height >= least.Height)
            return;
        Graphics.PreferredBackBufferWidth = Math.Max(client.Width, least.Width);
        Graphics.PreferredBackBufferHeight = Math.Max(client.Height, least.Height);
        Graphics.ApplyChanges();
    }

    void FitToWindow(Runtime run)
    {
        var window = GraphicsDevice.PresentationParameters;
        run.Display.Pixels = Vector2.Max(Vector2.One, new(window.BackBufferWidth, window.BackBufferHeight));
    }

    /// <summary>
    /// Ctrl+C, a shutdown, or the close of the terminal that started the game is a quit like any other; a second one ends the
    /// process at once.
    /// </summary>
    void EndInOrder(PosixSignalContext signal) => (signal.Cancel, isToldToEnd) = (!isToldToEnd, true);
}
