/*
 * Builds the SQL for two SQLite tables and runs it through WithCommand, which opens a connection,
 * binds the values and closes it again. Writes get there through Execute, some by way of Upsert,
 * and reads through Query, which turns rows into records. The state kept between calls is the
 * connection string and the registered instance. OpenConnection has to run first, then
 * ExecuteCommand, before rows are read or written; TableJsonFiles calls both in that order at
 * start-up. Database errors are not caught here but reach the caller.
 */
using Microsoft.Data.Sqlite;

namespace Tamrek.Game;

/// <summary>The side database, with tables of item counts and of heroes. The game's own state is not kept here.</summary>
public sealed class DatabaseManager : SceneComponent
{
    /// <summary>
    /// $1 to $8 follow the column order of PlayersTable after player_name, so the update and the
    /// insert can share one list of values, with $0 as the name.
    /// </summary>
    const string PlayerColumns = "last_scene_name = $1, last_pos_x = $2, last_pos_y = $3, current_level = $4, "
        + "equiped_weapon = $5, equiped_secondary_weapon = $6, equiped_armor = $7, equiped_shield = $8";

    static DatabaseManager? databaseManagerInstance;
    string conn = "";

    /// <summary>The one manager of the run.</summary>
    public static DatabaseManager? Instance => databaseManagerInstance;

    /// <summary>Names the file to use. Each operation opens and closes it for itself.</summary>
    public void OpenConnection()
    {
        var folder = Host.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");
        var file = Path.Combine(folder, "GameDatabase.db");
        // Without pooling, disposing a connection really closes the file instead of leaving a
        // handle open for reuse.
        conn = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        DebugLog.Write(conn);
    }

    /// <summary>Creates whichever of the file and its tables are missing.</summary>
    public void ExecuteCommand()
    {
        CreateItemsTable();
        CreatePlayersTable();
    }

    public void CreateItemsTable() => Execute(
        "CREATE TABLE IF NOT EXISTS ItemsTable "
        + "(item_name TEXT, item_count_tamrek INT, item_count_zavozo INT, item_count_laith INT)");

    /// <summary>
    /// FetchPlayers reads these columns by position and the insert fills them by position, so a
    /// change of order must be made there too. A table that already exists keeps its old columns,
    /// as IF NOT EXISTS then does nothing.
    /// </summary>
    public void CreatePlayersTable() => Execute(
        "CREATE TABLE IF NOT EXISTS PlayersTable (player_name TEXT, last_scene_name TEXT, last_pos_x FLOAT, last_pos_y FLOAT, "
        + "current_level INT, equiped_weapon TEXT, equiped_secondary_weapon TEXT, equiped_armor TEXT, equiped_shield TEXT)");

    /// <summary>Adds the item's row, or replaces its counts.</summary>
    public void InsertDataToItemsTable(string itemName, int itemCountTamrek, int itemCountZavozo, int itemCountLaith) => Upsert(
        "UPDATE ItemsTable SET item_count_tamrek = $1, item_count_zavozo = $2, item_count_laith = $3 WHERE item_name = $0",
        "INSERT INTO ItemsTable VALUES ($0, $1, $2, $3)",
        itemName, itemCountTamrek, itemCountZavozo, itemCountLaith);

    /// <summary>Adds the hero's row, or replaces it.</summary>
    public void InsertDataToPlayersTable(string playerName, string lastSceneName, float lastPosX, float lastPosY,
        int currentLevel, string equipedWeapon, string equipedSecondaryWeapon, string equipedArmor, string equipedShield) =>
        Upsert($"UPDATE PlayersTable SET {PlayerColumns} WHERE player_name = $0",
            "INSERT INTO PlayersTable VALUES ($0, $1, $2, $3, $4, $5, $6, $7, $8)",
            playerName, lastSceneName, lastPosX, lastPosY, currentLevel,
            equipedWeapon, equipedSecondaryWeapon, equipedArmor, equipedShield);

    /// <summary>Sets the count of "tamrek", "zavozo" or "laith"; any other name changes nothing.</summary>
    public void UpdateDataToItemsTable(string itemName, int itemCount, string? playerName)
    {
        // A column name cannot be a bound parameter, so it is put into the text, and only from the
        // fixed names of CountColumn. An item without a row stays without one, as this updates and
        // does not insert.
        if (CountColumn(playerName) is { } column)
            Execute($"UPDATE ItemsTable SET {column} = $1 WHERE item_name = $0", itemName, itemCount);
    }

