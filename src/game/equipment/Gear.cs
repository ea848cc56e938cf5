namespace Tamrek.Game;

/// <summary>A catalogue item as a hero holds it. What it does to his live stats lasts until their next refresh.</summary>
public abstract class Gear(Hero owner, CatalogueItem template) : SceneComponent
{
    /// <summary>The catalogue name, or the placeholder of an empty slot.</summary>
    public readonly string name = template.Name;
    public readonly int costInDirhams = template.Price;

    protected HeroStats Stats => HeroStats.Of(owner);

    /// <summary>Charges the hero's live tally; the party's purse is not touched.</summary>
    public void RemoveDirhams() => Stats.playerDirhams -= costInDirhams;
}
