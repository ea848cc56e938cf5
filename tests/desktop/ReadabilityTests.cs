/*
 * Walks the game through its menu tabs, hero screens, a battle and the bazaar at one window size
 * per case, and measures the type on each. Look does the measuring and gathers offenders in one
 * set, so a single failure names them all.
 */
using Tamrek.Desktop;

namespace Tamrek.Tests;

/// <summary>No window that the game lets itself be given draws the interface so small that its type cannot be read.</summary>
public sealed class ReadabilityTests : MenuTest
{
    /// <summary>The smallest type that reads comfortably, in window pixels.</summary>
    const float SmallestPixels = 12;

    static readonly (int Width, int Height) Least = Options.SmallestWindow;

    /// <summary>
    /// The extremes are a least window made four times as high or six times as wide, where one side
    /// alone limits the zoom.
    /// </summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { Least.Width, Least.Height }, { Least.Width, Least.Height * 4 }, { Least.Width * 6, Least.Height }, { 1280, 720 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryTextOfTheMenuTheBazaarAndABattleIsDrawnLargeEnoughToRead(int width, int height)
    {
        game.Runtime.Display.Pixels = new Vector2(width, height);
        var small = new SortedSet<string>();
        void Look(string screen)
        {
            // A step comes first, so that the interface has taken in the new screen before it is
            // measured.
            game.Step();
            var zoom = game.Runtime.Display.Zoom;
            // Transparent elements and those wholly clipped away are passed over. At a zoom of
            // 0.5, type of 22 comes to 11 pixels and is listed; 24 comes to 12 and passes.
            foreach (var element in game.Runtime.Interface.Arrange().Where(each => each.Opacity > 0 && each.Bounds.Overlaps(each.Clip)))
                if (element.Object.Get<UiText>() is { Enabled: true, Text.Length: > 0 } text && text.FontSize * zoom < SmallestPixels)
                    small.Add($"{screen}: {element.Object.Path} at {text.FontSize * zoom:0.#} px");
        }

        foreach (var tab in (string[])["Items", "Weapon", "Achievements", "Party"])
        {
            game.CloseMenu();
            OpenTab(tab);
            Look(tab);
        }
        // Party comes last in the loop because the presses here go on from that tab.
        game.Press("Heroes/Tamrek");
        Look("status");
        game.Press("skillTreeButton");
        Look("skills");
        game.CloseMenu();

        game.StartBattle("battle-latasteviper");
        game.Wait(1);
        Look("battle");
        game.Open("MainCityBazzar");
        Stage.Find<ItemToSell>()!.buyMenu.Show();
        Look("bazaar");
        Assert.True(small.Count == 0, string.Join("\n", small));
    }
}
