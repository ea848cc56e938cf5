namespace Tamrek.Platform;

/// <summary>
/// Places its object anew for the interface's size each frame, for a rectangle that shares of its parent cannot describe, such
/// as one that grows with a tall window only as far as its contents need.
/// </summary>
public sealed class UiFollowsWindow : SceneComponent
{
    /// <summary>The place for an interface of this size.</summary>
    public required Func<Vector2, Place> PlaceFor { get; init; }

    protected override void OnEnabled() => Object.Place = PlaceFor(Host.Display.Units);

    protected internal override void OnFrame() => Object.Place = PlaceFor(Host.Display.Units);
}
