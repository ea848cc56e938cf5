namespace Tamrek.Game;

/// <summary>Writes its object's texts anew each time the object is shown.</summary>
public sealed class WhenShown(Action write) : SceneComponent
{
    protected override void OnEnabled() => write();
}
