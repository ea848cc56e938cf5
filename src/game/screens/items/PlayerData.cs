namespace Tamrek.Game;

/// <summary>
/// One hero's card on the give panel: counts units for him and shows their effect in advance. What it shows is always worked
/// out from his record and the counts, so taking a unit back undoes it exactly.
/// </summary>
public sealed class PlayerData : SceneComponent
{
    const string AttackElixir = "Elixir of Attack", HealthElixir = "Elixir of Health", EmaanElixir = "Elixir of Emaan";

    public required Hero hero;
    public required Gauge hp, ep;

    /// <summary>The bars behind the gauges' own, which show the counted units too.</summary>
    public required UiImage HPBarAdd, EPBarAdd;

    /// <summary>For an Elixir of Attack, the plate with the attack line takes the place of the gauges.</summary>
    public required SceneObject gauges, attackPlate;
    public required UiText ap;
    public required UiText multiCountText;

    /// <summary>The units counted for this hero.</summary>
    public int GiveCounter;

    static AssignItemViewController Panel => AssignItemViewController._instance;

    static string itemNam => Panel.itemNames;

    static CatalogueItem? Food => ItemCatalogue.Find(itemNam) is { Kind: ItemKind.Food } food ? food : null;

    PlayerDataValue Record => SavePlayerData._instacne.Record(hero);

    bool HasJoined => SavePlayerData._instacne.Party.Contains(hero);

    /// <summary>The HP in one unit for this hero. Zam Zam works by percentage only in battle.</summary>
    int HPAdd => Food switch
    {
        null => 0,
        { Percent: true, Name: not "Zam Zam" } food => Record.Total_Hp * food.Hp / 100,
        _ => ItemUI.Instance.GetRewardHP(),
    };

    static int EPAdd => ItemUI.Instance.GetRewardEP();

    /// <summary>The units that work on this hero: of a team food, those counted on any card.</summary>
    int Units => Food is { Team: true } && HasJoined ? Panel.totalitemCounter : GiveCounter;

    int playerFullHP => Record.Total_Hp + Counted(HealthElixir);

    int playerFullEP => Record.Total_Ep + Counted(EmaanElixir);

    int RunningHp => Raised(Record.Hp, HPAdd * Units, Record.Total_Hp);

    int RunningEp => Raised(Record.Ep, EPAdd * Units, Record.Total_Ep);

    public void IncrementNumber()
    {
        if (Panel.totalitemCounter >= Panel.totalitems || !HasJoined) return;
        if (Food != null && Refuses()) return;
        GiveCounter++;
        Panel.ShowCounts();
    }

    public void DecrementNumber()
    {
        GiveCounter = Math.Max(0, GiveCounter - 1);
        Panel.ShowCounts();
    }

    /// <summary>Shows the hero as he is and as the counted units would leave him.</summary>
    internal void FillBars()
    {
        var (record, attack) = (Record, itemNam == AttackElixir);
        hp.Show(record.Hp, playerFullHP);
        ep.Show(record.Ep, playerFullEP);
        HPBarAdd.FillAmount = (float)RunningHp / playerFullHP;
        EPBarAdd.FillAmount = (float)RunningEp / playerFullEP;
        (gauges.Shown, attackPlate.Shown) = (!attack, attack);
        var baseAttack = (int)LevelManager.instance.GetLevelBaseAttack(SavePlayerData._instacne.totalItems.CurrLevel);
        ap.Text = "BASE ATTACK POWER:" + (record.Total_Attack + baseAttack + Counted(AttackElixir)).Text();
        multiCountText.Text = GiveCounter.Text("00");
    }

    /// <summary>Writes the counted units into the hero's record. The panel saves.</summary>
    internal void Commit()
    {
        var record = Record;
        (record.Hp, record.Ep) = (RunningHp, RunningEp);
        record.Total_Attack += Counted(AttackElixir);
        (record.Total_Hp, record.Total_Ep) = (playerFullHP, playerFullEP);
    }

    static int Raised(int value, int gain, int maximum) => Math.Max(value, Math.Min(value + gain, maximum));

    int Counted(string elixir) => itemNam == elixir ? GiveCounter : 0;

    /// <summary>Whether the hero is too full for one more unit. Except for dates, the panel says so.</summary>
    bool Refuses()
    {
        var (fullHp, fullEp) = (RunningHp >= Record.Total_Hp, RunningEp >= Record.Total_Ep);
        if (itemNam == "Dates") return fullHp && fullEp;
        var (full, points) = itemNam == "Black Seed" ? (fullEp, "EP") : (fullHp, "HP");
        if (full) Panel.Warn($"{hero.ToString().ToUpperInvariant()} ALREADY HAS FULL {points}");
        return full;
    }
}
