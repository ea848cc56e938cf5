namespace Tamrek.Game;

/// <summary>The foods and elixirs that the party has had, in the order it got them, with their names beside them.</summary>
public sealed class ItemData
{
    internal const string AttackText = "A Power-Up that will increase your Base attack level by one (+1)";
    internal const string EmaanText = "A Power-Up that will increase your emaan level by one (+1)";
    const string HealthText = "A Power-Up that will increase your health level by one (+1).";
    const string BreadText = "The Province’s staple food, baked in clay ovens (Revives 10 HP).";

    public List<Item> item =
    [
        Starting("Elixir of Attack", AttackText, AttackText + ".", hp: 7, counter: 10),
        Starting("Elixir of Health", HealthText, HealthText, hp: 7, counter: 0),
        Starting("Elixir of Emaan", EmaanText + ".", EmaanText + ".", hp: 7, counter: 0),
        Starting("Bread", BreadText, BreadText, hp: 10, counter: 13),
    ];

    public List<string> itemAdd = ["Elixir of Attack", "Elixir of Health", "Elixir of Emaan", "Bread"];

    /// <summary>Adds the record unless the list already has one of that name.</summary>
    public void AddOnce(Item record)
    {
        if (itemAdd.Contains(record.itemName)) return;
        itemAdd.Add(record.itemName);
        item.Add(record);
    }

    static Item Starting(string name, string desc, string does, int hp, int counter) =>
        new(name, desc, does, "2", hp, 0, "+10 HP", "+10 HP", counter, 10);
}
