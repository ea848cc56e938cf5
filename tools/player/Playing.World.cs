namespace Tamrek.Player;

// Getting about the world.
public sealed partial class Playing
{
    /// <summary>Jumps to a scene's entrance.</summary>
    public void Open(string scene)
    {
        if (!Scenes.Has(scene))
            throw new PlayException($"There is no scene named '{scene}'.");
        if (SceneNames.IsBattle(scene))
        {
            StartBattle(scene, BattleCatalogue.Of(scene).Boss ? 1 : 2);
            return;
        }
        Stage.Load(scene);
        Step();
    }
}
