namespace Tamrek.Platform;

/// <summary>
/// A linear change of an interface object's scale. An object has one at a time, and a scene change ends them all.
/// </summary>
public sealed class Tween(SceneObject target, Vector2 to, float seconds, bool backAndForth)
{
    readonly Vector2 from = target.Scale;
    readonly double began = Clock.Time;

    SceneObject Target => target;

    public static void ScaleTo(SceneObject target, float scale, float seconds) => Begin(new(target, new(scale), seconds, false));

    /// <summary>Scales the object from its full size to <paramref name="scale"/> and back, without end.</summary>
    public static void Pulse(SceneObject target, float scale, float seconds)
    {
        Stop(target);
        Begin(new(target, new(scale), seconds, true));
    }

    /// <summary>Ends the object's tween and gives it back its full size.</summary>
    public static void Stop(SceneObject target)
    {
        Remove(target);
        target.Scale = Vector2.One;
    }

    public static bool IsMoving(SceneObject target)
    {
        foreach (var tween in Runtime.Current.Tweens)
            if (tween.Target == target)
                return true;
        return false;
    }

    internal static void AdvanceAll(List<Tween> tweens) => tweens.RemoveAll(static tween => !tween.Advance());

    internal static void StopAll(List<Tween> tweens)
    {
        while (tweens.Count > 0)
            Stop(tweens[^1].Target);
    }

    static void Begin(Tween tween)
    {
        Remove(tween.Target);
        Runtime.Current.Tweens.Add(tween);
    }

    static void Remove(SceneObject target) => Runtime.Current.Tweens.RemoveAll(tween => tween.Target == target);

    /// <returns>Whether there is more to do.</returns>
    bool Advance()
    {
        var legs = (float)((Clock.Time - began) / seconds);
        target.Scale = Vector2.Lerp(from, to, backAndForth ? 1 - Math.Abs(legs % 2 - 1) : Math.Min(legs, 1));
        return target.Exists() && (backAndForth || legs < 1);
    }
}
