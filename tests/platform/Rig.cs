/*
 * Runs a Runtime without a game, for tests that step it by hand. The constructor registers the
 * scenes and starts "first", whose builder sets Root, so a test can use Root before any step.
 * Witness is the probe to put in such a scene: it logs its life and contacts, and runs EachFrame
 * as its frame.
 */
namespace Tamrek.Tests;

/// <summary>
/// A bare run with no game in it: the scene "first" as a test builds it, and whatever else it adds to <see cref="Scenes"/>.
/// </summary>
sealed class Rig
{
    static readonly ContentLibrary Content = new(ProjectFolder.Content);

    /// <summary>
    /// Without a store the rig gets one of its own in memory, and the default seed makes its dice
    /// repeat.
    /// </summary>
    public Rig(Action<SceneObject>? build = null, KeyValueStore? store = null, int seed = 1)
    {
        Scenes.Add("first", root =>
        {
            Root = root;
            build?.Invoke(root);
        });
        Scenes.Add("empty", _ => { });
        Runtime = new Runtime(
            new() { Scenes = Scenes, Content = Content, Store = store ?? KeyValueStore.InMemory(), Random = new(seed) }, "first");
    }

    public SceneCatalogue Scenes { get; } = new(Content);

    public Runtime Runtime { get; }

    public SceneObject Root { get; private set; } = null!;

    public void Step(int steps = 1)
    {
        while (steps-- > 0)
            Runtime.Step();
    }

    /// <summary>
    /// Press and release both arrive before the first step, as in the quickest tap.
    /// </summary>
    public void Click(float x, float y)
    {
        Runtime.Input.PointerDown(new(x, y));
        Runtime.Input.PointerUp(new(x, y));
        Step(2);
    }
}

/// <summary>Writes down what it is told, as "name event".</summary>
sealed class Witness(List<string> log, bool holdsState = false) : SceneComponent
{
    public Action? EachFrame { get; set; }

    protected override bool HoldsState => holdsState;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("started");

    /// <summary>
    /// Frames are not logged. An exception from EachFrame leaves through Step, which the store's
    /// tests rely on.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnContactBegan(SceneObject other) => Note("met " + other.Name);

    protected override void OnContactEnded(SceneObject other) => Note("left " + other.Name);

    protected override void OnBumped(SceneObject other) => Note("bumped " + other.Name);

    void Note(string what) => log.Add($"{Object.Name} {what}");
}
