using Microsoft.Data.Sqlite;

namespace Tamrek.Tests;

/// <summary>A store that refuses every write, as a full disk does, while the party plays on.</summary>
public sealed class UnsavedProgressTests : IDisposable
{
    const string Notice = "UnsavedNotice/Veil/Panel/btnUnsavedOk";

    readonly ScratchFolder folder = new();
    readonly Playing game;

    /// <summary>While the store holds this key, its file refuses every other write.</summary>
    const string Refusing = "refusing";

    public UnsavedProgressTests()
    {
        // The game takes a file that another program changes under it for a file that is no longer its own, so the
        // refusal is set in the file before the game opens it.
        Run($"""
            CREATE TABLE store (key TEXT PRIMARY KEY, value);
            CREATE TRIGGER refuse_insert BEFORE INSERT ON store WHEN new.key <> '{Refusing}' AND EXISTS (SELECT 1 FROM store WHERE key = '{Refusing}')
            BEGIN SELECT RAISE(ABORT, 'no room'); END;
            CREATE TRIGGER refuse_update BEFORE UPDATE ON store WHEN new.key <> '{Refusing}' AND EXISTS (SELECT 1 FROM store WHERE key = '{Refusing}')
            BEGIN SELECT RAISE(ABORT, 'no room'); END;
            """);
        game = new Playing(dataFolder: folder.Path);
        game.Open("Path 1");
        game.Wait(1);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void PlayGoesOnThePlayerIsToldOnceSaveGameSaysItFailedAndAllIsWrittenWhenThereIsRoom()
    {
        game.Store.CommitAndWait();
        Refuse(true);
        var onDisk = OnDisk();

        Earn(100);
        Assert.False(game.Store.CommitAndWait());
        game.Wait(0.5);
        Assert.Contains(game.Texts, text => text.StartsWith("Your progress cannot be saved just now.", StringComparison.Ordinal));
        game.Press(Notice);
        Earn(20);
        game.Hold(Key.Right, 1);
        game.Store.CommitAndWait();
        game.Wait(0.5);
        Assert.False(game.CanPress(Notice));

        game.OpenMenu();
        game.Press("btnSaveGame");
        game.Press("btn-confirm");
        game.Wait(1);
        Assert.Contains("The game could not be saved. Try again?", game.Texts);
        Assert.DoesNotContain("Game successfully saved...", game.Texts);
        Assert.Equal(onDisk, OnDisk());

        Refuse(false);
        game.Press("btn-confirm");
        Assert.Contains("Game successfully saved...", game.Texts);
        Assert.Equal(game.Store.Values.OrderBy(row => row.Key), OnDisk().OrderBy(row => row.Key));
        Assert.Equal(30 + 120, SavePlayerData._instacne.totalItems.TotalDirhams);
    }

    static void Earn(int dirhams)
    {
        SavePlayerData._instacne.totalItems.TotalDirhams += dirhams;
        SavePlayerData._instacne.SetPlayerData();
    }

    /// <summary>
    /// Makes the store's file refuse every write; or takes the refusal out of it from another program, after which the game
    /// writes all it holds into a new file.
    /// </summary>
    void Refuse(bool refuse)
    {
        if (refuse)
        {
            game.Store.SetInt(Refusing, 1);
            Assert.True(game.Store.CommitAndWait());
        }
        else
            Run("DROP TRIGGER refuse_insert; DROP TRIGGER refuse_update");
    }

    void Run(string sql)
    {
        using var saboteur = new SqliteConnection($"Data Source={folder.PathOf(KeyValueStore.FileName)};Pooling=false");
        saboteur.Open();
        using var command = saboteur.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    Dictionary<string, object> OnDisk()
    {
        using var reader = new SqliteConnection($"Data Source={folder.PathOf(KeyValueStore.FileName)};Mode=ReadOnly;Pooling=false");
        reader.Open();
        using var select = reader.CreateCommand();
        select.CommandText = "SELECT key, value FROM store";
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) switch { long whole => (int)whole, double part => (float)part, var text => text };
        return values;
    }
}
