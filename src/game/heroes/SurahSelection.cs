namespace Tamrek.Game;

/// <summary>
/// Fills a recite panel as a column of slots, each a button that opens the targets, with its surah's own button inside it.
/// The battle scenes use <see cref="InventorySurah"/> instead.
/// </summary>
public sealed class SurahSelection : SceneComponent
{
    /// <summary>Makes an empty slot, which carries a button.</summary>
    public required Func<SceneObject> surahInventorySlot;

    /// <summary>Makes a surah's button, named after it.</summary>
    public required Func<SurahList, SceneObject> surahInventoryItam;
    public required SceneObject surahInventoryPanel, surahSlotPanel;
    public required AttackManager attackManager;
    public float buttonHeight = 70;

    readonly List<SceneObject> getSurahs = [];

    static SurahDataList Owned => SurahDataName._instacne.surahdataname;

    protected override void OnStart()
    {
        for (var id = 0; id < Owned.SurahItemNames.Count; id++)
        {
            var slot = surahSlotPanel.Add(surahInventorySlot());
            slot.Require<UiButton>().OnClick(attackManager.SetAttackAction).OnClick(DisableReciteButton);
            getSurahs.Add(slot);
            AddSurah(id);
        }
        SetRectTransformHeight();
    }

    void AddSurah(int id)
    {
        var surah = Owned.SurahItems[id];
        if (surah.SurahName == Owned.SurahItemNames[id])
            getSurahs[id].Add(surahInventoryItam(surah)).Attach(SurahData.For(surah, surahInventoryPanel));
    }

    void SetRectTransformHeight() => surahSlotPanel.Place = Place.Across(0, buttonHeight * getSurahs.Count);

    void DisableReciteButton() => attackManager.btnRecite.Interactable = false;
}
