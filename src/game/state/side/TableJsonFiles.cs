using Microsoft.Data.Sqlite;

namespace Tamrek.Game;

/// <summary>The start-up hook that creates the side database.</summary>
public sealed class TableJsonFiles : SceneComponent
{
    public static TableJsonFiles? instance;

    /// <summary>The names of the catalogues that <see cref="GetJsonData"/> hands out.</summary>
    public required string[] files;

    /// <summary>The text of one of <see cref="files"/>; empty for any other name.</summary>
    public string GetJsonData(string _fileName) =>
        files.Contains(_fileName) ? Host.Content.Catalogue(_fileName + ".json") : "";

    /// <summary>Traces where Tamrek is. It writes nothing to the database.</summary>
    public void UpdatePlayersTable()
    {
        var state = SavePlayerData._instacne;
        DebugLog.Write($"{ChangeInteriorExterior.GetLastScene()} {Stage.Find<CharacterMovement>()?.lastPosition} "
            + $"{state.totalItems.CurrLevel} {state.tamreshdata.EquipPrimaryWeaponsName}");
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStart()
    {
        if (Host.DataFolder is null) return;
        try
        {
            DatabaseManager.Instance!.OpenConnection();
            DatabaseManager.Instance.ExecuteCommand();
        }
        catch (SqliteException error)
        {
            // The game does not depend on this database, so it goes on without it.
            DebugLog.Write(error.Message);
            return;
        }
        UpdatePlayersTable();
    }
}
