namespace Tamrek.Game;

/// <summary>Something, such as a signpost, that the talk button reads through the scene's script runner.</summary>
public sealed class TalkInteraction : SceneComponent
{
    public required string nodeName { get; init; }

    public void Talk()
    {
        if (nodeName != "")
            Stage.Find<ScriptRunner>()?.StartNode(nodeName);
    }
}
