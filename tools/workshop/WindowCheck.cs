namespace Tamrek.Workshop;

/// <summary>
/// Starts the real game in a real window, clicks Play with the system's pointer, and sees the story's first scene drawn.
/// </summary>
static class WindowCheck
{
    /// <param name="args">The path of the game's assembly.</param>
    public static int Run(string[] args)
    {
        if (args is not [var assembly])
            throw new LaunchException("Name the game's assembly.");
        using var data = new ScratchFolder();
        var (size, pixel, nextScene) = Rehearse();
        using var window = new GameWindow(assembly, data.Path, size);
        window.AwaitScene(SceneNames.Home);
        window.Click(pixel);
        window.AwaitScene(nextScene);
        Console.WriteLine($"A click on Play in the window opened {nextScene}.");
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
}
