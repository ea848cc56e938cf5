/*
 * Checks that a key-value store keeps its SQLite file in line with what the game set, through
 * failing steps, refused writes, damage and files swapped under it. Writing builds a rig that
 * calls back once a frame with the store attached, so what a callback sets is committed when its
 * step ends. The disk may lag behind a commit, so tests call CommitAndWait or Dispose before they
 * rely on the file. OnDisk and Scalar look through a connection of their own, and Sabotage changes
 * the file behind the store's back.
 */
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
            // Boxed values compare by type as well, so 2f has to come back as a float and not as
            // the int 2, and 007 as text.
            store.SetFloat("fraction", 2f);
            store.SetString("it's; text", "007");
            // Applies during the first step only: before it ends nothing may have reached the
            // file. The four later steps set equal values and add no commit.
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
        // Set outside the step, so it must survive the failure, while the step's DeleteAll and
        // both its writes are undone.
        store.SetInt("gold", 1);
        var rig = Writing(store, () =>
        {
            store.DeleteAll();
            store.SetInt("gold", 2);
            store.SetInt("sword", 1);
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => rig.Step());
        // Neither quitting nor a further commit may bring the failed step's writes back.
        rig.Runtime.Quit();
        store.CommitAndWait();

        Assert.Equal(new Dictionary<string, object> { ["gold"] = 1 }, OnDisk());
        Assert.Equal(OnDisk(), store.Values);
    }

    [Fact]
    public void AWriteThatFailsHalfWayIsRolledBackKeptAndWrittenLaterWithWhatFollowed()
    {
        KeyValueStore.Open(StorePath).Dispose();
        // ABORT undoes only the refused insert and leaves the transaction open, so it is up to the
        // store to roll back 'first' as well.
        Sabotage("CREATE TRIGGER full BEFORE INSERT ON store WHEN new.key = 'second' BEGIN SELECT RAISE(ABORT, 'full'); END");
        using var store = KeyValueStore.Open(StorePath);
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
        // Nothing here asks the store to write: it has to retry by itself, within 100 waits of 50
        // ms, about 5 seconds.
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
        // From 0 the whole file is garbage; from 4096 the SQLite header survives and the damage
        // lies only in what comes later. The file has to be longer than 4096 bytes for the second
        // case to damage anything.
        bytes.AsSpan(damagedFrom).Fill(0xAB);
        File.WriteAllBytes(StorePath, bytes);

        using var store = KeyValueStore.Open(StorePath);
        store.SetInt("fresh", 1);
        store.CommitAndWait();

        // The copy has to hold the damaged bytes unchanged, and nothing is salvaged into the new
        // file, where only 'fresh' is found.
        Assert.Equal(bytes, File.ReadAllBytes(store.DamagedCopy!));
        Assert.Equal(["fresh"], OnDisk().Keys);
        // SQLite leaves this number at 0 unless it is set, so the new file must have been stamped
        // too.
        Assert.NotEqual(0L, Scalar("PRAGMA application_id"));
    }

    /// <summary>What file-sync tools, backups, editors and a player at a shell do to the files of a game that is running.</summary>
    public static TheoryData<string> Attacks => ["deleted", "renamed over", "copied over", "log truncated", "log deleted"];

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AFileThatIsNoLongerTheOneOpenIsWrittenAnewWithEverything(string attack)
    {
        var other = folder.PathOf("other.db");
        using (var elsewhere = KeyValueStore.Open(other))
        {
            elsewhere.SetInt("gold", 99);
            elsewhere.SetString("party", "someone else's");
            elsewhere.CommitAndWait();
        }
        using var store = KeyValueStore.Open(StorePath);
        store.SetInt("gold", 5);
        store.SetString("story", "ours");
        Assert.True(store.CommitAndWait());

        // The other file's bytes are read now because the rename takes that file away.
        var (wal, otherBytes) = (StorePath + "-wal", File.ReadAllBytes(other));
        switch (attack)
        {
            case "deleted": File.Delete(StorePath); break;
            case "renamed over": File.Move(other, StorePath, overwrite: true); break;
            case "copied over": File.WriteAllBytes(StorePath, otherBytes); break;
            // Opening it first fails the test if there is no log, since WriteAllBytes would
            // quietly create one.
            case "log truncated": new FileInfo(wal).Open(FileMode.Open).Dispose(); File.WriteAllBytes(wal, []); break;
            default: File.Delete(wal); break;
        }
        // Only 'gold' changes after the attack, so finding 'story' below shows that everything in
        // memory was written, and the other file's 'party' must not be mixed in.
        store.SetInt("gold", 6);

        Assert.True(store.CommitAndWait(readBack: true));
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 6, ["story"] = "ours" }, OnDisk());
        Assert.Equal("ok", Scalar("PRAGMA integrity_check"));
        var rewrite = Assert.Single(store.Rewrites);
        Assert.Equal(attack is "renamed over" or "copied over", rewrite.KeptAs != null);
        if (rewrite.KeptAs != null)
            Assert.Equal(otherBytes, File.ReadAllBytes(rewrite.KeptAs));

        // The rewritten file now counts as the open one, so a further commit adds no second
        // rewrite.
        store.SetInt("gold", 7);
        Assert.True(store.CommitAndWait());
        Assert.Single(store.Rewrites);
    }

    [Fact]
    public void ClosingWritesAnewAFileThatWasDeletedSinceTheLastWrite()
    {
        var store = KeyValueStore.Open(StorePath);
        store.SetInt("gold", 5);
        store.CommitAndWait();
        File.Delete(StorePath);
        // Nothing is pending here; closing has to notice the missing file by itself.
        store.Dispose();

        Assert.Equal(new Dictionary<string, object> { ["gold"] = 5 }, OnDisk());
    }

    [Fact]
    public void AStoreThatLinksToAFileElsewhereKeepsTheLinkAndWritesThroughIt()
    {
        if (OperatingSystem.IsWindows()) return;
        using var elsewhere = new ScratchFolder();
        var target = elsewhere.PathOf("saves.db");
        // The target does not exist yet, so the store has to create it through the link.
        File.CreateSymbolicLink(StorePath, target);
        using (var store = KeyValueStore.Open(StorePath))
        {
            foreach (var gold in new[] { 1, 2, 3 })
            {
                store.SetInt("gold", gold);
                Assert.True(store.CommitAndWait(readBack: true));
            }
            Assert.Empty(store.Rewrites);
        }

        Assert.Equal(target, new FileInfo(StorePath).LinkTarget);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 3 }, OnDisk());
    }

    [Fact]
    public void ALogLeftBesideAnotherGamesFileIsSetAsideUnread()
    {
        using var killed = new ScratchFolder();
        var (ours, theirs) = (killed.PathOf(KeyValueStore.FileName), folder.PathOf("theirs.db"));
        using (var other = KeyValueStore.Open(theirs))
        {
            other.SetInt("gold", 99);
            other.CommitAndWait();
        }
        using (var game = KeyValueStore.Open(ours))
        {
            game.SetInt("gold", 5);
            game.SetString("story", "ours");
            game.CommitAndWait();
            // What a kill leaves: the file and the log that has the latest writes.
            File.Copy(ours + "-wal", StorePath + "-wal");
        }
        // The file is theirs and the log ours: replaying it would lay our pages over their tables.
        File.Copy(theirs, StorePath);

        using var store = KeyValueStore.Open(StorePath);

        Assert.Equal(new Dictionary<string, object> { ["gold"] = 99 }, store.Values);
        Assert.True(File.Exists(store.ForeignLog + "-wal"));
        Assert.Equal("ok", Scalar("PRAGMA integrity_check"));
    }

    [Fact]
    public void ALogLeftByAKillIsReadWithItsOwnFile()
    {
        using var killed = new ScratchFolder();
        var ours = killed.PathOf(KeyValueStore.FileName);
        using (var game = KeyValueStore.Open(ours))
        {
            game.SetInt("gold", 5);
            game.CommitAndWait();
            // Copied while the game is still open, since SQLite removes the log when the last
            // connection closes.
            foreach (var suffix in new[] { "", "-wal" })
                File.Copy(ours + suffix, StorePath + suffix);
        }

        using var store = KeyValueStore.Open(StorePath);

        Assert.Null(store.ForeignLog);
        Assert.Equal(new Dictionary<string, object> { ["gold"] = 5 }, store.Values);
    }

    [Fact]
    public void AnUnsoundFileIsTakenForDamagedAndAnIntegerTooLargeForAnIntIsReadAsText()
    {
        using (var sound = KeyValueStore.Open(StorePath))
        {
            sound.SetInt("gold", 1);
            sound.CommitAndWait();
        }
        // This is 2^32, beyond int's limit of 2147483647. OnDisk casts to int, so the store's own
        // values are read instead.
        Sabotage("INSERT INTO store VALUES ('sound', 4294967296)");
        using (var store = KeyValueStore.Open(StorePath))
        {
            Assert.Null(store.DamagedCopy);
            Assert.Equal("4294967296", store.Values["sound"]);
        }
        // An index that no longer matches its table: every row reads, but the file is not sound.
        Sabotage("PRAGMA writable_schema = ON; UPDATE sqlite_schema SET sql = 'CREATE TABLE store (key TEXT PRIMARY KEY, value, x)' WHERE name = 'store'");

        using var reopened = KeyValueStore.Open(StorePath);

        Assert.NotNull(reopened.DamagedCopy);
    }

    object? Scalar(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // into the rest of the test.
        using var reader = new SqliteConnection($"Data Source={StorePath};Pooling=false;Mode=ReadOnly");
        reader.Open();
        using var command = reader.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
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

    /// <summary>What another reader finds in the file, without writing to it.</summary>
    Dictionary<string, object> OnDisk()
    {
        var found = new Dictionary<string, object>();
        // A read-only connection cannot create a missing file and would throw.
        if (!File.Exists(StorePath))
            return found;
        using var reader = new SqliteConnection($"Data Source={StorePath};Pooling=false;Mode=ReadOnly");
        reader.Open();
        using var select = reader.CreateCommand();
        select.CommandText = "SELECT key, value FROM store";
        using var rows = select.ExecuteReader();
        // SQLite gives integers as long and reals as double; they are narrowed to the types the
        // tests compare with.
        while (rows.Read())
            found[rows.GetString(0)] = rows.GetValue(1) switch { long whole => (int)whole, double fraction => (float)fraction, var text => text };
        return found;
    }
}
