using System.Diagnostics;

namespace Tamrek.Workshop;

/// <summary>
/// Starts the real game in a real window, clicks Play with the system's pointer, and sees the story's first scene drawn.
/// </summary>
static class WindowCheck
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="args">The path of the game's assembly.</param>
    public static int Run(string[] args)
    {
        if (args is not [var assembly])
            throw new LaunchException("Name the game's assembly.");
        using var data = new ScratchFolder();
        var (pixel, nextScene) = Rehearse();
        var start = new ProcessStartInfo("dotnet", [assembly, "--data", data.Path, "--debug-log"]) { RedirectStandardError = true };
        using var game = Process.Start(start)!;
        try
        {
            AwaitScene(game, "homeScreen");
            var window = Robot("search", "--sync", "--name", "^Tamrek$").Split('\n')[0];
            Robot("mousemove", "--sync", "--window", window, ((int)pixel.X).Text(), ((int)pixel.Y).Text());
            Robot("click", "1");
            AwaitScene(game, nextScene);
            Console.WriteLine($"A click on Play in the window opened {nextScene}.");
            return 0;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>Finds, with no window, where the button lies and where it leads.</summary>
    static (Vector2 Pixel, string NextScene) Rehearse()
    {
        using var game = new Playing();
        var (home, display) = (game.Scene, game.Runtime.Display);
        game.WaitUntil(() => game.CanPress("btnPlay"));
        var pixel = display.Origin + game.PointOf("btnPlay")!.Value * display.Zoom;
        game.Press("btnPlay");
        game.WaitUntil(() => game.Scene != home);
        return (pixel, game.Scene);
    }

    static void AwaitScene(Process game, string scene)
    {
        var heard = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var drawn = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line == $"Drew {scene}.")
                    return true;
                heard.Enqueue(line);
            }
            return false;
        });
        if (!drawn.Wait(Patience) || !drawn.Result)
            throw new PlayException($"The window never drew {scene}. The game said:\n{string.Join('\n', heard)}");
    }

    static string Robot(params string[] command)
    {
        using var robot = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
        if (robot.WaitForExit(Patience) && robot.ExitCode == 0)
            return robot.StandardOutput.ReadToEnd();
        robot.Kill();
        throw new PlayException($"xdotool {string.Join(' ', command)} failed.");
    }
}
