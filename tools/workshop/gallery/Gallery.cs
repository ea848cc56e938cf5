namespace Tamrek.Workshop;

/// <summary>
/// ./dev gallery DIR [--size WxH] [NAME...]: a picture of every scene, battle and screen, or of those named, with contact
/// sheets.
/// </summary>
sealed class Gallery(string folder, (int Width, int Height) size) : IDisposable
{
    /// <summary>A scene narrower than this many world units is saved at twice its size.</summary>
    const float SmallScene = 16;

    readonly Lazy<Photographer> photographer = new();

    /// <param name="Kind">The folder and the sheets that it goes in.</param>
    /// <param name="Script">Lines for the <see cref="Driver"/> that lead to it from a first launch.</param>
    /// <param name="Prepare">Changes the saved game before the script runs.</param>
    sealed record Subject(string Kind, string Name, string[] Script, Action? Prepare = null);

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var size = arguments.WindowSize();
        if (arguments.Words() is not [var folder, .. var names])
            throw new LaunchException("Name the folder to put the pictures in: ./dev gallery DIR [--size WxH] [NAME...]");
        var subjects = Subjects();
        bool Matches(Subject subject, string name) => subject.Name == name || subject.Kind == name;
        if (names.Find(name => !subjects.Exists(subject => Matches(subject, name))) is { } unknown)
            throw new LaunchException($"There is no scene, battle or screen named '{unknown}'.");

        using var gallery = new Gallery(folder, size);
        var wanted = subjects.FindAll(subject => names.Count == 0 || names.Exists(name => Matches(subject, name)));
        var taken = wanted.FindAll(gallery.Take);
        foreach (var kind in taken.GroupBy(subject => subject.Kind))
            GallerySheets.Save([.. kind.Select(subject => (subject.Name, gallery.FileOf(subject)))], Path.Combine(folder, kind.Key));
        Console.WriteLine($"{taken.Count} of {wanted.Count} pictures are in {folder}.");
        return taken.Count == wanted.Count ? 0 : 1;
    }

    public void Dispose()
    {
        if (photographer.IsValueCreated)
            photographer.Value.Dispose();
    }

    static List<Subject> Subjects()
    {
        using var game = new Playing();
        return
        [
            .. game.Scenes.Files.Names.Select(
                scene => new Subject("scenes", scene, [$"open {scene}", "wait 0.1"])),
            .. BattleCatalogue.All.Select(battle => new Subject("battles", battle.Scene, [$"open {battle.Scene}", "wait 1"])),
            .. GalleryScreens.All.Select(screen => new Subject("screens", screen.Name, screen.Script.Split(';'))),
            .. GalleryScreens.Menu.Where(screen => !screen.LockedAtFirst)
                .Select(screen => new Subject("menu", "new " + screen.Name, InMenu(screen.Script))),
            .. GalleryScreens.Menu.Select(screen => new Subject("menu", "full " + screen.Name, InMenu(screen.Script), FullParty.Save)),
        ];

        static string[] InMenu(string script) => ["open Path 1", "wait 0.5", "press btnPause", .. script.Split(';'), "wait 0.1"];
    }

    string FileOf(Subject subject) => Path.Combine(folder, subject.Kind, Slug.Of(subject.Name) + ".png");

    /// <summary>A subject that cannot be reached is reported, and the rest are still taken.</summary>
    bool Take(Subject subject)
    {
        try
        {
            using var driver = new Driver(new Playing(), size, photographer);
            subject.Prepare?.Invoke();
            foreach (var line in subject.Script)
                driver.Obey(line);
            if (subject.Kind == "scenes" && Stage.Find<GroundLayer>() is { Bounds: var whole })
                photographer.Value.World(driver.Game.Runtime, whole, whole.Size.X < SmallScene ? 2 : 1, FileOf(subject));
            else
                photographer.Value.Screen(driver.Game.Runtime, FileOf(subject));
            return true;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            Console.Error.WriteLine(
                $"{subject.Name}: {(error is PlayException or ContentException or IOException ? error.Message : error)}");
            return false;
        }
    }
}
