namespace Tamrek.Platform;

/// <summary>
/// Makes its object the top of an interface tree that covers the screen. Higher orders are drawn later and pressed first.
/// </summary>
public sealed class UiCanvas : SceneComponent
{
    public int Order { get; init; }
}
