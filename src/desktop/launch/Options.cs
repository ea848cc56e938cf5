/*
 * Turns the command line into what a launch needs. Parse has Arguments take out each option it
 * knows, so a new option must be taken before End, which refuses whatever is left.
 */
namespace Tamrek.Desktop;

/// <summary>What the game's command line asks for.</summary>
public sealed record Options(
    string DataFolder, (int Width, int Height) Size, bool DebugLog, bool Help, bool NoMessageWindow = false)
{
    public const string Usage = """
        Tamrek [--data DIR] [--size WxH] [--debug-log] [--no-message-window]
          --data DIR            keep saves and settings in DIR
          --size WxH            open the window at this size (1280x720)
          --debug-log           write trace lines to standard error
          --no-message-window   tell what stops the game on standard error only
        """;

    /// <summary>
    /// WindowSize refuses a --size below this on either side, and MainWindow sizes its window back
    /// up to it.
    /// </summary>
    public static readonly (int Width, int Height) SmallestWindow = (960, 540);

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; DataFolder creates it
    /// later.
    /// </summary>
    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tamrek");

    public static Options Parse(IEnumerable<string> commandLine)
    {
        var arguments = new Arguments(commandLine);
        var options = new Options(
            Path.GetFullPath(arguments.Value("--data") ?? UsersDataFolder),
            arguments.WindowSize(),
            arguments.Switch("--debug-log"),
            arguments.Switch("--help"),
            arguments.Switch("--no-message-window"));
        // Each option is taken out once, so a second --debug-log is still left and is refused
        // here.
        arguments.End();
        return options;
    }
}
