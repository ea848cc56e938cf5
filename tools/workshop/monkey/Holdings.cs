namespace Tamrek.Workshop;

/// <summary>All that the party has at one moment.</summary>
sealed class Holdings
{
    static readonly CatalogueItem[] Items = [.. ItemCatalogue.All];
    static readonly Dictionary<string, int> Positions = Items.Index().ToDictionary(each => each.Item.Name, each => each.Index);
    static readonly Hero[] Heroes = Enum.GetValues<Hero>();
    static readonly GearSlot[] Slots = Enum.GetValues<GearSlot>();

    /// <summary>The gear that the story gives, and the flag that is set as it does.</summary>
    static readonly Dictionary<string, string> Gifts = new() { ["Bronze Leaf"] = "VillageElder", ["Hunting Bow"] = "ZavozoJoin" };

    /// <summary>Units of each catalogue item, in stock and worn together.</summary>
    readonly int[] units = new int[Items.Length];
    readonly bool[] flags = new bool[PlayerPrefabDataList.Names.Count];
    int dirhams, gems, heroes, keys, surahs, experience;

    /// <summary>Notes what the party has now, none of which may be out of its range.</summary>
    public Holdings Count()
    {
        var state = SavePlayerData._instacne;
        var totals = state.totalItems;
        (dirhams, gems) = (Within("Dirhams", totals.TotalDirhams), Within("Gems", totals.TotalGems));
        (heroes, keys) = (Within("heroes", totals.CntPlayers, 3), Within("keys", totals.CntKey, 3));
        (surahs, experience) = (SurahDataName._instacne.surahdataname.SurahItems.Count, totals.TotalXp);
        for (var i = 0; i < Items.Length; i++)
            units[i] = Within(Items[i].Name, Stock.Count(Items[i].Name));
        for (var i = 0; i < flags.Length; i++)
            flags[i] = PlayerPrefabData._instacne.playerPrefabSave.PrefabList[i].PrefabValue != 0;

        foreach (var hero in Heroes)
        {
            var record = state.Record(hero);
            if (record.Hp < 0 || record.Hp > record.Total_Hp || record.Ep < 0 || record.Ep > record.Total_Ep)
                throw new BrokenRule($"{hero} has {record.Hp}/{record.Total_Hp} HP and {record.Ep}/{record.Total_Ep} EP.");
            foreach (var slot in Slots)
                if (Positions.TryGetValue(Outfit.Worn(hero, slot).Name, out var position))
                    units[position]++;
        }
        return this;
    }

    /// <summary>Playing loses nothing of the story, and gear only ever comes from a shop, paid for, or as a gift.</summary>
    public void MustFollowFrom(Holdings before)
    {
        for (var i = 0; i < flags.Length; i++)
            if (before.flags[i] && !flags[i])
                throw new BrokenRule($"The story flag {PlayerPrefabDataList.Names[i]} was lost.");
        if (heroes < before.heroes || keys < before.keys || surahs < before.surahs || experience < before.experience)
            throw new BrokenRule($"The party went from {before} to {this}.");

        var price = 0;
        for (var i = 0; i < Items.Length; i++)
        {
            if (units[i] == before.units[i] || !Items[i].IsGear)
                continue;
            var given = Gifts.TryGetValue(Items[i].Name, out var flag) && Has(flag) && !before.Has(flag) ? 1 : 0;
            var bought = units[i] - before.units[i] - given;
            price += bought * Items[i].Price;
            if (bought < 0 || price > before.dirhams - dirhams)
                throw new BrokenRule($"{Items[i].Name} went from {before.units[i]} to {units[i]}, "
                    + $"and Dirhams from {before.dirhams} to {dirhams}.");
        }
    }

    /// <summary>
    /// Where the party only walks, changes gear, saves and shops, as between kills: it loses nothing, and the Dirhams that it
    /// has spent are the price of exactly the food and gear that it has gained.
    /// </summary>
    public void MustBePaidFor(Holdings before)
    {
        MustFollowFrom(before);
        var (price, gained) = (0, new List<string>());
        for (var i = 0; i < Items.Length; i++)
        {
            var given = Gifts.TryGetValue(Items[i].Name, out var flag) && Has(flag) && !before.Has(flag) ? 1 : 0;
            var bought = units[i] - before.units[i] - given;
            if (bought < 0)
                throw new BrokenRule($"{Items[i].Name} went from {before.units[i]} to {units[i]}.");
            if (bought == 0)
                continue;
            price += bought * Items[i].Price;
            gained.Add($"{bought} {Items[i].Name}");
        }
        if (before.dirhams - dirhams != price || gems != before.gems)
            throw new BrokenRule($"Dirhams went from {before.dirhams} to {dirhams} and Gems from {before.gems} to {gems}, "
                + $"for [{string.Join("; ", gained)}] worth {price} Dirhams.");
    }

    /// <summary>A restart, a kill or a load brings back exactly what there was.</summary>
    public void MustEqual(Holdings other, string when)
    {
        var (now, then) = (Describe().Except(other.Describe()).ToList(), other.Describe().Except(Describe()).ToList());
        if (now.Count + then.Count > 0)
            throw new BrokenRule($"The party had [{string.Join("; ", then)}] {when}, and has [{string.Join("; ", now)}].");
    }

    public override string ToString() =>
        $"{heroes} heroes, {keys} keys, {surahs - 1} surahs, {experience} XP, {dirhams} Dirhams, {gems} Gems";

    static int Within(string what, int count, int most = int.MaxValue) =>
        count >= 0 && count <= most ? count : throw new BrokenRule($"The party has {count} {what}.");

    bool Has(string flag) => flags[PlayerPrefabDataList.Names.ToList().IndexOf(flag)];

    IEnumerable<string> Describe() =>
        PlayerPrefabDataList.Names.Where((_, i) => flags[i]).Concat(Items.Select((item, i) => $"{units[i]} {item.Name}"))
            .Prepend(ToString());
}
