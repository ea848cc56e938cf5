/*
 * Moves the hero to a set spot on another floor when something touches the trigger, then switches
 * cameras and hides the joypad for 0.2 seconds.
 */
namespace Tamrek.Game;

/// <summary>Stairs: a trigger that takes the hero to another floor of the same building.</summary>
public sealed class ChangeStory : SceneComponent
{
    public required ChangeFloor Floors { get; init; }

    public required SceneObject cameraToActivate { get; init; }

    public required Vector2 playerToTeleport { get; init; }

    public required Facing playerTeleportDirection { get; init; }

    protected override void OnContactBegan(SceneObject other)
    {
        var hero = CharacterMovement.instance;
        hero.Object.Position = playerToTeleport;
        // The reset hides every camera in the list, so it must come before the new floor's camera
        // is shown.
        Floors.ResetAllCamera();
        cameraToActivate.Show();

        DialogueManager._instance.joyPad.Hide();
        hero.Figure.Stand(playerTeleportDirection);
        After(0.2f, DialogueManager._instance.ShowPad);
    }
}
