using System.Collections;
using System.Diagnostics;

namespace Tamrek.Workshop;

/// <summary>
/// Plays and measures inside the real game's process. Its routines run between frames: each <c>yield</c> lets the window
/// step and draw once.
/// </summary>
sealed class Tour
{
    /// <summary>The environment variable that says which routine to run.</summary>
    public const string Variable = "TAMREK_TOUR";

    public const string WholeGame = "whole game", FromTitle = "from the title";

    /// <summary>Where autosaves are timed: what they cost the game's thread, and how long until they are safe on disk.</summary>
    public const string SpacedAsInPlay = "1 to 3 s apart", OnDisk = "on disk, 1 to 3 s apart";

    /// <summary>It has the most people, props and doors.</summary>
    public const string BusiestTown = "Provincial Capital";

    /// <summary>A hasty player's look at the title screen, and a far shorter stay in each scene than any player's.</summary>
    const int FramesOnTitle = 45, FramesInScene = 4;

    /// <summary>Five seconds of walking in every outdoor scene, each step drawn, and then as many steps again with none.</summary>
    const int TimedFrames = 300, TimedSteps = 5_000, TimedSaves = 15;

    readonly GraphicsHost window;
    readonly Playing game = new(Runtime.Current);
    long stepBegan;

    Tour(GraphicsHost window) => this.window = window;

    /// <summary>Takes over once the game has drawn its first frame, and closes the game at the end.</summary>
    public static void Join()
    {
        IEnumerator? routine = null;
        GraphicsHost.Presented += window =>
        {
            routine ??= new Tour(window).Run(Environment.GetEnvironmentVariable(Variable)).GetEnumerator();
            if (!routine.MoveNext())
                window.Exit();
        };
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    IEnumerable<int> Run(string? routine)
    {
        window.Graphics.SynchronizeWithVerticalRetrace = false;
        window.Graphics.ApplyChanges();
        var opening = Stay(FramesOnTitle).Concat(LeaveTitle());
        var outdoors = game.Scenes.Files.Names.Where(SceneNames.IsExterior);
        return routine == FromTitle
            ? opening : opening.Concat(VisitEveryScene()).Concat(outdoors.SelectMany(Walk)).Concat(PeakMemory()).Concat(Autosave());
    }

    /// <summary>Lets frames pass at the game's own pace.</summary>
    IEnumerable<int> Stay(int frames)
    {
        window.IsFixedTimeStep = true;
        window.ResetElapsedTime();
        for (var frame = 0; frame < frames; frame++)
            yield return frame;
        window.IsFixedTimeStep = false;
    }

    /// <summary>
    /// Times a change of scene from the start of the step that asks for it until its first frame is presented and what was left
    /// of the scene before has been collected.
    /// </summary>
    IEnumerable<int> Change(string occasion, Action play)
    {
        var left = Stage.SceneCount;
        void Note() => stepBegan = Stage.SceneCount == left ? Stopwatch.GetTimestamp() : stepBegan;
        game.Stepping += Note;
        play();
        game.WaitUntil(() => Stage.SceneCount != left);
        game.Stepping -= Note;
        yield return 0;
        new Reading(Reading.SceneChange, Since(stepBegan), $"{game.Scene}, {occasion}").Print();
    }

    IEnumerable<int> LeaveTitle() => Change(FromTitle, () =>
    {
        game.Press("btnPlay");
        if (game.CanPress("btnContinues"))
            game.Press("btnContinues");
    });

    IEnumerable<int> VisitEveryScene()
    {
        foreach (var visit in new[] { "first visit", "second visit" })
            foreach (var scene in game.Scenes.Names)
                foreach (var frame in Stay(FramesInScene).Concat(Change(visit, () => game.Open(scene))))
                    yield return frame;
    }

    /// <summary>The most memory the game has held, having been everywhere and walked every outdoor scene.</summary>
    static IEnumerable<int> PeakMemory()
    {
        new Reading(Reading.Memory, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0).Print();
        yield break;
    }

    /// <summary>
    /// Walks through an outdoor scene, first with every step drawn and then with none. Where the hero is not his own master, as
    /// on the lake's ferry, the scene plays by itself.
    /// </summary>
    IEnumerable<int> Walk(string scene)
    {
        // In the first house, the first step down would start the story's scripted walk out.
        game.Store.SetInt(JoyStickControllerWithButtons.OpeningWalkKey, 1);
        game.Open(scene);
        game.FinishTalk();
        for (var step = 0; step < Clock.StepsPerSecond && !game.HasControl; step++)
            game.Step();
        var stroll = game.HasControl ? new Stroll(game) : null;
        var frames = new double[TimedFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            stroll?.Steer();
            var began = Stopwatch.GetTimestamp();
            yield return i;
            frames[i] = Since(began);
        }

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < TimedSteps; i++)
        {
            stroll?.Steer();
            game.Runtime.Step();
        }
        var (time, bytes) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        stroll?.End();
        new Reading(Reading.Frame, Reading.Median(frames), scene).Print();
        new Reading(Reading.Step, time / TimedSteps, scene).Print();
        new Reading(Reading.Bytes, (double)bytes / TimedSteps, scene).Print();
    }

    /// <summary>Saves 1 to 3 s apart, as play does, with the game running in between.</summary>
    IEnumerable<int> Autosave()
    {
        var spacing = new Random(TimedSaves);
        for (var save = 0; save < TimedSaves; save++)
        {
            foreach (var frame in Stay(spacing.Next(Clock.StepsPerSecond, 3 * Clock.StepsPerSecond + 1)))
                yield return frame;
            var (onThread, onDisk) = TimeSave(save);
            new Reading(Reading.Autosave, onThread, SpacedAsInPlay).Print();
            new Reading(Reading.Autosave, onDisk, OnDisk).Print();
        }
    }

    /// <summary>Saves what a won battle changes: each hero, the totals and the place.</summary>
    /// <returns>The time on the game's thread, and the time until the disk has it.</returns>
    (double OnThread, double OnDisk) TimeSave(int number)
    {
        var state = SavePlayerData._instacne;
        foreach (var hero in Enum.GetValues<Hero>())
            state.Record(hero).Hp = 1 + number % 2;
        state.totalItems.TotalDirhams++;
        state.getTotalItems.CamPos = new(number, 0, 0);
        var began = Stopwatch.GetTimestamp();
        state.SetPlayerData();
        game.Store.Commit();
        var onThread = Since(began);
        game.Store.CommitAndWait();
        return (onThread, Since(began));
    }
}
