namespace Tamrek.Desktop;

/// <summary>
/// Starts the game. Whatever stops it is told in one sentence, on standard error and, for a player who started the game
/// from an icon, in a message window as well.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        Allocator.ReturnLargeBlocks();
        Options? options = null;
        DataFolder? folder = null;
        try
        {
            options = Options.Parse(args);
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
            var sentence = error switch
            {
                LaunchException => error.Message,
                _ when options != null && FullDisk.Caused(error, options.DataFolder) => FullDisk.Sentence(options.DataFolder),
                _ when folder == null => error.Message,
                _ => folder.Log(error),
            };
            Console.Error.WriteLine(sentence);
            if (options is not { NoMessageWindow: true })
                Tell(options == null ? sentence : $"{sentence}\n\nTamrek keeps its saves and settings in {options.DataFolder}.");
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
        if (store.ForeignLog is { } log)
            Console.Error.WriteLine($"The changes beside the saved game belonged to another file and have been set aside as {log}-wal.");
        var rehearsed = rehearsal.End(window.DrawUnseen);

        DebugLog.Output = options.DebugLog ? Console.Error : null;
        var speakers = new Speakers(content);
        var setup = rehearsed with
        {
            Store = store,
            DataFolder = folder.Location,
            Services = services,
            Sound = speakers,
            Built = window.LoadAheadOf,
        };
        window.Play(new Runtime(setup, "homeScreen"), speakers);
    }

    /// <summary>A run with no display, or with no window library, has said it on standard error and goes no further.</summary>
    static void Tell(string message)
    {
        try
        {
            if (!Sdl.ShowError("Tamrek cannot start", message))
                DebugLog.Write("The message window could not be shown.");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            DebugLog.Write(error.Message);
        }
    }
}
