/*
 * Runs the bake from the command line: it takes the options out of the arguments, treats what is
 * left as folder names under art/, and bakes those in turn. The drawings that come back are needed
 * only for the optional contact sheet. Known faults end as one message on the error stream and
 * exit code 1.
 */
namespace Tamrek.Bake;

/// <summary>Bakes art/ into content/. Run from the project's root: <c>bake [FOLDER...] [--sheet FILE [--only TEXT]]</c>.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var folders = args.ToList();
        try
        {
            // Both options must be taken out before the count below, or their words would be baked
            // as folders.
            var sheet = TakeOption(folders, "--sheet");
            var only = TakeOption(folders, "--only") ?? "";
            if (folders.Count == 0)
                folders.AddRange(Directory.GetDirectories("art").Select(path => Path.GetFileName(path)).Order());

            // ToList makes the baking happen here, even when no sheet is asked for.
            var baked = folders.SelectMany(Bake).ToList();
            if (sheet != null)
                ContactSheet.Save(baked.Where(drawing => only.Split(',').Any(drawing.Name.Contains)), sheet);
            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is BakeException or IOException)
        {
            Console.Error.WriteLine(error.GetBaseException().Message);
            return 1;
        }
    }

    static IReadOnlyList<Drawing> Bake(string folder)
    {
        var source = Path.Combine("art", folder);
        if (folder == "sounds")
        {
            SoundBaker.Bake(source, Path.Combine("content", folder));
            // Sounds give no drawings, so they add nothing to the contact sheet.
            return [];
        }
        return PictureBaker.Bake(source, Path.Combine("content", "pictures", folder));
    }

    static string? TakeOption(List<string> args, string name)
    {
        var at = args.IndexOf(name);
        if (at < 0)
            return null;
        if (at == args.Count - 1)
            throw new BakeException($"{name} needs a value.");
        var value = args[at + 1];
        args.RemoveRange(at, 2);
        return value;
    }
}

/// <summary>A source that cannot be baked; the message says where and why.</summary>
sealed class BakeException(string message) : Exception(message);
