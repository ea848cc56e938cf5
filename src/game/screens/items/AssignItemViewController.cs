namespace Tamrek.Game;

/// <summary>The give panel: its cards count units of one item for each hero, and OK hands them out.</summary>
public sealed class AssignItemViewController : SceneComponent
{
    public static AssignItemViewController _instance = null!;

    /// <summary>The heroes' cards, in hero order.</summary>
    public required IReadOnlyList<PlayerData> cards;

    public required SceneObject PopUpWarning;
    public required UiText txtWarningMsg;

    /// <summary>The label with the item's name and stock.</summary>
    public required UiText txtItemName;
    public required UiText itemAbility;
    public required UiImage itemIcon;
    public required SoundSource eating, refusal;

    /// <summary>The item being given.</summary>
    public string itemNames = "";

    /// <summary>The party's stock of the item.</summary>
    public int totalitems => Stock.Count(itemNames);

    /// <summary>The units counted on all the cards together.</summary>
    public int totalitemCounter => cards.Sum(card => card.GiveCounter);

    /// <summary>Takes the counted units out of the stock, gives them to the heroes and saves. The panel stays open.</summary>
    public void UseBagItem()
    {
        if (!IsRunning) return;
        var units = totalitemCounter;
        if (units > 0) eating.Play();
        Stock.Add(itemNames, -units);
        CountEaten(units);
        foreach (var card in cards) card.Commit();
        SavePlayerData._instacne.SetPlayerData();
        StartCounting();
    }

    /// <summary>Drops what has been counted.</summary>
    public void btnClose()
    {
        foreach (var card in cards) card.GiveCounter = 0;
    }

    /// <summary>Redraws every card, since a unit of a team food on one changes them all.</summary>
    internal void ShowCounts()
    {
        foreach (var card in cards) card.FillBars();
    }

    internal void Warn(string message)
    {
        txtWarningMsg.Text = message;
        PopUpWarning.Show();
        refusal.Play();
    }

    protected override void OnEnabled()
    {
        _instance = this;
        itemNames = ItemUI.selectedItem;
        PopUpWarning.Hide();
        if (ItemCatalogue.Find(itemNames) is { } item)
        {
            itemIcon.Sprite = Host.Content.Picture(item.Icon);
            itemAbility.Text = item.Name == "Zam Zam" ? $"Revives {ItemUI.Instance.GetRewardHP().Text()} HP" : item.Ability;
        }
        StartCounting();
    }

    void StartCounting()
    {
        btnClose();
        txtItemName.Text = "Total " + itemNames + " " + Stock.Label(totalitems);
        ShowCounts();
    }

    void CountEaten(int units)
    {
        var record = Achievements.Record;
        var (eaten, goal, award) = itemNames switch
        {
            "Olives" => (record.TotalEatOlive += units, 50, "wa’zaytoun"),
            "Doner Kebab" => (record.TotalEatDonerKebab += units, 5, "Prima-doner"),
            "Dates" => (record.TotalEatDates += units, 7, "One of your 7 a day"),
            _ => (0, 0, null),
        };
        if (award == null) return;
        if (eaten >= goal) Achievements.Award(award);
        else Achievements.Save();
    }
}
