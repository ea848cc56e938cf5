namespace Tamrek.Game;

/// <summary>Shows a panel when its scene starts, until a button puts it away.</summary>
public sealed class StartConversationForestSceneScript : SceneComponent
{
    public required SceneObject conversatioPanel { get; init; }

    public void StartConversation() => conversatioPanel.Show();

    public void StopConversation() => conversatioPanel.Hide();

    protected override void OnStart() => StartConversation();
}
