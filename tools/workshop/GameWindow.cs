using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tamrek.Workshop;

/// <summary>The real game in a process and a window of its own, played with the system's pointer and keyboard.</summary>
sealed class GameWindow : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process game;
    readonly BlockingCollection<string> said = [];
    readonly ConcurrentQueue<string> transcript = [];

    /// <summary>Starts the game. Disposing of it kills it, with no chance to save.</summary>
    /// <param name="environment">Variables to set for it, such as a start-up hook.</param>
    public GameWindow(string assembly, string dataFolder, Vector2 size, params (string Name, string Value)[] environment)
    {
        string[] arguments =
            [assembly, "--data", dataFolder, "--size", $"{(int)size.X}x{(int)size.Y}", "--debug-log", "--no-message-window"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data == null)
                said.CompleteAdding();
            else
            {
                said.Add(line.Data);
                transcript.Enqueue(line.Data);
            }
        };
        game.BeginErrorReadLine();
    }

    public bool IsRunning => !game.HasExited;

    string Id => field ??= Robot("search", "--sync", "--name", "^Tamrek$").Split('\n')[0];

    /// <summary>The window pixel at which a button can be pressed in a game that has no window.</summary>
    public static Vector2 PixelOf(Playing rehearsal, string button) =>
        rehearsal.Runtime.Display.Origin + rehearsal.Runtime.Display.Zoom
        * (rehearsal.PointOf(button) ?? throw new PlayException($"'{button}' cannot be pressed in {rehearsal.Scene}."));

    public void AwaitScene(string scene)
    {
        var heard = new List<string>();
        while (said.TryTake(out var line, Patience))
        {
            if (line == $"Drew {scene}.")
                return;
            heard.Add(line);
        }
        throw new PlayException($"The window never drew {scene}. The game said:\n{string.Join('\n', heard)}");
    }

    /// <summary>The first line that the game says which begins with one of these; none if it ends first.</summary>
    public string? AwaitLine(params string[] starts)
    {
        while (said.TryTake(out var line, Patience))
            if (starts.Any(start => line.StartsWith(start, StringComparison.Ordinal)))
                return line;
        return null;
    }

    /// <summary>Whether the game has said a line that begins so.</summary>
    public bool HasSaid(string start) => transcript.Any(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Writes a line to the game's standard input, unless it has ended.</summary>
    public void Tell(string line)
    {
        try
        {
            game.StandardInput.WriteLine(line);
            game.StandardInput.Flush();
        }
        catch (IOException)
        {
            // It has been killed.
        }
    }

    public void MoveTo(Vector2 pixel) => Robot("mousemove", "--window", Id, ((int)pixel.X).Text(), ((int)pixel.Y).Text());

    /// <summary>What the screen shows of a rectangle of the window, row by row, as 0xRRGGBB.</summary>
    public uint[] Pixels(Box part) => WindowPixels.Read(Id, (int)part.Min.X, (int)part.Min.Y, (int)part.Size.X, (int)part.Size.Y);

    public void Click(Vector2 pixel) =>
        Robot("mousemove", "--window", Id, ((int)pixel.X).Text(), ((int)pixel.Y).Text(), "click", "1");

    public static void Hold(Key key, int milliseconds) =>
        Robot("keydown", key.ToString(), "sleep", (milliseconds / 1000f).Text(), "keyup", key.ToString());

    /// <summary>Sends SIGKILL.</summary>
    public void Kill() => game.Kill();

    /// <summary>Sends a signal such as HUP, as a closed terminal does, and gives the exit code once the game has ended.</summary>
    public int Signal(string name)
    {
        using (var kill = Process.Start("kill", [$"-{name}", game.Id.Text()]))
            kill.WaitForExit();
        if (!game.WaitForExit(Patience))
            throw new PlayException($"The game did not end on SIG{name}.");
        return game.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        game.WaitForExit();
        game.Dispose();
    }

    public static string Robot(params string[] command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var robot = Process.Start(start)!;
        if (robot.WaitForExit(Patience) && robot.ExitCode == 0)
            return robot.StandardOutput.ReadToEnd();
        robot.Kill();
        throw new PlayException($"xdotool {string.Join(' ', command)} failed. {robot.StandardError.ReadToEnd()}");
    }
}
