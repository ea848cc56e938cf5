namespace Tamrek.Game;

/// <summary>Writes its object's texts anew each time the object is shown.</summary>
public sealed class WhenShown(Action write) : SceneComponent
{
    protected override void OnEnabled() => write();
}

/// <summary>Tells something that outlives scenes that this one has ended.</summary>
public sealed class WhenSceneEnds(Action tell) : SceneComponent
{
    protected override void OnDestroyed() => tell();
}
