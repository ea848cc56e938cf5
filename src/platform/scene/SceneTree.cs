namespace Tamrek.Platform;

/// <summary>Holds the loaded scenes and the kept objects, takes components through their stages, and changes scene.</summary>
sealed class SceneTree(ISceneCatalogue catalogue, Action<SceneObject>? built = null)
{
    readonly List<SceneComponent> awaitingStart = [];
    readonly List<Action> additiveRequests = [];
    string? requested;

    public SceneIndex Index { get; } = new();

    public SceneObject Kept { get; } = new("kept");

    /// <summary>One root to a loaded scene, named after it; the first is the active scene's.</summary>
    public List<SceneObject> Roots { get; } = [];

    public SceneObject ActiveRoot => Roots[0];

    public string ActiveName => Roots.Count > 0 ? ActiveRoot.Name : "";

    public bool IsChanging => requested != null;

    /// <summary>How many times the active scene has been replaced.</summary>
    public int Changes { get; private set; }

    public void Request(string name) => requested = Known(name);

    public void RequestAdditive(string name)
    {
        Known(name);
        additiveRequests.Add(() =>
        {
            if (!IsLoaded(name))
                Open(name);
        });
    }

    public void RequestUnload(string name) => additiveRequests.Add(() =>
    {
        if (Roots.Count > 1 && Roots.Find(root => root.Name == name) is { } root)
            Close(root);
    });

    public bool IsLoaded(string name) => Roots.Exists(root => root.Name == name);

    /// <summary>Creates all the components, then enables them all; they start before their first frame.</summary>
    public void Wake(List<SceneComponent> components)
    {
        List<SceneComponent> ordered =
            [.. components.Where(each => each.HoldsState), .. components.Where(each => !each.HoldsState)];
        ordered.ForEach(Index.Add);
        ordered.ForEach(component => component.Create());
        ordered.ForEach(component => component.Refresh());
    }

    public void AwaitStart(SceneComponent component) => awaitingStart.Add(component);

    public void StartWaiting()
    {
        for (var i = 0; i < awaitingStart.Count; i++)
            awaitingStart[i].Start();
        awaitingStart.Clear();
    }

    public void RunFrames()
    {
        var framed = Index.Framed;
        for (var i = 0; i < framed.Count; i++)
            if (framed[i] is { IsRunning: true, HasStarted: true } component)
                component.OnFrame();
    }

    /// <summary>Carries out the scene requests of the step that has just run.</summary>
    public void ApplyRequests(Action onReplace)
    {
        if (requested is { } name)
        {
            requested = null;
            additiveRequests.Clear();
            onReplace();
            while (Roots.Count > 0)
                Close(Roots[^1]);
            Index.Sweep();
            Index.Sprites.Forget();
            Changes++;
            Open(name);
        }
        for (var i = 0; i < additiveRequests.Count; i++)
            additiveRequests[i]();
        additiveRequests.Clear();
        Index.Sweep();
    }

    void Open(string name)
    {
        var root = new SceneObject(name);
        Roots.Add(root);
        catalogue.Build(name, root);
        built?.Invoke(root);
        root.PutOnStage();
        StartWaiting();
    }

    void Close(SceneObject root)
    {
        root.Destroy();
        Roots.Remove(root);
    }

    string Known(string name) => catalogue.Has(name) ? name : throw new ArgumentException($"There is no scene named '{name}'.");
}
