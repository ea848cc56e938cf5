using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tamrek.Workshop;

/// <summary>What happened in one life of the game, from launch to kill.</summary>
/// <param name="ChangedGearOrSlot">Whether the game changed gear or wrote the save slot before it died.</param>
/// <param name="Refusals">Why the buyer could not buy, each time that it could not.</param>
/// <param name="Killed">As it bought, within a second of saying that it had, or at another time.</param>
/// <param name="Disk">What befell the disk, when it is one that is filled mid-game.</param>
sealed record Life(bool ChangedGearOrSlot, int Purchases, List<string> Refusals, Life.Moment Killed, Life.DiskStory? Disk)
{
    /// <param name="Filled">Whether the disk was filled before the kill.</param>
    /// <param name="EmptiedInPlay">Whether it was emptied again before the kill.</param>
    /// <param name="Told">Whether the game said that it could not save.</param>
    public sealed record DiskStory(bool Filled, bool EmptiedInPlay, bool Told);

    public enum Moment { Otherwise, WhileBuying, JustAfterBuying }
}

/// <summary>One saved game that the real program plays on, from kill to kill.</summary>
sealed class KilledGame : IDisposable
{
    static readonly Vector2 WindowSize = new(960, 540);
    static readonly Key[] Ways = [Key.Up, Key.Down, Key.Left, Key.Right];
    static readonly TimeSpan JustAfter = TimeSpan.FromSeconds(1);

    /// <summary>Enough for the buyer to shop in every life.</summary>
    const int Purse = 20_000;

    readonly ScratchFolder data;
    readonly DiskFiller? filler;
    readonly string assembly;
    readonly Random random;
    readonly (string, string)[] buyer;
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan? boughtAt;
    volatile bool isBuying;
    int purchases;
    List<string> refusals = [];

    /// <summary>Runs of clicks, by window pixel. A change of gear writes several records that only make sense together.</summary>
    readonly List<Vector2[]> errands = [];
    readonly Vector2[] continuing;
    Holdings holdings = null!;
    string resumesIn = "", gearAndSlot = "";

    /// <param name="disk">A small disk to keep the data on, which is filled now and then mid-game and emptied again.</param>
    public KilledGame(string assembly, Random random, string? disk)
    {
        (this.assembly, this.random) = (assembly, random);
        (data, filler) = (new ScratchFolder(disk), disk == null ? null : new DiskFiller(disk));
        buyer = [("DOTNET_STARTUP_HOOKS", typeof(Buyer).Assembly.Location), (Buyer.Variable, random.Next().Text())];
        using (var game = new Playing(dataFolder: data.Path))
        {
            var starts = StartingPoint.All.Where(row => row is { Shop: not null } && HasBazaar(game, row.Scene)).ToList();
            starts[random.Next(starts.Count)].Reach(game);
            SavePlayerData._instacne.totalItems.TotalDirhams = Purse;
            SavePlayerData._instacne.SetPlayerData();
            ControlCheck.Run(game);
            continuing = Rehearse(game);
        }
        Examine();
    }

    public Life PlayAndKill(KillMoment moment)
    {
        (purchases, refusals, boughtAt) = (0, [], null);
        var (killed, disk) = (Life.Moment.Otherwise, (Life.DiskStory?)null);
        using (var window = new GameWindow(assembly, data.Path, WindowSize, buyer))
        {
            if (moment == KillMoment.Launching)
                Thread.Sleep(random.Next(1000));
            else
                (killed, disk) = Play(window, moment);
        }
        filler?.Empty();
        var before = gearAndSlot;
        Examine();
        return new Life(gearAndSlot != before, purchases, refusals, killed, disk);
    }

    /// <summary>Copies the data to a folder that stays.</summary>
    public string Keep() => CopyData(Directory.CreateTempSubdirectory("tamrek-killed-").FullName);

    public void Dispose() => data.Dispose();

    Vector2[] Rehearse(Playing game)
    {
        Vector2[] Clicks(params string[] buttons) => [.. buttons.Select(button =>
        {
            var pixel = GameWindow.PixelOf(game, button);
            game.Press(button);
            return pixel;
        })];

        game.Runtime.Display.Pixels = WindowSize;
        var weapon = ItemCatalogue.Weapons.First(item => Stock.Count(item.Name) > 0).Name;
        foreach (var slot in (string[])["Tamrek/Secondary", "Zavozo/Secondary"])
            errands.Add(Clicks(
                "btnPause", "LeftNav/Weapon", "Content/" + weapon, "btnEquip", slot, "btnConfirm", "Window/btn-close"));
        errands.Add(Clicks("btnPause", "btnSaveGame", "btn-confirm"));
        game.Restart();
        game.Runtime.Display.Pixels = WindowSize;
        return Clicks("btnPlay", "btnContinues");
    }

