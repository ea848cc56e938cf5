namespace Tamrek.Game;

/// <summary>A bubble over the character or signpost that the talk button would reach.</summary>
public sealed class TalkPrompt : SceneComponent
{
    static readonly Vector2 Overhead = new(0, 0.5f);

    public required SpriteView Bubble { get; init; }

    public required CharacterInteraction Hero { get; init; }

    protected override void OnFrame()
    {
        var listener = CharacterMovement.activeTalkSpriteManager?.Character ?? Hero.SignInReach()?.Object;
        Bubble.Enabled = listener != null && DialogueManager._instance.joyPad.IsShown;
        if (listener != null)
            Object.Position = listener.Position + Overhead;
    }
}
