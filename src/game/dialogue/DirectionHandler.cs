namespace Tamrek.Game;

/// <summary>One of the small triggers round a character, named after the side that it covers.</summary>
public sealed class DirectionHandler : SceneComponent
{
    /// <summary>The trigger created last, for scripted walks to start a talk through.</summary>
    public static DirectionHandler _instacne = null!;

    /// <summary>
    /// False from the moment a side is recorded until the conversation ends, so the first side entered decides.
    /// </summary>
    public static bool isListeningForDirection = true;

    /// <summary>The speaker that the conversation's outcome is chosen by.</summary>
    public static string chrName = "";

    public required TalkSpriteManager TalkSprite { get; init; }

    public required TalkSpriteManager.Direction Side { get; init; }

    string Character => TalkSprite.Character.Name;

    /// <summary>Turns the character in range to the side that the hero stands on.</summary>
    public static void RecordSide()
    {
        if (CharacterMovement.activeDirectionHandler is not { } entered)
            return;
        entered.TalkSprite.talkDir = entered.Side;
        isListeningForDirection = false;
    }

    /// <summary>Nobody is in range any more.</summary>
    public static void ForgetCharacter()
    {
        TalkManager.isTalking = CharacterMovement.isPlayerInRangeWithCharacter = CharacterMovement.isPlayerTalking = false;
        TalkManager.activeCharacter = null;
        CharacterMovement.activeDirectionHandler = null;
        CharacterMovement.activeTalkSpriteManager = null;
    }

    /// <summary>Names the speaker and starts his conversation if he is one who speaks at once.</summary>
    public void triggerTalk()
    {
        chrName = Stage.SceneName == SceneNames.FirstHouse ? "Grand Father" : Character;
        DialogueTrigger.instance.talkFast(chrName);
        RecordSide();
    }

    /// <summary>Zavozo's talk at the end of his walk in the forest.</summary>
    public void RahialTalk() => CompanionTalk("Forest", () => DialogueTrigger.instance.talkFast("Bandit"));

    public void LaithTalk() => CompanionTalk("Swamp", () => DialogueTrigger.instance.TriggerDialogue(0));

    /// <summary>The talk button's request. Someone who is not a villager says again what he said when the hero came up.</summary>
    public void DialogueSelector()
    {
        if (!DialogueSelectorCharacter.instance.SetCharacterDialogue(Character))
            triggerTalk();
    }

    protected override void OnCreated() => _instacne = this;

    protected override void OnContactBegan(SceneObject other)
    {
        // Someone who has had his say does not start again because the hero steps round him.
        if (CharacterMovement.activeTalkSpriteManager == TalkSprite || !TakeRange(other))
            return;

        // A hero put down in someone's range, as by Continue beside him, hears him only when he asks or walks up again.
        if (!CharacterMovement.instance.HasMoved)
        {
            chrName = StoryTalks.Find(Stage.SceneName, Character)?.Role ?? Character;
            RecordSide();
            return;
        }
        triggerTalk();
        if (TalkSprite.isSeller)
            other.Require<Body>().Move(TalkSprite.movePlayerPositionOnTrigger);
    }

    // A hero who steps round a corner enters this side before he has left the last one, and is in range once he has.
    protected override void OnContactHeld(SceneObject other)
    {
        if (CharacterMovement.activeDirectionHandler != null || !TakeRange(other))
            return;
        chrName = StoryTalks.Find(Stage.SceneName, Character)?.Role ?? Character;
        RecordSide();
    }

    protected override void OnContactEnded(SceneObject other)
    {
        if (CharacterMovement.activeDirectionHandler != this)
            return;
        DialogueTrigger.instance.PlayerName = other.Name;
        ForgetCharacter();
        if (!TalkSprite.isSeller)
            DialogueManager._instance.EndDialogue();
    }

    void CompanionTalk(string joinScene, Action talk)
    {
        if (Stage.SceneName == joinScene)
            talk();
        else
            triggerTalk();
        CharacterMovement.instance.Figure.Stand(Facing.Right);
    }

    /// <summary>Makes this the trigger in range, unless another has the hero or he is busy with something else.</summary>
    bool TakeRange(SceneObject other)
    {
        if (!isListeningForDirection || other.Tag != CharacterMovement.HeroTag || !CharacterMovement.instance.Enabled
            || DialogueManager._instance.IsOpen || Stage.IsChanging)
            return false;
        DialogueTrigger.instance.PlayerName = other.Name;
        TalkManager.isTalking = CharacterMovement.isPlayerInRangeWithCharacter = true;
        TalkManager.activeCharacter = Character;
        DebugLog.Write($"TalkManager.activeCharacter == {Character}");
        CharacterMovement.activeTalkSpriteManager = TalkSprite;
        CharacterMovement.activeDirectionHandler = this;
        return true;
    }
}
