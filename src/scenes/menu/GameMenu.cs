/*
 * Puts together the game menu, with its header, tabs, pages, popups and footer, and keeps it alive
 * from scene to scene. A scene calls In, which finds the menu or builds it, ties its closing to
 * the end of that scene and returns the parts that the scene needs. The constructor builds in a
 * fixed order: window, nav and tabs must be set before Page and Tab use them, and the pages must
 * exist before ImageManagerUI and the parts record take pieces of them. Popups collect in
 * tabs.Popups, some added here and some by the pages.
 */
namespace Tamrek.Scenes;

/// <summary>The game menu: a column of tabs beside the open page, under the party's purse. It is built once in a run.</summary>
public sealed class GameMenu : SceneComponent
{
    /// <summary>Where a page lies in the window, which is 1920×1080 whatever the shape of the screen.</summary>
    static readonly Place PageArea = Place.Fill(410, 160, 70, 66);

    readonly SceneObject frame, window, nav;
    readonly MenuTabs tabs;
    readonly GameMenuParts parts;

    GameMenu(SceneObject holder)
    {
        frame = holder.Veil("Frame");
        window = frame.Add("Window", Place.At(Anchor.Centre, 0, 0, 1920, 1080));
        window.Panel("Panel", Place.Fill(22, 22, 22, 14));
        // Six tabs of 91 with five gaps of 8 make 546 + 40 = 586, which is the nav's height, so a
        // seventh tab needs lower rows or a taller nav.
        nav = frame.Add("LeftNav", Place.At(Anchor.Centre, -730, -57, 320, 586))
            .With(new UiLayout { RowHeight = 91, Spacing = 8 });
        tabs = frame.Attach(new MenuTabs { Title = BuildHeader() });

        // Tabs stand in the nav in the order of these calls, and pages enter tabs.Pages in the
        // same order, so Party comes first in both.
        var party = PartyPage.Build(Page("Party", "Party", "party").Page, frame, tabs);
        var (itemStrip, giveCards) = ItemsPage.Build(Page("Items", "Items", "bag").Page, frame, tabs);
        var (equipmentPage, weaponTab) = Page("Weapon", "Equipment", "sword");
        var equipment = EquipmentPage.Build(equipmentPage, frame);
        var (surahPage, surahTab) = Page("Surah", "Surahs", "book");
        var (map, achievements) = (MapScreen.Build(frame), AchievementsScreen.Build(frame));
        // Map and Achievements open popups and not pages, so they use Tab alone and get neither an
        // entry in tabs.Pages nor a mark for the open page.
        var mapTab = Tab("Map", "Map", "map");
        Tab("Achievements", "Achievements", "trophy").OnClick(achievements.Show);
        tabs.Popups.AddRange([map, achievements]);

        weaponTab.Presses("btnWeapon");
        surahTab.Presses("btnSurah");
        var mapGate = mapTab.Object.Attach(new btninteractable());
        mapTab.Presses("btnMap").OnClick(() => mapGate.btnClick("btnMap"));
        BuildFooter();

        frame.Attach(new ImageManagerUI
        {
            Items_1 = party,
            Items_2 = itemStrip,
            Items_3 = giveCards,
            Items_4 = SurahPage.Build(surahPage),
            Items_5 = HeroSlots.Badges(window, Place.At(Anchor.TopLeft, 70, 72, 320, 102)),
            img_player = HeroSlots.Portrait(null),
            Player_spt = [HeroSlots.Portrait(Hero.Zavozo), HeroSlots.Portrait(Hero.Laith)],
            surahTab = surahTab,
        });
        parts = new(frame, map, surahTab.Object, mapTab.Object, weaponTab.Object,
            equipment.EquipButton, equipment.PrimaryWeaponButton, equipment.PrimaryYesButton);
    }

    /// <summary>
    /// Read afresh at each press, since the footer's handlers call it from lambdas. A hub stored
    /// while the menu was being built could be out of date in a later scene.
    /// </summary>
    static btnClickEvents Hub => btnClickEvents._instance;

