/*
 * A click on the button runs one recitation for the selected hero. The cost is checked against his
 * saved record, not his live stats. If he can pay, the strike is armed, the EP taken and saved,
 * targets are asked for and the recitation is counted towards achievements. If not, he is sent
 * back to the choice of actions.
 */
namespace Tamrek.Game;

/// <summary>A surah's button in the recite panel: it pays the EP, arms the hero's next strike and asks for a target.</summary>
public sealed class SurahData : SceneComponent
{
    public required SceneObject surahInventoryPanel;

    /// <summary>What it multiplies the attack by.</summary>
    public required float amount;
    public required float Ep;

    public void CalculateNewAttackForPlayer()
    {
        if (AttackManager.selectedPlayer is not { } hero) return;

        var attackManager = Stage.Find<AttackManager>()!;
        var record = SavePlayerData._instacne.Record(hero);
        surahInventoryPanel.Hide();
        // Exact EP is enough: a cost of 10 passes with 10 left. A refusal also clears a true left
        // from before.
        InventorySurah.reciteUsed[hero] = Ep <= record.Ep;
        if (!InventorySurah.reciteUsed[hero])
        {
            attackManager.PopupSurahMsg.Show();
            attackManager.OfferActions();
            return;
        }

        HeroController.Of(hero).surahUsedBy = true;
        // Uses the live attack, weapons included: 20 with an amount of 1.5 arms 30.
        HeroStats.Of(hero).playerAttackPowerAfterSelect = HeroStats.Of(hero).playerAttack * amount;
        // Taken from the record, because the next refresh overwrites the live EP with it.
        record.Ep -= (int)Ep;
        SavePlayerData._instacne.SetPlayerData();
        attackManager.SetAttackAction();
        CountRecitation(Achievements.Record);
    }

    /// <summary>Asks for the enemies' phase, which starts only if the heroes' has ended.</summary>
    public static void WaitCallAttack() => Stage.Find<AttackManager>()!.CheckForAttackOnPlayer();

    /// <summary>Makes a button recite the surah.</summary>
    public static SurahData For(SurahList surah, SceneObject panel) =>
        new() { surahInventoryPanel = panel, amount = surah.SurahValue, Ep = surah.SurahEP };

    protected override void OnCreated() => Object.Require<UiButton>().OnClick(CalculateNewAttackForPlayer);

    void CountRecitation(LevelsAchivementDataList record)
    {
        // The button bears the surah's name, so a name spelt differently here sets no flag.
        switch (Object.Name)
        {
            case "Ayaatun noor": record.isUseAyaatunnoor = true; record.UseSurahTwoTimeInOneBattle++; break;
            case "Surah fatihah": record.isUseSurahfatihah = true; record.Use7Faithah++; break;
            case "Surah ikhlaas": record.isUseSurahikhlaas = true; break;
            case "Surah Falaq": record.isuseSurahFalaq = true; break;
            case "Surah naas": record.isUseSurahnaas = true; break;
            case "Surah baqarah": record.isUseSurahbaqarah = true; break;
            case "Surah kahf": record.isUseSurahkahf = true; break;
            case "Ayaatul kursi": record.isUseAyaatulkursi = true; break;
        }

        // Met from the second count; the next test from the seventh.
        if (record.UseSurahTwoTimeInOneBattle > 1) Achievements.Award("Light upon Light");
        if (record.Use7Faithah > 6) Achievements.Award("Ash Shifa");
        Achievements.AwardIfDue("YOU'RE A QARI");
        Achievements.Save();
    }
}
