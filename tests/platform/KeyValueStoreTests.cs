using Microsoft.Data.Sqlite;

namespace Tamrek.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    readonly ScratchFolder folder = new();

    string StorePath => folder.PathOf(KeyValueStore.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AStepIsOneCommitUnchangedValuesMakeNoneAndClosingWaitsForTheDisk()
    {
        var store = KeyValueStore.Open(StorePath);
        var rig = Writing(store, () =>
        {
            store.SetInt("whole", 3);
            store.SetFloat("fraction", 2f);
            store.SetString("it's; text", "007");
            if (store.Commits == 0)
                Assert.Empty(OnDisk());
        });

        rig.Step(5);
        store.Dispose();

        Assert.Equal(1, store.Commits);
        Assert.Equal(new Dictionary<string, object> { ["whole"] = 3, ["fraction"] = 2f, ["it's; text"] = "007" }, OnDisk());
    }

    [Fact]
    public void AStepThatFailsLeavesNothingOnDiskOrInMemory()
    {
        using var store = KeyValueStore.Open(StorePath);
        store.SetInt("gold", 1);
        var rig = Writing(store, () =>
        {
            store.DeleteAll();
            store.SetInt("gold", 2);
            store.SetInt("sword", 1);
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => rig.Step());
        rig.Runtime.Quit();
        store.CommitAndWait();

        Assert.Equal(new Dictionary<string, object> { ["gold"] = 1 }, OnDisk());
        Assert.Equal(OnDisk(), store.Values);
    }

    [Fact]
    public void AWriteThatFailsHalfWayIsRolledBackKeptAndWrittenLaterWithWhatFollowed()
    {
        using var store = KeyValueStore.Open(StorePath);
        Sabotage("CREATE TRIGGER full BEFORE INSERT ON store WHEN new.key = 'second' BEGIN SELECT RAISE(ABORT, 'full'); END");
        var step = 0;
        var rig = Writing(store, () =>
        {
            step++;
            store.SetInt(step == 1 ? "first" : "third", step);
            if (step == 1)
                store.SetInt("second", 2);
        });

        rig.Step();
        Assert.False(store.CommitAndWait());
        rig.Step();

        Assert.NotNull(store.Failure);
        Assert.Empty(OnDisk());
        Sabotage("DROP TRIGGER full");
        for (var waited = 0; store.Failure != null && waited < 100; waited++)
            Thread.Sleep(50);
        Assert.Null(store.Failure);
        Assert.True(store.CommitAndWait());
        Assert.Equal(new Dictionary<string, object> { ["first"] = 1, ["second"] = 2, ["third"] = 2 }, OnDisk());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsSetAsideAndANewOneTakesOver(int damagedFrom)
    {
        using (var sound = KeyValueStore.Open(StorePath))
        {
            sound.SetInt("gold", 1);
            sound.Commit();
        }
        var bytes = File.ReadAllBytes(StorePath);
        bytes.AsSpan(damagedFrom).Fill(0xAB);
        File.WriteAllBytes(StorePath, bytes);

        using var store = KeyValueStore.Open(StorePath);
        store.SetInt("fresh", 1);
        store.CommitAndWait();

        Assert.Equal(bytes, File.ReadAllBytes(store.DamagedCopy!));
        Assert.Equal(["fresh"], OnDisk().Keys);
    }

    void Sabotage(string sql)
    {
        using var saboteur = new SqliteConnection($"Data Source={StorePath};Pooling=false");
        saboteur.Open();
        using var command = saboteur.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static Rig Writing(KeyValueStore store, Action write) =>
        new(root => root.Add("writer").With(new Witness([]) { EachFrame = write }), store);

    Dictionary<string, object> OnDisk()
    {
        using var reader = KeyValueStore.Open(StorePath);
        return new(reader.Values);
    }
}
