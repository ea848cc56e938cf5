namespace Tamrek.Platform;

/// <summary>One run of the game, from launch to quit. It needs no window: whoever owns it calls <see cref="Step"/>.</summary>
public sealed class Runtime
{
    /// <summary>Becomes the current run and opens its first scene.</summary>
    public Runtime(RuntimeSetup setup, string firstScene)
    {
        Current = this;
        Setup = setup;
        Tree = new SceneTree(setup.Scenes, setup.Built);
        Interface = new UiSurface(Display);
        Input = new PlayerInput(Interface);
        Tree.Kept.PutOnStage();
        Tree.Request(firstScene);
        Transact(static _ => { });
    }

    /// <summary>The run that components belong to. A process has one at a time.</summary>
    public static Runtime Current { get; private set; } = null!;

    public RuntimeSetup Setup { get; }

    public Display Display { get; } = new();

    public UiSurface Interface { get; }

    public PlayerInput Input { get; }

    /// <summary>How many steps have run.</summary>
    public long Steps { get; private set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    internal SceneTree Tree { get; }

    internal Timers Timers { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Runs <see cref="Clock.Step"/> seconds of the game.</summary>
    public void Step() => Transact(static run =>
    {
        run.Steps++;
        run.Input.Dispatch();
        run.Tree.StartWaiting();
        run.Tree.RunFrames();
        run.Timers.FireDue();
        Tween.AdvanceAll(run.Tweens);
        foreach (var body in Stage.All<Body>())
            body.RaiseContacts();
        run.Tree.StartWaiting();
    });

    /// <summary>Tells the game that it has lost or regained the player's attention. Losing it lets go of every key.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            Input.ReleaseAll();
        Tell(component => component.OnAppPaused(paused));
    }

    /// <summary>Lets the game save for the last time.</summary>
    public void Quit() => Tell(component => component.OnAppQuit());

    void Tell(Action<SceneComponent> news) => Transact(_ =>
    {
        foreach (var component in Stage.All<SceneComponent>())
            if (component.IsRunning)
                news(component);
    });

    /// <summary>
    /// Does the work and any scene change it asks for, then commits all that was written, or none of it on an error.
    /// </summary>
    void Transact(Action<Runtime> work)
    {
        try
        {
            work(this);
            Tree.ApplyRequests(static () => Tween.StopAll(Current.Tweens));
            Setup.Store.Commit();
        }
        catch
        {
            Setup.Store.Discard();
            throw;
        }
    }
}
