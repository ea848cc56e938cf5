namespace Tamrek.Desktop;

/// <summary>What the game's command line asks for.</summary>
public sealed record Options(string DataFolder, (int Width, int Height) Size, bool DebugLog, bool Help)
{
    public const string Usage = """
        Tamrek [--data DIR] [--size WxH] [--debug-log]
          --data DIR    keep saves and settings in DIR
          --size WxH    open the window at this size (1280x720)
          --debug-log   write trace lines to standard error
        """;

    public static readonly (int Width, int Height) SmallestWindow = (640, 360);

    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tamrek");

    public static Options Parse(IEnumerable<string> commandLine)
    {
        var arguments = new Arguments(commandLine);
        var options = new Options(
            Path.GetFullPath(arguments.Value("--data") ?? UsersDataFolder),
            arguments.WindowSize(),
            arguments.Switch("--debug-log"),
            arguments.Switch("--help"));
        arguments.End();
        return options;
    }
}
