namespace Tamrek.Tests;

/// <summary>Starts tests part of the way along the story.</summary>
static class Journey
{
    public static GetTotalItemData Totals => SavePlayerData._instacne.totalItems;

    /// <summary>A game past its opening, standing at a scene's entrance with the named story flags set.</summary>
    public static Playing At(string scene, params string[] flags)
    {
        var game = new Playing();
        game.Store.SetInt("MainMenu", 1);
        game.Store.SetInt(JoyStickControllerWithButtons.OpeningWalkKey, 1);
        foreach (var flag in flags.Append("TMH"))
            StoryFlags.Set(flag);
        game.Open(scene);
        game.Wait(0.3);
        return game;
    }

    /// <summary>Takes the enemies off the map, so that a walk gets where it is going.</summary>
    public static Playing Peaceful(this Playing game)
    {
        foreach (var enemy in Stage.All<SceneData>())
            enemy.Object.Hide();
        return game;
    }

    /// <summary>Walks up to someone who speaks at once, or presses Talk, and hears him out.</summary>
    public static List<string> TalkTo(this Playing game, string name)
    {
        game.Peaceful().Goto(name);
        if (!game.IsTalking && game.HasControl)
            game.Hold(Key.Space);
        game.WaitUntil(() => game.IsTalking, 10);
        return game.FinishTalk(secondsToRead: 3);
    }

    public static void GoThrough(this Playing game, string scene)
    {
        game.Peaceful().Goto("to " + scene);
        game.WaitUntil(() => game.Scene == scene, 1);
        game.Wait(0.3);
    }

    /// <summary>Waits for the boat to bring the hero ashore.</summary>
    public static Playing Landed(this Playing game, string shore = "Rain Town")
    {
        game.WaitUntil(() => game.Scene == shore && game.HasControl && Stage.Find("Fisherman") != null, 90);
        return game;
    }

    /// <summary>From the home screen.</summary>
    public static void Continue(this Playing game)
    {
        game.Press("btnPlay");
        game.Press("btnContinues");
        game.Wait(0.5);
    }

    public static void SaveGame(this Playing game)
    {
        game.Press("btnPause");
        game.Press("btnSaveGame");
        game.Press("btn-confirm");
        game.Wait(0.8);
        game.Hold(Key.Escape);
    }

    /// <summary>From the home screen.</summary>
    public static void LoadGame(this Playing game)
    {
        game.Press("btnPlay");
        game.Press("btnLoadGame");
        game.Press(SavePlayerData._instacne.saveGameData.getItems!.SceneName);
        game.Wait(1.6);
    }

    /// <summary>Gives every hero that much health and attack on top of his level's.</summary>
    public static void SetStrength(int hp, float attack)
    {
        foreach (var hero in Enum.GetValues<Hero>().Select(SavePlayerData._instacne.Record))
            (hero.Hp, hero.Total_Hp, hero.Total_Attack) = (hp, Math.Max(hp, hero.Total_Hp), attack);
        SavePlayerData._instacne.SetPlayerData();
    }

    public static void AssertFreeAndInControl(this Playing game, string scene)
    {
        var solids = new List<Solid>();
        Space.Solids(CharacterMovement.instance.Body.Bounds, solids);
        Assert.Equal((scene, true, 0), (game.Scene, game.HasControl, solids.Count));
    }
}
