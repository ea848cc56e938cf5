/*
 * Writes scripts that bring the game to chosen moments of a battle, where the gallery takes its
 * picture. The two saved states are each made once, by changing a throwaway game and turning its
 * store into set lines. Those lines must come before the open that starts the battle, and the
 * shared steps for choosing and attacking follow it.
 */
namespace Tamrek.Workshop;

/// <summary>The gallery's moments of a battle, with the saved state that each needs.</summary>
static class BattleScreens
{
    /// <summary>
    /// Leaves Tamrek picked, so that a script can go on with Attack, Bag or Recite.
    /// </summary>
    const string Choosing = "wait 1;press btnFight;wait 0.1;press Tamrek/btnHero;wait 0.2";

    /// <summary>A party of three, late in the story.</summary>
    static readonly string Veterans = GalleryScreens.Saved(game =>
    {
        game.Muster(3, level: 34, "Tabaar Axe", shield: "Dhal", armour: "Gomlek plated");
        game.SetHp(Hero.Tamrek, 148);
        // Counts fall down the list: the first food gets 12, the second 11, and a thirteenth would
        // get 0.
        foreach (var (index, food) in ItemCatalogue.All.Where(item => item.Kind == ItemKind.Food).Index())
            game.Pack(food.Name, 12 - index);
        game.Learn("Ayaatun noor", 1.7f, 20);
        game.Learn("Surah ikhlaas", 3.5f, 40);
        game.Learn("Surah kahf", 2, 23);
    });

    /// <summary>Two strikes end the practice battle, and their experience is enough for a level.</summary>
    static readonly string Winning = GalleryScreens.Saved(_ => SavePlayerData._instacne.totalItems.TotalXp = 420)
        + $";open battle-test;{Choosing};press Attack;hold Space 7;press Tamrek/btnHero;press Attack;hold Space 0.1";

    /// <summary>
    /// battle-victory and battle-level-up share one script and differ only in the last wait, 4
    /// against 5.5.
    /// </summary>
    public static (string Name, string Script)[] All =>
    [
        ("battle-turn", "open battle-boar;wait 1;press btnFight;wait 0.3"),
        ("battle-choice", $"open battle-dog;{Choosing}"),
        ("battle-target", $"{Veterans};open battle-alligator;{Choosing};{AttackAndPass("Zavozo")};press Attack;wait 0.3"),
        ("battle-bag", $"{Veterans};open battle-wolf;{Choosing};press Bag;wait 0.3"),
        ("battle-warning", $"open battle-dog;{Choosing};press Bag;wait 0.1;press Bread/Eat;wait 0.5"),
        ("battle-recite", $"{Veterans};open battle-sorcerer;{Choosing};press Recite;wait 0.3"),
        ("battle-light", $"{Veterans};open battle-sorcerer;{Choosing};press Recite;press Surah kahf;hold Space 0.1;"
            + $"press Zavozo/btnHero;{AttackAndPass("Laith")};press Attack;hold Space 1.8"),
        ("battle-strike", $"{Veterans};open battle-jinn;{Choosing};{AttackAndPass("Zavozo")};{AttackAndPass("Laith")};"
            + "press Attack;hold Space 1.8"),
        ("battle-blow", $"open battle-bandit;{Choosing};press Attack;hold Space 4.7"),
        ("battle-victory", $"{Winning};wait 4"),
        ("battle-level-up", $"{Winning};wait 5.5"),
        ("battle-game-over", $"open battle-yabunon;{Choosing};press Attack;hold Space 6"),
    ];

    /// <summary>
    /// Needs a hero already picked: after Choosing, passing "Zavozo" makes Tamrek attack and leaves
    /// Zavozo picked.
    /// </summary>
    static string AttackAndPass(string next) => $"press Attack;hold Space 0.1;press {next}/btnHero";
}
