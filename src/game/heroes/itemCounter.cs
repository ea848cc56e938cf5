namespace Tamrek.Game;

/// <summary>Writes a bag row's stock just after the row is shown. What the food does is the catalogue's, written with the row.</summary>
public sealed class itemCounter : SceneComponent
{
    public required string itemname;
    public required UiText txt_itemCount;

    protected override void OnEnabled() => After(0.06f, WaitCall);

    void WaitCall() => txt_itemCount.Text = Stock.Label(Stock.Count(itemname));
}
