namespace Tamrek.Game;

// The player's choice of an action for each hero.
public sealed partial class AttackManager
{
    /// <summary>The Fight button opens the first round.</summary>
    public void btnClick(string name)
    {
        if (name == "btnFight") PromptFirstHero();
    }

    /// <summary>Opens a round with the turn of the first standing hero.</summary>
    public void PromptFirstHero()
    {
        if (NextStanding() is { } hero) Prompt(hero);
    }

    /// <summary>Announces the hero's turn and lets his portrait be pressed.</summary>
    public void Prompt(Hero hero, string? message = null)
    {
        selectedPlayer = promptedPlayer = hero;
        if (message == null) waitCall();
        else eventText.Text = message;
        buttonManager.ActivateAllButtonsPlayerPanel();
    }

    /// <summary>Writes the selected hero's turn prompt.</summary>
    public void waitCall()
    {
        if (selectedPlayer is { } hero) eventText.Text = $"{Capitals(hero)} TURN";
    }

    /// <summary>The hero's portrait was pressed.</summary>
    public void SelectedPlayer(Hero hero)
    {
        selectedPlayer = hero;
        eventText.Text = $"What will {hero} do?";
        OfferActions();
    }

    /// <summary>Shows the four actions; Recite follows a moment later, if the story has unlocked it.</summary>
    public void OfferActions()
    {
        playerActionPanel.Show();
        buttonManager.ActivateAllButtonsAttackPanel();
        btnRecite.Interactable = false;
        After(0.02f, waitBtnOn);
    }

    /// <summary>Attack was chosen, or a surah paid for: the enemies can be tapped.</summary>
    public void SetAttackAction()
    {
        Choose("chose to attack");
        OpenTargets(true);
    }

    public void ResetAttackAction()
    {
        isPlayerAttackEnabled = false;
        OpenTargets(false);
        TakeBack("cancle to attack");
    }

    public void SetReciteAction() => Choose("chose to recite");

    /// <summary>The EP point that it gives back goes to the live stats only, and is gone at their next refresh.</summary>
    public void ResetReciteAction()
    {
        if (selectedPlayer is { } hero)
        {
            InventorySurah.reciteUsed[hero] = false;
            HeroStats.Of(hero).playerEP++;
            UpdatePlayerHealthUI(hero);
        }
        TakeBack("cancle recite");
    }

    public void SetBagAction()
    {
        isPlayerBagEnabled = true;
        Choose("used bag");
    }

    public void ResetBagAction()
    {
        isPlayerBagEnabled = false;
        TakeBack("cancled bag");
    }

    /// <summary>Lets the living enemies be tapped, or stops it.</summary>
    public void OpenTargets(bool open)
    {
        targetPanel.Shown = open;
        foreach (var enemy in allEnemy) enemy.SetTappable(open && enemy.IsAlive);
    }

    public static void UpdatePlayerHealthUI(Hero hero)
    {
        var stats = HeroStats.Of(hero);
        stats.playerHPstart = Math.Max(stats.playerHPstart, stats.playerHP);
        HeroController.Of(hero).ShowPlayerEPandHP();
    }

    public static void UpdateTeamHealthUI()
    {
        foreach (var hero in Enum.GetValues<Hero>())
        {
            HeroStats.Of(hero).playerHPstart = HeroStats.Of(hero).playerHP;
            HeroController.Of(hero).ShowPlayerEPandHP();
        }
    }

    void waitBtnOn() => btnRecite.Interactable = IsReciteUnlocked;

    void Choose(string deed)
    {
        Tell(deed);
        CloseChoices();
    }

    void TakeBack(string deed)
    {
        Tell(deed);
        OfferActions();
    }

    void CloseChoices()
    {
        playerActionPanel.Hide();
        buttonManager.DeactivateAllButtonsAttackPanel();
        buttonManager.DeactivateAllButtonsPlayerPanel();
    }

    void Tell(string deed)
    {
        if (selectedPlayer is { } hero) eventText.Text = $"{hero} {deed}";
    }
}
