namespace Tamrek.Game;

/// <summary>Hides panels as the scene starts.</summary>
public sealed class HideOnStartup : SceneComponent
{
    public static HideOnStartup _instance = null!;

    /// <summary>In a bazaar, the first is the buy list and the second the checkout.</summary>
    public required SceneObject[] hideOnStartup;

    protected override void OnEnabled() => _instance = this;

    protected override void OnStart()
    {
        foreach (var panel in hideOnStartup) panel.Hide();
    }
}
