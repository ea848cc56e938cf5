using Microsoft.Data.Sqlite;

namespace Tamrek.Game;

/// <summary>The start-up hook that creates the side database.</summary>
public sealed class TableJsonFiles : SceneComponent
{
    public static TableJsonFiles? instance;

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
