namespace Tamrek.Game;

/// <summary>Writes the party's stock of an item into its object's text each time that is shown.</summary>
public sealed class OwnedLabel : SceneComponent
{
    public required string itemName;

    protected override void OnEnabled() => Object.Require<UiText>().Text = $"In bag {Stock.Label(Stock.Count(itemName))}";
}
