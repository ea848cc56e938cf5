using Tamrek.Game;

namespace Tamrek.Desktop;

/// <summary>
/// A throwaway run, silent and held in memory, that opens a scene of each kind while the window opens. The first time code
/// runs it has to be loaded and partly compiled, and without this the player would wait for that at the first door and battle.
/// </summary>
sealed class Rehearsal(ContentLibrary content)
{
    const string Battle = "battle-dog", Town = "Village";

    readonly Task<Runtime> playing = Task.Run(() => Play(content));

    /// <summary>Waits for it, has its last scene drawn, and puts the game's state back to how it is at launch.</summary>
    /// <returns>What it has loaded, for the real run.</returns>
    public RuntimeSetup End(Action<Runtime> draw)
    {
        var run = playing.GetAwaiter().GetResult();
        draw(run);
        ResetState();
        return run.Setup;
    }

    static void ResetState() => RunWideState.Reset(typeof(Hero).Assembly);

    static Runtime Play(ContentLibrary content)
    {
        // A run has one thread, so whatever needs no run is started beside it.
        var noting = Task.Run(ResetState);
        Task.Run(PlayerConfig.PrepareFormats);
        var scenes = new SceneCatalogue(content);
        foreach (var scene in new[] { Town, SceneNames.FirstHouse })
            Task.Run(() => GroundChunks.Prepare(scenes.Files.Get(scene).Ground));
        noting.GetAwaiter().GetResult();

        var run = new Runtime(new() { Scenes = scenes, Content = content, Store = KeyValueStore.InMemory() }, SceneNames.Home);
        foreach (var scene in new[] { Battle, Town })
        {
            Stage.Load(scene);
            run.Step();
        }
        scenes.Files.ReadAhead();
        return run;
    }
}
