/*
 * Gathers references to the live records so that they are saved and loaded as one.
 * SavePlayerData.SetAllGameData fills the fields, and GetAllGameData hands them back only if
 * Exists is true. A further record must be added to both methods, to the attribute that tells the
 * compiler what is not null, and to the pattern in Exists.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Tamrek.Game;

/// <summary>The single save slot: a snapshot of eleven records, all absent until the first Save Game.</summary>
public sealed class SaveGameData
{
    public PlayerDataValue? tamrekplayerDataValue;
    public PlayerDataValue? zavozoplayerDataValue;
    public PlayerDataValue? laithplayerDataValue;
    public GetTotalItemData? getTotalItemData;
    public GetTotalWeaponData? getTotalWeaponData;
    public GetItems? getItems;
    public ItemData? itemData;
    public WeaponData? weaponData;
    public SurahDataList? surahDataList;
    public PlayerPrefabDataList? PlayerPrefabDataList;
    public LevelsPlayerPrefabDataList? LevelsPlayerPrefabDataList;

    /// <summary>Whether the slot holds a whole saved game.</summary>
    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(tamrekplayerDataValue), nameof(zavozoplayerDataValue), nameof(laithplayerDataValue),
        nameof(getTotalItemData), nameof(getTotalWeaponData), nameof(getItems), nameof(itemData), nameof(weaponData),
        nameof(surahDataList), nameof(PlayerPrefabDataList), nameof(LevelsPlayerPrefabDataList))]
    public bool Exists => this is
    {
        // The scene name must also be filled: a new GetItems has "", length 0, so the slot does
        // not count as saved even with every record present. A null getItems fails the same test.
        tamrekplayerDataValue: not null, zavozoplayerDataValue: not null, laithplayerDataValue: not null,
        getTotalItemData: not null, getTotalWeaponData: not null, getItems.SceneName.Length: > 0, itemData: not null,
        weaponData: not null, surahDataList: not null, PlayerPrefabDataList: not null, LevelsPlayerPrefabDataList: not null,
    };
}
