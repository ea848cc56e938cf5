namespace Tamrek.Desktop;

/// <summary>Starts the game. Whatever stops it is told in one sentence.</summary>
static class Program
{
    static int Main(string[] args)
    {
        DataFolder? folder = null;
        try
        {
            var options = Options.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }
            DebugLog.Output = options.DebugLog ? Console.Error : null;
            folder = new DataFolder(options.DataFolder);
            Play(options, folder);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error is LaunchException || folder == null ? error.Message : folder.Log(error));
            return 1;
        }
        finally
        {
            folder?.Dispose();
        }
    }

    static void Play(Options options, DataFolder folder)
    {
        var services = Settings.Read(folder.PathOf(Settings.FileName));

        // Opening a window and opening the first scene take about as long as each other, so they are done side by side.
        var launching = Task.Run(() => Launch(folder, services));
        using var window = new MainWindow(options.Size.Width, options.Size.Height);
        var (runtime, speakers) = launching.GetAwaiter().GetResult();
        using (runtime.Setup.Store)
            window.Play(runtime, speakers);
    }

    static (Runtime, Speakers) Launch(DataFolder folder, Services services)
    {
        var content = new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));
        var speakers = new Speakers(content);
        var setup = new RuntimeSetup
        {
            Scenes = new SceneCatalogue(content),
            Content = content,
            Store = folder.OpenStore(),
            DataFolder = folder.Location,
            Services = services,
            Sound = speakers,
        };
        if (setup.Store.DamagedCopy is { } copy)
            Console.Error.WriteLine($"The saved game was damaged and has been set aside as {copy}.");
        return (new Runtime(setup, "homeScreen"), speakers);
    }
}
