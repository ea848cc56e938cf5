/*
 * Reads the shared orchestra and all the scores of a folder, renders each score to WAV bytes and
 * hands the whole set to Output at once. Nothing is handed over until every sound has been
 * rendered, so a score that fails leaves the target as it was.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Tamrek.Bake;

/// <summary>Bakes a folder of scores into a WAV file for each.</summary>
static class SoundBaker
{
    const string OrchestraFile = "orchestra.yaml";

    public static void Bake(string source, string target)
    {
        var orchestra = Read<Orchestra>(Path.Combine(source, OrchestraFile));
        var scores = new Dictionary<string, Score>();
        // Sorting fixes which file is blamed when two of them hold the same name.
        foreach (var path in Directory.GetFiles(source, "*.yaml").Where(path => Path.GetFileName(path) != OrchestraFile).Order())
            foreach (var (name, score) in Read<Dictionary<string, Score>>(path))
                if (!scores.TryAdd(name, score))
                    throw new BakeException($"{path}: there is already a sound named {name}.");

        // The sounds can render side by side because each has its own Random and the orchestra is
        // only read.
        var files = scores.AsParallel().Select(pair => (pair.Key + ".wav", Render(pair.Key, pair.Value, orchestra))).ToDictionary();
        Output.Replace(target, files);
        Console.WriteLine($"{target}: {files.Count} sounds");
    }

    /// <summary>
    /// The seed of "ab" is 97 * 31 + 98 = 3105, and long names simply wrap around.
    /// string.GetHashCode would not do, as it differs from run to run.
    /// </summary>
    static byte[] Render(string name, Score score, Orchestra orchestra)
    {
        // Seeded from the name alone, so a sound keeps its bytes whatever happens to the others.
        var random = new Random(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        try
        {
            return Wave.Encode(score.Render(orchestra, random));
        }
        catch (BakeException error)
        {
            throw new BakeException($"Sound {name}: {error.Message}");
        }
    }

    static T Read<T>(string path) where T : new()
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking();
        try
        {
            // An empty file deserialises to null and counts as a T with its defaults.
            return reader.Build().Deserialize<T>(File.ReadAllText(path)) ?? new();
        }
        catch (YamlException error)
        {
            throw new BakeException($"{path}:{error.Start.Line}: {error.Message}");
        }
    }
}
