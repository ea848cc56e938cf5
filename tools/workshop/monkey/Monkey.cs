namespace Tamrek.Workshop;

/// <summary>One outing: some minutes of random play from one starting point, which its seed replays exactly.</summary>
sealed partial class Monkey : IDisposable
{
    const int InputsKept = 40;

    /// <summary>Short outings dwell on the story at their start; long ones pile one thing on another.</summary>
    static readonly int[] Minutes = [1, 1, 1, 2, 2, 4, 10];

    readonly Playing game;
    readonly Random random;
    readonly Tally tally;
    readonly Queue<string> lastInputs = new();
    Vector2? lastPlace;
    double lastWalked;
    int lastScene;

    /// <summary>When a walk or a fight is broken off for the next move; never, outside one.</summary>
    double breakOffAt = double.MaxValue;

    public Monkey(int seed, Tally tally)
    {
        (game, random, this.tally) = (new Playing(seed), new Random(~seed), tally);
        Start = StartingPoint.For(seed);
    }

    public StartingPoint Start { get; }

    public double Seconds => game.Seconds;

    public IEnumerable<string> LastInputs => lastInputs;

    static IEnumerable<string> FlagsSet => PlayerPrefabDataList.Names.Where(StoryFlags.IsSet);

    /// <summary>Throws what the game throws, or the first <see cref="BrokenRule"/>.</summary>
    public void Play()
    {
        Start.Reach(game);
        if (Start.Scene != SceneNames.Home)
            ShakeUpParty();
        var (referee, flagsAtStart) = (new Referee(game), FlagsSet.ToList());
        referee.Saw += tally.Count;
        game.Stepped += referee.Check;
        game.Stepped += Watch;
        for (var end = Pick(Minutes) * 60; game.Seconds < end;)
        {
            if (game.Seconds - lastWalked > ControlCheck.Seconds)
                CalmDown();
            Pick(Moves, move => move.Weight(this)).Make(this);
        }
        CalmDown();
        tally.Earn(FlagsSet.Except(flagsAtStart));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Some parties are nearly beaten, and some so strong that the monkey gets past a boss.</summary>
    void ShakeUpParty()
    {
        var (state, luck) = (SavePlayerData._instacne, random.Next(4));
        foreach (var record in state.Party.Select(state.Record))
            (record.Hp, record.Total_Attack) = (luck == 0 ? random.Next(1, 10) : record.Hp, luck > 1 ? 2000 : 0);
        state.totalItems.TotalGems = random.Next(8);
        state.SetPlayerData();
    }

    void Watch()
    {
        if (Stage.SceneCount != lastScene)
        {
            tally.Visit(game.Scene);
            game.Battle?.Ended += outcome => tally.Count("battles " + outcome.ToString().ToLowerInvariant());
        }
        else if (game.HasControl && game.HeroPosition != lastPlace)
            lastWalked = game.Seconds;
        (lastPlace, lastScene) = (game.HeroPosition, Stage.SceneCount);
        if (game.Seconds > breakOffAt)
            throw new OperationCanceledException();
    }

    /// <summary>Plays with a purpose for a while. What cannot be done just now is given up.</summary>
    void Attempt(string what, double seconds, Action play)
    {
        Note(what);
        breakOffAt = game.Seconds + seconds;
        try
        {
            play();
        }
        catch (Exception stop) when (stop is PlayException or OperationCanceledException)
        {
            game.Runtime.Input.ReleaseAll();
        }
        breakOffAt = double.MaxValue;
        game.Step();
    }

    void Note(string input)
    {
        lastInputs.Enqueue($"{game.Seconds,8:F2} s  {game.Scene} {game.HeroPosition:F2}: {input}");
        if (lastInputs.Count > InputsKept)
            lastInputs.Dequeue();
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var weights = choices.Select(weight).ToList();
        var left = random.NextDouble() * weights.Sum();
        return choices[Math.Max(0, weights.FindIndex(each => (left -= each) < 0))];
    }

    /// <summary>A time of up to <paramref name="seconds"/>, with a single step as likely a size as a second.</summary>
    double UpTo(double seconds) => Clock.Step * Math.Pow(seconds / Clock.Step, random.NextDouble());
}
