namespace Tamrek.Game;

/// <summary>The banner that names a place when a door has just led to it.</summary>
public sealed class ScenenamePopup : SceneComponent
{
    public required Animator _anim { get; init; }

    public required UiText txtSceneName { get; init; }

    protected override void OnEnabled()
    {
        if (!LevelManager.isChangeScene)
            return;
        LevelManager.isChangeScene = false;
        txtSceneName.Text = SceneNames.Title(Stage.SceneName);
        _anim.Enabled = true;
        After(10, waitCall);
    }

    void waitCall() => _anim.Enabled = false;
}
