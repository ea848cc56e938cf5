namespace Tamrek.Game;

/// <summary>A hero in a battle: his target, his strike and his card.</summary>
public abstract partial class HeroController(Hero hero, HeroCard card) : SceneComponent
{
    const float LowHp = 20;

    static readonly Colour LowHpColour = new(1, 0, 0);
    static PerHero<HeroController> instances;

    public readonly HeroCard card = card;

    /// <summary>The target chosen for this round.</summary>
    public Enemy? enemyToAttack;

    /// <summary>His attack is committed and about to be struck.</summary>
    public bool attackUsed;

    /// <summary>His next strike spends a surah's power. It ends with the scene, as that power does.</summary>
    public bool surahUsedBy;

    AttackManager attackManager = null!;
    (int Hp, int MaxHp, int Ep, int MaxEp)? written;
    int? lastHp;

    public Hero Hero => hero;

    protected HeroStats Stats => HeroStats.Of(hero);

    protected PlayerDataValue Record => SavePlayerData._instacne.Record(hero);

    /// <summary>The HP and EP that his card shows.</summary>
    protected virtual (int Hp, int Ep) Shown => (Record.Hp, Record.Ep);

    /// <summary>The colour of an HP label that reads that much: red when it is low.</summary>
    public static Colour HpColour(float hp) => hp < LowHp ? LowHpColour : Colour.White;

    /// <summary>The hero's controller in the current battle.</summary>
    public static HeroController Of(Hero hero) => instances[hero];

    public void ShowPlayerEPandHP()
    {
        // The card keeps showing how the party fell while Tamrek is being put back on his feet.
        if (attackManager.gameOverScreen.Shown) return;

        card.hpText.Colour = HpColour(Stats.playerHP);
        var now = (Shown.Hp, MaxHp: Record.Total_Hp, Shown.Ep, MaxEp: Record.Total_Ep);
        if (now == written) return;

        written = now;
        card.epText.Text = $"EP: {now.Ep.Text()}/{now.MaxEp.Text()}";
        card.hpText.Text = $"HP: {now.Hp.Text()}/{now.MaxHp.Text()}";
        card.epBar.FillAmount = (float)now.Ep / now.MaxEp;
        card.hpBar.FillAmount = (float)now.Hp / now.MaxHp;
    }

    protected override void OnCreated() => instances[hero] = this;

    protected override void OnStart() => attackManager = Stage.Find<AttackManager>()!;

    protected override void OnFrame()
    {
        ShowPlayerEPandHP();
        ShowHpChange();
        ShowPortrait();
    }

    /// <summary>A hero who has not joined may be fed by the party's food, but his empty card shows nothing of it.</summary>
    void ShowHpChange()
    {
        if (Record.Hp - lastHp is { } change and not 0 && HasJoined && !attackManager.gameOverScreen.Shown)
            card.hpChange.Show(change);
        lastHp = Record.Hp;
    }

    bool HasJoined => (int)hero < SavePlayerData._instacne.Party.Count;

    void ShowPortrait()
    {
        var joined = HasJoined;
        var standing = AttackManager.IsStanding(hero) && attackManager.Outcome != BattleOutcome.Lost;
        var open = standing && Stats.IsRefreshed && attackManager.promptedPlayer == hero;

        card.button.Interactable = open;
        card.overlay.Shown = !open;
        card.emptyBg.Shown = !joined;
        card.foreground.Shown = joined;
        card.turnGlow.Shown = standing && AttackManager.selectedPlayer == hero;
        card.pressMe.Shown = open && card.button.Enabled && !attackManager.playerActionPanel.Shown;
        var waitsForOthers = AttackManager.isEnemtAttackTo[hero] && attackManager.promptedPlayer != null;
        card.status.Text = !standing ? "Fallen" : waitsForOthers ? "Ready" : "";
    }
}

/// <summary>Tamrek in a battle.</summary>
public sealed class PlayerTamrekController(HeroCard card) : HeroController(Hero.Tamrek, card)
{
    protected override string KillAchievement => "Strongman";

    protected override ref bool HasUsedClaws => ref Achievements.Record.isTamrekClaw;

    protected override ref bool HasStruckWholeHealth => ref Achievements.Record.isTamrekFirstTimeAttack;
}

/// <summary>Zavozo in a battle.</summary>
public sealed class PlayerZavozoController(HeroCard card) : HeroController(Hero.Zavozo, card)
{
    protected override string KillAchievement => "Sharp Shooter";

    protected override bool IsArcher => true;

    protected override ref bool HasUsedClaws => ref Achievements.Record.isZavozoClaw;

    protected override ref bool HasStruckWholeHealth => ref Achievements.Record.isZavozoFirstTimeAttack;
}

/// <summary>Laith in a battle. His card shows his live stats rather than his record.</summary>
public sealed class PlayerLaithController(HeroCard card) : HeroController(Hero.Laith, card)
{
    protected override string KillAchievement => "Slicer";

    protected override (int Hp, int Ep) Shown => ((int)Stats.playerHP, (int)Stats.playerEP);

    protected override ref bool HasUsedClaws => ref Achievements.Record.isLaithClaw;

    protected override ref bool HasStruckWholeHealth => ref Achievements.Record.isLaithFirstTimeAttack;
}
