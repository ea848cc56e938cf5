namespace Tamrek.Game;

/// <summary>Holds the scene's conversations and starts them by number.</summary>
public sealed class DialogueTrigger : SceneComponent
{
    public static DialogueTrigger instance = null!;

    public required IReadOnlyDictionary<int, Dialogue> dialogues { get; init; }

    /// <summary>The object name of the hero or companion who is talking.</summary>
    public string PlayerName { get; set; } = "";

    /// <summary>A number that the scene has no conversation for starts nothing.</summary>
    public void TriggerDialogue(int dialogueNumber)
    {
        if (dialogues.TryGetValue(dialogueNumber, out var dialogue))
            DialogueManager._instance.StartDialogue(dialogue);
    }

    /// <summary>Starts the conversation of a story character or shopkeeper, who speaks as soon as the hero is near.</summary>
    public void talkFast(string chrName)
    {
        if (StoryTalks.Find(Stage.SceneName, chrName) is not { } talk || (chrName == "Lady" && PlayerConfig.ReadInt("lady", 0) == 1))
            return;

        DirectionHandler.chrName = talk.Role ?? chrName;
        if (chrName == "oldman")
            DialogueSelectorCharacter.instance.charname = chrName;
        TriggerDialogue(talk.Later is { } later && later.When() ? later.Number : talk.Number);
        DialogueManager._instance.SetOffer(chrName == "Traveler");
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }
}
