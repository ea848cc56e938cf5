/*
 * Filing happens once per object or component and is undone in two steps. The Add methods put an
 * item in its lists and set IsIndexed, so showing it again changes nothing. Remove only notes
 * which lists a destroyed object touches, and Sweep later drops the destroyed entries from those
 * lists alone. In between, lookups by name and tag pass over the dead because they test IsShown.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamrek.Platform;

/// <summary>
/// Lists everything that has ever been shown by name, tag and type. Hiding changes no list, since searches skip what is
/// hidden; what is destroyed is swept out between steps, so the lists can be walked while components act.
/// </summary>
sealed class SceneIndex
{
    static readonly ConcurrentDictionary<Type, bool> HasFrameStep = new();
    /// <summary>
    /// Shared by lookups of types not yet filed, so nothing may be added to it.
    /// </summary>
    static readonly List<SceneComponent> None = [];

    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly Dictionary<string, List<SceneObject>> byTag = [];
    readonly Dictionary<Type, List<SceneComponent>> byType = [];
    readonly HashSet<List<SceneObject>> staleObjects = [];
    readonly HashSet<List<SceneComponent>> staleComponents = [];
    int sprites;

    /// <summary>The components that have something to do each frame.</summary>
    public List<SceneComponent> Framed { get; } = [];

    public SpriteChanges Sprites { get; } = new();

    public void Add(SceneObject thing)
    {
        if (thing.IsIndexed)
            return;
        thing.IsIndexed = true;
        // Lists keep the order of first showing, which decides who is found first among namesakes.
        ListOf(byName, thing.Name).Add(thing);
        if (thing.Tag != null)
            ListOf(byTag, thing.Tag).Add(thing);
    }

    public void Add(SceneComponent component)
    {
        if (component.IsIndexed)
            return;
        component.IsIndexed = true;
        // Filed under each class up to SceneComponent: a Body is also listed as a Collider, so a
        // search for colliders meets bodies too.
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
            ListOf(byType, type).Add(component);
        if (HasFrameStep.GetOrAdd(component.GetType(), OverridesOnFrame))
            Framed.Add(component);
        if (component is SpriteView view)
        {
            // Numbers start at 1 and follow first showing; hiding and showing again keeps the
            // number.
            view.Arrival = ++sprites;
            Sprites.Note(view);
        }
    }

    public void Remove(SceneObject thing)
    {
        // The name must already be filed, or this throws; Bury calls here only for indexed
        // objects.
        staleObjects.Add(byName[thing.Name]);
        if (thing.Tag != null)
            staleObjects.Add(ListOf(byTag, thing.Tag));
        for (var i = 0; i < thing.Components.Count; i++)
            for (var type = thing.Components[i].GetType(); type != typeof(object); type = type.BaseType!)
                staleComponents.Add(ListOf(byType, type));
        staleComponents.Add(Framed);
    }

    public void Sweep()
    {
        foreach (var list in staleObjects)
            list.RemoveAll(static thing => thing.IsDestroyed);
        // Relies on Bury setting IsDestroyed before it calls Remove.
        foreach (var list in staleComponents)
            list.RemoveAll(static component => component.Object.IsDestroyed);
        staleObjects.Clear();
        staleComponents.Clear();
    }

    public SceneObject? Named(string name) => byName.GetValueOrDefault(name)?.Find(static thing => thing.IsShown);

    public SceneObject? Tagged(string tag) => byTag.GetValueOrDefault(tag)?.Find(static thing => thing.IsShown);

    public ShownComponents<T> OfType<T>() where T : SceneComponent => new(byType.GetValueOrDefault(typeof(T), None));

    /// <summary>
    /// Reflection yields the most derived OnFrame, so a declaring type other than the base means an
    /// override. NonPublic matches its protected internal access; were it public, the lookup would
    /// return null.
    /// </summary>
    static bool OverridesOnFrame(Type type) =>
        type.GetMethod(nameof(SceneComponent.OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
            != typeof(SceneComponent);

    static List<TValue> ListOf<TKey, TValue>(Dictionary<TKey, List<TValue>> lists, TKey key) where TKey : notnull =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
