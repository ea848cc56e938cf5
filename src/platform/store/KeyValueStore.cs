using System.Globalization;

namespace Tamrek.Platform;

/// <summary>
/// Integers, floats and texts by key. Reads come from memory. The runtime commits everything that a step wrote when the
/// step ends, and a writer of its own puts each commit on disk as one transaction, in order, so a kill leaves whole steps.
/// A write that fails is kept and tried again, and play goes on.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>The name of the store's file in a data folder.</summary>
    public const string FileName = "store.db";

    readonly StoreWriter? writer;
    readonly Dictionary<string, object> values;

    /// <summary>What each key written since the last commit held before; null for a key that was not there.</summary>
    readonly Dictionary<string, object?> before = [];

    KeyValueStore(StoreFile? file, Dictionary<string, object> values) =>
        (writer, this.values) = (file == null ? null : new StoreWriter(file), values);

    /// <summary>Where a store file that could not be read was set aside when this store was opened.</summary>
    public string? DamagedCopy { get; private init; }

    /// <summary>Every key with its int, float or string.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>How many steps have committed writes.</summary>
    public int Commits { get; private set; }

    /// <summary>Why the last write to disk failed, until one succeeds. What was committed meanwhile is kept for it.</summary>
    public StoreFailure? Failure => writer?.Failure;

    public static KeyValueStore InMemory() => new(null, []);

    /// <summary>Opens or makes the store's file. A damaged one is set aside, and what could be read of it is kept.</summary>
    public static KeyValueStore Open(string path)
    {
        var values = new Dictionary<string, object>();
        var file = StoreFile.Open(path, values, out var damagedCopy, out var foreignLog);
        return new KeyValueStore(file, values) { DamagedCopy = damagedCopy, ForeignLog = foreignLog };
    }

    /// <summary>
    /// Where a log of changes was set aside when this store was opened, because it had been written for another file that
    /// has since taken this one's place.
    /// </summary>
    public string? ForeignLog { get; private init; }

    /// <summary>
    /// Each time the store's file was found deleted, replaced or changed by another program while the game ran, and a new
    /// file was written with everything the game holds.
    /// </summary>
    public IReadOnlyCollection<StoreRewrite> Rewrites => writer?.Rewrites ?? [];

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>0 when the key is missing or holds another kind of value.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key) as float? ?? 0;

    /// <summary>Empty when the key is missing; a number is given as its text.</summary>
    public string GetString(string key) => Convert.ToString(values.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        foreach (var (key, value) in values)
            before.TryAdd(key, value);
        values.Clear();
    }

    /// <summary>Hands what has changed to the writer, to be written all or nothing. It does not wait for the disk.</summary>
    public void Commit()
    {
        if (before.Count == 0)
            return;
        writer?.Queue(before.Keys, values);
        before.Clear();
        Commits++;
    }

    /// <summary>Commits, and waits until the disk has everything committed, trying at once if writes have been failing.</summary>
    /// <param name="readBack">Whether to hold it written only once the file, read anew, gives back what the game holds.</param>
    /// <returns>Whether it is all on disk; if not, it is kept and tried again.</returns>
    public bool CommitAndWait(bool readBack = false)
    {
        Commit();
        return writer?.AwaitWritten(readBack) ?? true;
    }

    /// <summary>Forgets everything written since the last commit.</summary>
    public void Discard()
    {
        foreach (var (key, value) in before)
        {
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
        before.Clear();
    }

    /// <summary>Waits for the writer, which tries once more if writes have been failing, and closes the file.</summary>
    public void Dispose() => writer?.Dispose();

    void Set(string key, object value)
    {
        var old = values.GetValueOrDefault(key);
        if (value.Equals(old))
            return;
        before.TryAdd(key, old);
        values[key] = value;
    }
}
