namespace Tamrek.Platform;

/// <summary>Takes what the player does at any moment and plays it to the game, in order, at the start of the next step.</summary>
public sealed class PlayerInput(UiSurface surface)
{
    readonly Queue<(Action Act, Func<bool>? MustWait)> waiting = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wentDown = [];
    readonly HashSet<Key> wentUp = [];
    readonly HashSet<string> virtualPresses = [];

    /// <summary>Keys that were down when the scene changed: they count as released until they come up.</summary>
    readonly HashSet<Key> heldOver = [];

    int scene;

    /// <summary>Where the pointer went down in this step, in interface units, if it did.</summary>
    public Vector2? TouchBegan { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>Whether a virtual button was pressed in this step.</summary>
    public bool WasPressed(string virtualButton) => virtualPresses.Contains(virtualButton);

    /// <summary>Presses a virtual button for the rest of this step; for on-screen buttons to call.</summary>
    public void PressVirtual(string virtualButton) => virtualPresses.Add(virtualButton);

    public void KeyDown(Key key) => Enqueue(() =>
    {
        if (heldOver.Contains(key) || !held.Add(key))
            return;
        wentDown.Add(key);
        if (key is Key.Space or Key.Escape)
            surface.ClickRole(key == Key.Space ? ButtonRole.Main : ButtonRole.Close);
    });

    public void KeyUp(Key key) => Enqueue(() =>
    {
        if (!heldOver.Remove(key) && held.Remove(key))
            wentUp.Add(key);
    }, mustWait: () => WentDown(key));

    public void PointerDown(Vector2 point) => Enqueue(() =>
    {
        TouchBegan = point;
        surface.PointerDown(point);
    });

    public void PointerMoved(Vector2 point) => Enqueue(() => surface.PointerMoved(point));

    public void PointerUp(Vector2 point) => Enqueue(() => surface.PointerUp(point), mustWait: () => TouchBegan != null);

    /// <summary>Positive notches roll the wheel away from the player, towards the top of a list.</summary>
    public void Wheel(Vector2 point, float notches) => Enqueue(() => surface.Wheel(point, notches));

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            KeyUp(key);
        Enqueue(surface.LetGo);
    }

    internal void Dispatch()
    {
        wentDown.Clear();
        wentUp.Clear();
        virtualPresses.Clear();
        TouchBegan = null;
        if (scene != Stage.SceneCount)
        {
            scene = Stage.SceneCount;
            heldOver.UnionWith(held);
            held.Clear();
        }

        // Once a press has asked for another scene, the rest waits for that scene rather than acting on this one.
        while (!Stage.IsChanging && waiting.TryPeek(out var next) && next.MustWait?.Invoke() != true)
            waiting.Dequeue().Act();
    }

    /// <param name="mustWait">Holds a release back to the step after its press, so that the quickest tap is held for a
    /// frame.</param>
    void Enqueue(Action act, Func<bool>? mustWait = null) => waiting.Enqueue((act, mustWait));
}
