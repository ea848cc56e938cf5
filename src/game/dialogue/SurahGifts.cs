namespace Tamrek.Game;

/// <summary>The eight surahs that conversations give.</summary>
public static class SurahGifts
{
    public static IReadOnlyList<SurahGift> All { get; } =
    [
        new("Ayaatun noor", 20, 1.7f, "Rain Town", "Jasoos", ["SpeekJasoos"],
            record => record.isAyaatun = true),
        new("Surah ikhlaas", 40, 3.5f, "FirstTownHall", "SpeekCommander", ["SpeekCommander"],
            record => record.isSurahikhlaas = true),
        new("Surah Falaq", 40, 3.5f, "JinnTownHall", "Jinn", ["SpeekJinnGeneral"],
            record => record.isSurahFalaq = true),
        new("Surah kahf", 23, 2, "Cave", "3 - NAQAB 2 (244)", ["PauseCave"],
            record => record.isSurahkahf = true),
        new("Surah naas", 40, 3.5f, "Snow Camp", "SnowGeneral", ["SpeekSnowGeneral"],
            record => record.isSurahnaas = true),
        new("Surah baqarah", 45, 4, "MainCitySchoolRight", "SHAYKHA", ["SurahBaqarahCollect"],
            record => record.isSurahbaqarah = true),
        new("Surah fatihah", 29, 2.5f, "MainCityMasjid", "Mayor", ["SurahFatihahCollect"],
            record => record.isSurahfatihah = true),
        new("Ayaatul kursi", 33, 3, "Lower Dungeon", "Sorcerer", ["SpeekSorcerer", "SurahKursiCollect"],
            record => record.isAyaatulkursi = true),
    ];

    /// <returns>Whether the speaker's surah is still to be given; nothing if he gives none in this scene.</returns>
    internal static bool? IsDue(string speaker) => Of(speaker) is { } gift
        ? !SurahDataName._instacne.surahdataname.SurahItemNames.Contains(gift.Name)
        : null;

    /// <returns>Whether the speaker is one who gives a surah in this scene. Each is given once.</returns>
    internal static bool GiveIfDue(string speaker)
    {
        if (Of(speaker) is not { } gift)
            return false;
        foreach (var flag in gift.Flags)
            StoryFlags.Set(flag);
        if (!SurahDataName._instacne.surahdataname.SurahItemNames.Contains(gift.Name))
            Give(gift);
        else if (SceneNames.IsInterior(gift.Scene))
            return true;
        PointAtMenu(gift);
        return true;
    }

    static SurahGift? Of(string speaker) =>
        All.FirstOrDefault(each => each.Speaker == speaker && each.Scene == Stage.SceneName);

    static void Give(SurahGift gift)
    {
        var owned = SurahDataName._instacne.surahdataname;
        var totals = SavePlayerData._instacne.totalItems;
        owned.SurahItemNames.Add(gift.Name);
        owned.SurahItems.Add(
            new SurahList(gift.Name, "", gift.Multiplier, gift.Ep, gift.Name == "Ayaatun noor" ? 1 + totals.TotalAaatunNoor : 1));
        gift.Mark(Achievements.Record);
        if (gift.Speaker == "Mayor")
            GiveZamZam();
        SurahDataName._instacne.SetSurahNameData();
        SavePlayerData._instacne.SetPlayerData();
    }

    internal static void AwardIjaza()
    {
        if (Achievements.Record is
            {
                isAyaatun: true, isSurahFalaq: true, isSurahkahf: true, isSurahnaas: true,
                isSurahbaqarah: true, isSurahfatihah: true, isSurahikhlaas: true, isAyaatulkursi: true,
            })
            Achievements.Award("Ijaza");
    }

    /// <summary>Outdoors the pad waits for the player to look; indoors he may walk on at once.</summary>
    static void PointAtMenu(SurahGift gift)
    {
        var pause = ObjectPool._instance.btnPause;
        if (SceneNames.IsInterior(gift.Scene))
            Hints.Start(pause, gift.Speaker is "SHAYKHA" or "Mayor" ? Pulse.Deep : Pulse.A);
        else
            DialogueManager._instance.AwaitHint(pause, Pulse.A);
    }

    /// <summary>
    /// The mayor's water comes with its own record, which heals 10 HP and is priced at 10 Dirhams. The catalogue's, which a
    /// purchase would list, restores 10 EP at 7; no shop sells the water, so in play the item list holds this one.
    /// </summary>
    static void GiveZamZam()
    {
        Stock.Add("Zam Zam", 1);
        ItemDataName._instacne.itemdatalist.AddOnce(new Item
        {
            itemName = "Zam Zam",
            itemDesc = "Increase 10 points x4",
            itemDoes = "A powerful water drawn from an eternal spring, it is whatever it is drunk for!",
            itemCostCurrency = "10D",
            itemHpRewardCount = 10,
            itemIncreaseHP = "+10 HP",
            itemCounter = Stock.Count("Zam Zam"),
            itemCost = 10,
        });
        ItemDataName._instacne.SetItemData();
        Achievements.Award("Holy water");
    }
}
