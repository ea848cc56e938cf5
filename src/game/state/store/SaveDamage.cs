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

    /// <summary>How many copies of damaged texts went into the data folder, and how many into the store, as it would not.</summary>
    static int copiesInFolder, copiesInStore;

    /// <summary>How many new files the store had written under its name when the player last heard of it.</summary>
    static int toldRewrites;

    /// <summary>Where the party was put when the records could not say where it stood; empty when it stayed.</summary>
    static string place = "";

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

    public static bool IsUntold =>
        untold.Count > 0 || Host.Store.Rewrites.Count > toldRewrites
        || (!toldOfStoreFile && (Host.Store.DamagedCopy ?? Host.Store.ForeignLog) is not null);

    /// <summary>What the player is told: what was damaged, what was kept, where the party is, and where the copies are.</summary>
    public static string Message
    {
        get
        {
            if (isNewGameForced)
                return $"Your saved game could not be read, so a new game has begun. The damaged file is kept as {Host.Store.DamagedCopy}.";

            List<string> lines = [];
            if (!toldOfStoreFile && Host.Store.DamagedCopy is { } damaged)
                lines.Add($"The file of your saved game was damaged. All that could be read of it is kept, and the file as it was is kept as {damaged}.");
            if (!toldOfStoreFile && Host.Store.ForeignLog is { } log)
                lines.Add("The file of your saved game was replaced while Tamrek was not running. The last changes left beside it "
                    + $"were made to the file before it, so they are kept apart as {log}-wal, and the game is as the new file has it.");
            foreach (var rewrite in Host.Store.Rewrites.Skip(toldRewrites))
                lines.Add("The file of your saved game was deleted, replaced or changed by another program while you played, so Tamrek "
                    + "wrote your game into it again as it stands: nothing is lost."
                    + (rewrite.KeptAs is { } kept ? $" The file that had taken its place is kept as {kept}." : ""));
            foreach (var group in untold.GroupBy(entry => entry.Value, entry => Naming.Of(entry.Key)).OrderBy(group => group.Key))
                lines.Add(Sentence(group.Key, [.. group.Distinct()]));
            if (place.Length > 0)
                lines.Add(place);
            if (copiesInFolder > 0 && Host.DataFolder is { } folder)
                lines.Add($"Copies of the damaged data are in the folder {Path.Combine(folder, Folder)}.");
            if (copiesInStore > 0)
                lines.Add($"The folder {Folder} could not be written, so copies of the damaged data are kept inside the saved game.");
            return string.Join("\n", lines);
        }
    }

    public static void MarkTold()
    {
        untold.Clear();
        (toldOfStoreFile, isNewGameForced, place, copiesInFolder, copiesInStore) = (true, false, "", 0, 0);
        toldRewrites = Host.Store.Rewrites.Count;
    }

    internal static void Report(string key, string text, Loss loss)
    {
        untold[key] = untold.TryGetValue(key, out var before) && before > loss ? before : loss;
        DebugLog.Write($"The stored value of {key} is damaged.");
        if (text.Length == 0) return;
        if (CopyToFile(key, text)) copiesInFolder++;
        else
        {
            Host.Store.SetString(key + ".damaged", text);
            copiesInStore++;
        }
    }

    /// <summary>What has become of a key that the player has yet to hear of; none if it is sound or he has heard.</summary>
    internal static Loss? LossOf(string key) => untold.TryGetValue(key, out var loss) ? loss : null;

    /// <summary>The party's place was taken from elsewhere, as <paramref name="why"/> says, or from another record.</summary>
    internal static void NotePlace(string scene, string? why)
    {
        // The house is titled as the home it is to Tamrek, which reads oddly after "in".
        var title = scene == SceneNames.FirstHouse ? "Tamrek's house" : SceneNames.Title(scene);
        place = why is null
            ? $"The party is now in {title}."
            : $"Where the party stood could not be read, so it is now in {title}, {why}.";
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
