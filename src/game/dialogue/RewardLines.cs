/*
 * Decides how a gift's announcement is shown and whether it is still true. StartDialogue and
 * DialogueTrigger ask Announces and IsDue before a talk, to drop its last line or choose its
 * retelling; TypeSentence asks IsReward as each line is typed. The answers come from live story
 * state, which the talk's outcome changes only after the box closes.
 */
namespace Tamrek.Game;

/// <summary>Which lines the box shows large and yellow.</summary>
static class RewardLines
{
    /// <summary>
    /// Keyed by scene; each test takes the line and whether it is the last. Texts are compared
    /// exactly, so a spelling here must change together with the conversation's.
    /// </summary>
    static readonly Dictionary<string, Func<string, bool, bool>> Tests = new()
    {
        ["Village"] = (_, last) =>
            last && DialogueSelectorCharacter.instance.charname == "oldman" && !StoryFlags.IsSet("VillageElder"),
        ["Forest"] = (_, last) => last && DialogueTrigger.instance.PlayerName == "Player_Rahil",
        ["Rain Town"] = (line, last) => last && line == "YOU RECIEVED AYAATUN NOOR AND LAMP.",
        ["FirstTownHall"] = (_, _) => Speaks("SpeekCommander") && StoryFlags.IsSet("DefectedCommander"),
        ["JinnTownHall"] = (_, last) => last && Speaks("Jinn") && StoryFlags.IsSet("DefectedJinnGeneralTwo"),
        ["Cave"] = (line, _) => line == "YOU HAVE RECEIVED SURAH KAHF.",
        ["Snow Camp"] = (_, last) => last && Speaks("SnowGeneral") && StoryFlags.IsSet("DefectedSnowGeneral"),
        ["Swamp"] = (line, _) => line == "LAITH JOINED YOUR TEAM.",
        ["MainCitySchoolRight"] = Gift("SHAYKHA", "SurahBaqarahCollect", "YOU HAVE RECEIVED SURAH BAQARAH."),
        ["MainCityMasjid"] = Gift("Mayor", "SurahFatihahCollect", "YOU HAVE RECEIVED SURAH FATIHAH AND ZAMZAM."),
        ["Lower Dungeon"] = Gift("Sorcerer", "SurahKursiCollect", "YOU HAVE RECEIVED AYAATUL KURSI."),
        ["Upper Dungeon"] = Gift("chest", Chest.OpenedFlag, "YOU HAVE RECIEVED 500 DIRHAMS AND 2 DONER KEBABS."),
    };

    /// <summary>Whether the conversation ends in a reward line: one in capitals, with no speaker.</summary>
    public static bool Announces(Dialogue dialogue) =>
        dialogue.sentences is [.., var last] && dialogue.names.ElementAtOrDefault(dialogue.sentences.Length - 1) is null or ""
        && last.Any(char.IsLetter) && last == last.ToUpperInvariant();

    /// <summary>Whether the end of the conversation now starting gives what its reward line announces.</summary>
    public static bool IsDue() => SurahGifts.IsDue(DirectionHandler.chrName) ?? Stage.SceneName switch
    {
        "Forest" => !StoryFlags.IsSet("ZavozoJoin"),
        "Swamp" => !StoryFlags.IsSet("LaithJoin"),
        "Upper Dungeon" => !StoryFlags.IsSet(Chest.OpenedFlag),
        _ => true,
    };

    /// <summary>
    /// A scene without a test has no reward lines. The style, once set, lasts until EndDialogue
    /// resets it.
    /// </summary>
    public static bool IsReward(string line, bool isLast) =>
        Tests.GetValueOrDefault(Stage.SceneName)?.Invoke(line, isLast) ?? false;

    /// <summary>
    /// Compares the outcome's role, such as "Mayor", not the object name "12 -Mayor (352)".
    /// </summary>
    static bool Speaks(string speaker) => DirectionHandler.chrName == speaker;

    /// <summary>
    /// The flag is read at each call, so the mayor's line is yellow until SurahFatihahCollect is
    /// set and plain afterwards.
    /// </summary>
    static Func<string, bool, bool> Gift(string speaker, string givenFlag, string text) =>
        (line, last) => last && line == text && Speaks(speaker) && !StoryFlags.IsSet(givenFlag);
}
