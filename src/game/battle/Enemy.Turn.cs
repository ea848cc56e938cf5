namespace Tamrek.Game;

// Being chosen as a target, and striking back.
public sealed partial class Enemy
{
    /// <summary>Raised as it deals a blow, with the hero who takes it.</summary>
    public event Action<Hero>? Struck;

    public void SetTappable(bool tappable) => button.Enabled = targetMarker.Shown = tappable;

    /// <summary>The tap: it becomes the prompted hero's target, and the next hero chooses or the strikes begin.</summary>
    public void SetEnemyToPlayer()
    {
        attackManager.OpenTargets(false);
        if (attackManager.promptedPlayer is not { } hero) return;

        HeroController.Of(hero).enemyToAttack = this;
        AttackManager.isEnemtAttackTo[hero] = true;
        if (AttackManager.NextStanding(hero) is { } next)
        {
            attackManager.Prompt(next, $"Choose {next}");
            return;
        }
        attackManager.LineUp();

        // In a party of two whose both heroes have chosen, the line hands back to Tamrek, who strikes first.
        if (hero == Hero.Zavozo && SavePlayerData._instacne.totalItems.CntPlayers == 2 && AttackManager.isEnemtAttackTo[Hero.Tamrek])
            attackManager.eventText.Text = "Choose Tamrek";
        After(0.5f, WaitCallAttack);
    }

    /// <summary>Commits the selected hero's attack, whichever enemy it is called on.</summary>
    public void WaitCallAttack()
    {
        if (!AttackManager.isPlayerAttackEnabled || AttackManager.selectedPlayer is not { } hero) return;

        var controller = HeroController.Of(hero);
        if (controller.enemyToAttack is not { IsAlive: true }) controller.enemyToAttack = NextLiving(controller.enemyToAttack);
        AttackManager.isPlayerAttackEnabled = false;
        controller.attackUsed = true;
        attackManager.eventText.Text = $"{hero} will attack {controller.enemyToAttack.Object.Name}";
        attackManager.CheckForAttackOnEnemy();
    }

    /// <summary>Deals its blow to the first standing hero.</summary>
    public void EnemyWillAttackNow()
    {
        AttackManager.remainingEnemy--;

        // With nobody standing the battle is lost, which the turn engine sees for itself.
        if (attackManager.Outcome != null || AttackManager.NextStanding() is not { } hero) return;
        AttackOn(hero);
        (Cry(SavePlayerData._instacne) ?? auAttack)?.Play();
    }

    /// <summary>Drops whatever it was still going to do.</summary>
    public void StandDown()
    {
        Cancel();
        SetTappable(false);
    }

    static IEnumerable<Wait> FlashScreen(float _seconds, SceneObject _screen, string _trigger)
    {
        _screen.Show();
        _screen.Require<Animator>().Trigger(_trigger);
        yield return Wait.Seconds(_seconds);
        _screen.Hide();
    }

    static IEnumerable<Wait> ResetAnimation(SceneObject playerHPTextGO, Hero hero)
    {
        yield return Wait.Seconds(0.8f);
        HeroController.Of(hero).ShowPlayerEPandHP();
        playerHPTextGO.Require<Animator>().SetFlag("hit", false);
    }

    /// <summary>For a moment the hero's gauge reads the HP that he had before the blow, in the gauge's own form.</summary>
    void PlayHPTextAnimation(SceneObject playerHPTextGO, Hero hero)
    {
        var (before, most) = (HeroStats.Of(hero).playerHP, SavePlayerData._instacne.Record(hero).Total_Hp);
        var label = playerHPTextGO.Require<UiText>();
        (label.Text, label.Colour) = ($"HP: {((int)before).Text()}/{most.Text()}", HeroController.HpColour(before));
        playerHPTextGO.Require<Animator>().SetFlag("hit", true);
        Run(ResetAnimation(playerHPTextGO, hero));
    }

    /// <summary>The living enemy that stands next after a fallen one, going round to the first.</summary>
    Enemy NextLiving(Enemy? fallen) =>
        attackManager.allEnemy.Find(enemy => enemy.IsAlive && enemy.Slot > fallen?.Slot)
        ?? attackManager.FirstLivingEnemy ?? this;

    SoundSource? Cry(SavePlayerData sounds) => enemyName switch
    {
        "LatasteViper" => sounds.auViperBattal,
        "ForestDog" or "WildDog" or "WildDogTwo" or "WildDogThree" => sounds.auDogBattal,
        "Bats" => sounds.auBatBattal,
        "Frog" => sounds.auFrogBattal,
        "Wolf" => sounds.auWolfBattal,
        "Boar" => sounds.auBoar,
        "RattleSnake" or "RattleSnakeTwo" or "RattleSnakeThree" => sounds.auRattleSnakeBattle,
        _ => null,
    };

    void AttackOn(Hero hero)
    {
        animator.Trigger("Attack");
        Run(FlashScreen(2, attackManager.redScreenFlash, "RedScreen"));
        PlayHPTextAnimation(HeroController.Of(hero).card.hpTextAnimateGO, hero);
        attackManager.eventText.Text = $"{Object.Name} is attacking {hero}";
        SetHp(hero, Math.Max(0, HeroStats.Of(hero).playerHP - enemyAttackFor[hero]));
        After(1.5f, () => waitCall(hero));
        Struck?.Invoke(hero);
    }

    /// <summary>The death check, which after the last enemy's blow also ends the round.</summary>
    void waitCall(Hero hero)
    {
        if (HeroStats.Of(hero).playerHP <= 0) PlayerDie(hero);
        if (AttackManager.remainingEnemy == 0) attackManager.EndRound();
    }

    void PlayerDie(Hero hero)
    {
        SetHp(hero, 0);
        AttackManager.playerDied[hero] = true;
        attackManager.eventText.Text = hero == Hero.Zavozo ? "RAHIAL DIED" : $"{AttackManager.Capitals(hero)} DIED";
    }

    static void SetHp(Hero hero, float hp)
    {
        HeroStats.Of(hero).playerHP = hp;
        SavePlayerData._instacne.Record(hero).Hp = (int)hp;
        SavePlayerData._instacne.SetPlayerData();
    }
}
