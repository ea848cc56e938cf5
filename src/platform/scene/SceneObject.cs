namespace Tamrek.Platform;

/// <summary>
/// A named node of a scene's tree, carrying components. An object is inert while it is being put together, and comes to
/// life when it is shown under something that is on stage.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<SceneComponent> components = [];
    Vector2 position;

    public string Name { get; } = name;

    /// <summary>A label to search by. Set it before the object is first shown.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<SceneComponent> Components => components;

    /// <summary>The names from the top of the scene down to this object, joined by slashes.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>
    /// In the world: where the object stands, y up. In the interface: a shift from its place, y down. Children follow.
    /// </summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            var shift = value - position;
            position = value;
            foreach (var component in components)
                (component as SpriteView)?.Touch();
            foreach (var child in children)
                child.Position += shift;
        }
    }

    public Vector2 LocalPosition
    {
        get => position - (Parent?.position ?? default);
        set => Position = value + (Parent?.position ?? default);
    }

    /// <summary>An interface element's rectangle within its parent's.</summary>
    public Place Place { get; set; } = Place.Fill();

    /// <summary>Scales an interface element and its children about its middle.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades an interface element and its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Makes an empty child at this object's position.</summary>
    public SceneObject Add(string childName, bool shown = true) => Add(new SceneObject(childName) { Shown = shown });

    /// <summary>Makes an empty interface child.</summary>
    public SceneObject Add(string childName, Place place, bool shown = true) =>
        Add(new SceneObject(childName) { Place = place, Shown = shown });

    /// <summary>Adopts a newly made object, taking its position as relative to this one.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Position += position;
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Gives the object a component and returns the component.</summary>
    public T Attach<T>(T component) where T : SceneComponent
    {
        component.Object = this;
        components.Add(component);
        if (IsShown)
            Runtime.Current.Tree.Wake([component]);
        return component;
    }

    /// <summary>Gives the object a component and returns the object.</summary>
    public SceneObject With(SceneComponent component) => Attach(component).Object;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component on this object or on the nearest one above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Follows a path of child names such as "Image/btn-close"; hidden children count.</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>This object and everything under it, hidden or not, in scene order.</summary>
    public IEnumerable<SceneObject> Family() => children.SelectMany(child => child.Family()).Prepend(this);

    /// <summary>Changes parent, keeping the place in the world. With no parent it goes to the top of the active scene.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent ?? Runtime.Current.Tree.ActiveRoot;
        Parent.children.Add(this);
        Refresh();
    }

    /// <summary>Makes the object and its children outlive scene changes.</summary>
    public void KeepAcrossScenes() => MoveUnder(Runtime.Current.Tree.Kept);

    public override string ToString() => Path;
}
