using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tamrek.Workshop;

/// <summary>
/// ./dev bench [--runs N]: starts the game and the floor (tools/floor), each in a process of its own, and holds their figures
/// against the targets. The floor draws beside each screen of the game, by turns with it, so that a busy machine slows both
/// alike; each figure is the median of the runs', and the spread between the runs is printed beside it.
/// </summary>
sealed class Bench(string gameAssembly, string floorAssembly)
{
    const int LaunchesInRun = 3, DiskWrites = 15;

    /// <summary>Each run's readings, the game's and the floor's.</summary>
    readonly List<(List<Reading> Game, List<Reading> Floor)> runs = [];

    /// <param name="IsRatio">Whether it is the game's reading over the floor's that counts.</param>
    /// <param name="Where">The place that counts; with none, the worst does.</param>
    /// <param name="WorstAtMost">A bound on the single worst reading there, too.</param>
    /// <param name="Percent">Which of a place's readings counts: its median, or the one that this share lies at or under.</param>
    /// <param name="IsPrinted">Whether the last line has it.</param>
    sealed record Target(
        string Key, string Kind, string Unit, double AtMost, bool IsRatio = false, string? Where = null, double? WorstAtMost = null,
        double Percent = 50, bool IsPrinted = true);

    static readonly Target[] Targets =
    [
        new("first_frame_ratio", Reading.Launch, "ms", 2.5, IsRatio: true),
        new("frame_ratio", Reading.Frame, "ms", 1.5, IsRatio: true),
        new("frame_95th_ratio", Reading.Frame, "ms", 2, IsRatio: true, Percent: 95, IsPrinted: false),
        new("memory_ratio", Reading.Memory, "MB", 1.75, IsRatio: true),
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
        var (ofGame, ofFloor) = (new List<Reading>(), new List<Reading>());
        runs.Add((ofGame, ofFloor));

        // A tour slows the launch, so launches are timed with none.
        for (var launch = 0; launch < LaunchesInRun; launch++)
        {
            ofGame.Add(TimeLaunch(gameAssembly, "--data", "", "--debug-log", "--no-message-window"));
            ofFloor.Add(TimeLaunch(floorAssembly));
        }
        using (var floor = new MeasuredProcess([floorAssembly]))
        {
            floor.AwaitFirstFrame();
            void DrawFloor(Reading pause) => ofFloor.AddRange(floor.Draw((int)pause.Value, pause.Where));
            ofGame.AddRange(TakeTour(Tour.WholeGame, DrawFloor));
            ofGame.AddRange(TakeTour(Tour.Screens, DrawFloor, savedIn: Tour.BusiestTown));
            ofFloor.AddRange(floor.End());
        }
        ofFloor.AddRange(TimeDisk());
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

    /// <param name="command">The program and its arguments; an empty one is given a data folder of its own.</param>
    static Reading TimeLaunch(params string[] command)
    {
        using var data = new ScratchFolder();
        using var program = new MeasuredProcess([.. command.Select(word => word == "" ? data.Path : word)]);
        return program.AwaitFirstFrame();
    }

    List<Reading> TakeTour(string routine, Action<Reading> pause, string? savedIn = null)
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
            return game.AwaitReadings(pause);
        }
        catch (PlayException error) when (File.Exists(data.PathOf("error.log")))
        {
            throw new PlayException(error.Message + File.ReadAllText(data.PathOf("error.log")));
        }
    }

    /// <summary>Prints each target's figure, and under it the next worst places, or for frames every screen.</summary>
    /// <returns>Whether every target is met.</returns>
    bool Report()
    {
        var figures = new Dictionary<string, object>();
        var byScene = new Dictionary<string, double>();
        PrintRow("", "figure", "at most", "", "game", "floor", "spread", "where");
        var isMet = true;
        foreach (var target in Targets)
        {
            var (key, kind, unit, atMost, _, where, worstAtMost, _, isPrinted) = target;
            string Amount(double? value) => value is { } shown ? FormattableString.Invariant($"{shown:0.###} {unit}") : "";
            var places = PlacesOf(target);
            var counted = places.First(place => where == null || place.Where == where);
            isMet &= counted.Figure <= atMost;
            if (isPrinted)
                figures[key] = counted.Figure;
            PrintRow(key, counted.Figure, atMost, counted.Figure <= atMost ? "ok" : "MISSED", Amount(counted.Game), Amount(counted.Floor),
                counted.Spread, counted.Where);
            if (worstAtMost is { } bound)
            {
                var (worst, floorWorst) = (WorstOf(kind, counted.Where, run => run.Game), WorstOf(kind, counted.Where, run => run.Floor));
                isMet &= worst <= bound;
                PrintRow("  worst", Math.Round(worst, 3), bound, worst <= bound ? "ok" : "MISSED", Amount(worst), Amount(floorWorst), "",
                    counted.Where);
            }
            foreach (var other in places.Except([counted]).Take(kind == Reading.Frame ? places.Count : 2))
                PrintRow("", other.Figure, "", "", Amount(other.Game), Amount(other.Floor), other.Spread, other.Where);
            if (kind == Reading.Frame && isPrinted)
                byScene = places.ToDictionary(place => place.Where, place => place.Figure);
        }
        figures["frame_ratio_by_scene"] = byScene;
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return isMet;
    }

    /// <summary>A place's figure, and the game's and the floor's readings that it comes of, each the median of the runs'.</summary>
    /// <param name="Spread">How far apart the runs' figures lie.</param>
    sealed record Place(string Where, double Figure, double Game, double? Floor, double Spread);

    /// <summary>Every place that the game has readings of for a target, the highest figure first.</summary>
    List<Place> PlacesOf(Target target)
    {
        var perRun = runs.Select(run =>
        {
            var floorOf = Statistics(run.Floor, target);
            return Statistics(run.Game, target).ToDictionary(place => place.Key, place =>
            {
                var floor = floorOf.GetValueOrDefault(place.Key, floorOf.GetValueOrDefault(""));
                return (Game: place.Value, Floor: floor, Figure: target.IsRatio ? place.Value / floor : place.Value);
            });
        }).ToList();
        return
        [
            .. perRun.SelectMany(run => run.Keys).Distinct().Select(where =>
            {
                var each = perRun.Where(run => run.ContainsKey(where)).Select(run => run[where]).ToList();
                var figures = each.Select(one => one.Figure).ToList();
                double? floor = each.Any(one => one.Floor > 0) ? Reading.Median(each.Select(one => one.Floor)) : null;
                return new Place(where, Math.Round(Reading.Median(figures), 3), Reading.Median(each.Select(one => one.Game)), floor,
                    Math.Round(figures.Max() - figures.Min(), 3));
            }).OrderByDescending(place => place.Figure),
        ];
    }

    /// <summary>The statistic of each place's readings of a kind.</summary>
    static Dictionary<string, double> Statistics(List<Reading> readings, Target target) =>
        readings.Where(reading => reading.Kind == target.Kind).GroupBy(reading => reading.Where, reading => reading.Value)
            .ToDictionary(place => place.Key, place => Reading.Percentile(place, target.Percent));

    double WorstOf(string kind, string where, Func<(List<Reading> Game, List<Reading> Floor), List<Reading>> side) =>
        runs.SelectMany(side).Where(reading => reading.Kind == kind && reading.Where == where).Select(reading => reading.Value)
            .DefaultIfEmpty(0).Max();

    static void PrintRow(params object[] cells) => Console.WriteLine(
        string.Format(CultureInfo.InvariantCulture, "{0,-18}{1,9}{2,9}  {3,-7}{4,11}{5,12}{6,8}  {7}", cells).TrimEnd());
}