    /// <returns>When the kill came, by the purchases, and what befell the disk.</returns>
    (Life.Moment, Life.DiskStory?) Play(GameWindow window, KillMoment moment)
    {
        window.AwaitScene(SceneNames.Home);
        Array.ForEach(continuing, window.Click);
        window.AwaitScene(resumesIn);

        var (filled, emptied) = (false, false);
        var filling = filler == null ? null : Task.Run(Filling(random.Next(1500), random.Next(2) == 0 ? random.Next(300, 1500) : null));
        Action Filling(int after, int? emptyAfter) => () =>
        {
            Thread.Sleep(after);
            filler!.Fill();
            filled = true;
            if (emptyAfter is not { } wait)
                return;
            Thread.Sleep(wait);
            filler.Empty();
            emptied = true;
        };

        var delay = random.Next(2500);
        var killer = Task.Run(() =>
        {
            Thread.Sleep(delay);
            if (moment == KillMoment.Writing)
                AwaitWrite();
            var wasRunning = window.IsRunning;
            var (buying, bought) = (isBuying, boughtAt);
            var disk = filler == null ? null : new Life.DiskStory(filled, emptied, false);
            window.Kill();
            return (WasRunning: wasRunning, Disk: disk, Moment: buying ? Life.Moment.WhileBuying
                : clock.Elapsed - bought < JustAfter ? Life.Moment.JustAfterBuying : Life.Moment.Otherwise);
        });
        try
        {
            while (!killer.IsCompleted)
                RunErrand(window);
        }
        catch (PlayException) when (killer.Wait(TimeSpan.FromSeconds(1)))
        {
            // The window has gone from under the pointer.
        }
        filling?.Wait();
        if (!killer.Result.WasRunning)
            throw new BrokenRule("The game stopped by itself.");
        return (killer.Result.Moment, killer.Result.Disk is { } disk ? disk with { Told = window.HasSaid(UnsavedNotice.Heard) } : null);
    }

    void RunErrand(GameWindow window)
    {
        GameWindow.Hold(Ways[random.Next(Ways.Length)], random.Next(300));
        if (random.Next(3) == 0)
        {
            Buy(window);
            return;
        }
        var errand = errands[random.Next(errands.Count)];
        Array.ForEach(errand, window.Click);
        if (errand != errands[^1])
            return;

        // The answer to Save Game shows for a moment, with the menu still open behind it.
        Thread.Sleep(800);
        GameWindow.Hold(Key.Escape, 0);
    }

    /// <summary>Asks the buyer inside the game to shop, and waits for its answer.</summary>
    void Buy(GameWindow window)
    {
        isBuying = true;
        window.Tell("buy");
        var answer = window.AwaitLine(Buyer.Bought, Buyer.DidNotBuy) ?? throw new PlayException("The game ended as it shopped.");
        if (answer.StartsWith(Buyer.Bought, StringComparison.Ordinal))
            (purchases, boughtAt) = (purchases + 1, clock.Elapsed);
        else
            refusals.Add(answer);
        isBuying = false;
    }

    static bool HasBazaar(Playing game, string scene) => ShopCatalogue.All.ContainsKey(scene)
        || (game.Scenes.Files.Has(scene) && game.Scenes.Files.Get(scene).Doors.Any(door => ShopCatalogue.All.ContainsKey(door.To)));

    void AwaitWrite()
    {
        var log = data.PathOf(KeyValueStore.FileName + "-wal");
        var written = File.GetLastWriteTimeUtc(log);
        for (var deadline = DateTime.UtcNow.AddSeconds(5); File.GetLastWriteTimeUtc(log) == written && DateTime.UtcNow < deadline;)
            Thread.Yield();
    }

    /// <summary>It works on a copy, so that the next launch is the first to meet what the kill left.</summary>
    void Examine()
    {
        using var copy = new ScratchFolder();
        CopyData(copy.Path);
        if (File.Exists(data.PathOf("error.log")) || Directory.GetFileSystemEntries(data.Path, "*damaged*").Length > 0)
            throw new BrokenRule("The game met an error or found its data damaged.");
        CheckIntegrity(copy.PathOf(KeyValueStore.FileName));

        using var game = new Playing(dataFolder: copy.Path);
        var (state, now) = (SavePlayerData._instacne, new Holdings().Count());
        now.MustBePaidFor(holdings ?? now);
        if (!state.saveGameData.Exists)
            throw new BrokenRule("The save slot is gone.");
        (holdings, resumesIn) = (now, state.totalItems.CurrScene);
        gearAndSlot = game.Store.GetString(PlayerConfig.GET_WEAPONDATA_KEY)
            + game.Store.GetString(PlayerConfig.GET_ALLGAMEDATA_KEY);
        game.Stepped += new Referee(game).Check;
        ControlCheck.Run(game);
    }

    static void CheckIntegrity(string file)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        if (check.ExecuteScalar() is var verdict and not "ok")
            throw new BrokenRule($"The store's file is unsound: {verdict}");
    }

    string CopyData(string folder)
    {
        foreach (var file in Directory.GetFiles(data.Path))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }
}
