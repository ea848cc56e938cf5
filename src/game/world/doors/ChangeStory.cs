namespace Tamrek.Game;

/// <summary>Stairs: a trigger that takes the hero to another floor of the same building.</summary>
public sealed class ChangeStory : SceneComponent
{
    public required SceneObject cameraToActivate { get; init; }

    public required IReadOnlyList<SceneObject> cameraToHide { get; init; }

    /// <summary>The arrival point on the other floor.</summary>
    public required PlayerTeleportDirection playerToTeleport { get; init; }

    protected override void OnContactBegan(SceneObject other)
    {
        ChangeLevel();
        SetDirection();
        After(0.2f, WaitCall);
    }

    static void WaitCall() => DialogueManager._instance.ShowPad();

    void ChangeLevel()
    {
        // The hero goes first, since a camera that is shown looks at him at once.
        CharacterMovement.instance.Object.Position = playerToTeleport.Object.Position;
        cameraToActivate.Show();
        foreach (var camera in cameraToHide)
            camera.Hide();
        DialogueManager._instance.joyPad.Hide();
    }

    void SetDirection()
    {
        DebugLog.Write($"Setting Directions. = {playerToTeleport.playerTeleportDirection}");
        CharacterMovement.instance.Figure.Stand(playerToTeleport.playerTeleportDirection);
    }
}
