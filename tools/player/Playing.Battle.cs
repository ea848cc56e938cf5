namespace Tamrek.Player;

// Starting battles and fighting them.
public sealed partial class Playing
{
    /// <summary>The turn engine of the battle that is being fought, if one is.</summary>
    public AttackManager? Battle => Stage.Find<AttackManager>();

    /// <summary>How many rounds the last <see cref="FightOut"/> took.</summary>
    public int Rounds { get; private set; }

    /// <summary>Jumps into a battle. It returns to where the hero stands, or else to an entrance of the scene named.</summary>
    public void StartBattle(string scene, int enemyCount = 1, string? returnScene = null)
    {
        returnScene ??= HeroPosition == null ? SavePlayerData._instacne.totalItems.CurrScene : Scene;
        if (returnScene == Scene && HeroPosition is { } here)
            LevelManager.tmpOutPos = new(here, 0);
        else if (Scenes.Files.Has(returnScene))
            LevelManager.tmpOutPos = new(Scenes.Files.Get(returnScene).Markers.Values.FirstOrDefault()?.At ?? default, 0);
        LevelManager.Cntenemy = enemyCount;
        LevelManager.LastSceneName = SavePlayerData.lastscenename = returnScene;
        Stage.Load(scene);
        Step();
        Step();
    }

    /// <summary>
    /// Plays the battle to its end and back to the world: it attacks, eats when low and recites against bosses.
    /// </summary>
    public BattleOutcome FightOut(double secondsToChoose = 0)
    {
        var battle = Battle ?? throw new PlayException($"There is no battle in {Scene}.");
        if (CanPress("btnFight"))
            Press("btnFight");
        Rounds = 0;
        while (AwaitTurn() is { } hero)
        {
            Rounds += hero == AttackManager.NextStanding() ? 1 : 0;
            Wait(secondsToChoose);
            TakeTurn(battle, hero);
        }
        WaitUntil(() => !battle.Exists());
        return battle.Outcome!.Value;
    }

    /// <summary>Waits for a hero's portrait to open and says whose it is; nobody's when the battle is over first.</summary>
    public Hero? AwaitTurn()
    {
        var battle = Battle;
        static bool IsOpen(Hero hero) => HeroController.Of(hero).card.button is { Interactable: true, Enabled: true };
        WaitUntil(() => battle is not { Outcome: null } || (battle.promptedPlayer is { } hero && IsOpen(hero)), 60);
        return battle?.promptedPlayer;
    }

    /// <summary>Waits for the next hero's turn and presses his portrait, then the buttons named.</summary>
    public void Act(params string[] buttons)
    {
        Press((AwaitTurn() ?? throw new PlayException("The battle is over.")) + "/btnHero");
        Wait(0.05);
        foreach (var button in buttons)
            Press(button);
    }

    /// <summary>The button of the enemy in a slot, counted from 1.</summary>
    public string EnemyButton(int slot) => $"Enemy{slot}/{Battle?.battle.Name}";

    /// <summary>The food that saves the hero from the enemies' next blows at least cost, if he needs one and one would.</summary>
    static CatalogueItem? MealFor(AttackManager battle, Hero hero)
    {
        var record = SavePlayerData._instacne.Record(hero);
        var blows = battle.allEnemy.Where(enemy => enemy.IsAlive).Sum(enemy => enemy.enemyAttackFor[hero]);
        var canFinish = battle.allEnemy.Sum(enemy => enemy.enemyHealth) <= HeroStats.Of(hero).playerAttack;
        if (hero != AttackManager.NextStanding() || record.Hp > blows || canFinish)
            return null;

        int Heal(CatalogueItem food) =>
            Math.Min(record.Total_Hp - record.Hp, food.Percent ? record.Total_Hp * food.Hp / 100 : food.Hp);

        // Alone, a meal that the next blows take back again gains nothing.
        var needed = AttackManager.NextStanding(hero) == null ? blows : blows - record.Hp;
        return ItemCatalogue.All
            .Where(item => item is { Kind: ItemKind.Food, Name: not "Zam Zam" } && Heal(item) > needed)
            .Where(food => Stock.Count(food.Name) > 0 && ItemDataName._instacne.itemdatalist.itemAdd.Contains(food.Name))
            .OrderBy(food => food.Team).ThenByDescending(Heal).FirstOrDefault();
    }

    static SurahList? SurahFor(Hero hero) => SurahDataName._instacne.surahdataname.SurahItems
        .Where(surah => surah.SurahName != SurahDataList.Sentinel && surah.SurahEP <= SavePlayerData._instacne.Record(hero).Ep)
        .MaxBy(surah => surah.SurahValue);

    void TakeTurn(AttackManager battle, Hero hero)
    {
        var target = EnemyButton(battle.FirstLivingEnemy!.Slot + 1);
        if (MealFor(battle, hero) is { } food)
            Act("Bag", food.Name + "/Eat");
        else if (battle.battle.Boss && !battle.recite_overly.Shown && SurahFor(hero) is { } surah)
            Act("Recite", surah.SurahName, target);
        else
            Act("Attack", target);
    }
}
