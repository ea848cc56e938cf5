namespace Tamrek.Platform;

// Showing, hiding and destroying.
public sealed partial class SceneObject
{
    bool shown = true;
    bool isStageRoot;

    /// <summary>The object's own switch. It is seen only if everything above it is shown as well.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            shown = value;
            Refresh();
        }
    }

    /// <summary>Whether the object and everything above it are shown and on stage.</summary>
    public bool IsShown { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsIndexed { get; set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Removes the object and its children for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Hide();
        Parent?.children.Remove(this);
        Bury();
    }

    public void DestroyAfter(float seconds) => Runtime.Current.Timers.Call(this, this, Destroy, seconds);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    internal void PutOnStage()
    {
        isStageRoot = true;
        Refresh();
    }

    void Refresh()
    {
        var visible = shown && !IsDestroyed && (isStageRoot || Parent is { IsShown: true });
        if (visible == IsShown)
            return;

        // The whole branch changes state before any component hears of it, so that each finds the others.
        var affected = new List<SceneComponent>();
        Mark(visible, affected);
        if (visible)
            Runtime.Current.Tree.Wake(affected);
        else
            affected.ForEach(component => component.Sleep());
    }

    void Mark(bool visible, List<SceneComponent> affected)
    {
        IsShown = visible;
        if (visible)
            Runtime.Current.Tree.Index.Add(this);
        affected.AddRange(components);
        foreach (var child in children)
            if (child.shown)
                child.Mark(visible, affected);
    }

    void Bury()
    {
        IsDestroyed = true;
        if (IsIndexed)
            Runtime.Current.Tree.Index.Remove(this);
        foreach (var component in components)
            component.Bury();
        foreach (var child in children.ToArray())
            child.Bury();
    }
}
