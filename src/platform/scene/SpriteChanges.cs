namespace Tamrek.Platform;

/// <summary>
/// The sprites that have come on stage, been shown or hidden, moved or changed since they were last taken, so that whoever
/// draws them need look again only at those. Each is listed once, however often it changes.
/// </summary>
sealed class SpriteChanges
{
    /// <summary>Past this many untaken, the list is dropped and its next reader told to look at every sprite.</summary>
    const int MostListed = 4096;

    readonly List<SpriteView> listed = [];
    object? reader;
    bool isIncomplete = true;

    public void Note(SpriteView view)
    {
        if (view.IsListed || isIncomplete)
            return;
        if (listed.Count == MostListed)
        {
            Forget();
            return;
        }
        view.IsListed = true;
        listed.Add(view);
    }

    /// <summary>Hands the list to a reader and empties it.</summary>
    /// <returns>False, handing over nothing, where the list does not hold all that this reader has missed.</returns>
    public bool Take(object by, List<SpriteView> into)
    {
        var isWhole = by == reader && !isIncomplete;
        if (isWhole)
            into.AddRange(listed);
        Forget();
        (reader, isIncomplete) = (by, false);
        return isWhole;
    }

    /// <summary>Drops the list, as when the scene is replaced; its next reader looks at every sprite.</summary>
    public void Forget()
    {
        foreach (var view in listed)
            view.IsListed = false;
        listed.Clear();
        isIncomplete = true;
    }
}
