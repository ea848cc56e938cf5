namespace Tamrek.Game;

/// <summary>Writes a bag row's stock and description just after the row is shown.</summary>
public sealed class itemCounter : SceneComponent
{
    static readonly Dictionary<string, string> Descriptions = new()
    {
        ["Kebab"] = "It revives player health by 25% hp.",
        ["Roast Chicken"] = "It revives player health by 50% hp.",
        ["Doner Kebab"] = "It revives player health by 100% hp.",
        ["Dates"] = "It revives player health by 10% Base hp and 7 ep.",
        ["Honey"] = "It revives player health by 10% Base hp.",
    };

    public required string itemname;
    public required UiText txt_itemCount, txt_des;

    protected override void OnEnabled() => After(0.06f, WaitCall);

    void WaitCall()
    {
        txt_itemCount.Text = Stock.Label(Stock.Count(itemname));
        if (Descriptions.TryGetValue(itemname, out var description)) txt_des.Text = description;
    }
}
