/*
 * Plays the equipment screen in a running game and checks what it does to the stock, to the gear
 * the heroes wear and to their maximum HP. A typical test launches a party with some items in
 * stock, opens the screen, picks an item's popup, presses hero and slot buttons, then confirms or
 * leaves. Slot presses stay provisional until the confirm. Results come from the texts on screen
 * and from the state shared through `State`, `Stock` and `Outfit`.
 */
using static Tamrek.Tests.Armoury;

namespace Tamrek.Tests;

public class EquipmentTests
{
    [Fact]
    public void TheListShowsWhatIsOwnedEachTimeItOpens()
    {
        using var game = Launch(heroes: 1);
        game.OpenEquipment();
        Assert.False(game.CanPress("btnEquip"));
        game.Hold(Key.Escape);

        // The stock changes while the screen is closed, so the second opening has to read it
        // afresh.
        game.Obtain("Sentie", 12);
        game.Obtain("Dhal");
        game.OpenEquipment();
        string[] expected =
        [
            "Sentie", "(12)", "Dhal", "(01)",
            "Top of the range piece of equipment, the best tool for defensive warfare. 50-75% attack reduced.",
        ];
        Assert.All(expected, text => Assert.Contains(text, game.Texts));
        Assert.DoesNotContain("Gurz", game.Texts);

        // Space serves twice: here it opens Sentie's popup, and after a slot press it commits. One
        // of the 12 units then leaves the stock and the list reads (11).
        game.Hold(Key.Space);
        Assert.Contains("Sentie (12)", game.Texts);
        Assert.False(game.CanPress("Zavozo/Primary"));
        game.Press("Tamrek/Secondary");
        game.Hold(Key.Space);
        Assert.Contains("(11)", game.Texts);
    }

    [Theory]
    [InlineData("Tamrek/Primary", "ONLY ZAVOZO CAN USE BOWS.")]
    [InlineData("Laith/Secondary", "ONLY ZAVOZO CAN USE BOWS.")]
    [InlineData("Zavozo/Secondary", "BOWS CAN ONLY BE USED AS PRIMARY WEAPONS.")]
    public void ABowGoesOnlyInZavozosPrimarySlot(string slot, string warning)
    {
        using var game = Launch(heroes: 3, "Buffalo Bow");
        game.OpenEquipment();
        game.OpenPopupFor("Buffalo Bow");
        game.Press(slot);
        Assert.Contains(warning, game.Texts);
        game.Hold(Key.Escape);
        // The text with the name belongs to the popup, so Escape closed just the warning. A count
        // still at 01 shows that the refused press took no unit.
        Assert.Contains("Buffalo Bow (01)", game.Texts);

        game.Press("Zavozo/Primary");
        game.Press("btnConfirm");
        Assert.Equal("Buffalo Bow", State.rahialdata.EquipPrimaryWeaponsName);
    }

    [Theory]
    [InlineData("Sentie", "Primary", 1)]
    [InlineData("Dhal", "Shield", 2)]
    [InlineData("Tunic", "Armour", 2)]
    public void NoMoreIsGivenThanIsInStockAndWeaponsComeBackOneAtATime(string item, string slot, int takenBack)
    {
        using var game = Launch(heroes: 3, item, item);
        game.OpenEquipment();
        // There are two units for three heroes, so the third press finds none left and Laith keeps
        // what he had.
        game.Assign(item, $"Tamrek/{slot}", $"Zavozo/{slot}", $"Laith/{slot}");
        Assert.Equal(0, Stock.Count(item));
        Assert.NotEqual(item, Outfit.Worn(Hero.Laith, Enum.Parse<GearSlot>(slot)).Name);

        // Pressing a slot that already holds the item takes it back. With both wearers pressed in
        // one visit, shields and armour return 2 units but weapons just 1.
        game.Assign(item, $"Tamrek/{slot}", $"Zavozo/{slot}");
        Assert.Equal(takenBack, Stock.Count(item));
    }

