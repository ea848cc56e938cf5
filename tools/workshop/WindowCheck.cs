using System.Diagnostics;
using System.Globalization;

namespace Tamrek.Workshop;

/// <summary>
/// Starts the real game in a real window, clicks Play with the system's pointer, and sees the story's first scene drawn.
/// Closes its terminal, and sees it save where the party stands. Then starts it on settings that stop it, and sees the reason
/// told in a message window that a click closes.
/// </summary>
static class WindowCheck
{
    /// <param name="args">The path of the game's assembly.</param>
    public static int Run(string[] args)
    {
        if (args is not [var assembly])
            throw new LaunchException("Name the game's assembly.");
        using (var data = new ScratchFolder())
        {
            var (size, pixel, nextScene) = Rehearse();
            using var window = new GameWindow(assembly, data.Path, size);
            window.AwaitScene(SceneNames.Home);
            Console.WriteLine(ShowsAHoverWhereItIs(window, pixel));
            window.Click(pixel);
            window.AwaitScene(nextScene);
            Console.WriteLine($"A click on Play in the window opened {nextScene}.");
            Console.WriteLine(SavesOnHangUp(window, data.Path, nextScene));
        }
        Console.WriteLine(TellsWhyItStops(assembly));
        return 0;
    }

    /// <summary>Finds, with no window, where the button lies and where it leads.</summary>
    static (Vector2 Size, Vector2 Pixel, string NextScene) Rehearse()
    {
        using var game = new Playing();
        game.WaitUntil(() => game.CanPress("btnPlay"));
        var pixel = GameWindow.PixelOf(game, "btnPlay");
        game.Press("btnPlay");
        game.WaitUntil(() => game.Scene != SceneNames.Home);
        return (game.Runtime.Display.Pixels, pixel, game.Scene);
    }

    /// <summary>
    /// The window may show only the parts of a frame that changed. Each time the pointer comes to the button and leaves it, the
    /// button must light up and dim where it lies, and not somewhere else or a good while later.
    /// </summary>
    static string ShowsAHoverWhereItIs(GameWindow window, Vector2 button)
    {
        const int Times = 3, Waited = 300;
        var (face, away) = (Box.Around(button, new Vector2(180, 40)), new Vector2(8, 8));
        for (var time = 1; time <= Times; time++)
        {
            window.MoveTo(away);
            Thread.Sleep(Waited);
            var before = window.Pixels(face);
            window.MoveTo(button);
            Thread.Sleep(Waited);
            var changed = before.Zip(window.Pixels(face)).Count(pair => pair.First != pair.Second) / (double)before.Length;
            if (changed < 0.3)
                throw new PlayException($"The pointer came to Play ({time} of {Times}), and the window changed only {changed:P0} of the button.");
        }
        return $"The Play button lit up in the window under the pointer {Times} times out of {Times}.";
    }

    /// <summary>A terminal that closes sends SIGHUP, which is a quit like any other.</summary>
    static string SavesOnHangUp(GameWindow window, string dataFolder, string scene)
    {
        var exit = window.Signal("HUP");
        using var store = KeyValueStore.Open(Path.Combine(dataFolder, KeyValueStore.FileName));
        var saved = store.GetString(PlayerConfig.TOTALITEM_DATA_KEY);
        return exit == 0 && saved.Contains("\"isSaveGame\":true", StringComparison.Ordinal)
            ? $"SIGHUP ended the game with 0, and it saved its place in {scene}."
            : throw new PlayException($"SIGHUP ended the game with {exit}, and left totals of {saved}");
    }

    static string TellsWhyItStops(string assembly)
    {
        using var data = new ScratchFolder();
        File.WriteAllText(data.PathOf(Settings.FileName), "{ oops");
        var start = new ProcessStartInfo("dotnet", [assembly, "--data", data.Path]) { RedirectStandardError = true };
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        try
        {
            var message = AwaitWindow("Tamrek cannot start");
            var shape = GameWindow.Robot("getwindowgeometry", "--shell", message).Split('\n')
                .Where(line => line.Contains('='))
                .ToDictionary(line => line.Split('=')[0], line => int.Parse(line.Split('=')[1], CultureInfo.InvariantCulture));
            // The box's one button, OK, stands at the middle of its foot.
            GameWindow.Robot("mousemove", "--window", message, (shape["WIDTH"] / 2).Text(), (shape["HEIGHT"] - 25).Text(), "click", "1");
            if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
                throw new PlayException("A click on OK did not close the message window.");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
        var sentence = said.Result.Trim();
        return game.ExitCode == 1 && sentence.EndsWith("is not valid JSON at line 1.", StringComparison.Ordinal)
            ? $"A launch that stopped told why in a message window: {sentence}"
            : throw new PlayException($"The game stopped with {game.ExitCode} and said: {sentence}");
    }

    /// <summary>The window of that title. A search by name misses a title that is given only in UTF-8, so each is asked.</summary>
    static string AwaitWindow(string title)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(60); DateTime.UtcNow < deadline; Thread.Sleep(200))
        {
            var windows = GameWindow.Robot("search", "--maxdepth", "1", "--classname", ".*").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (windows.FirstOrDefault(window => NameOf(window) == title) is { } found)
                return found;
        }
        throw new PlayException($"No window called \"{title}\" opened.");

        static string NameOf(string window)
        {
            try
            {
                return GameWindow.Robot("getwindowname", window).Trim();
            }
            catch (PlayException)
            {
                return "";
            }
        }
    }
}
