/*
 * Checks how experience turns into a level and how the heroes' maxima follow, by setting the
 * totals by hand in an open battle and calling LevelUpAnim directly. The rows sit on both sides of
 * a threshold, skip a level and reach the top one.
 */
namespace Tamrek.Tests;

public sealed class LevelUpTests : BattleTest
{
    [Theory]
    [InlineData(3, 430, 3)]
    [InlineData(3, 431, 4)]
    [InlineData(3, 600, 5)]
    [InlineData(10, 1100, 10)]
    [InlineData(46, 79702, 46)]
    [InlineData(46, 79703, 47)]
    [InlineData(49, 200000, 50)]
    public void ThePartyJumpsToTheBandOfItsExperienceAndEveryHeroGrowsByTheTablesStep(int from, int xp, int to)
    {
        Meet("battle-wolf");
        var tables = LevelManager.instance;
        int Hp(int level) => (int)tables.GetLevelHP(level);
        int Ep(int level) => (int)tables.GetLevelEP(level);
        (Totals.CurrLevel, Totals.NextLevelXp, Totals.TotalXp) = (from, from + 1, xp);

        // Tamrek wears 9 HP of armour, Zavozo has fainted in this battle, and Laith has never joined.
        var (tamrek, zavozo, laith) = (State.tamreshdata, State.rahialdata, State.laithdata);
        (tamrek.Total_Hp, tamrek.Total_Ep) = (Hp(from) + 9, Ep(from));
        (zavozo.Hp, zavozo.Ep, zavozo.Total_Hp, zavozo.Total_Ep) = (0, 0, Hp(from), Ep(from));
        (laith.Total_Hp, laith.Total_Ep) = (0, 0);

        AttackManager.LevelUpAnim();

        // From 3 to 5 the next level becomes 6. It stays at from + 1 without a rise, and also at
        // level 50, which has none above it.
        Assert.Equal((to, to > from && to < 50 ? to + 1 : from + 1), (Totals.CurrLevel, Totals.NextLevelXp));
        Assert.Equal(to > from, LevelUppopUp._instance._anim.Enabled);
        Assert.Equal((Hp(to) + 9, Ep(to)), (tamrek.Total_Hp, tamrek.Total_Ep));
        // The maxima grow for a fainted hero, but his current HP and EP stay at 0.
        Assert.Equal((0, 0, Hp(to), Ep(to)), (zavozo.Hp, zavozo.Ep, zavozo.Total_Hp, zavozo.Total_Ep));
        Assert.Equal((0, 0), (laith.Total_Hp, laith.Total_Ep));
        Assert.Equal((to, Hp(to)), (PlayerConfig.GetTotalItemsValue().CurrLevel, PlayerConfig.GetRahialDataValue().Total_Hp));
    }
}
