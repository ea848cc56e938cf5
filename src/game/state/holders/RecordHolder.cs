namespace Tamrek.Game;

/// <summary>Holds live records. It loads them as it is created, so they are ready for everything after.</summary>
public abstract class RecordHolder : SceneComponent
{
    protected override bool HoldsState => true;

    /// <summary>Wipes the whole store, so that the next scene starts a new game.</summary>
    public void ResetData() => PlayerConfig.DeleteAllData();

    /// <summary>Makes this the holder that others reach through the static field.</summary>
    protected abstract void Register();

    protected abstract void Load();

    protected override void OnCreated()
    {
        Register();
        Load();
    }

    protected override void OnEnabled() => Register();
}
