using Microsoft.Data.Sqlite;

namespace Tamrek.Tests;

/// <summary>What a disk that refuses writes for a while leaves once it takes them again.</summary>
public sealed class StoreRetryTests : IDisposable
{
    readonly ScratchFolder folder = new();

    string StorePath => folder.PathOf(KeyValueStore.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKeysNewerValueQueuedBehindAFailedWriteIsTheOneThatReachesTheDisk()
    {
        // A file changed under an open store is written anew, so the refusal is put in before the store opens it.
        KeyValueStore.Open(StorePath).Dispose();
        Sabotage("CREATE TRIGGER full BEFORE INSERT ON store BEGIN SELECT RAISE(ABORT, 'full'); END");
        using (var store = KeyValueStore.Open(StorePath))
        {
            store.SetInt("gold", 1);
            store.SetString("scene", "Village");
            Assert.False(store.CommitAndWait());
            store.SetInt("gold", 2);
            Assert.False(store.CommitAndWait());
            Sabotage("DROP TRIGGER full");
        }

        using var reopened = KeyValueStore.Open(StorePath);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 2, ["scene"] = "Village" }, reopened.Values);
    }

    void Sabotage(string sql)
    {
        using var saboteur = new SqliteConnection($"Data Source={StorePath};Pooling=false");
        saboteur.Open();
        using var command = saboteur.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
