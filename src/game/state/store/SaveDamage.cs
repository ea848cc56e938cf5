namespace Tamrek.Game;

/// <summary>
/// Keeps a copy of every damaged text of the store, and remembers what became of each until the player has heard of it.
/// </summary>
public static class SaveDamage
{
    /// <summary>The folder of the copies, inside the data folder.</summary>
    public const string Folder = "damaged";

    /// <summary>What each damaged key that the player has yet to hear of has lost.</summary>
    static readonly Dictionary<string, Loss> untold = [];

    static bool toldOfStoreFile;
    static bool isNewGameForced;

    /// <summary>What became of a damaged text, from the least lost to the most.</summary>
    public enum Loss
    {
        /// <summary>It was read, and its impossible values were replaced.</summary>
        Mended,

        /// <summary>A plain value that could not be read, and was set to what the game sets it to.</summary>
        SetAgain,

        /// <summary>Part of it was read; the rest came from the save slot.</summary>
        PartFromSlot,

        /// <summary>Part of it was read; the rest came from a new game.</summary>
        PartFromNewGame,

        /// <summary>None of it could be read, and the save slot's copy took its place.</summary>
        FromSlot,

        /// <summary>None of it could be read, and a new game's took its place.</summary>
        FromNewGame,

        /// <summary>The save slot could not be read well enough to be loaded, and counts as never saved.</summary>
        SlotGone,
    }

    public static bool IsUntold => untold.Count > 0 || (!toldOfStoreFile && Host.Store.DamagedCopy is not null);

    /// <summary>What the player is told: what was damaged, what was kept, and where the copies are.</summary>
    public static string Message
    {
        get
        {
            var copies = Host.DataFolder is { } folder ? $"in the data folder {folder}" : "with the saved game";
            if (isNewGameForced)
                return $"Your saved game could not be read, so a new game has begun. The damaged file is kept {copies}.";

            List<string> lines = [];
            if (!toldOfStoreFile && Host.Store.DamagedCopy is not null)
                lines.Add("The file of your saved game was damaged. All that could be read of it is kept.");
            foreach (var group in untold.GroupBy(entry => entry.Value, entry => Naming.Of(entry.Key)).OrderBy(group => group.Key))
                lines.Add(Sentence(group.Key, [.. group.Distinct()]));
            lines.Add($"Copies of the damaged data are {copies}.");
            return string.Join("\n", lines);
        }
    }

    public static void MarkTold()
    {
        untold.Clear();
        (toldOfStoreFile, isNewGameForced) = (true, false);
    }

    internal static void Report(string key, string text, Loss loss)
    {
        untold[key] = untold.TryGetValue(key, out var before) && before > loss ? before : loss;
        DebugLog.Write($"The stored value of {key} is damaged.");
        if (text.Length > 0 && !CopyToFile(key, text)) Host.Store.SetString(key + ".damaged", text);
    }

    /// <summary>No game has begun, as far as the store says. Where a damaged store file says so, nothing of it was kept.</summary>
    internal static void NoteUnmarkedGame() => isNewGameForced |= !toldOfStoreFile && Host.Store.DamagedCopy is not null;

    static string Sentence(Loss loss, List<string> names)
    {
        var (what, are) = (Naming.List(names), names.Count > 1 ? "were" : "was");
        return loss switch
        {
            Loss.Mended => $"Impossible values in {what} have been put right.",
            Loss.SetAgain => $"{Capital(what)} could not be read and {are} reset.",
            Loss.PartFromSlot => $"{Capital(what)} could be read only in part; the rest is taken from your last Save Game.",
            Loss.PartFromNewGame => $"{Capital(what)} could be read only in part; the rest is as in a new game.",
            Loss.FromSlot => $"{Capital(what)} could not be read and {are} taken from your last Save Game.",
            Loss.FromNewGame => $"{Capital(what)} could not be read and {are} as in a new game.",
            _ => "The game saved for the Load list could not be read, and cannot be loaded.",
        };
    }

    static string Capital(string text) => string.Concat(text[..1].ToUpperInvariant(), text[1..]);

    static bool CopyToFile(string key, string text)
    {
        if (Host.DataFolder is null) return false;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Host.DataFolder, Folder)).FullName;
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => Path.Combine(folder, $"{key}-{number.Text()}.txt"));
            File.WriteAllText(names.First(name => !File.Exists(name)), text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.Write(error.Message);
            return false;
        }
    }

    /// <summary>What the player calls what each key holds.</summary>
    static class Naming
    {
        static readonly Dictionary<string, string> Names = new()
        {
            [PlayerConfig.TAMRESH_DATA_KEY] = "Tamrek's record",
            [PlayerConfig.RAHIAL_DATA_KEY] = "Zavozo's record",
            [PlayerConfig.LAITH_DATA_KEY] = "Laith's record",
            [PlayerConfig.TOTALITEM_DATA_KEY] = "the party's money, stock and level",
            [PlayerConfig.GET_DATA_KEY] = "the story items",
            [PlayerConfig.GET_ITEMDATA_KEY] = "the item list",
            [PlayerConfig.GET_WEAPONDATA_KEY] = "the gear in stock",
            [PlayerConfig.GET_WEAPONDATANAME_KEY] = "the list of gear owned",
            [PlayerConfig.GET_SURAHDATANAME_KEY] = "the surahs",
            [PlayerConfig.GET_DATETIME_KEY] = "the list of save dates",
            [PlayerConfig.GET_ALLGAMEDATA_KEY] = "the game saved for the Load list",
            [PlayerConfig.GET_PLAYERSAVEDATA_KEY] = "the story so far",
            [PlayerConfig.GET_LEVELSSAVEDATA_KEY] = "the levels reached",
            [PlayerConfig.GET_LEVELSACHIVESAVEDATA_KEY] = "the achievements",
            [NewGame.StartedKey] = "the mark that a game has begun",
            ["AchiveGame"] = "the mark that achievements are counted",
            ["MainMenu"] = "the mark that the story has begun",
            ["sound"] = "the sound setting",
            [JoyStickControllerWithButtons.OpeningWalkKey] = "the mark that the opening walk is done",
            ["Dirhams"] = "the count of Dirhams bought",
            ["Gems"] = "the count of Gems bought",
        };

        public static string Of(string key) => Names.GetValueOrDefault(key) ?? $"the saved value \"{key}\"";

        public static string List(List<string> names) =>
            names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";
    }
}
