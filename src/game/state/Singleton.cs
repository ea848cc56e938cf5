namespace Tamrek.Game;

/// <summary>A base for a component of which there should be one: <see cref="Instance"/> finds it, or else makes it.</summary>
public abstract class Singleton<T> : SceneComponent where T : SceneComponent
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    /// <summary>The one instance; null for good once any component of the type has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                DebugLog.Write($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }
            lock (_lock) return _instance.Exists() ? _instance : _instance = FindOrCreate();
        }
    }

    protected override void OnDestroyed() => applicationIsQuitting = true;

    static T FindOrCreate()
    {
        T? first = null;
        foreach (var found in Stage.All<T>())
        {
            if (first is not null)
            {
                DebugLog.Write("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return first;
            }
            first = found;
        }
        if (first is not null)
        {
            DebugLog.Write("[Singleton] Using instance already created: " + first.Object.Name);
            return first;
        }

        var made = new SceneObject("(singleton) " + typeof(T).Name).Attach(Activator.CreateInstance<T>());
        made.Object.KeepAcrossScenes();
        DebugLog.Write($"[Singleton] An instance of {typeof(T).Name} was needed, so '{made.Object.Name}' was created.");
        return made;
    }
}
