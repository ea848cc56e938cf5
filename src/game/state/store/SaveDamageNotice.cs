namespace Tamrek.Game;

/// <summary>Tells the player that saved data was damaged. The notice stays, from scene to scene, until dismissed.</summary>
public sealed class SaveDamageNotice : SceneComponent
{
    /// <summary>Makes the notice, given what it says and what its button is to do.</summary>
    public required Func<string, Action, SceneObject> Notice;

    SceneObject? shown;

    protected override void OnFrame()
    {
        if (shown is null && SaveDamage.IsUntold) shown = Object.Add(Notice(SaveDamage.Message, Dismiss));
    }

    void Dismiss()
    {
        SaveDamage.MarkTold();
        shown?.Destroy();
        shown = null;
    }
}
