namespace Tamrek.Game;

// What kills pay, and the level that it leads to.
public sealed partial class AttackManager
{
    /// <summary>Counts a kill and banks its experience at once, so that it is kept even if the battle is lost.</summary>
    public int GetExperienceOnDeath(string enemyName)
    {
        Achievements.Record.TotalDefectenemy++;
        if (calculateEnemyCount >= 2)
        {
            Achievements.AwardIfDue("Fifty Foes");
            Achievements.AwardIfDue("DOUBLE CENTURION");
        }
        Achievements.Save();

        var xp = EnemyKind.Of(enemyName).Xp.Draw();
        State.totalItems.TotalXp += xp;
        State.SetPlayerData();
        return xp;
    }

    /// <summary>Banks the Dirhams of a kill.</summary>
    public static int GetDirhamsOnDeath(string enemyName)
    {
        var kind = EnemyKind.Of(enemyName);
        var dirhams = kind.Dirhams.Draw();
        if (kind.RichPickings) Achievements.Record.TotalReciveDhirahmOneBattle += dirhams;
        State.totalItems.TotalDirhams += dirhams;
        State.SetPlayerData();
        return dirhams;
    }

    /// <summary>Raises the party, in one step, to the level that its experience has reached.</summary>
    public static void LevelUpAnim()
    {
        var (totals, tables) = (State.totalItems, LevelManager.instance);
        var (before, level) = (totals.CurrLevel, tables.LevelOf(totals.TotalXp));
        if (level > before)
        {
            totals.CurrLevel = level;
            if (level < LevelTable.Last) totals.NextLevelXp = level + 1;
            LevelUppopUp._instance._anim.Enabled = true;
            LevelUppopUp._instance.txtLevelNo.Text = level.Text();
            State.auLevelUp.Play();

            foreach (var record in Enum.GetValues<Hero>().Select(State.Record))
            {
                Grow(ref record.Total_Hp, (int)tables.GetLevelHP(before), (int)tables.GetLevelHP(level));
                Grow(ref record.Total_Ep, (int)tables.GetLevelEP(before), (int)tables.GetLevelEP(level));
            }
        }
        State.SetPlayerData();
    }

    /// <summary>Keeps whatever armour and elixirs have put on top of the table's value.</summary>
    static void Grow(ref int maximum, int from, int to)
    {
        if (maximum >= from) maximum += to - from;
    }
}
