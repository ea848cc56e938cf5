namespace Tamrek.Game;

/// <summary>
/// Starts the conversations that open with a scene: the family's first words and the talk after each boss battle.
/// </summary>
public sealed class TalkManager : SceneComponent
{
    /// <summary>Whether the hero is in a character's range or talking.</summary>
    public static bool isTalking;

    /// <summary>The object name of that character.</summary>
    public static string? activeCharacter;

    public static IReadOnlyList<PostBattleTalk> PostBattleTalks { get; } =
    [
        new("Rain Town", "DefectedJasoos", "iSpy", "SpeekJasoos", "Jasoos", 16),
        new("FirstTownHall", "DefectedCommander", "Axe marks the spots", "SpeekCommander", "SpeekCommander", 1),
        new("JinnTownHall", "DefectedJinnGeneralTwo", "Two-headed Snake", "SpeekJinnGeneral", "Jinn", 2),
        new("Snow Camp", "DefectedSnowGeneral", "Bigger they are…", "SurahNassCollect", "SnowGeneral", 1),
        new("Lower Dungeon", "DefectedSorcerer", "Dark Arts Defeated", "SpeekSorcerer", "Sorcerer", 2),
        new("Mansion", "DefectedYabunon", "The Dawn of mischief", "SpeekYabunon", "Yabunon", 1),
    ];

    public required bool startOnSceneLoad { get; init; }

    public static bool OpensWithTalk(string scene) =>
        scene == SceneNames.FirstHouse || PostBattleTalks.Any(talk => talk.Scene == scene);

    public void InvokeTalk()
    {
        if (!startOnSceneLoad)
            return;
        switch (Stage.SceneName)
        {
            case SceneNames.FirstHouse when !StoryFlags.IsSet("TMH"):
                Stage.Find<DialogueOnSceneLoad>()?.TriggerDialogue();
                StoryFlags.Set("TMH");
                break;
            case SceneNames.FirstHouse when JoyStickControllerWithButtons.AwaitsOpeningWalk:
                DialogueManager.ShowFirstStepHint();
                break;
            case "Rain Town" when StoryFlags.IsSet("PassLake2"):
                Achievements.Award("The grass is greener on the other side...");
                break;
            case "JinnTownHall" when StoryFlags.IsSet("DefectedJinnGeneral") && !StoryFlags.IsSet("DefectedJinnGeneralTwo"):
                // A party that has just lost to him must be free to leave and eat, or it would lose to him for ever.
                if (AttackManager.LastOutcome != BattleOutcome.Lost)
                    Talk("Jinn", 1);
                break;
            case "Mansion" when StoryFlags.IsSet("SpeekYabunon")
                && PlayerConfig.ReadInt(DialogueManager.GrandparentsWaitingKey, 0) == 1:
                DialogueManager.BringGrandparents();
                break;
        }

        if (PostBattleTalks.FirstOrDefault(each => each.Scene == Stage.SceneName) is not { } talk
            || !StoryFlags.IsSet(talk.DefeatFlag))
            return;
        Achievements.Award(talk.Achievement);
        if (!StoryFlags.IsSet(talk.HeardFlag))
            Talk(talk.Speaker, talk.Number);
    }

    protected override void OnStart() => After(0.1f, InvokeTalk);

    static void Talk(string speaker, int number)
    {
        DirectionHandler.chrName = speaker;
        DialogueTrigger.instance.TriggerDialogue(number);
    }
}
