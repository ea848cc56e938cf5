using System.Globalization;

namespace Tamrek.Platform;

/// <summary>
/// Integers, floats and texts by key. Reads come from memory. The runtime commits everything that a step wrote as one
/// transaction when the step ends, so a kill leaves the whole step or none of it.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>The name of the store's file in a data folder.</summary>
    public const string FileName = "store.db";

    readonly StoreFile? file;
    readonly Dictionary<string, object> values;

    /// <summary>What each key written since the last commit held before; null for a key that was not there.</summary>
    readonly Dictionary<string, object?> before = [];

    KeyValueStore(StoreFile? file, Dictionary<string, object> values) => (this.file, this.values) = (file, values);

    /// <summary>Where a store file that could not be read was set aside when this store was opened.</summary>
    public string? DamagedCopy { get; private init; }

    /// <summary>Every key with its int, float or string.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>How many transactions have been written.</summary>
    public int Commits { get; private set; }

    public static KeyValueStore InMemory() => new(null, []);

    /// <summary>Opens or makes the store's file. A damaged one is set aside, and what could be read of it is kept.</summary>
    public static KeyValueStore Open(string path)
    {
        var values = new Dictionary<string, object>();
        return new KeyValueStore(StoreFile.Open(path, values, out var damagedCopy), values) { DamagedCopy = damagedCopy };
    }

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

    /// <summary>Writes what has changed, all or nothing.</summary>
    public void Commit()
    {
        if (before.Count == 0)
            return;
        file?.Write(before.Keys, values);
        before.Clear();
        Commits++;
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

    public void Dispose() => file?.Dispose();

    void Set(string key, object value)
    {
        var old = values.GetValueOrDefault(key);
        if (value.Equals(old))
            return;
        before.TryAdd(key, old);
        values[key] = value;
    }
}
