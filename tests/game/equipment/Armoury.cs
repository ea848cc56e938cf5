namespace Tamrek.Tests;

/// <summary>Sets a party up for the equipment tests.</summary>
static class Armoury
{
    public static SavePlayerData State => SavePlayerData._instacne;

    /// <summary>A party in the world that has obtained the items, one unit for each time that a name is given.</summary>
    public static Playing Launch(int heroes, params string[] items)
    {
        var game = new Playing();
        game.Scenes.Add("Armoury", root =>
        {
            Holders.AddTo(root);
            var frame = root.Canvas("Canvas", 0);
            var page = frame.Add("Page", Place.At(Anchor.Centre, 0, 0, 1400, 800), shown: false);
            frame.Button("btnPause", Place.At(Anchor.TopLeft, 0, 0, 200, 80), "Menu");
            frame.Button("btnWeapon", Place.At(Anchor.TopLeft, 0, 100, 200, 80), "Gear").OnClick(page.Show);
            frame.Button("btnClose", Place.At(Anchor.TopLeft, 0, 200, 200, 80), "Close", role: ButtonRole.Close).OnClick(page.Hide);
            EquipmentPage.Build(page, frame);
        });
        game.Open("Armoury");
        State.totalItems.CntPlayers = heroes;
        foreach (var item in items) Obtain(item);
        return game;
    }

    public static void Obtain(string item)
    {
        Stock.Add(item, 1);
        WeaponDataName._instacne.AddName(item);
        WeaponDataName._instacne.SetWeaponNameData();
        State.SetPlayerData();
    }

    public static void OpenPage(this Playing game)
    {
        game.Press("btnPause");
        game.Press("btnWeapon");
    }

    /// <summary>On the page: opens the item's popup, presses the slots and confirms.</summary>
    public static void Assign(this Playing game, string item, params string[] slots)
    {
        game.OpenPopupFor(item);
        foreach (var slot in slots) game.Press(slot);
        game.Press("btnConfirm");
    }
}
