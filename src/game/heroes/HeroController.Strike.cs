namespace Tamrek.Game;

// The strike, the kill and the hand-over to whoever is next.
public abstract partial class HeroController
{
    bool playerAttackTurn;

    /// <summary>Raised as he deals a strike, with the enemy that takes it.</summary>
    public event Action<Enemy>? Struck;

    /// <summary>What a kill earns him once he has struck as hard as an enemy's whole health.</summary>
    protected abstract string KillAchievement { get; }

    protected abstract ref bool HasUsedClaws { get; }

    protected abstract ref bool HasStruckWholeHealth { get; }

    /// <summary>Lets the next <see cref="PlayerAttack"/> deal damage.</summary>
    public void SetPlayerAttackTurn() => playerAttackTurn = true;

    /// <summary>Strikes his target with his attack, or with the power of the surah he has recited.</summary>
    public void PlayerAttack()
    {
        if (enemyToAttack is not { } enemy || !enemy.Exists()) return;

        TestStrikeAchievements();
        if (playerAttackTurn) Strike(enemy);
        playerAttackTurn = false;
        if (Stats.playerAttack >= enemy.enemyFullHealth) HasStruckWholeHealth = true;
        Achievements.Save();
    }

    void Strike(Enemy enemy)
    {
        attackManager.eventText.Text = $"{Hero} is attacking {enemy.Object.Name}";
        enemy.TakeStrike(surahUsedBy ? Stats.playerAttackPowerAfterSelect : Stats.playerAttack);
        Run(InventorySurah.reciteUsed[Hero]
            ? FlashMarkRecite(GetAttackMarkRecite(enemy))
            : FlashMark(GetAttackMarkPrimary(enemy)));
        surahUsedBy = InventorySurah.reciteUsed[Hero] = false;

        Run(ScaleHealthbar(1.5f, enemy));
        if (!enemy.IsAlive) Run(UpdateHealthOfEnemy(enemy));
        Struck?.Invoke(enemy);
    }

    /// <summary>Shows the enemy's new health, then hands the turn on.</summary>
    IEnumerable<Wait> ScaleHealthbar(float _seconds, Enemy enemy)
    {
        yield return Wait.Seconds(_seconds);
        enemy.ShowHealth();
        attackManager.LineUp(after: Hero);
        yield return Wait.Seconds(1.5f);
        attackManager.PlayOn();
    }

    /// <summary>Pays for a kill and has the enemy removed.</summary>
    IEnumerable<Wait> UpdateHealthOfEnemy(Enemy enemy)
    {
        yield return Wait.Frame;
        AddExperience(enemy.enemyName);
        AddDirhams(enemy.enemyName);
        if (attackManager.allEnemy.TrueForAll(static each => !each.IsAlive)) Victories.BeatBoss(attackManager.battle.Scene);
        Run(AttackManager.EnemyFadeOutAndDestroy(enemy));
        if (attackManager.calculateEnemyCount > 1) After(1.9f, WaitEnemyCall);
    }

    void AddExperience(string _enemyName)
    {
        var exp = attackManager.GetExperienceOnDeath(_enemyName);
        Stats.playerXP += exp;
        AttackManager.totalExpGained += exp;
    }

    void AddDirhams(string _enemyName)
    {
        var dirhams = AttackManager.GetDirhamsOnDeath(_enemyName);
        Stats.playerDirhams += dirhams;
        AttackManager.totalDirhamsGained += dirhams;
    }

    void WaitEnemyCall() => Achievements.AwardIfDue(KillAchievement);

    void TestStrikeAchievements()
    {
        var (primary, secondary) = (Stats.GetEquipedWeapon(), Stats.GetEquipedWeaponSecondary());
        if ((primary?.name, secondary?.name)
            is ("Death tip Dagger", "Scorpion Bichiwa") or ("Scorpion Bichiwa", "Death tip Dagger"))
            Achievements.Award("Scorpions Stinger");

        if (primary?.kind == WeaponKind.Claws || secondary?.kind == WeaponKind.Claws) HasUsedClaws = true;
        Achievements.AwardIfDue("3 Claw Strike");

        var record = Achievements.Record;
        switch (Stats.GetEquipedShield()?.name)
        {
            case "Oak shield": record.isUseOkeShield = true; break;
            case "Small round shield": record.isUseSRS = true; break;
            case "Steel shield": record.isUseSS = true; break;
            case "Bronze ridged shield": record.isUseBRS = true; break;
            case "Dhal": record.isUseDhal = true; break;
        }
        Achievements.AwardIfDue("Here's your shield Captain");
    }
}
