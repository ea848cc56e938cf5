namespace Tamrek.Game;

/// <summary>The menu's list of foods and elixirs, built anew from the saved item list each time it is shown.</summary>
public sealed partial class ItemUI : SceneComponent
{
    public static ItemUI Instance = null!;

    /// <summary>The item picked last for giving.</summary>
    public static string selectedItem = "";

    readonly List<ItemRow> getitems = [];

    /// <summary>The first that is set decides what is listed: the catalogue's first half, its second, or everything.</summary>
    public bool left = true, right, fullwidth;

    /// <summary>Adds a row of the given name to the list.</summary>
    public required Func<SceneObject, string, ItemRow> itemUIPrefab;

    /// <summary>The list's panel, and the give panel that takes its place.</summary>
    public required SceneObject itemPanel, assignItemPanel;

    static List<Item> SavedItems => ItemDataName._instacne.itemdatalist.item;

    /// <summary>Adds the rows of the saved entries in a range, whose end is not included.</summary>
    public void GenerateUI(int startNum, int endNum)
    {
        foreach (var entry in SavedItems.Take(startNum..endNum))
            getitems.Add(BuildRow(entry));
    }

    /// <summary>Opens the give panel for an item.</summary>
    public void OpenItemPanel(string name)
    {
        selectedItem = name;
        DebugLog.Write("Open Item Panel == " + name);
        assignItemPanel.Show();
        itemPanel.Hide();
    }

    /// <summary>The HP in one unit of the picked item.</summary>
    public int GetRewardHP() => selectedItem == "Black Seed" ? 0 : GetItemHPReward(selectedItem);

    /// <summary>The EP in one unit of the picked item.</summary>
    public int GetRewardEP() => selectedItem is "Dates" or "Black Seed" ? GetItemEPReward(selectedItem) : 0;

    public int GetItemHPReward(string _itemName) => GetHPRewardPoint(_itemName);

    public int GetItemEPReward(string _itemName) => GetEPRewardPoint(_itemName);

    protected override void OnEnabled()
    {
        Instance = this;
        ResetQuantity();
        Object.DestroyChildren();
        getitems.Clear();

        var length = ItemCatalogue.All.Count;
        if (left) GenerateUI(0, length / 2);
        else if (right) GenerateUI(length / 2, length);
        else if (fullwidth) GenerateUI(0, SavedItems.Count);
    }

    static int GetHPRewardPoint(string _name) => Saved(_name)?.itemHpRewardCount ?? 0;

    static int GetEPRewardPoint(string _name) => Saved(_name)?.itemEpRewardCount ?? 0;

    static Item? Saved(string name) => SavedItems.FindLast(entry => entry.itemName == name);

    ItemRow BuildRow(Item entry)
    {
        var (name, item) = (entry.itemName, ItemCatalogue.Find(entry.itemName));
        var row = itemUIPrefab(Object, name);
        (row.Name.Text, row.Does.Text, row.Count.Text) = (name, entry.itemDoes, Stock.Label(Stock.Count(name)));
        row.Give.OnClick(() => OpenItemPanel(name));
        row.Icon.Object.Shown = item != null;
        if (item != null) row.Icon.Sprite = Host.Content.Picture(item.Icon);

        // The count stands next to the row's buttons, and an elixir has one more of those.
        var elixir = item is { ItemIcon.Length: > 0 };
        row.Count.Object.LocalPosition = new(elixir ? 10 : 170, 0);
        row.Background.Tint = Colour.White;
        row.Buy.Object.Shown = elixir;
        if (elixir)
        {
            row.Highlight();
            row.Buy.OnClick(() => OpenCheckoutPanelAndSetAllText(item!));
        }
        return row;
    }
}
