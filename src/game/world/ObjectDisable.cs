namespace Tamrek.Game;

/// <summary>Hides its object once Zavozo has joined.</summary>
public sealed class ObjectDisable : SceneComponent
{
    public void WaitCall()
    {
        if (StoryFlags.IsSet("ZavozoJoin"))
            Object.Hide();
    }

    protected override void OnStart() => WaitCall();
}
