namespace Tamrek.Game;

/// <summary>Laith's bag, which words two foods in its own way.</summary>
public sealed class BagControllerLaith() : BagControllerSuperClass(Hero.Laith, item => new BagItemLaith(item))
{
    protected override void OnFirstPurchase(Item record, bool listWasEmpty) => record.itemDoes = record.itemName switch
    {
        "Olives" => "These olives have been picked from trees inside First Town and Increase (8 HP).",
        "Doner Kebab" => "Wafer-thin meat shavings cut from a huge vertically cooked kebab (Revives 100% of  team Base HP).",
        _ => record.itemDoes,
    };
}
