/*
 * Pairs the name of each shop or store screen with the script that brings it up. The constants
 * build on one another, so a change to an early one carries into the later scripts.
 */
namespace Tamrek.Workshop;

/// <summary>The gallery's screens of a bazaar and of the currency store.</summary>
static class ShopScreens
{
    const string Inside = "open Bazar RainTown;wait 0.5";
    const string List = $"{Inside};goto Shop keeper;wait 0.5;hold Space 0.1;hold Space 0.1;hold Space 0.1;hold Space 0.1";
    const string Checkout = $"{List};press False edged sabre;press Plus";
    const string Packs = $"{Checkout};press OkButton";
    const string Sheet = $"{Packs};press Pile Of Dirhams";

    /// <summary>
    /// The gems script branches off at Inside, without the talk to the shopkeeper.
    /// </summary>
    public static (string Name, string Script)[] All =>
    [
        ("shop-list", List),
        ("shop-checkout", Checkout),
        ("store-dirhams", Packs),
        ("store-gems", $"{Inside};hold Escape 0.1;press GemsBar;wait 1"),
        ("store-sheet", Sheet),
        ("store-message", $"{Sheet};press Buy"),
    ];
}
