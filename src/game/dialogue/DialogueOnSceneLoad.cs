namespace Tamrek.Game;

/// <summary>The conversation that opens a new game.</summary>
public sealed class DialogueOnSceneLoad : SceneComponent
{
    public required Dialogue dialogue { get; init; }

    public void TriggerDialogue() => DialogueManager._instance.StartDialogue(dialogue);
}
