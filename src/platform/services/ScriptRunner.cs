namespace Tamrek.Platform;

/// <summary>A scene component that plays scripted conversations.</summary>
public abstract class ScriptRunner : SceneComponent
{
    public abstract void StartNode(string nodeName);
}
