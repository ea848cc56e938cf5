/*
 * Holds the fixed table of what each kind of enemy deals and pays, looked up by name through Of.
 * Enemy draws the Blow once as it starts and takes each hero's defence and shield off it, so the
 * ranges here are figures before any protection. A Boar that draws 15, against a defence of 4 and
 * a shield that draws 20 percent, deals 15 - 4 - 3 = 8. Nothing here changes during play; a new
 * kind needs a row here and, to be found by kind, an entry in the battle catalogue.
 */
namespace Tamrek.Game;

/// <summary>What one kind of enemy deals and what its death pays.</summary>
/// <param name="RichPickings">Its Dirhams count towards the achievement for bosses' purses.</param>
public sealed record EnemyKind(Spread Blow, Spread Xp, Spread Dirhams, bool RichPickings = false)
{
    /// <summary>
    /// Of returns this for a missing name instead of throwing, so a misspelt kind shows up only as
    /// an enemy with a base blow of 0 and no reward.
    /// </summary>
    static readonly EnemyKind Unknown = new(0, 0, 0);

    /// <summary>
    /// Keys match exactly, capitals included, and Enemy.Cry and BattleEntry.Kind use the same
    /// strings, so a renamed key must be changed there too. A lone number becomes a Spread with
    /// equal ends: 7 always draws 7, while (6, 8) draws 6, 7 or 8. Repeating a key would silently
    /// replace the earlier row.
    /// </summary>
    static readonly Dictionary<string, EnemyKind> Kinds = new()
    {
        ["LatasteViper"] = new(Blow: 7, Xp: (30, 36), Dirhams: (13, 14)),
        ["ForestDog"] = new(Blow: (6, 8), Xp: (30, 35), Dirhams: (13, 15)),
        ["Boar"] = new(Blow: (13, 18), Xp: (47, 57), Dirhams: (28, 30)),
        ["Bandit"] = new(Blow: (9, 13), Xp: (38, 45), Dirhams: (19, 20)),
        ["WildDog"] = new(Blow: (8, 11), Xp: (30, 36), Dirhams: (15, 17)),
        ["RattleSnake"] = new(Blow: (8, 11), Xp: (34, 41), Dirhams: (17, 18)),
        ["BanditsTwo"] = new(Blow: (10, 15), Xp: (48, 55), Dirhams: (21, 24)),
        ["WildDogTwo"] = new(Blow: (10, 13), Xp: (37, 44), Dirhams: (19, 22)),
        ["RattleSnakeTwo"] = new(Blow: (10, 12), Xp: (43, 51), Dirhams: (18, 19)),
        ["BanditsThree"] = new(Blow: (28, 31), Xp: (57, 65), Dirhams: (28, 31)),
        ["WildDogThree"] = new(Blow: (12, 15), Xp: (44, 51), Dirhams: (21, 24)),
        ["RattleSnakeThree"] = new(Blow: (12, 14), Xp: (51, 62), Dirhams: (26, 29)),
        ["SwordsMan"] = new(Blow: (17, 20), Xp: (68, 81), Dirhams: (32, 37)),
        ["SpearMan"] = new(Blow: (17, 20), Xp: (68, 83), Dirhams: (31, 36)),
        ["Archer"] = new(Blow: (16, 20), Xp: (64, 77), Dirhams: (30, 35)),
        ["SwordsManTwo"] = new(Blow: (21, 25), Xp: (80, 94), Dirhams: (37, 44)),
        ["SpearManTwo"] = new(Blow: (21, 24), Xp: (77, 92), Dirhams: (36, 43)),
        ["ArcherTwo"] = new(Blow: (20, 24), Xp: (71, 85), Dirhams: (35, 42)),
        ["Bats"] = new(Blow: (13, 15), Xp: (47, 56), Dirhams: (21, 24)),
        ["Spiders"] = new(Blow: (13, 18), Xp: (55, 64), Dirhams: (25, 29)),
        ["Alligator"] = new(Blow: (38, 43), Xp: (128, 144), Dirhams: (76, 88)),
        ["BoaConstrictor"] = new(Blow: (33, 40), Xp: (83, 99), Dirhams: (65, 79)),
        ["Frog"] = new(Blow: (36, 42), Xp: (97, 114), Dirhams: (59, 74)),
        ["Skeleton"] = new(Blow: (35, 42), Xp: (120, 131), Dirhams: (55, 64)),
        ["Jinn"] = new(Blow: (43, 50), Xp: (130, 154), Dirhams: (67, 84)),
        ["FurPackSwordsman"] = new(Blow: (37, 42), Xp: (97, 119), Dirhams: (63, 74)),
        ["Wolf"] = new(Blow: (45, 49), Xp: (130, 147), Dirhams: (76, 92)),
        ["Spy"] = new(Blow: 50, Xp: 900, Dirhams: 625),
        ["Commander"] = new(Blow: 75, Xp: 2250, Dirhams: 1595, RichPickings: true),
        ["JinnGeneral"] = new(Blow: 25, Xp: 0, Dirhams: 0),
        ["JinnGeneralTwo"] = new(Blow: 90, Xp: 3150, Dirhams: 2250, RichPickings: true),
        ["SecondForm"] = new(Blow: 2250, Xp: 3150, Dirhams: 2250, RichPickings: true),
        ["SnowGeneral"] = new(Blow: 130, Xp: 4500, Dirhams: 2375, RichPickings: true),
        ["Sorcerer"] = new(Blow: (150, 170), Xp: 4500, Dirhams: 4000, RichPickings: true),
        ["Yabunon"] = new(Blow: 365, Xp: 0, Dirhams: 10000, RichPickings: true),
        ["Jasoos"] = new(Blow: 50, Xp: 900, Dirhams: 625),
    };

    /// <summary>A name that is no kind deals and pays nothing.</summary>
    public static EnemyKind Of(string name) => Kinds.GetValueOrDefault(name, Unknown);
}
