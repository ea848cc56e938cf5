/*
 * Plays random series of visits to the equipment screen and checks that units in stock plus units
 * worn equal the units obtained. `Visits` generates them, and `Play` runs a series in one game
 * while keeping its own tally of what was obtained. After each visit, and again after the game is
 * killed, `AssertNothingMadeOrLost` compares that tally with the game.
 */
using CsCheck;
using static Tamrek.Tests.Armoury;

namespace Tamrek.Tests;

public class StockConservationTests
{
    static readonly string[] Items = ["Sentie", "Gurz", "Hunting Bow", "Oak shield", "Dhal", "Tunic", "Cuirass"];

    /// <summary>
    /// The order is fixed, so an index here and the same index in the result of `Worn` mean the
    /// same slot.
    /// </summary>
    static readonly (Hero Hero, GearSlot Slot)[] Slots =
        [.. Enum.GetValues<Hero>().SelectMany(hero => Enum.GetValues<GearSlot>().Select(slot => (hero, slot)))];

    /// <summary>Perhaps buy the item; then open its popup, press some slots, and commit or close.</summary>
    static readonly Gen<Visit> Visits =
        Gen.Select(Gen.Int[0, Items.Length - 1], Gen.Bool, Gen.Int[0, 5].Array[0, 4], Gen.Int[0, 3], (item, buys, presses, end) =>
            new Visit(Items[item], buys, presses, Commits: end > 0));

    /// <summary>
    /// The game's state is static, so samples must not overlap; hence the single thread.
    /// </summary>
    [Fact]
    public void StockAndWornAlwaysAddUpToWhatWasObtained() => Visits.Array[1, 16].Sample(Play, iter: 30, threads: 1);

    static void Play(Visit[] visits)
    {
        var obtained = Items.ToDictionary(item => item, _ => 1);
        using var game = Launch(heroes: 3, Items);
        game.OpenEquipment();
        foreach (var visit in visits)
        {
            if (visit.Buys)
            {
                game.Obtain(visit.Item);
                obtained[visit.Item]++;
            }
            // HP is filled before each visit so that removing armour always has points to cut.
            foreach (var record in State.Party.Select(State.Record)) record.Hp = record.Total_Hp;

            var before = Worn();
            Edit(game, visit);
            if (visit.Commits) game.Press("btnConfirm");
            else game.Hold(Key.Escape);

            // A slot changes only by a commit, and only if that visit pressed it: nothing is left over from an earlier one.
            var changed = Slots.Where((_, index) => Worn()[index] != before[index]);
            // The check goes one way: a pressed slot may stay unchanged, for instance when the
            // stock is empty. A closed visit allows no change.
            Assert.Empty(changed.Except(visit.Commits ? visit.Pressed : []));
            AssertNothingMadeOrLost(obtained);
        }

        game.Kill();
        AssertNothingMadeOrLost(obtained);
    }

    static void Edit(Playing game, Visit visit)
    {
        game.OpenPopupFor(visit.Item);
        foreach (var (hero, slot) in visit.Pressed)
        {
            game.Press($"{hero}/{slot}");
            if (game.CanPress("Warning_Msg/Image/btnOk")) game.Hold(Key.Space);
        }
    }

    static void AssertNothingMadeOrLost(Dictionary<string, int> obtained)
    {
        foreach (var (item, units) in obtained)
        {
            // Without the range a negative stock could hide a unit too many: -1 in stock and 2
            // worn still add up to 1.
            Assert.InRange(Stock.Count(item), 0, units);
            Assert.Equal(units, Stock.Count(item) + Worn().Count(name => name == item));
        }
        foreach (var hero in State.Party)
        {
            Assert.Equal(47 + Outfit.Worn(hero, GearSlot.Armour).Hp, State.Record(hero).Total_Hp);
            Assert.InRange(State.Record(hero).Hp, 47, State.Record(hero).Total_Hp);
        }
    }

    static string[] Worn() => [.. Slots.Select(each => Outfit.Worn(each.Hero, each.Slot).Name)];

    sealed record Visit(string Item, bool Buys, int[] Presses, bool Commits)
    {
        GearSlot[] Offered => Outfit.SlotsFor(ItemCatalogue.Find(Item)!.Kind);

        /// <summary>
        /// One number encodes hero and slot. Press 4 means hero 4 % 3 = 1 and slot index 4 / 3 = 1,
        /// which wraps to 0 for an item with a single slot.
        /// </summary>
        public (Hero, GearSlot)[] Pressed =>
            [.. Presses.Select(press => ((Hero)(press % 3), Offered[press / 3 % Offered.Length]))];
    }
}
