using System.Text;

namespace Tamrek.Game;

/// <summary>Turns a name into the form that pictures and sounds are filed under.</summary>
public static class Slug
{
    /// <summary>
    /// "Woodsmen's Hatchet" gives woodsmens-hatchet: apostrophes are dropped, and every other run of signs that are not a letter
    /// from a to z or a digit becomes one dash, with none at either end.
    /// </summary>
    public static string Of(string name)
    {
        var slug = new StringBuilder(name.Length);
        foreach (var letter in name.ToLowerInvariant())
        {
            if (letter is '\'' or '’')
                continue;
            if (letter is (>= 'a' and <= 'z') or (>= '0' and <= '9'))
                slug.Append(letter);
            else if (slug.Length > 0 && slug[^1] != '-')
                slug.Append('-');
        }
        return slug.ToString().TrimEnd('-');
    }
}
