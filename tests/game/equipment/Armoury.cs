namespace Tamrek.Tests;

/// <summary>Sets a party up for the equipment tests.</summary>
static class Armoury
{
    public static SavePlayerData State => SavePlayerData._instacne;

    /// <summary>A party in the Village that has obtained the items, one unit for each time that a name is given.</summary>
    public static Playing Launch(int heroes, params string[] items)
    {
        var game = new Playing();
        // The Village keeps its pause button hidden until the elder has spoken.
        StoryFlags.Set("VillageElder");
        game.Open("Village");
        game.Wait(0.3);
        State.totalItems.CntPlayers = heroes;
        foreach (var item in items) game.Obtain(item);
        return game;
    }

    /// <summary>On the page: opens the item's popup, presses the slots and confirms.</summary>
    public static void Assign(this Playing game, string item, params string[] slots)
    {
        game.OpenPopupFor(item);
        foreach (var slot in slots) game.Press(slot);
        game.Press("btnConfirm");
    }
}
