namespace Tamrek.Game;

// Victory, defeat, flight and the way back to the world.
public sealed partial class AttackManager
{
    const float GameOverSeconds = 2;

    public void ActivateInfoScreen(float _seconds, string _message)
    {
        if (Outcome == null) Run(FlashScreenForSeconds(_seconds, warningAttackPanel, _message));
    }

    /// <summary>The whole party tries to flee.</summary>
    public void FleeAll() => TryToFlee("All players");

    /// <summary>The selected hero tries to flee. If he gets away, so does the party.</summary>
    public void FleePlayer()
    {
        if (selectedPlayer is { } hero) TryToFlee(hero.ToString());
    }

    /// <summary>Puts every hero back in the fight and zeroes their live stats.</summary>
    public static void ResetGame()
    {
        playerDied = default;
        foreach (var hero in Enum.GetValues<Hero>()) HeroStats.Of(hero).SetPlayer();
    }

    /// <summary>Shows the game-over screen with a text of the caller's, without leaving the battle.</summary>
    public IEnumerable<Wait> RestartGame(float seconds, string msg)
    {
        ResetGame();
        yield return Wait.Seconds(seconds);
        ShowWithText(gameOverScreen, msg);
    }

    /// <summary>Goes back to the scene that the party came from.</summary>
    public static void RetrunLastScene()
    {
        Stage.Load(SavePlayerData.lastscenename ?? State.totalItems.CurrScene);
        LevelManager.LastSceneName = Stage.SceneName;
        Achievements.Save();
        InventorySurah.reciteUsed = default;
    }

    static string TotalsMessage() => $"Total Experience: {totalExpGained.Text()} and Total Dirhams: {totalDirhamsGained.Text()}";

    static void ShowWithText(SceneObject panel, string message)
    {
        panel.Show();
        panel.Family().Select(part => part.Get<UiText>()).First(text => text != null)!.Text = message;
    }

    static bool IsUnarmed(Hero hero) =>
        HeroStats.Of(hero).GetEquipedWeapon()?.name == ItemCatalogue.DefaultWeapons
        && HeroStats.Of(hero).GetEquipedWeaponSecondary()?.name == ItemCatalogue.DefaultWeapons;

    IEnumerable<Wait> FlashScreenForSeconds(float _seconds, SceneObject _panel, string _message)
    {
        End(BattleOutcome.Won);
        eventText.Text = "The way is clear";
        yield return Wait.Seconds(_seconds - 3);
        ShowWithText(_panel, _message);
        State.auEarnedDirahm.Play();
        yield return Wait.Seconds(1);

        // A second is too short to read the totals in, so the message line takes them over from the panel.
        _panel.Hide();
        eventText.Text = _message;
        if (State.Party.Any(IsUnarmed)) Achievements.Record.isNoWeapons = true;
        LevelUpAnim();
        yield return Wait.Seconds(5);

        Victories.Record(battle.Scene);
        RetrunLastScene();
    }

    IEnumerable<Wait> GameOver(float seconds)
    {
        End(BattleOutcome.Lost);
        yield return Wait.Seconds(seconds);
        ResetGame();
        RecoverTamrek();
        eventText.Text = $"{Capitals(State.Party[^1])} DIED";
        ShowWithText(gameOverScreen, TotalsMessage());
        yield return Wait.Seconds(GameOverSeconds);
        RetrunLastScene();
    }

    void TryToFlee(string who)
    {
        if (battle.Boss || Dice.Fraction(0, 1) >= 0.5f)
        {
            eventText.Text = "Sorry! you are not able to flee";
            auRefuse.Play();
            return;
        }

        End(BattleOutcome.Fled);
        eventText.Text = who + " successfully fled";
        AudioManager.Instance?.Play("flee");
        Achievements.Record.TotalFleeCounter++;
        if (battle.Scene == "battle-alligator") Achievements.Record.TotalFleeAlligetor++;
        RetrunLastScene();
    }

    /// <summary>Stops everything that is still to come in the round, so that nothing undoes the outcome.</summary>
    void End(BattleOutcome outcome)
    {
        LastOutcome = Outcome = outcome;
        selectedPlayer = promptedPlayer = null;
        Cancel();
        foreach (var enemy in allEnemy) enemy.StandDown();
        CloseChoices();
        btnFight.Interactable = btnAllflee.Interactable = false;
        DontDestroySound.Hush();
        Ended?.Invoke(outcome);
    }
}