    /// <summary>Replaces the row of "Tamrek", "Zavozo" or "Laith"; any other name changes nothing.</summary>
    public void UpdateDataToPlayersTable(string? playerName, string lastSceneName, float lastPosX, float lastPosY,
        int currentLevel, string equipedWeapon, string equipedSecondaryWeapon, string equipedArmor, string equipedShield)
    {
        // The match is exact, capitals included. A listed hero who has no row yet gets none here;
        // InsertDataToPlayersTable adds it.
        if (playerName is not ("Tamrek" or "Zavozo" or "Laith")) return;
        Execute($"UPDATE PlayersTable SET {PlayerColumns} WHERE player_name = $0", playerName, lastSceneName, lastPosX, lastPosY,
            currentLevel, equipedWeapon, equipedSecondaryWeapon, equipedArmor, equipedShield);
    }

    public void DeleteDataFromItemsTable(string itemName) => Execute("DELETE FROM ItemsTable WHERE item_name = $0", itemName);

    public void DeleteDataFromPlayersTable(string playerName) =>
        Execute("DELETE FROM PlayersTable WHERE player_name = $0", playerName);

    /// <summary>
    /// Removes the rows but leaves the table, so inserts still work afterwards.
    /// </summary>
    public void DeleteItemsInfo() => Execute("DELETE FROM ItemsTable");

    public void DeletePlayersInfo() => Execute("DELETE FROM PlayersTable");

    public List<ItemsTable> FetchDataOfItemByName(string itemName, string? playerName) =>
        FetchItems(playerName, "WHERE item_name = $0", itemName);

    public List<ItemsTable> FetchAllDataOfItem(string? playerName) => FetchItems(playerName, "");

    public List<PlayersTable> FetchDataOfPlayerByName(string playerName) => FetchPlayers("WHERE player_name = $0", playerName);

    public List<PlayersTable> FetchAllDataOfPlayer() => FetchPlayers("");

    protected override void OnCreated()
    {
        // A second manager destroys its own object and returns before it can replace the
        // registered one, whose connection string is already in use.
        if (databaseManagerInstance.Exists())
        {
            Object.Destroy();
            return;
        }
        databaseManagerInstance = this;
        Object.KeepAcrossScenes();
    }

    /// <summary>
    /// Yields the column for a hero's lower-case name, and null for null or any other spelling,
    /// which callers take as nothing to do.
    /// </summary>
    static string? CountColumn(string? playerName) => playerName switch
    {
        "tamrek" => "item_count_tamrek",
        "zavozo" => "item_count_zavozo",
        "laith" => "item_count_laith",
        _ => null,
    };

    List<ItemsTable> FetchItems(string? playerName, string filter, params object[] values)
    {
        // An unknown hero gives an empty list without opening the database.
        if (CountColumn(playerName) is not { } column) return [];
        return Query($"SELECT item_name, {column} FROM ItemsTable {filter}", values,
            row => new ItemsTable(row.GetString(0), row.GetInt32(1)));
    }

    List<PlayersTable> FetchPlayers(string filter, params object[] values) =>
        Query($"SELECT * FROM PlayersTable {filter}", values, row => new PlayersTable(row.GetString(0), row.GetString(1),
            row.GetFloat(2), row.GetFloat(3), row.GetInt32(4),
            row.GetString(5), row.GetString(6), row.GetString(7), row.GetString(8)));

    /// <summary>
    /// The tables declare no unique key, so trying the update first is what keeps one row per name.
    /// SQLite counts matched rows even when their values stay the same, so 0 means that the name is
    /// missing and only then is a row inserted.
    /// </summary>
    void Upsert(string update, string insert, params object[] values)
    {
        if (Execute(update, values) == 0) Execute(insert, values);
    }

    int Execute(string statement, params object[] values) => WithCommand(statement, values, command => command.ExecuteNonQuery());

    List<T> Query<T>(string statement, object[] values, Func<SqliteDataReader, T> read) =>
        WithCommand(statement, values, command =>
        {
            using var reader = command.ExecuteReader();
            // The rows are gathered into a list before returning, because WithCommand closes the
            // connection as soon as this function ends; a lazy sequence would read from a closed
            // one.
            var rows = new List<T>();
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        });

    T WithCommand<T>(string statement, object[] values, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(conn);
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        // Values are bound by their place in the array: for ("Key", 2, 0, 1), $0 is "Key", $1 is
        // 2, $2 is 0 and $3 is 1. The first value therefore has to be the name.
        foreach (var (position, value) in values.Index()) command.Parameters.AddWithValue($"${position}", value);
        return run(command);
    }
}
