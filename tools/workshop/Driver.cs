/*
 * Drives the game from text commands, one line in and one line of JSON out. Run reads standard
 * input and hands each line that isn't blank to Answer, which has Obey carry it out and then wraps
 * the result, or the exception, as a JSON object. All commands act on the one Playing, whose
 * Runtime is replaced on a restart, so the code reaches it through Game each time instead of
 * keeping it.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tamrek.Workshop;

/// <summary>Plays the game by lines such as "press btnPlay", answering each with a JSON object.</summary>
sealed class Driver : IDisposable
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lazy<Photographer> photographer;
    /// <summary>
    /// Kept because a restart makes a new Runtime, which has to be given the size again.
    /// </summary>
    readonly Vector2 pixels;

    public Driver(Playing game, (int Width, int Height) size, Lazy<Photographer> photographer)
    {
        (Game, this.photographer, pixels) = (game, photographer, new Vector2(size.Width, size.Height));
        game.Runtime.Display.Pixels = pixels;
    }

    public Playing Game { get; }

    /// <summary>
    /// ./dev drive: obeys standard input to its end. It fails if the game threw, but not for a line that was refused.
    /// </summary>
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (path, seed, size) = (arguments.Value("--data"), arguments.Number("--seed") ?? 1, arguments.WindowSize());
        DebugLog.Output = arguments.Switch("--debug-log") ? Console.Error : null;
        arguments.End();

        // Disposal runs in reverse order: the driver closes the store first, and the temporary
        // folder is deleted last, once nothing uses it.
        using var scratch = path == null ? new ScratchFolder() : null;
        using var folder = new DataFolder(Path.GetFullPath(path ?? scratch!.Path));
        var services = Settings.Read(folder.PathOf(Settings.FileName)) with { Browser = null };
        using var driver = new Driver(new Playing(seed, folder.Location, setup => setup with { Services = services }), size, new());
        var status = 0;
        while (Console.ReadLine() is { } line)
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(driver.Answer(line, onFault: () => status = 1).ToJsonString(Readable));
        // Has to come before the driver is disposed at the end of the method, which closes the
        // store that the game runs on.
        driver.Game.Runtime.Quit();
        // Asking for Value unconditionally would create a photographer only to dispose of it.
        if (driver.photographer.IsValueCreated)
            driver.photographer.Value.Dispose();
        return status;
    }

    /// <summary>Does what one line says, and returns what it adds to the answer.</summary>
    public JsonObject Obey(string line)
    {
        // "hold Right 0.5" gives verb "hold", rest "Right 0.5", second "Right" and tail "0.5".
        // Commands that take a name use rest whole, so names may contain spaces.
        var (verb, rest) = FirstWord(line.Trim());
        var (second, tail) = FirstWord(rest);
        if (line.Trim() == "look")
            return Look();
        // The flag says whether anything follows the verb, so a bare "wait" and "restart now" are
        // both refused. Numbers and keys are parsed only when the action runs, but still before
        // the game takes a step.
        Action act = (verb, rest.Length > 0) switch
        {
            ("wait", true) => () => Game.Wait(Seconds(rest)),
            ("press", true) => () => Game.Press(rest),
            ("hover", true) => () => Hover(rest),
            ("hold", true) => () => Game.Hold(KeyNamed(second), Seconds(tail)),
            ("goto", true) => () => Game.Goto(rest),
            ("open", true) => () => Open(rest),
            ("set", true) => () => Set(second, tail),
            ("restart", false) => Restart,
            ("shot", true) => () => photographer.Value.Screen(Game.Runtime, rest),
            _ => throw new PlayException(
                "Say one of: wait SECONDS, press NAME, hover NAME, hold KEY SECONDS, goto NAME, open SCENE, set KEY VALUE, restart, "
                + "shot FILE, look."),
        };
        act();
        return [];
    }

    public void Dispose() => Game.Dispose();

    JsonObject Answer(string line, Action onFault)
    {
        try
        {
            var answer = Obey(line);
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception error)
        {
            // These types count as a refused line. Anything else is a fault: its trace goes to
            // standard error and the exit status becomes 1 for good, though later lines are still
            // obeyed.
            if (error is not (PlayException or LaunchException or IOException or UnauthorizedAccessException))
            {
                Console.Error.WriteLine(error);
                onFault();
            }
            return new JsonObject { ["ok"] = false, ["error"] = error.Message };
        }
    }

    /// <summary>
    /// The objects include hidden ones, so a name listed here may still be refused by "goto".
    /// </summary>
    JsonObject Look() => new()
    {
        ["scene"] = Game.Scene,
        ["hero"] = Game.HeroPosition is { } hero ? new JsonArray(hero.X, hero.Y) : null,
        ["texts"] = JsonSerializer.SerializeToNode(Game.Texts),
        ["buttons"] = JsonSerializer.SerializeToNode(Game.Buttons),
        ["objects"] = JsonSerializer.SerializeToNode(Stage.Everything.Select(thing => thing.Name).Distinct()),
        ["store"] = JsonSerializer.SerializeToNode(Game.Store.Values),
    };

    /// <summary>Rests the pointer on a button that could be pressed now.</summary>
    void Hover(string name) => Game.Runtime.Interface.Hover(
        Game.PointOf(name) ?? throw new PlayException($"'{name}' is hidden, covered or off in {Game.Scene}."));

    /// <summary>Travelling saves the live records, so they first take up what "set" has stored.</summary>
    void Open(string scene)
    {
        SavePlayerData._instacne.GetPlayerData();
        Game.Open(scene);
    }

    void Set(string key, string value)
    {
        // Whole numbers that fit an int are stored as such, so "007" becomes 7; "1.5",
        // "3000000000" and a missing value are stored as text.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
            Game.Store.SetInt(key, number);
        else
            Game.Store.SetString(key, value);
        Game.Store.Commit();
    }

    void Restart()
    {
        Game.Restart();
        Game.Runtime.Display.Pixels = pixels;
    }

    /// <summary>
    /// Trimming the remainder lets several spaces stand between words; otherwise the next split
    /// would yield an empty word.
    /// </summary>
    static (string Word, string After) FirstWord(string text) =>
        text.Split(' ', 2) is [var word, var rest] ? (word, rest.TrimStart()) : (text, "");

    /// <summary>
    /// The range also turns away NaN and infinity, which TryParse accepts.
    /// </summary>
    static double Seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= 1e7
        ? seconds
        : throw new PlayException($"'{text}' is not a number of seconds.");

    /// <summary>
    /// Names are compared first because Enum.Parse alone would also take a number such as "5", or a
    /// list with commas.
    /// </summary>
    static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<Key>(name, ignoreCase: true)
        : throw new PlayException($"'{name}' is not one of the keys {string.Join(", ", Enum.GetNames<Key>())}.");
}
