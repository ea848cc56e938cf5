namespace Tamrek.Game;

/// <summary>Fills the recite panel with a button for each surah that the party has collected.</summary>
public sealed class InventorySurah : SceneComponent
{
    /// <summary>The hero's next strike is shown as the recitation's light.</summary>
    public static PerHero<bool> reciteUsed;

    /// <summary>Makes a surah's button, named after it.</summary>
    public required Func<SurahList, SceneObject> surahInventoryItam;
    public required SceneObject surahInventoryPanel, surahSlotPanel;

    // A battle that is left by the main menu does not pass through the usual way out, which clears these too.
    protected override void OnEnabled() => reciteUsed = default;

    protected override void OnStart() => AddSlots();

    void AddSlots()
    {
        var owned = SurahDataName._instacne.surahdataname;
        foreach (var surah in owned.SurahItems.Take(owned.SurahItemNames.Count))
        {
            if (surah.SurahName == SurahDataList.Sentinel) continue;
            surahSlotPanel.Add(surahInventoryItam(surah)).Attach(SurahData.For(surah, surahInventoryPanel));
        }
    }
}
