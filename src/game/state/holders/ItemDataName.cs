namespace Tamrek.Game;

/// <summary>Holds the list of foods and elixirs that the party has had.</summary>
public sealed class ItemDataName : RecordHolder
{
    public static ItemDataName _instacne = null!;

    public ItemData itemdatalist = null!;

    public void GetPlayerData() => itemdatalist = PlayerConfig.GetItemData();

    public void SetItemData() => PlayerConfig.SetItemData(itemdatalist);

    protected override void Register() => _instacne = this;

    protected override void Load() => GetPlayerData();
}
