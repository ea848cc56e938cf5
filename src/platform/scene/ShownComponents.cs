/*
 * Walks a component list in place, without copying it, and tests whether each object is shown only
 * on reaching it.
 */
using System.Collections;

namespace Tamrek.Platform;

/// <summary>The components of one type on shown objects. A <c>foreach</c> over it allocates nothing.</summary>
public struct ShownComponents<T>(List<SceneComponent> components) : IEnumerable<T>, IEnumerator<T> where T : SceneComponent
{
    /// <summary>
    /// Index of the next component to test; Current reads the one before it, so it is valid only
    /// after MoveNext returns true.
    /// </summary>
    int next;

    public readonly T Current => (T)components[next - 1];

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        while (next < components.Count)
            if (components[next++].Object.IsShown)
                return true;
        return false;
    }

    public readonly ShownComponents<T> GetEnumerator() => new(components);

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IEnumerator.Reset() => next = 0;

    readonly void IDisposable.Dispose() { }
}
