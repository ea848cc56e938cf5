/*
 * Keeps the live story flags, loaded from PlayerConfig on creation, and stores them only when
 * SetPlayerSaveData is called.
 */
namespace Tamrek.Game;

/// <summary>Holds the story flags. <see cref="StoryFlags"/> reads and sets them.</summary>
public sealed class PlayerPrefabData : RecordHolder
{
    public static PlayerPrefabData _instacne = null!;

    /// <summary>
    /// SavePlayerData.GetAllGameData swaps in the save slot's list without storing it.
    /// </summary>
    public PlayerPrefabDataList playerPrefabSave = null!;

    public void GetPlayerSaveData() => playerPrefabSave = PlayerConfig.GetPlayerPrefabSaveData();

    public void SetPlayerSaveData() => PlayerConfig.SetPlayerPrefabSaveData(playerPrefabSave);

    protected override void Register() => _instacne = this;

    protected override void Load() => GetPlayerSaveData();
}
