namespace Tamrek.Workshop;

/// <summary>The commands behind ./dev that need the game itself.</summary>
static class Program
{
    static readonly Dictionary<string, Func<string[], int>> Commands = new()
    {
        ["check"] = CheckCommand.Run,
        ["map"] = MapCommand.Run,
    };

    static int Main(string[] args)
    {
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command))
            return command(args[1..]);
        Console.Error.WriteLine($"Name one of these commands: {string.Join(", ", Commands.Keys)}.");
        return 2;
    }
}
