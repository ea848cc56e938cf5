/*
 * Checks the arguments, then has MapPicture compose the scene and write it. Run returns the exit
 * code: 0 once the picture is saved, 1 when the content or a file fails, 2 for wrong arguments.
 */
namespace Tamrek.Workshop;

/// <summary>./dev map SCENE FILE.png [--marks] [--zoom N]: saves a picture of a whole scene, made with no window.</summary>
static class MapCommand
{
    const int MostZoom = 8;

    public static int Run(string[] args)
    {
        // Taken out before the patterns match, so --marks may stand anywhere, while --zoom must
        // follow the two names.
        var marks = args.Contains("--marks");
        (string Scene, string File, int Zoom)? request = args.Where(arg => arg != "--marks").ToArray() switch
        {
            [var scene, var file] => (scene, file, 1),
            [var scene, var file, "--zoom", var number] when int.TryParse(number, out var times) => (scene, file, times),
            _ => null,
        };
        // A null request fails this pattern too, so an unreadable number and a zoom of 0 or 9
        // alike end in the usage line.
        if (request is not (var name, var target, >= 1 and <= MostZoom and var zoom))
        {
            Console.Error.WriteLine($"Usage: ./dev map SCENE FILE.png [--marks] [--zoom 1..{MostZoom}]");
            return 2;
        }

        try
        {
            var files = new SceneFiles(ProjectFolder.Content);
            using var picture = new MapPicture(files.Content);
            picture.Save(files.Get(name), target, zoom, marks);
            return 0;
        }
        catch (Exception error) when (error is ContentException or KeyNotFoundException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
