namespace Tamrek.Game;

/// <summary>
/// The conversations with a second telling that have been heard to their end, so that one heard again can be told as such.
/// Kept in the store as the scene and number of each, one a line.
/// </summary>
public static class HeardTalks
{
    public const string Key = "HeardTalks";

    public static string Of(string scene, int number) => $"{scene}/{number.Text()}";

    public static bool Has(string talk) => Host.Store.GetString(Key).Split('\n').Contains(talk);

    public static void Note(string talk)
    {
        var heard = Host.Store.GetString(Key);
        if (!Has(talk))
            Host.Store.SetString(Key, heard == "" ? talk : heard + "\n" + talk);
    }
}
