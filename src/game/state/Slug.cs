using System.Text.RegularExpressions;

namespace Tamrek.Game;

/// <summary>Turns a name into the form that pictures and sounds are filed under.</summary>
public static partial class Slug
{
    /// <summary>"Woodsmen's Hatchet" gives woodsmens-hatchet.</summary>
    public static string Of(string name) =>
        Separators().Replace(name.ToLowerInvariant().Replace("'", "").Replace("’", ""), "-").Trim('-');

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Separators();
}
