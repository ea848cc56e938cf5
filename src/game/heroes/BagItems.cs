namespace Tamrek.Game;

/// <summary>The battle's bag panel: each time it opens, it shows a row for every food that the party has ever had.</summary>
public sealed class BagItems : SceneComponent
{
    /// <summary>The parent of the rows, each of which is named after its food.</summary>
    public required SceneObject Bag_Items;

    protected override void OnEnabled()
    {
        foreach (var row in Bag_Items.Children)
            row.Shown = ItemDataName._instacne.itemdatalist.itemAdd.Contains(row.Name);
    }
}
