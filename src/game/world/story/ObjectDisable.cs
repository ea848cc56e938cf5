namespace Tamrek.Game;

/// <summary>Hides its object once Zavozo has joined.</summary>
public sealed class ObjectDisable : SceneComponent
{
    public void WaitCall()
    {
        if (StoryFlags.IsSet("ZavozoJoin"))
            Object.Hide();
    }

    protected override void OnEnabled() => After(0.1f, WaitCall);

    // Also before the first frame, so that the object is never glimpsed.
    protected override void OnStart() => WaitCall();
}
