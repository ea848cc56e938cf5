namespace Tamrek.Game;

/// <summary>The four places in which a hero wears gear.</summary>
public enum GearSlot
{
    Primary,
    Secondary,
    Shield,
    Armour,
}
