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

    public const string WholeGame = "whole game", Screens = "screens";

    const string FromTitle = "from the title";

    /// <summary>Where autosaves are timed: what they cost the game's thread, and how long until they are safe on disk.</summary>
    public const string SpacedAsInPlay = "1 to 3 s apart", OnDisk = "on disk, 1 to 3 s apart";

    /// <summary>It has the most people, props and doors.</summary>
    public const string BusiestTown = "Provincial Capital";

    /// <summary>It has the most people, props and lamps under one roof, and a keeper with the longest list.</summary>
    const string BusiestInterior = "MainCityBazzar", Keeper = "SHOPKEEPER";

    /// <summary>A villager of the busiest town, and a boss who outlasts the frames that are timed.</summary>
    const string Talker = "19 - Guard (367)", BossBattle = "battle-sorcerer";

    /// <summary>The menu's pages, each with the buttons that open it from the open menu.</summary>
    static readonly (string Name, string[] Presses)[] MenuPages =
    [
        ("party", []),
        ("items", ["LeftNav/Items"]),
        ("equipment", ["LeftNav/Weapon"]),
        ("surahs", ["LeftNav/Surah"]),
        ("skill tree", ["Heroes/Tamrek", "skillTreeButton"]),
        ("achievements", ["LeftNav/Achievements"]),
    ];

    /// <summary>A hasty player's look at the title screen, and a far shorter stay in each scene than any player's.</summary>
    const int FramesOnTitle = 45, FramesInScene = 4;

    /// <summary>Ten seconds of every screen, each step drawn, and for a walk then 5,000 steps with none drawn.</summary>
    const int TimedFrames = 600, TimedSteps = 5_000, TimedSaves = 15;

    /// <summary>
    /// Every so many timed frames the game pauses while the floor draws as many, so that both meet the machine as it is then.
    /// </summary>
    const int FramesBetweenPauses = 10;

    const int Seed = 1;

    readonly GraphicsHost window;
    readonly Playing game = new(Runtime.Current);
    long stepBegan;

    Tour(GraphicsHost window) => this.window = window;

    /// <summary>
    /// The floor's window stands at the left of the bench's screen; the game's stands beside it, so that neither covers the
    /// other. A covered window shows less of each frame, and draws faster.
    /// </summary>
    static readonly Microsoft.Xna.Framework.Point BesideTheFloor = new(1300, 0);

    /// <summary>Takes over once the game has drawn its first frame, and closes the game at the end.</summary>
    public static void Join()
    {
        IEnumerator? routine = null;
        GraphicsHost.Presented += window =>
        {
            if (routine == null)
                window.Window.Position = BesideTheFloor;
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
        return routine switch
        {
            Screens => opening.Concat(ShowScreens()),
            _ => opening.Concat(VisitEveryScene()).Concat(outdoors.SelectMany(Walk)).Concat(PeakMemory()).Concat(Autosave()),
        };
    }

    /// <summary>
    /// Draws and times frames as a routine plays, a step of it before each, and once it is over goes on drawing what it left.
    /// </summary>
    IEnumerable<int> Time(string where, IEnumerable<int> playing)
    {
        Reseed();
        var frames = new double[TimedFrames];
        using var play = playing.GetEnumerator();
        for (var i = 0; i < frames.Length; i++)
        {
            if (i % FramesBetweenPauses == 0)
                PauseForTheFloor(where);
            play.MoveNext();
            var began = Stopwatch.GetTimestamp();
            yield return i;
            frames[i] = Since(began);
        }
        foreach (var frame in frames)
            new Reading(Reading.Frame, frame, where).Print();
    }

    /// <summary>
    /// Gives the game's dice the same seed before a screen is opened and again before it is timed, so that every run plays it
    /// alike: where the rain falls, where the enemies stand and so whether they are in the hero's way, what the blows take. The
    /// game was handed its dice before the tour joined it, so they are replaced where they are kept.
    /// </summary>
    static void Reseed() =>
        typeof(RuntimeSetup).GetProperty(nameof(RuntimeSetup.Random))!.SetValue(Runtime.Current.Setup, new Random(Seed));

    /// <summary>Asks the bench to measure the floor now, and waits until it has.</summary>
    static void PauseForTheFloor(string where)
    {
        new Reading(Reading.Pause, FramesBetweenPauses, where).Print();
        Console.Out.Flush();
        _ = Console.ReadLine();
    }

    /// <summary>Nothing more than the game's own steps.</summary>
    static IEnumerable<int> Idle()
    {
        while (true)
            yield return 0;
    }

    /// <summary>Presses a button as a player does, the pointer going down in one frame and up in the next.</summary>
    IEnumerable<int> PressDrawn(string name)
    {
        foreach (var frame in Until(() => game.CanPress(name)))
            yield return frame;
        var point = game.PointOf(name)!.Value;
        game.Runtime.Input.PointerDown(point);
        yield return 0;
        game.Runtime.Input.PointerUp(point);
        yield return 0;
    }

    /// <summary>Frames until the condition holds; it is an error if that takes more than a few seconds.</summary>
    IEnumerable<int> Until(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
            yield return frame < 5 * Clock.StepsPerSecond
                ? frame : throw new PlayException($"Waited in {game.Scene} for {what}. Buttons: {string.Join(", ", game.Buttons)}");
    }

    /// <summary>
    /// The screens other than walks, from a saved game in the busiest town: each page of the menu over it, a conversation as it
    /// types, the busiest interior walked, its bazaar's list, and a boss battle from the first choice through a recitation to
    /// the blows.
    /// </summary>
    IEnumerable<int> ShowScreens()
    {
        var town = game.Scene;
        foreach (var (name, presses) in MenuPages)
        {
            game.OpenMenu();
            foreach (var button in presses)
                game.Press(button);
            foreach (var frame in Time($"{name} over {town}", Idle()))
                yield return frame;
            game.CloseMenu();
        }

        game.Goto(Talker);
        if (!game.IsTalking)
            game.Hold(Key.Space);
        foreach (var frame in Time($"a talk in {town}", Idle()))
            yield return frame;
        game.FinishTalk();

        foreach (var frame in Walk(BusiestInterior))
            yield return frame;
        game.Goto(Keeper);
        for (var presses = 0; !game.IsShopping; presses++)
            game.Hold(presses < 10 ? Key.Space : throw new PlayException($"No list opens in {game.Scene}."));
        foreach (var frame in Time($"the list of {game.Scene}", Idle()))
            yield return frame;
        game.LeaveShop();

        Reseed();
        game.Open(BossBattle);
        foreach (var frame in Time($"{BossBattle}, from the choice to the blows", Battle()))
            yield return frame;
    }

    /// <summary>The first hero recites against the boss and the others attack it, and then the enemy strikes back.</summary>
    IEnumerable<int> Battle()
    {
        var battle = game.Battle!;
        var moves = new[] { (Hero.Tamrek, "Recite"), (Hero.Zavozo, "Attack"), (Hero.Laith, "Attack") };
        foreach (var frame in PressDrawn("btnFight"))
            yield return frame;
        foreach (var (hero, move) in moves)
        {
            foreach (var frame in Until(() => battle.promptedPlayer == hero && game.CanPress($"{hero}/btnHero")))
                yield return frame;
            var surah = SurahDataName._instacne.surahdataname.SurahItems.Last(surah => surah.SurahName != SurahDataList.Sentinel);
            var presses = move == "Recite" ? [$"{hero}/btnHero", move, surah.SurahName] : new[] { $"{hero}/btnHero", move };
            foreach (var frame in presses.Append(game.EnemyButton(1)).SelectMany(PressDrawn))
                yield return frame;
        }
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
        Reseed();
        game.Open(scene);
        game.FinishTalk();
        for (var step = 0; step < Clock.StepsPerSecond && !game.HasControl; step++)
            game.Step();
        var stroll = game.HasControl ? new Stroll(game) : null;
        foreach (var frame in Time(scene, Steering(stroll)))
            yield return frame;

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < TimedSteps; i++)
        {
            stroll?.Steer();
            game.Runtime.Step();
        }
        var (time, bytes) = (Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        stroll?.End();
        new Reading(Reading.Step, time / TimedSteps, scene).Print();
        new Reading(Reading.Bytes, (double)bytes / TimedSteps, scene).Print();
    }

    static IEnumerable<int> Steering(Stroll? stroll)
    {
        while (true)
        {
            stroll?.Steer();
            yield return 0;
        }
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
