namespace Tamrek.Game;

/// <summary>
/// A popup that moves units of the picked item between the stock and the heroes. Presses change only a working copy of
/// their slots: a commit writes it to the records, and closing discards it.
/// </summary>
public abstract class GearSelection : SceneComponent
{
    const string HowToGive = "Press a slot to give the item, or to take it back.";
    const string HowToKeep = "Confirm to keep these changes. Anything replaced returns to stock.";
    const string NoneLeft = "None left in stock. Take one back from a hero, or buy another.";
    const string OneAtATime = "Confirm first, then take back the next one.";

    readonly Dictionary<(Hero Hero, GearSlot Slot), CatalogueItem> working = [];

    public WeaponsItems _weaponsItems { get; set; } = null!;

    public GearPopupView View { get; set; } = null!;

    /// <summary>The kind of gear that it assigns.</summary>
    public abstract ItemKind Kind { get; }

    /// <summary>The picked item's stock under the pending changes.</summary>
    protected int CntGiveCounter { get; private set; }

    /// <summary>The picked item's stock when the popup opened.</summary>
    protected int CntTotalCounter { get; private set; }

    protected CatalogueItem Picked => ItemCatalogue.Find(_weaponsItems.WeaponsName)!;

    protected virtual bool MayTakeBack => true;

    bool HasChanges => working.Any(held => held.Value != Outfit.Worn(held.Key.Hero, held.Key.Slot));

    /// <summary>Why the picked item can never go in that slot, if it cannot.</summary>
    protected virtual string? Ban(Hero hero, GearSlot slot) => null;

    /// <summary>The line on a hero's card that tells what he would have after a commit.</summary>
    protected abstract string Strength(Hero hero);

    /// <summary>Has the hero take up, in this scene, what his record now names for the slot.</summary>
    protected abstract void Equip(HeroStats hero, GearSlot slot);

    protected CatalogueItem Working(Hero hero, GearSlot slot) => working[(hero, slot)];

    /// <summary>A figure followed by its pending change, if there is one: "56 (+9)".</summary>
    protected static string WithChange(float saved, float change) =>
        (saved + change).Text() + (change == 0 ? "" : $" ({(change > 0 ? "+" : "")}{change.Text()})");

    protected void GiveOrTakeBack(Hero hero, GearSlot slot)
    {
        var holds = Working(hero, slot) == Picked;
        if (Ban(hero, slot) is { } ban)
        {
            View.Warn(ban);
        }
        else if (holds ? !MayTakeBack : CntGiveCounter <= 0)
        {
            View.Refuse(holds ? OneAtATime : NoneLeft);
        }
        else
        {
            working[(hero, slot)] = holds ? Outfit.Nothing(slot) : Picked;
            CntGiveCounter += holds ? 1 : -1;
            ShowWorkingCopy();
        }
    }

    protected void Commit()
    {
        foreach (var ((hero, slot), item) in working)
        {
            Outfit.Wear(hero, slot, item);
            if (HeroStats.Of(hero) is var stats && stats.Exists()) Equip(stats, slot);
        }
        SavePlayerData._instacne.SetPlayerData();
        _weaponsItems.Refresh();
        Object.Hide();
    }

    protected override void OnEnabled()
    {
        foreach (var hero in Enum.GetValues<Hero>())
            foreach (var slot in Outfit.SlotsFor(Kind))
                working[(hero, slot)] = Outfit.Worn(hero, slot);
        CntGiveCounter = CntTotalCounter = Stock.Count(Picked.Name);
        View.warningMas.Hide();
        View.FitParty(SavePlayerData._instacne.Party.Count);
        ShowWorkingCopy();
    }

    // A popup that goes away with the whole menu must not be lying there when the menu next opens.
    protected override void OnDisabled() => Object.Hide();

    void ShowWorkingCopy()
    {
        View.Show(Picked, CntGiveCounter, HasChanges ? HowToKeep : HowToGive);
        foreach (var card in View.Cards)
        {
            card.Object.Shown = SavePlayerData._instacne.Party.Contains(card.Hero);
            card.Strength.Text = Strength(card.Hero);
            foreach (var button in card.Slots)
                button.Show(Working(card.Hero, button.Slot), Picked, allowed: Ban(card.Hero, button.Slot) == null);
        }
    }
}
