namespace Tamrek.Workshop;

/// <summary>./dev monkey: outings on one seed after another, until the game time asked for has been played.</summary>
static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (first, minutes) = (arguments.Number("--seed") ?? 1, arguments.Number("--minutes") ?? 120);
        arguments.End();
        if (minutes < 1)
            throw new LaunchException("The option --minutes needs a number from 1 up.");

        var (tally, seed, played, failures) = (new Tally(), first, 0.0, 0);
        for (; played < minutes * 60.0; seed++)
        {
            using var monkey = new Monkey(seed, tally);
            failures += Survives(monkey, seed) ? 0 : 1;

            // An outing that breaks off counts as a minute at least, so that a broken game does not keep the run going.
            played += Math.Max(monkey.Seconds, 60);
        }
        Console.WriteLine($"Reached {tally}.");
        Console.WriteLine($"Played {played / 60:F0} minutes on seeds {first} to {seed - 1}; {failures} failed.");
        return failures == 0 ? 0 : 1;
    }

    static bool Survives(Monkey monkey, int seed)
    {
        try
        {
            monkey.Play();
            return true;
        }
        catch (Exception error)
        {
            var cause = error is BrokenRule ? error.Message : error.ToString();
            Console.WriteLine($"FAILED: seed {seed}, from {monkey.Start.Scene}, in {Stage.SceneName}: {cause}");
            Console.WriteLine(string.Join('\n', monkey.LastInputs));
            Console.WriteLine($"To see it again: ./dev monkey --seed {seed} --minutes 1\n");
            return false;
        }
    }
}
