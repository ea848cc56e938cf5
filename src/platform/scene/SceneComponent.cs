namespace Tamrek.Platform;

/// <summary>A behaviour carried by a scene object. Override the <c>On…</c> methods to be told of its life and contacts.</summary>
public abstract class SceneComponent
{
    bool enabled = true;
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled one is created with its object, but gets no frames or contacts.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>Whether it is enabled and its object is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>State holders go first in each stage of a scene's start.</summary>
    protected internal virtual bool HoldsState => false;

    internal bool HasStarted { get; private set; }

    /// <summary>Goes up whenever the running routines are to end; each routine remembers the value it began under.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Calls back once. The call goes ahead while the object is hidden and is dropped when it is destroyed.</summary>
    public void After(float seconds, Action call) => Runtime.Current.Timers.Call(this, Object, call, seconds);

    /// <summary>Calls back after <paramref name="first"/> seconds and then every <paramref name="period"/>.</summary>
    public void Every(float first, float period, Action call) => Runtime.Current.Timers.Call(this, Object, call, first, period);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void Cancel(Action? call = null) => Runtime.Current.Timers.Cancel(this, call);

    /// <summary>Runs a routine's first leg now and the rest as its waits pass, until the object is hidden or destroyed.</summary>
    public void Run(IEnumerable<Wait> routine) => Runtime.Current.Timers.Run(this, routine);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Once, when the object is first shown.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every step of <see cref="Clock.Step"/> seconds.</summary>
    protected internal virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>A body and a trigger, one of them on this object, have begun to overlap.</summary>
    protected internal virtual void OnContactBegan(SceneObject other) { }

    /// <summary>Each further step that the overlap lasts.</summary>
    protected internal virtual void OnContactHeld(SceneObject other) { }

    protected internal virtual void OnContactEnded(SceneObject other) { }

    /// <summary>A body has run into a solid, one of them on this object.</summary>
    protected internal virtual void OnBumped(SceneObject other) { }

    /// <summary>The application has lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Create()
    {
        if (created || !Object.IsShown)
            return;
        created = true;
        OnCreated();
    }

    internal void Refresh()
    {
        var running = enabled && created && Object.IsShown;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            OnDisabled();
            return;
        }
        if (!HasStarted)
            Runtime.Current.Tree.AwaitStart(this);
        OnEnabled();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        OnStart();
    }

    internal void Sleep()
    {
        StopRoutines();
        Refresh();
    }

    internal void Bury()
    {
        if (created)
            OnDestroyed();
    }

    internal bool IsIndexed { get; set; }
}
