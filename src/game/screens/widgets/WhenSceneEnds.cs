namespace Tamrek.Game;

/// <summary>Tells something that outlives scenes that this one has ended.</summary>
public sealed class WhenSceneEnds(Action tell) : SceneComponent
{
    protected override void OnDestroyed() => tell();
}
