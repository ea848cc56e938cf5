using System.Globalization;

namespace Tamrek.Workshop;

/// <summary>One measurement, which a measured process prints as a line of its own.</summary>
/// <param name="Where">The scene, where that matters.</param>
sealed record Reading(string Kind, double Value, string Where = "")
{
    public const string Launch = "launch", Frame = "frame", Memory = "memory", Step = "step", Bytes = "bytes";
    public const string SceneChange = "scene change", Autosave = "autosave";

    public static Reading Parse(string line) => line.Split('\t') is [var kind, var value, var where]
        ? new(kind, double.Parse(value, CultureInfo.InvariantCulture), where)
        : throw new PlayException($"'{line}' is not a measurement.");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    public void Print() => Console.WriteLine(FormattableString.Invariant($"{Kind}\t{Value}\t{Where}"));
}