    /// <summary>Gives a scene the menu, which is closed again when the scene ends.</summary>
    public static GameMenuParts In(SceneObject root)
    {
        // Later scenes find the menu because Build keeps its holder across scenes; without that
        // each scene would build another.
        var menu = Stage.Find<GameMenu>() ?? Build();
        // The closer hangs on the scene's own root, so it ends with the scene while the menu lives
        // on. Each scene therefore has to call In for itself.
        root.Add("MenuCloser").Attach(new WhenSceneEnds(menu.LeaveScene));
        return menu.parts;
    }

    static GameMenu Build()
    {
        var holder = new SceneObject("GameMenu").With(new UiCanvas { Order = Skin.MenuOrder });
        var menu = holder.Attach(new GameMenu(holder));
        holder.KeepAcrossScenes();
        return menu;
    }

    void LeaveScene()
    {
        frame.Hide();
        // The tree is a child of the lasting frame, so hiding the frame alone would carry it, and
        // the points assigned on it, into the next scene.
        SkillTreeScreen.Discard(frame);
    }

    /// <returns>The title of the open page.</returns>
    UiText BuildHeader()
    {
        window.RoundButton("btn-close", Place.At(Anchor.TopRight, -66, 58, 92, 92), "close", ButtonRole.Close)
            .OnClick(frame.Hide);
        CurrencyBars.AddTo(window, Place.At(Anchor.TopRight, -176, 66, 600, 76));
        var keys = window.Panel("Keys", Place.At(Anchor.TopRight, -792, 66, 190, 76), "plate");
        keys.Image("Icon", Place.At(Anchor.Left, 16, 0, 64, 64), "items/key");
        var held = keys.Label("Count", Place.Fill(80, 8, 24, 8), "", 36, bold: true);
        keys.Attach(new WhenShown(() => held.Text = SavePlayerData._instacne.totalItems.CntKey.Text() + "/3"));
        return window.Label("Title", Place.At(Anchor.TopLeft, 420, 62, 480, 84), "", 58, Skin.Gold, Anchor.Left, bold: true);
    }

    void BuildFooter()
    {
        var footer = window.Add("Footer", Place.At(Anchor.BottomLeft, 70, -66, 320, 232));
        footer.Image("Divider", Place.Across(0, 24), "ui/divider");
        footer.Button("btnSaveGame", Place.Across(38, 92), "Save Game", ButtonLook.Gold, size: 36)
            .OnClick(() => Hub.btnSaveGame());
        footer.Button("btnMainMenu", Place.At(Anchor.BottomLeft, 0, 0, 224, 92), "Main Menu", ButtonLook.Red, size: 30)
            .OnClick(() => Hub.btnMainMenu());
        footer.SoundButton("btnSoundMenu", Place.At(Anchor.BottomRight, 0, -2, 90, 90));
    }

    (SceneObject Page, UiButton Tab) Page(string name, string title, string glyph)
    {
        // Pages start hidden until tabs.Open is called. The area left to each is 1920 - 410 - 70 =
        // 1440 wide and 1080 - 160 - 66 = 854 high.
        var page = window.Add(name + "Page", PageArea, shown: false);
        var tab = Tab(name, title, glyph).OnClick(() => tabs.Open(page));
        // The mark covers the whole tab, so it repeats the title and glyph, in teal. A change to
        // the tab's wording has to reach both, which is why WriteTab serves them alike.
        var mark = tab.Object.Panel("Open", Place.Fill(), "tab-active", shown: false);
        WriteTab(mark, title, glyph, Skin.Teal);
        tabs.Pages.Add(new(title, page, mark));
        return (page, tab);
    }

    UiButton Tab(string name, string title, string glyph)
    {
        var tab = nav.Panel(name, Place.Fill(), "button").Attach(new UiButton { Faces = Skin.Faces("button") });
        WriteTab(tab.Object, title, glyph, Skin.Cream);
        return tab;
    }

    static void WriteTab(SceneObject tab, string title, string glyph, Colour colour)
    {
        tab.Image("Glyph", Place.At(Anchor.Left, 26, -3, 48, 48), "ui/glyph-" + glyph).Tint = colour;
        tab.Label("Text", Place.Fill(84, 8, 18, 14), title, 32, colour, Anchor.Left, bold: true);
    }
}
