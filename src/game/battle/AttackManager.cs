namespace Tamrek.Game;

/// <summary>
/// The turn engine of a battle scene. A round is: each standing hero chooses, those who chose a target strike one after
/// another, then each living enemy strikes once. Its static fields are the blackboard that the enemies, the heroes'
/// controllers, the bag and the recitation share.
/// </summary>
public sealed partial class AttackManager : SceneComponent
{
    /// <summary>What Tamrek is given when he would otherwise go on with no HP.</summary>
    const int RecoveredHp = 10;

    /// <summary>The hero is out of this battle: fallen, or left out by the scene.</summary>
    public static PerHero<bool> playerDied;

    /// <summary>The hero has a target in this round.</summary>
    public static PerHero<bool> isEnemtAttackTo;

    /// <summary>Whose action is being chosen, committed or struck.</summary>
    public static Hero? selectedPlayer;

    /// <summary>The selected hero's attack waits to be committed.</summary>
    public static bool isPlayerAttackEnabled;

    /// <summary>The bag is open for the selected hero.</summary>
    public static bool isPlayerBagEnabled;

    /// <summary>The hand-over token: the enemies' phase starts only by taking it.</summary>
    public static bool enemyTurnToAttack;

    /// <summary>The enemies still to strike in this round.</summary>
    public static int remainingEnemy;
    public static float secondsAfterAttack;
    public static float totalExpGained, totalDirhamsGained;

    public required BattleEntry battle;
    public required ButtonManager buttonManager;

    /// <summary>The message line.</summary>
    public required UiText eventText;
    public required UiButton btnFight, btnAllflee, btnRecite;
    public required SceneObject playerActionPanel, recite_overly, redScreenFlash, PopupSurahMsg;

    /// <summary>Shown while the enemies can be tapped.</summary>
    public required SceneObject targetPanel;

    /// <summary>The panels of the totals after a victory and after a defeat.</summary>
    public required SceneObject warningAttackPanel, gameOverScreen;
    public required SoundSource auRefuse;

    /// <summary>The enemies in the scene, the dying included.</summary>
    public readonly List<Enemy> allEnemy = [];

    /// <summary>Whose turn prompt is showing; nobody's while blows are being struck.</summary>
    public Hero? promptedPlayer;

    /// <summary>Raised once, when the battle has been won, lost or fled.</summary>
    public event Action<BattleOutcome>? Ended;

    /// <summary>Nothing until the battle is decided.</summary>
    public BattleOutcome? Outcome { get; private set; }

    /// <summary>How the last battle since the launch ended.</summary>
    public static BattleOutcome? LastOutcome { get; private set; }

    public int calculateEnemyCount => allEnemy.Count;

    public Enemy? FirstLivingEnemy => allEnemy.Find(static enemy => enemy.IsAlive);

    static SavePlayerData State => SavePlayerData._instacne;

    static bool IsReciteUnlocked => StoryFlags.IsSet("DefectedJasoos");

    /// <summary>Whether the hero has joined the party, fights here and has HP. Only such a hero acts or is struck.</summary>
    public static bool IsStanding(Hero hero) => (int)hero < State.Party.Count && !playerDied[hero] && State.Record(hero).Hp > 0;

    /// <summary>The first standing hero, or the first who comes <paramref name="after"/> the given one.</summary>
    public static Hero? NextStanding(Hero? after = null)
    {
        for (var hero = after + 1 ?? Hero.Tamrek; hero <= Hero.Laith; hero++)
            if (IsStanding(hero))
                return hero;
        return null;
    }

    /// <summary>The hero's name as the prompts and warnings write it.</summary>
    public static string Capitals(Hero hero) => hero.ToString().ToUpperInvariant();

    protected override void OnEnabled()
    {
        playerDied = isEnemtAttackTo = default;
        selectedPlayer = promptedPlayer = null;
        isPlayerAttackEnabled = isPlayerBagEnabled = enemyTurnToAttack = false;
        totalExpGained = totalDirhamsGained = 0;
        secondsAfterAttack = 0.5f;
        After(0.06f, WaitRecite);
    }

    protected override void OnStart()
    {
        if (State.tamreshdata.Hp < 1) RecoverTamrek();
        if (LevelManager.LastSceneName is not { } place || battle.OpeningFrom(place) is not { } opening) return;

        eventText.Text = opening;
        if (battle.Scene != "battle-dog") return;
        Achievements.Record.TotalDefectDog++;
        Achievements.AwardIfDue("Barking mad!");
        Achievements.Save();
    }

    protected override void OnFrame()
    {
        allEnemy.Clear();
        foreach (var enemy in Stage.All<Enemy>()) allEnemy.Add(enemy);

        if (Outcome != null) return;
        if (NextStanding() == null) Run(GameOver(0.5f));
        else if (calculateEnemyCount == 0) ActivateInfoScreen(2, TotalsMessage());
    }

    static void RecoverTamrek()
    {
        State.tamreshdata.Hp = RecoveredHp;
        State.SetPlayerData();
    }

    void WaitRecite() => recite_overly.Shown = !IsReciteUnlocked;
}
