namespace Tamrek.Game;

/// <summary>Plays the scene's named conversations in its dialogue box.</summary>
public sealed class SceneScriptRunner : ScriptRunner
{
    public required IReadOnlyDictionary<string, Dialogue> Nodes { get; init; }

    public override void StartNode(string nodeName)
    {
        if (Nodes.TryGetValue(nodeName, out var dialogue))
            DialogueManager._instance.StartDialogue(dialogue, hasOutcome: false);
    }
}
