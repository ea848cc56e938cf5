namespace Tamrek.Game;

/// <summary>
/// The guides that lead the player through the menu, by pulsing one button after another, the first time he needs it.
/// </summary>
public static class Hints
{
    /// <summary>
    /// The guides that end on the surah tab. The pause step runs once its gate is set and moves the pulse from the pause
    /// button to the tab; the surah step runs once its own gate is set and stops that pulse.
    /// </summary>
    static readonly Dictionary<string, SurahGuide> SurahGuides = new()
    {
        ["Rain Town"] = new("DefectedJasoos", "RainPause", "AyootunNoorCollect", Pulse.B, Pause, Tmp, Other),
        ["FirstTownHall"] = new("SpeekCommander", "PauseCommander", "SurahIkhlaasCollect", Pulse.A, First, Second, Other),
        ["Cave"] = new("PauseCave", "SurahKahfCollect", "SurahKahfCollect", Pulse.A, First, Second, Other),
        ["Snow Camp"] = new("SpeekSnowGeneral", "PauseSnowGeneral", "SurahNassCollect", Pulse.A, First, Second, Other),
        ["JinnTownHall"] = new("SpeekJinnGeneral", "PauseJinnTownHall", "SurahFalaqCollect", Pulse.B, First, Second, Tmp),
        ["MainCitySchoolRight"] = new("SurahBaqarahCollect", "PauseMainCityRight", "ClickSurahBaqarah", Pulse.B, Other, Tmp),
        ["MainCityMasjid"] = new("SurahFatihahCollect", "PauseMainCityMasjid", "ClickSurahFatihah", Pulse.B, Other, Tmp),
        ["Lower Dungeon"] =
            new("SurahKursiCollect", "PauseLowerDungeon", "ClickSurahLowerDungeon", Pulse.A, First, Second, Other),
    };

    delegate SceneObject? Pick(AssignObjects scene);

    static AssignObjects Scene => AssignObjects._instance;

    public static void Start(SceneObject? button, Pulse pulse)
    {
        if (button.Exists())
            Tween.Pulse(button, pulse.Scale, pulse.Seconds);
    }

    public static void Stop(SceneObject? button)
    {
        if (button.Exists())
            Tween.Stop(button);
    }

    internal static void PauseStep()
    {
        DialogueManager._instance.EndHintWait();
        switch (Stage.SceneName)
        {
            case "Village" when !StoryFlags.IsSet("VillageWeaponbtn"):
                Move(Scene.tmpObj, Scene.Entry(1), Pulse.B);
                break;
            // Until Zavozo brings the map its tab cannot be pressed, so nothing points at it.
            case "Forest" when StoryFlags.IsSet("ZavozoJoin") && !StoryFlags.IsSet("ForestBattelMap"):
                Scene.Entry(1)?.Hide();
                Move(Scene.Entry(2), Scene.Entry(3), Pulse.B);
                break;
            case "Swamp" when Take("LaithJoin", "PauseSwamp"):
                Scene.OtherObj?.Hide();
                Stop(Scene.tmpObj);
                break;
            case var name when SurahGuides.TryGetValue(name, out var guide) && Take(guide.Gate, guide.PauseFlag):
                guide.Leaves?.Invoke(Scene)?.Hide();
                Move(guide.PauseButton(Scene), guide.SurahTab(Scene), guide.Pulse);
                break;
        }

        // A guide that has already been followed leaves nothing pulsing when its conversation is heard again.
        Stop(ObjectPool._instance.btnPause);
    }

    internal static void SurahStep()
    {
        if (SurahGuides.TryGetValue(Stage.SceneName, out var guide) && Take(guide.PauseFlag, guide.SurahFlag))
            Stop(guide.SurahTab(Scene));
    }

    internal static void MapStep()
    {
        if (Stage.SceneName != "Forest" || StoryFlags.IsSet("ForestBattelMap"))
            return;
        StoryFlags.Set("ForestBattelMap");
        Stop(Scene.Entry(3));
    }

    internal static void EquipStep()
    {
        if (Stage.SceneName != "Village")
            return;
        StoryFlags.Set("EquipBtnClick");
        if (!StoryFlags.IsSet("VillagePrimaryWeaponBtn"))
            Move(Scene.Entry(2), Scene.Entry(3), Pulse.B);
    }

    internal static void WeaponStep()
    {
        if (Stage.SceneName != "Village")
            return;
        if (!StoryFlags.IsSet("EquipBtnClick"))
            Move(Scene.Entry(1), Scene.Entry(2), Pulse.B);
        StoryFlags.Set("VillageWeaponbtn");
    }

    /// <summary>Takes a step whose gate is open, once in a game.</summary>
    static bool Take(string gate, string step)
    {
        if (!StoryFlags.IsSet(gate) || StoryFlags.IsSet(step))
            return false;
        StoryFlags.Set(step);
        return true;
    }

    static void Move(SceneObject? from, SceneObject? to, Pulse pulse)
    {
        Stop(from);
        Start(to, pulse);
    }

    static SceneObject? Pause(AssignObjects _) => ObjectPool._instance.btnPause;

    static SceneObject? Other(AssignObjects scene) => scene.OtherObj;

    static SceneObject? Tmp(AssignObjects scene) => scene.tmpObj;

    static SceneObject? First(AssignObjects scene) => scene.Entry(0);

    static SceneObject? Second(AssignObjects scene) => scene.Entry(1);

    /// <param name="Leaves">The giver of the surah, who is gone when the menu closes.</param>
    sealed record SurahGuide(
        string Gate, string PauseFlag, string SurahFlag, Pulse Pulse, Pick PauseButton, Pick SurahTab, Pick? Leaves = null);
}
