namespace Tamrek.Game;

/// <summary>Holds the scene's conversations and starts them by number.</summary>
public sealed class DialogueTrigger : SceneComponent
{
    /// <summary>Follows a conversation's number in the name of its second telling, for when it is heard again.</summary>
    public const string RetoldSuffix = " again";

    public static DialogueTrigger instance = null!;

    public required IReadOnlyDictionary<int, Dialogue> dialogues { get; init; }

    /// <summary>How a conversation is told once it has been heard to its end.</summary>
    public IReadOnlyDictionary<int, Dialogue> retellings { get; init; } = new Dictionary<int, Dialogue>();

    /// <summary>The object name of the hero or companion who is talking.</summary>
    public string PlayerName { get; set; } = "";

    /// <summary>
    /// A number that the scene has no conversation for starts nothing. One heard before is told again in its second form,
    /// where it has one, unless it announces a gift that its end is still to give.
    /// </summary>
    public void TriggerDialogue(int dialogueNumber)
    {
        if (!dialogues.TryGetValue(dialogueNumber, out var dialogue))
            return;
        if (!retellings.TryGetValue(dialogueNumber, out var retold))
        {
            DialogueManager._instance.StartDialogue(dialogue);
            return;
        }
        var talk = HeardTalks.Of(Stage.SceneName, dialogueNumber);
        if (HeardTalks.Has(talk) && !(RewardLines.Announces(dialogue) && RewardLines.IsDue()))
            dialogue = retold;
        DialogueManager._instance.StartDialogue(dialogue, heardAs: talk);
    }

    /// <summary>Starts the conversation of a story character or shopkeeper, who speaks as soon as the hero is near.</summary>
    public void talkFast(string chrName)
    {
        if (StoryTalks.Find(Stage.SceneName, chrName) is not { } talk || (chrName == "Lady" && PlayerConfig.ReadInt("lady", 0) == 1))
            return;

        var isLater = talk.Later is { } later && later.When();
        DirectionHandler.chrName = (isLater ? talk.LaterRole : null) ?? talk.Role ?? chrName;
        if (chrName == "oldman")
            DialogueSelectorCharacter.instance.charname = chrName;
        TriggerDialogue(isLater ? talk.Later!.Value.Number : talk.Number);
        DialogueManager._instance.SetOffer(chrName == "Traveler");
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }
}
