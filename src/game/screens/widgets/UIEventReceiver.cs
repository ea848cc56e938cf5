namespace Tamrek.Game;

/// <summary>Tells which interface object was pressed last.</summary>
public sealed class UIEventReceiver : SceneComponent
{
    public SceneObject? GetClickedEnemy() => Host.Selected;
}
