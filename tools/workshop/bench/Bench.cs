using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tamrek.Workshop;

/// <summary>
/// ./dev bench [--runs N]: starts the game and the floor (tools/floor) by turns, each in a process of its own, and holds the
/// medians against the targets.
/// </summary>
sealed class Bench(string gameAssembly, string floorAssembly)
{
    const int LaunchesInRun = 3, DiskWrites = 15;

    readonly List<Reading> ofGame = [], ofFloor = [];

    /// <param name="IsRatio">Whether it is the game's reading over the floor's that counts.</param>
    /// <param name="Where">The place that counts; with none, the worst does.</param>
    /// <param name="WorstAtMost">A bound on the single worst reading there, too.</param>
    sealed record Target(
        string Key, string Kind, string Unit, double AtMost, bool IsRatio = false, string? Where = null, double? WorstAtMost = null);

    static readonly Target[] Targets =
    [
        new("first_frame_ratio", Reading.Launch, "ms", 2.5, IsRatio: true),
        new("frame_ratio", Reading.Frame, "ms", 1.5, IsRatio: true),
        new("memory_ratio", Reading.Memory, "MB", 2, IsRatio: true),
        new("step_ms", Reading.Step, "ms", 0.1),
        new("bytes_per_step", Reading.Bytes, "B", 256),
        new("scene_change_ms", Reading.SceneChange, "ms", 50),
        new("autosave_ms", Reading.Autosave, "ms", 0.5, Where: Tour.SpacedAsInPlay, WorstAtMost: 2),
    ];

    /// <param name="args">The paths of the game's assembly and the floor's, and the options.</param>
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var runs = arguments.Number("--runs") ?? 3;
        if (arguments.Words() is not [var game, var floor] || runs < 1)
            throw new LaunchException("Use it as ./dev bench [--runs N], with N from 1 up.");
        var bench = new Bench(game, floor);
        for (var run = 1; run <= runs; run++)
        {
            Console.Error.WriteLine($"Run {run} of {runs}.");
            bench.Measure();
        }
        return bench.Report() ? 0 : 1;
    }

    void Measure()
    {
        // A tour slows the launch, so launches are timed with none.
        for (var launch = 0; launch < LaunchesInRun; launch++)
        {
            ofGame.Add(TimeLaunch());
            ofFloor.AddRange(MeasureFloor());
        }
        ofGame.AddRange(TakeTour(Tour.WholeGame));
        ofFloor.AddRange(TimeDisk());
        ofFloor.AddRange(MeasureFloor());
        ofGame.AddRange(TakeTour(Tour.FromTitle, savedIn: Tour.BusiestTown));
    }

    /// <summary>No save can be safe on disk sooner than the disk makes one small write safe, at the spacing of play.</summary>
    static List<Reading> TimeDisk()
    {
        using var folder = new ScratchFolder();
        using var file = File.Create(folder.PathOf("flushed"));
        var spacing = new Random(DiskWrites);
        return [.. Enumerable.Range(0, DiskWrites).Select(_ =>
        {
            Thread.Sleep(spacing.Next(1000, 3001));
            var began = Stopwatch.GetTimestamp();
            file.Write(new byte[4096]);
            file.Flush(flushToDisk: true);
            return new Reading(Reading.Autosave, Stopwatch.GetElapsedTime(began).TotalMilliseconds, Tour.SpacedAsInPlay);
        })];
    }

    List<Reading> MeasureFloor()
    {
        using var floor = new MeasuredProcess([floorAssembly]);
        return [floor.AwaitFirstFrame(), .. floor.AwaitReadings()];
    }

    Reading TimeLaunch()
    {
        using var data = new ScratchFolder();
        using var game = new MeasuredProcess([gameAssembly, "--data", data.Path, "--debug-log", "--no-message-window"]);
        return game.AwaitFirstFrame();
    }

    List<Reading> TakeTour(string routine, string? savedIn = null)
    {
        using var data = new ScratchFolder();
        if (savedIn != null)
        {
            using var earlier = new Playing(dataFolder: data.Path);
            earlier.Press("btnPlay");
            earlier.WaitUntil(() => earlier.Scene != SceneNames.Home);
            earlier.Open(savedIn);
            FullParty.Save();
            earlier.Runtime.Quit();
        }
        using var game = new MeasuredProcess(
            [gameAssembly, "--data", data.Path, "--no-message-window"], ("DOTNET_STARTUP_HOOKS", typeof(Tour).Assembly.Location), (Tour.Variable, routine));
        try
        {
            return game.AwaitReadings();
        }
        catch (PlayException error) when (File.Exists(data.PathOf("error.log")))
        {
            throw new PlayException(error.Message + File.ReadAllText(data.PathOf("error.log")));
        }
    }

    /// <summary>Prints each target's figure, and under it the next worst places, or for frames every scene.</summary>
    /// <returns>Whether every target is met.</returns>
    bool Report()
    {
        var figures = new Dictionary<string, double>();
        var frameRatios = new Dictionary<string, double>();
        PrintRow("", "figure", "at most", "", "game", "floor", "where");
        var isMet = true;
        foreach (var (key, kind, unit, atMost, isRatio, where, worstAtMost) in Targets)
        {
            var (places, floor) = (MediansOf(ofGame, kind), MediansOf(ofFloor, kind).FirstOrDefault());
            double Figure(Reading place) => Math.Round(isRatio ? place.Value / floor!.Value : place.Value, 3);
            string Amount(Reading? reading) => reading == null ? "" : FormattableString.Invariant($"{reading.Value:0.###} {unit}");
            var counted = places.First(place => where == null || place.Where == where);
            var figure = figures[key] = Figure(counted);
            isMet &= figure <= atMost;
            PrintRow(key, figure, atMost, figure <= atMost ? "ok" : "MISSED", Amount(counted), Amount(floor), counted.Where);
            if (worstAtMost is { } bound)
            {
                var (worst, floorWorst) = (WorstOf(ofGame, kind, counted.Where)!, WorstOf(ofFloor, kind, floor?.Where));
                isMet &= worst.Value <= bound;
                PrintRow("  worst", Math.Round(worst.Value, 3), bound, worst.Value <= bound ? "ok" : "MISSED", Amount(worst),
                    Amount(floorWorst), counted.Where);
            }
            foreach (var other in places.Except([counted]).Take(kind == Reading.Frame ? places.Count : 2))
                PrintRow("", Figure(other), "", "", Amount(other), "", other.Where);
            if (kind == Reading.Frame)
                places.ForEach(place => frameRatios[place.Where] = Figure(place));
        }
        var line = figures.ToDictionary(figure => figure.Key, object (figure) => figure.Value);
        line["frame_ratio_by_scene"] = frameRatios;
        Console.WriteLine(JsonSerializer.Serialize(line));
        return isMet;
    }

    static void PrintRow(params object[] cells) =>
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-18}{1,9}{2,9}  {3,-7}{4,11}{5,12}  {6}", cells).TrimEnd());

    static Reading? WorstOf(List<Reading> readings, string kind, string? where) =>
        readings.Where(reading => reading.Kind == kind && reading.Where == where).MaxBy(reading => reading.Value);

    /// <summary>The median of each place's readings, the highest first.</summary>
    static List<Reading> MediansOf(List<Reading> readings, string kind) =>
    [
        .. readings.Where(reading => reading.Kind == kind).GroupBy(reading => reading.Where, reading => reading.Value)
            .Select(place => new Reading(kind, Reading.Median(place), place.Key)).OrderByDescending(reading => reading.Value),
    ];
}
