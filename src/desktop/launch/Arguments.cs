using System.Globalization;

namespace Tamrek.Desktop;

/// <summary>A command line that options are taken out of one by one; what is left at the end is refused.</summary>
public sealed class Arguments(IEnumerable<string> arguments)
{
    readonly List<string> left = [.. arguments];

    public bool Switch(string name) => left.Remove(name);

    /// <summary>The word after the option, if the option is there.</summary>
    public string? Value(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (left.ElementAtOrDefault(at + 1) is not { Length: > 0 } value || IsOption(value))
            throw new LaunchException($"The option {name} needs a value after it.");
        left.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Value(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new LaunchException($"The option {name} needs a whole number, not '{text}'."),
    };

    /// <summary>The window's size in pixels, from an option such as "--size 1920x1080".</summary>
    public (int Width, int Height) WindowSize()
    {
        const int largest = 8192;
        var (text, smallest) = (Value("--size") ?? "1280x720", Options.SmallestWindow);
        return text.Split('x').Select(Numbers.WholeNumber).ToArray() is [var width and <= largest, var height and <= largest]
            && width >= smallest.Width && height >= smallest.Height
            ? (width, height)
            : throw new LaunchException(
                $"The option --size needs a size from {smallest.Width}x{smallest.Height} to {largest}x{largest}, not '{text}'.");
    }

    /// <summary>Takes the words that are not options; call it after the options have been taken.</summary>
    public List<string> Words()
    {
        var words = left.FindAll(word => !IsOption(word));
        left.RemoveAll(word => !IsOption(word));
        End();
        return words;
    }

    public void End()
    {
        if (left.Count > 0)
            throw new LaunchException($"The option '{left[0]}' is unknown or given twice.");
    }

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
