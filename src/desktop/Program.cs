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
        // The rehearsal, the saved game and the window each take a while, so they are got ready side by side.
        var content = new ContentLibrary(Path.Combine(AppContext.BaseDirectory, "content"));
        var rehearsal = new Rehearsal(content);
        var services = Settings.Read(folder.PathOf(Settings.FileName));
        var opening = Task.Run(folder.OpenStore);
        using var window = new MainWindow(options.Size.Width, options.Size.Height);
        window.LoadAhead(content.Picture("title/logo"));
        using var store = opening.GetAwaiter().GetResult();
        if (store.DamagedCopy is { } copy)
            Console.Error.WriteLine($"The saved game was damaged and has been set aside as {copy}.");
        var rehearsed = rehearsal.End(window.DrawUnseen);

        DebugLog.Output = options.DebugLog ? Console.Error : null;
        var speakers = new Speakers(content);
        var setup = rehearsed with { Store = store, DataFolder = folder.Location, Services = services, Sound = speakers };
        window.Play(new Runtime(setup, "homeScreen"), speakers);
    }
}
