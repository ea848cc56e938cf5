using System.Text.Json;

namespace Tamrek.Game;

/// <summary>Starts a villager's conversation when the talk button asks for it.</summary>
public sealed class DialogueSelectorCharacter : SceneComponent
{
    public static DialogueSelectorCharacter instance = null!;

    /// <summary>The character asked for last, whether or not he had anything to say.</summary>
    public string charname { get; set; } = "";

    /// <summary>Conversation numbers by scene and by character name.</summary>
    static Dictionary<string, Dictionary<string, int>> Villagers => field ??=
        JsonSerializer.Deserialize(Host.Content.Catalogue("villagers.json"), VillagerJson.Default.Table)!;

    /// <summary>Kahel Town also answers for the capital's people, by the numbers that they have there.</summary>
    public static int? NumberOf(string scene, string character) =>
        Villagers.TryGetValue(scene, out var cast) && cast.TryGetValue(character, out var number) ? number
        : scene == "Kahel Town" ? NumberOf("Provincial Capital", character)
        : null;

    /// <returns>Whether the table has a row for the character.</returns>
    public bool SetCharacterDialogue(string characterName)
    {
        DebugLog.Write($"Character Name is : {characterName}");
        charname = characterName;
        if (NumberOf(Stage.SceneName, characterName) is not { } number)
            return false;
        DialogueTrigger.instance.TriggerDialogue(number);
        return true;
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }
}
