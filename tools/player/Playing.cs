namespace Tamrek.Player;

/// <summary>The game with no window, played as a player plays it: by keys and by presses through the real hit test.</summary>
public sealed partial class Playing : IDisposable
{
    static readonly ContentLibrary SharedContent = new(ProjectFolder.Content);
    static readonly DateTime FirstDay = new(2026, 3, 7, 14, 5, 9);

    readonly RuntimeSetup setup;

    /// <summary>Launches the game on the home screen.</summary>
    /// <param name="dataFolder">Where it saves; with none, its store is held in memory.</param>
    /// <param name="adjust">Changes to the setup, such as a service to watch.</param>
    public Playing(int seed = 1, string? dataFolder = null, Func<RuntimeSetup, RuntimeSetup>? adjust = null)
    {
        Scenes = new SceneCatalogue(SharedContent);
        setup = new RuntimeSetup
        {
            Scenes = Scenes,
            Content = SharedContent,
            Store = dataFolder == null
                ? KeyValueStore.InMemory() : KeyValueStore.Open(Path.Combine(dataFolder, KeyValueStore.FileName)),
            DataFolder = dataFolder,
            Random = new Random(seed),
            Now = () => FirstDay.AddSeconds(Seconds),
        };
        setup = adjust?.Invoke(setup) ?? setup;
        Runtime = Launch();
    }

    /// <summary>Takes a hand in a run that has been launched already.</summary>
    public Playing(Runtime running) => (Runtime, setup, Scenes) = (running, running.Setup, (SceneCatalogue)running.Setup.Scenes);

    /// <summary>Raised before every step.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>The game's scenes; a test may add its own.</summary>
    public SceneCatalogue Scenes { get; }

    public Runtime Runtime { get; private set; }

    public KeyValueStore Store => setup.Store;

    public string Scene => Stage.SceneName;

    /// <summary>Game time played, over all launches.</summary>
    public double Seconds => (double)steps / Clock.StepsPerSecond;

    /// <summary>The texts on the screen.</summary>
    public List<string> Texts =>
    [
        .. Runtime.Interface.Arrange().Where(element => element.Opacity > 0 && element.Bounds.Overlaps(element.Clip))
            .Select(element => element.Object.Get<UiText>()).Where(text => text is { Enabled: true, Text.Length: > 0 })
            .Select(text => text!.Text),
    ];

    /// <summary>The paths of the buttons that can be pressed now.</summary>
    public List<string> Buttons => [.. Runtime.Interface.Pressable().Select(each => each.Button.Object.Path)];

    long steps;

    public void Step()
    {
        Stepping?.Invoke();
        Runtime.Step();
        steps++;
        Stepped?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var left = (int)Math.Ceiling(seconds * Clock.StepsPerSecond - 1e-6); left > 0; left--)
            Step();
    }

    /// <summary>Runs until the condition holds; it is an error if that takes more than <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Seconds + seconds; !condition(); Step())
            if (Seconds > deadline)
                throw new PlayException($"Waited {seconds} s in {Scene} for {what}. Buttons: {string.Join(", ", Buttons)}");
    }

    public bool CanPress(string name) => PointOf(name) != null;

    /// <summary>
    /// Clicks the shown button whose path ends in <paramref name="name"/>, first rolling the wheel if it lies down a list.
    /// </summary>
    public void Press(string name)
    {
        var point = PointOf(name) ?? ScrollTo(name)
            ?? throw new PlayException($"'{name}' is hidden, covered or off in {Scene}. Buttons: {string.Join(", ", Buttons)}");
        Click(point);
    }

    public void Click(Vector2 point)
    {
        Runtime.Input.PointerDown(point);
        Step();
        Runtime.Input.PointerUp(point);
        Step();
    }

    public void Hold(Key key, double seconds = Clock.Step)
    {
        Runtime.Input.KeyDown(key);
        Wait(seconds);
        Runtime.Input.KeyUp(key);
        Step();
    }

    /// <summary>Where the button can be pressed now, if it can.</summary>
    public Vector2? PointOf(string name) =>
        Runtime.Interface.Pressable().Where(each => EndsIn(each.Button.Object, name)).Select(each => (Vector2?)each.Point)
            .FirstOrDefault();

    /// <summary>Quits and launches again on the same data.</summary>
    public void Restart()
    {
        Runtime.Quit();
        Kill();
    }

    /// <summary>Launches again on the same data without letting the game save first.</summary>
    public void Kill() => Runtime = Launch();

    public void Dispose() => Store.Dispose();

    Runtime Launch()
    {
        RunWideState.Reset(typeof(Hero).Assembly);
        return new Runtime(setup, "homeScreen");
    }

    Vector2? ScrollTo(string name)
    {
        var elements = Runtime.Interface.Arrange();
        var row = elements.Find(element => element.Object.Get<UiButton>() != null && EndsIn(element.Object, name));
        if (row.Object?.GetAbove<UiScrollList>() == null)
            return null;
        Runtime.Input.Wheel(row.Clip.Centre, (row.Clip.Centre.Y - row.Bounds.Centre.Y) / UiSurface.WheelNotch);
        Step();
        return PointOf(name);
    }

    static bool EndsIn(SceneObject thing, string name) =>
        thing.Name == name || ("/" + thing.Path).EndsWith("/" + name, StringComparison.Ordinal);
}
