using System.Globalization;

namespace Tamrek.Platform;

/// <summary>Numbers and dates as text, the same in every locale.</summary>
public static class Numbers
{
    public static string Text(this int value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Text(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven digits, so that 0.1 + 0.2 reads 0.3.</summary>
    public static string Text(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Text(this DateTime moment, string format) => moment.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The whole number in the text, or 0 when it holds none.</summary>
    public static int WholeNumber(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
