namespace Tamrek.Game;

/// <summary>A hero's way into the stock that the whole party shares: every purchase is recorded through one.</summary>
public abstract class BagControllerSuperClass(Hero hero, Func<CatalogueItem, BagItemSuperClass> bagItem) : SceneComponent
{
    static readonly string[] ElixirRecords = ["Elixir of Attack", "Elixir of Health", "Elixir of Emaan"];

    static readonly Dictionary<string, string> GearAwards = new()
    {
        ["Woodsmen's Hatchet"] = "Lets bury the hatchet",
        ["False edged sabre"] = "Deceptive",
    };

    /// <summary>The foods and elixirs that the hero's bag can hold.</summary>
    public readonly IReadOnlyList<BagItemSuperClass> allBagItem =
        [.. ItemCatalogue.All.Where(item => !item.IsGear).Select(bagItem)];

    /// <summary>The item that <see cref="GeneratePlayerStats"/> applies, if a scene has chosen one.</summary>
    public BagItemSuperClass? equipedBagItem;

    /// <summary>The scene's controller for exactly that hero's name; none for any other name.</summary>
    public static BagControllerSuperClass? Of(string? playerName) => playerName switch
    {
        nameof(Hero.Tamrek) => Stage.Find<BagControllerTamrek>(),
        nameof(Hero.Zavozo) => Stage.Find<BagControllerZavozo>(),
        nameof(Hero.Laith) => Stage.Find<BagControllerLaith>(),
        _ => null,
    };

    /// <summary>A bag item's count under the hero's own key. The party's stock is <see cref="Stock.Count"/>.</summary>
    public int GetTotalBagItemByName(string itemName) =>
        allBagItem.Any(item => item.bagItemName == itemName) ? PlayerConfig.ReadInt($"{hero}Total{itemName}", 0) : 0;

    /// <summary>Records that the party has obtained some units of an item, and saves.</summary>
    public void SetTotalBagItemByName(string? itemName, int itemVolume)
    {
        DebugLog.Write($"itemName == {itemName}, itemVolume == {itemVolume.Text()}");
        if (itemVolume == 0) return;

        if (ItemCatalogue.Find(itemName) is { } item && Stock.Knows(item.Name)) Record(item, itemVolume);
        SavePlayerData._instacne.SetPlayerData();
        ItemDataName._instacne.SetItemData();
        WeaponDataName._instacne.SetWeaponNameData();
    }

    /// <summary>In a battle, applies the chosen item's own healing rule and charges its price.</summary>
    public void GeneratePlayerStats()
    {
        equipedBagItem?.AddPoint();
        equipedBagItem?.RemoveDirhams();
    }

    /// <summary>Gives a food's new record whatever is this hero's own.</summary>
    protected virtual void OnFirstPurchase(Item record, bool listWasEmpty) { }

    void Record(CatalogueItem item, int volume)
    {
        var list = ItemDataName._instacne.itemdatalist;
        Stock.Add(item.Name, volume);
        if (item.IsGear)
        {
            WeaponDataName._instacne.AddName(item.Name);
            if (GearAwards.TryGetValue(item.Name, out var award)) Achievements.Award(award);
        }
        else if (item.Kind == ItemKind.Elixir)
        {
            if (list.item.ElementAtOrDefault(Array.IndexOf(ElixirRecords, item.Name)) is { } record) record.itemCounter += volume;
        }
        else if (!list.itemAdd.Contains(item.Name))
        {
            var record = item.NewRecord();
            record.itemCounter = item.Name is "Black Seed" or "Zam Zam" ? 0 : volume;
            OnFirstPurchase(record, listWasEmpty: list.itemAdd.Count == 0);
            list.AddOnce(record);
        }
    }
}
