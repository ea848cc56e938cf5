/*
 * Counts the party's gear with one integer per kind, all starting at zero. SavePlayerData holds
 * the live object, stores it with its other records and puts the same object into the save slot. A
 * new game or a load replaces the whole object, so a reference kept across either goes on counting
 * in the old one.
 */
namespace Tamrek.Game;

/// <summary>The party's stock of each weapon, shield and armour. <see cref="Stock"/> finds a counter by item name.</summary>
public sealed class GetTotalWeaponData
{
    public int TotalBronzLeaf;
    public int TotalHuntingBow;
    public int TotalHuntersKnife;
    public int TotalWoodsmenHatchet;
    public int TotalSentie;
    public int TotalStraightBladedKard;
    public int TotalTongiAxe;
    public int TotalFalseEdgedSabre;
    public int TotalCurvedBattleAxe;
    public int TotalDeathTipDagger;
    public int TotalBuffaloBow;
    public int TotalBearClaws;
    public int TotalDamasceanBlade;
    public int TotalBhuj;
    public int TotalCurvedThrowingKnife;
    public int TotalToledanSteelSaif;
    public int TotalTemperedSteelClaws;
    public int TotalPalaquinBow;
    public int TotalGurz;
    public int TotalTabaarAxe;
    public int TotalScorpionBichiwa;
    public int TotalHawkCompositeBow;
    public int TotalExtendedStraightClaws;
    public int TotalDragonClaws;
    public int TotalKilijBlade;
    public int TotalSilverInlayedTalwar;
    public int TotalShamsir;

    /// <summary>
    /// Stock only; the shield a hero has equipped is a name in PlayerDataValue.
    /// </summary>
    public int TotalOakShield;
    public int TotalSmallRoundShield;
    public int TotalBronzeRidgedSheild;
    public int TotalSteelShield;
    public int TotalDhal;
    public int TotalBroadShield;

    /// <summary>
    /// The armour equipped is likewise a name in the hero's record.
    /// </summary>
    public int TotalTunic;
    public int TotalChainmail;
    public int TotalSteelBreastPlate;
    public int TotalCuirass;
    public int TotalGomlekPlated;
    public int TotalDragonScale;
}
