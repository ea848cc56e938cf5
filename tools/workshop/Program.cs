/*
 * Takes the first argument as a command's name, passes the rest to that command, and makes its
 * result the exit code of the process.
 */
namespace Tamrek.Workshop;

/// <summary>The commands behind ./dev that need the game itself.</summary>
static class Program
{
    static readonly Dictionary<string, Func<string[], int>> Commands = new()
    {
        ["bench"] = Bench.Run,
        ["check"] = CheckCommand.Run,
        ["drive"] = Driver.Run,
        ["gallery"] = Gallery.Run,
        ["kills"] = KillsCommand.Run,
        ["map"] = MapCommand.Run,
        ["monkey"] = MonkeyCommand.Run,
        ["playthrough"] = PlaythroughCommand.Run,
        ["window-check"] = WindowCheck.Run,
    };

    static int Main(string[] args)
    {
        try
        {
            return args.Length > 0 && Commands.TryGetValue(args[0], out var command)
                ? command(args[1..])
                : throw new LaunchException("There is no such command; ./dev with no arguments lists them.");
        }
        catch (Exception error) when (error is LaunchException or PlayException)
        {
            // Only these two exception types become a bare message and code 2, apart from the 1
            // that Bench gives for a missed target; others go unhandled.
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }
}