    [Theory]
    [InlineData("Tunic", 9)]
    [InlineData("Chainmail", 15)]
    [InlineData("Steel breast plate", 27)]
    [InlineData("Cuirass", 35)]
    [InlineData("Gomlek plated", 47)]
    [InlineData("Dragon scale", 100)]
    public void ArmourRaisesTheMaximumOnlyWhileItIsWorn(string armour, int bonus)
    {
        using var game = Launch(heroes: 1, armour);
        game.Equip(armour, Hero.Tamrek);
        Assert.Equal((47, 47 + bonus), (State.tamreshdata.Hp, State.tamreshdata.Total_Hp));

        // HP is filled to the raised maximum so that taking the armour off has to cut it too: with
        // Tunic from 56/56 to 47/47.
        State.tamreshdata.Hp = State.tamreshdata.Total_Hp;
        game.OpenEquipment();
        game.Assign(armour, "Tamrek/Armour");
        Assert.Equal((47, 47), (State.tamreshdata.Hp, State.tamreshdata.Total_Hp));
    }

    [Fact]
    public void ReplacedGearReturnsToStockAndTheChangeIsSaved()
    {
        // The last three items go to the same slots as the first three, in the same order, so the
        // first three must come back to stock.
        string[] items = ["Sentie", "Oak shield", "Tunic", "Tongi Axe", "Dhal", "Chainmail"];
        using var game = Launch(heroes: 1, items);
        foreach (var item in items) game.Equip(item, Hero.Tamrek);
        game.Kill();

        var tamrek = State.tamreshdata;
        // This and the checks below read the state after the kill, so the values must have been
        // saved by then.
        Assert.Equal([1, 1, 1, 0, 0, 0], items.Select(Stock.Count));
        Assert.Equal(("Tongi Axe", "Dhal", "Chainmail"),
            (tamrek.EquipPrimaryWeaponsName, tamrek.EquipShieldName, tamrek.EquipArmorName));
        Assert.Equal(["DefaultWeapons", "Tongi Axe", "Dhal", "Chainmail"],
            [.. tamrek.GetPrimaryWeapons, .. tamrek.GetShield, .. tamrek.GetArmor]);
        // Chainmail gives 47 + 15 = 62; the 9 of the replaced Tunic must be gone.
        Assert.Equal(62, tamrek.Total_Hp);
    }

    [Fact]
    public void TheHeroTakesUpCommittedGearAtOnce()
    {
        using var game = Launch(heroes: 3, "Sentie", "Gurz", "Dhal", "Tunic");
        game.Equip("Sentie", Hero.Laith, secondary: true);
        foreach (var item in new[] { "Gurz", "Dhal", "Tunic" }) game.Equip(item, Hero.Laith);

        var laith = HeroStats.Of(Hero.Laith);
        Gear?[] held =
            [laith.GetEquipedWeapon(), laith.GetEquipedWeaponSecondary(), laith.GetEquipedShield(), laith.GetEquipedArmor()];
        // Sentie comes second although it was equipped first, because it went to the secondary
        // slot. An empty slot would give null and fail the comparison.
        Assert.Equal(["Gurz", "Sentie", "Dhal", "Tunic"], held.Select(gear => gear?.name));
    }

    [Fact]
    public void APopupLeftOpenAsTheSceneEndsIsGoneWithItsChanges()
    {
        using var game = Launch(heroes: 1, "Sentie");
        game.OpenEquipment();
        game.OpenPopupFor("Sentie");
        game.Press("Tamrek/Primary");
        // The scene changes with the only unit provisionally given to Tamrek, so the next popup
        // must start at 01 again.
        game.Open("Village");

        game.OpenEquipment();
        game.OpenPopupFor("Sentie");
        Assert.Contains("Sentie (01)", game.Texts);
    }

    [Fact]
    public void TheVillageGuideLeadsFromButtonToButtonOnce()
    {
        using var game = new Playing();
        game.Open("Village");
        game.Goto("oldman");
        game.WaitUntil(() => game.IsTalking);
        game.FinishTalk();

        string[] steps = ["btnEquip", "Tamrek/Primary", "btnConfirm"];
        game.OpenEquipment();
        foreach (var step in steps)
        {
            // Exactly one object may pulse at a time, and it must be the button to press next.
            Assert.EndsWith(step, Assert.Single(Pulsing()).Path);
            game.Press(step);
        }
        Assert.Equal("Bronze Leaf", State.tamreshdata.EquipPrimaryWeaponsName);
        Assert.Empty(Pulsing());

        // The second pass presses the same buttons, now with nothing pulsing after any of them.
        game.Open("Village");
        game.OpenEquipment();
        foreach (var step in steps)
        {
            game.Press(step);
            Assert.Empty(Pulsing());
        }

        static IEnumerable<SceneObject> Pulsing() => Stage.Everything.Where(Tween.IsMoving);
    }
}
