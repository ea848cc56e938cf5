using System.Globalization;

namespace Tamrek.Workshop;

/// <summary>One measurement, which a measured process prints as a line of its own.</summary>
/// <param name="Where">The scene, where that matters.</param>
sealed record Reading(string Kind, double Value, string Where = "")
{
    public const string Launch = "launch", Frame = "frame", Memory = "memory", Step = "step", Bytes = "bytes";
    public const string SceneChange = "scene change", Autosave = "autosave";

    /// <summary>What the game prints when it waits for the floor to draw that many frames.</summary>
    public const string Pause = "pause";

    public static Reading Parse(string line) => line.Split('\t') is [var kind, var value, var where]
        ? new(kind, double.Parse(value, CultureInfo.InvariantCulture), where)
        : throw new PlayException($"'{line}' is not a measurement.");

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The value that the given share of the values lie at or under, between the two nearest where it falls between.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        var at = (sorted.Length - 1) * percent / 100;
        var below = (int)Math.Floor(at);
        return below + 1 < sorted.Length ? sorted[below] + (sorted[below + 1] - sorted[below]) * (at - below) : sorted[below];
    }

    public void Print() => Console.WriteLine(FormattableString.Invariant($"{Kind}\t{Value}\t{Where}"));
}
