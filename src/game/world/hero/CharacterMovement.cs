namespace Tamrek.Game;

/// <summary>
/// Walks the hero by the pad's two values and opens conversations for the talk button. Enabled means the player has control.
/// </summary>
public sealed partial class CharacterMovement : SceneComponent
{
    public const string HeroTag = "Player";

    const float movementSpeed = 0.3f;
    const float upDownReduceSpeed = 0.1f;
    const float leftRightReduceSpeed = 0.1f;
    const float threshHoldValue = 0.5f;

    public static CharacterMovement instance = null!;

    /// <summary>The talking sprite of the character in range.</summary>
    public static TalkSpriteManager? activeTalkSpriteManager;

    /// <summary>The direction trigger that holds the hero.</summary>
    public static DirectionHandler? activeDirectionHandler;
    public static bool isPlayerInRangeWithCharacter;
    public static bool isPlayerTalking;

    /// <summary>The pad values: −1, 0 or +1.</summary>
    public float vertical, horizontal;

    public required Figure Figure { get; init; }

    public required Body Body { get; init; }

    /// <summary>The scene's first entrance.</summary>
    public required Vector2 playerStartPosition { get; init; }

    /// <summary>Stops the hero and hides the pad while the story moves him or holds him.</summary>
    public void TakeControl()
    {
        Enabled = false;
        DialogueManager._instance.joyPad.Hide();
        Figure.Stand();
    }

    /// <summary>Hands the hero back to the player, ending any scripted walk of his.</summary>
    public void GiveControl()
    {
        Object.Require<PlayerWayMover>().Enabled = false;
        Enabled = true;
        DialogueManager._instance.ShowPad();
    }

    /// <summary>The talk button: opens the conversation of the character in range, or ends the open one.</summary>
    public void ToggleTalking()
    {
        var box = DialogueManager._instance;
        isPlayerTalking = Enabled && !box.IsOpen;
        if (isPlayerTalking && isPlayerInRangeWithCharacter)
        {
            TalkManager.isTalking = true;
            activeDirectionHandler!.DialogueSelector();
            DirectionHandler.RecordSide();
            return;
        }

        // With nobody in range there may still be a signpost to read.
        if (isPlayerTalking)
            Host.Input.PressVirtual(CharacterInteraction.TalkButton);
        box.EndDialogue();
    }

    /// <summary>Stores the start position under the scene's two position keys.</summary>
    public void ResetPlayerPosition()
    {
        Host.Store.SetFloat(Stage.SceneName + "LastPositionX", playerStartPosition.X);
        Host.Store.SetFloat(Stage.SceneName + "LastPositionY", playerStartPosition.Y);
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        // Leaving a scene ends no contact, so whatever talk state the last scene left is dropped here.
        DirectionHandler.ForgetCharacter();
        DirectionHandler.isListeningForDirection = true;
        DirectionHandler.chrName = "";

        ResumePoint.HeroPosition = () => Object.Position;
        GetLastPosition();
    }

    protected override void OnFrame()
    {
        (horizontal, vertical) =
            horizontal > threshHoldValue - 0.1f ? (1, 0)
            : horizontal < -threshHoldValue ? (-1, 0)
            : vertical > threshHoldValue ? (0, 1)
            : vertical < -threshHoldValue ? (0, -1)
            : (0, 0);

        if (Figure.FromAxes(horizontal, vertical) is { } way)
        {
            Figure.Walk(way);
            Body.Move(new Vector2(horizontal * leftRightReduceSpeed, vertical * upDownReduceSpeed) * movementSpeed);
        }
        else
            Figure.Stand(TalkManager.isTalking ? activeTalkSpriteManager?.FacingOfHero : null);
    }
}
