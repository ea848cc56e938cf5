namespace Tamrek.Game;

/// <summary>
/// The party's progression from level 3 to level 50, as each scene's <see cref="LevelManager"/> starts it. Play reads the
/// scene's copy; only records built from nothing, before any scene has its tables, read these rows.
/// </summary>
static class LevelTable
{
    public const int First = 3;
    public const int Last = 50;

    // The steps are irregular on purpose: these are values, not a formula.
    static readonly (int MinXp, float MaxHp, float BaseAttack, float MaxEp)[] Rows =
    [
        (310, 47, 12, 12), // 3
        (431, 48, 12.5f, 12), // 4
        (564, 49, 13, 13), // 5
        (710, 51, 13.5f, 14), // 6
        (871, 53, 14, 14), // 7
        (1048, 55, 14.5f, 15), // 8
        (1243, 57, 15, 16), // 9
        (1457, 60, 15.5f, 16), // 10
        (1693, 63, 16.5f, 17), // 11
        (1952, 66, 17, 18), // 12
        (2237, 69, 17.5f, 19), // 13
        (2551, 72, 18, 20), // 14
        (2896, 75, 18.5f, 20), // 15
        (3621, 78, 19, 21), // 16
        (4038, 82, 19.5f, 22), // 17
        (4499, 86, 20, 22), // 18
        (5005, 90, 20.5f, 22), // 19
        (5561, 94, 21, 23), // 20
        (6173, 98, 21.5f, 24), // 21
        (6846, 102, 22, 25), // 22
        (7586, 106, 22.5f, 26), // 23
        (8401, 110, 23, 27), // 24
        (9297, 115, 23.5f, 27), // 25
        (10283, 120, 24, 28), // 26
        (11367, 125, 24.5f, 29), // 27
        (12560, 130, 25.5f, 31), // 28
        (13872, 135, 26, 33), // 29
        (15315, 140, 26.5f, 35), // 30
        (16903, 145, 27, 37), // 31
        (18650, 150, 28, 39), // 32
        (20571, 156, 29, 41), // 33
        (22684, 162, 30, 43), // 34
        (25009, 168, 31, 46), // 35
        (27566, 174, 32, 49), // 36
        (30379, 180, 33, 52), // 37
        (33474, 186, 34, 52), // 38
        (37878, 192, 35, 55), // 39
        (40623, 198, 36, 58), // 40
        (44742, 205, 37, 61), // 41
        (49273, 212, 38, 64), // 42
        (54257, 219, 39, 67), // 43
        (59740, 226, 40, 70), // 44
        (65771, 235, 41, 74), // 45
        (72405, 242, 42, 78), // 46
        (79703, 249, 44, 82), // 47
        (87731, 257, 46, 87), // 48
        (96561, 263, 48, 93), // 49
        (106274, 270, 50, 99), // 50
    ];

    /// <summary>A level's row; all zeros outside the table.</summary>
    public static (int MinXp, float MaxHp, float BaseAttack, float MaxEp) At(int level) =>
        level is >= First and <= Last ? Rows[level - First] : default;

    /// <summary>The level whose band a total of experience falls in, by each level's minimum; the rows' own by default.</summary>
    public static int LevelOf(int xp, Func<int, int>? minXp = null)
    {
        minXp ??= level => At(level).MinXp;
        var level = First;
        while (level < Last && minXp(level + 1) <= xp)
            level++;
        return level;
    }
}
