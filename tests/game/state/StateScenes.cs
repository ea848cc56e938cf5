namespace Tamrek.Tests;

/// <summary>A game whose scenes carry the holders and nothing else, so that only the state rules touch the store.</summary>
static class StateScenes
{
    public static SavePlayerData State => SavePlayerData._instacne;

    public static Playing Launch(string? dataFolder = null) => new(dataFolder: dataFolder, adjust: setup =>
    {
        var scenes = (SceneCatalogue)setup.Scenes;
        foreach (var scene in new[] { SceneNames.FirstHouse, "Forest", "SmokeHouse_1", "battle-boa" })
            scenes.Add(scene, Holders.AddTo);
        scenes.Add(SceneNames.Home, root =>
        {
            Holders.AddTo(root);
            LoadList.AddTo(root.Canvas("Canvas", 0).Add("Load", Place.At(Anchor.Centre, 0, 0, 800, 300)));
        });
        return setup;
    });

    public static void SaveSlot(string scene)
    {
        State.getTotalItems.SceneName = scene;
        (State.getTotalItems.SaveDate, State.getTotalItems.SaveTime) = SaveStamp.Now();
        State.SetPlayerData();
        State.SetAllGameData();
    }

    /// <summary>A data folder that is removed with its contents.</summary>
    public sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tamrek-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
