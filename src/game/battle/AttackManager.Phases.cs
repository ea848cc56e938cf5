namespace Tamrek.Game;

// The heroes' strikes and the enemies' blows, in their order.
public sealed partial class AttackManager
{
    /// <summary>The first hero with a target, or the first such <paramref name="after"/> the given one.</summary>
    public static Hero? NextStriker(Hero? after = null)
    {
        var hero = NextStanding(after);
        while (hero is { } candidate && !isEnemtAttackTo[candidate]) hero = NextStanding(hero);
        return hero;
    }

    /// <summary>Readies the next hero who has a target; with none left, the enemies are next.</summary>
    public void LineUp(Hero? after = null)
    {
        promptedPlayer = null;
        selectedPlayer = NextStriker(after);
        isPlayerAttackEnabled = selectedPlayer != null;
        if (!isPlayerAttackEnabled) enemyTurnToAttack = true;
    }

    /// <summary>Lets whoever was lined up strike, unless the last enemy has fallen.</summary>
    public void PlayOn()
    {
        if (FirstLivingEnemy is not { } enemy) return;
        if (isPlayerAttackEnabled) enemy.WaitCallAttack();
        else CheckForAttackOnPlayer();
    }

    /// <summary>Starts the strike of the hero whose attack has just been committed.</summary>
    public void CheckForAttackOnEnemy() => Run(AttackOnEnemyOneByOne(secondsAfterAttack));

    /// <summary>Starts the enemies' phase, if the heroes' has ended.</summary>
    public void CheckForAttackOnPlayer()
    {
        buttonManager.DeactivateAllButtonsPlayerPanel();
        if (!enemyTurnToAttack) return;
        enemyTurnToAttack = false;
        Run(AttackOnPlayerOneByOne(1));
    }

    /// <summary>Forgets the round's targets, and opens the next round half a second later.</summary>
    public void EndRound()
    {
        isEnemtAttackTo = default;
        foreach (var hero in State.Party) HeroController.Of(hero).enemyToAttack = null;
        After(0.5f, PromptFirstHero);
    }

    /// <summary>Plays a killed enemy's death. It counts as present until it is removed, 2 s later.</summary>
    public static IEnumerable<Wait> EnemyFadeOutAndDestroy(Enemy enemy)
    {
        yield return Wait.Frame;
        enemy.animator.Trigger("Die");
        enemy.auDown.Play();
        enemy.Object.DestroyAfter(2);
    }

    static IEnumerable<Wait> AttackOnEnemyOneByOne(float seconds)
    {
        yield return Wait.Seconds(seconds + 0.5f);
        foreach (var hero in State.Party)
        {
            var controller = HeroController.Of(hero);
            if (!controller.attackUsed || !IsStanding(hero)) continue;
            controller.attackUsed = false;
            controller.SetPlayerAttackTurn();
            controller.PlayerAttack();
            yield return Wait.Seconds(seconds);
        }
        isPlayerAttackEnabled = false;
        enemyTurnToAttack = true;
    }

    IEnumerable<Wait> AttackOnPlayerOneByOne(float seconds)
    {
        // Only the living are counted, so that the last of them always ends the round.
        var strikers = allEnemy.FindAll(enemy => enemy.IsAlive);
        remainingEnemy = strikers.Count;
        yield return Wait.Seconds(seconds - 1);
        foreach (var enemy in strikers)
        {
            enemy.EnemyWillAttackNow();
            yield return Wait.Seconds(seconds + 2.1f);
        }
    }
}
