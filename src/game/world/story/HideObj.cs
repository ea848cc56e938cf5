namespace Tamrek.Game;

/// <summary>Shows and hides its own object and the scene's story objects by how far the story has gone.</summary>
public sealed class HideObj : SceneComponent
{
    /// <summary>In these scenes its own object is shown until the flag is set.</summary>
    static readonly Dictionary<string, string> ShownUntil = new()
    {
        ["Path 9"] = "TravelOldMan",
        ["FirstTownHall"] = "SpeekCommander",
        ["Cave"] = "SurahKahfCollect",
        // The general stays for as long as his talk after the battle may start again.
        ["Snow Camp"] = "SurahNassCollect",
        ["Upper Dungeon"] = "LaithJoin",
        ["Lower Dungeon"] = "SpeekSorcerer",
    };

    /// <summary>The flag that its own object is shown until, in place of the scene's.</summary>
    public string? Until { get; init; }

    public void WaitCall()
    {
        var scene = AssignObjects._instance;
        if (Until != null)
        {
            Object.Shown = !StoryFlags.IsSet(Until);
            return;
        }
        switch (Stage.SceneName)
        {
            case var name when ShownUntil.TryGetValue(name, out var flag):
                Object.Shown = !StoryFlags.IsSet(flag);
                break;
            case "JinnTownHall":
                scene.OtherObj?.Shown = !StoryFlags.IsSet("DefectedJinnGeneral");
                scene.tmpObj?.Shown = StoryFlags.IsSet("DefectedJinnGeneral") && !StoryFlags.IsSet("SpeekJinnGeneral");
                break;
            case "Path 7":
                scene.OtherObj?.Shown = SavePlayerData._instacne.totalItems.CntKey < 3;
                scene.tmpObj?.Shown = !StoryFlags.IsSet("DefectedSorcerer");
                break;
            // The scene gives the spy hidden; he keeps the bridge until he has had his say after his battle.
            case "Rain Town" when !StoryFlags.IsSet("SpeekJasoos"):
                scene.OtherObj?.Show();
                break;
            case "Rain Town":
                scene.OtherObj?.Hide();
                if (StoryFlags.IsSet("RainPause"))
                    Object.Hide();
                break;
            case "Mansion":
                scene.OtherObj?.Shown = !StoryFlags.IsSet("DefectedYabunon") || !StoryFlags.IsSet("SpeekYabunon");
                break;
        }
    }

    public void WaitCallHide() => Object.Show();

    protected override void OnEnabled() => After(0.2f, WaitCall);

    // Also before the first frame, so that nobody who has left the story is glimpsed or bumped into.
    protected override void OnStart() => WaitCall();
}
