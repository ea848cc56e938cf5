/*
 * Builds the equipment page and the three popups that belong to it. One WeaponsItems component is
 * the shared state: Build gives it the card and the outfit lines, AddRows fills its rows and "None
 * yet" lines, and GearPopup registers a popup in it for each item kind. A click on a row reports
 * the item's name to that component, and the Equip button calls its OpenPopup. All of this must be
 * in place before the page is shown. The result names the three buttons for the guide, one on the
 * page and two inside the weapon popup.
 */
namespace Tamrek.Scenes;

/// <summary>The game menu's equipment page: the list on the left, the picked item and who wears what on the right.</summary>
public static class EquipmentPage
{
    const string NothingOwned = "You own no equipment yet.\nBazaars sell weapons, shields and armour.";
    const float ListShare = 0.53f;
    /// <summary>
    /// Must hold the outfit table: a 40 heading, three lines of 106 and three gaps of 6 make 376,
    /// and the margins of 12 above and below bring it to 400.
    /// </summary>
    const float OutfitsHeight = 410;

    static readonly Colour PickedTint = Colour.Hex(0xffd978);

    /// <summary>
    /// Sets the column order for both the headings and every hero's line, so the two stay matched.
    /// </summary>
    static readonly GearSlot[] Slots = Enum.GetValues<GearSlot>();

    /// <summary>
    /// The order of the sections in the list; an item whose kind is missing here gets no row.
    /// </summary>
    static readonly (ItemKind Kind, string Title)[] Sections =
        [(ItemKind.Weapon, "Weapons"), (ItemKind.Shield, "Shields"), (ItemKind.Armour, "Armour")];

    /// <param name="frame">What the popups cover.</param>
    public static EquipmentHints Build(SceneObject page, SceneObject frame)
    {
        // The list reads the records as soon as it is shown, so it stays hidden until it is whole.
        var screen = page.Add("Equipment", shown: false);
        var side = screen.Add("Side", Place.Between(ListShare, 0, 1, 1)).Add("Cards", Place.Fill(12, 0, 0, 0));
        var card = side.Panel("Picked", Place.Fill(0, 0, 0, OutfitsHeight + 12), "card-parchment");
        var details = card.Add("Details");
        var outfits = side.Panel("Outfits", Place.AcrossBottom(0, OutfitsHeight), "card-teal");
        var list = screen.Attach(new WeaponsItems
        {
            Card = Card(details),
            Details = details,
            NothingPicked = card.Label("Nothing", Place.Fill(60), NothingOwned, 34, Skin.Brown).Object,
            HeroLines = Outfits(outfits),
        });
        AddRows(screen.Panel("List", Place.Between(0, 0, ListShare, 1), "inset"), list);

        var equip = details.Button(
            "btnEquip", Place.At(Anchor.BottomRight, -26, -20, 280, 88), "Equip", ButtonLook.Gold, ButtonRole.Main);
        // The lambda reads _instance at the click, so that object need not exist while the page is
        // being built.
        equip.OnClick(list.OpenPopup).OnClick(() => btnClickEvents._instance.btnClick("btnEquip"));
        var (weapons, shields, armours) = (new WeaponsSelection(), new ShieldSelection(), new ArmorSelection());
        // Only the weapon popup's panel is kept, because the guide points into it. Each selection
        // is passed with its own two methods: one runs when a slot is pressed, the other on
        // Confirm.
        var guided = GearPopup.Build(frame, list, weapons, weapons.btnGiveWeapons, weapons.UseWeapons);
        GearPopup.Build(frame, list, shields, shields.btnGiveShields, shields.UseShields);
        GearPopup.Build(frame, list, armours, armours.btnGiveArmors, armours.UseArmors);
        screen.Show();
        // These paths follow the object names that GearPopup makes from the hero and the slot, so
        // a renamed card, slot or confirm button breaks the lookup.
        return new(equip.Object, guided.Child("Heroes/Tamrek/Primary"), guided.Child("btnConfirm"));
    }

    /// <summary>
    /// Rows join AllWeaponItems section by section, in catalogue order within each. The title's
    /// glyph comes from the kind's first slot, so each kind listed needs at least one.
    /// </summary>
    static void AddRows(SceneObject panel, WeaponsItems list)
    {
        var rows = panel.ScrollList("WeaponItems", Place.Fill(12), new UiLayout { Spacing = 6 });
        foreach (var (kind, text) in Sections)
        {
            var title = rows.Add(text, Place.Across(0, 56));
            title.Image("Glyph", Place.At(Anchor.Left, 12, 0, 42, 42), GearWidgets.Glyph(Outfit.SlotsFor(kind)[0]))
                .Tint = Skin.Gold;
            title.Label("Text", Place.Fill(68, 0, 0, 0), text, 34, Skin.Gold, Anchor.Left, bold: true);
            list.NoneOwned[kind] = rows.Add("No" + text, Place.Across(0, 52));
            list.NoneOwned[kind].Label("Text", Place.Fill(68, 0, 0, 12), "None yet", 28, Skin.Mist, Anchor.Left);
            foreach (var item in ItemCatalogue.All.Where(item => item.Kind == kind))
                list.AllWeaponItems.Add(Row(rows, item, list));
        }
    }

    static EquipmentRow Row(SceneObject rows, CatalogueItem item, WeaponsItems list)
    {
        // An item with its own list text gets a taller row: after the margins and the name, 66 is
        // left for the description instead of 38.
        var row = rows.Panel(item.Name, Place.Across(0, item.ListText == null ? 100 : 128), "card-parchment");
        row.Attach(new UiButton()).OnClick(() => list.btnClicks(item.Name));
        var picked = row.Highlight("Picked");
        picked.Image("Tint", Place.Fill(6), "ui/card-parchment").Tint = PickedTint;
        row.Image("Icon", Place.At(Anchor.Left, 22, 0, 72, 72), item.Icon);

        var body = row.Add("Body", Place.Fill(108, 10, 26, 10));
        body.Label("Text", Place.Across(0, 44), item.Name, 31, Skin.Ink, Anchor.Left, bold: true);
        body.Label("weapon_des", Place.Fill(0, 42, 0, 0), item.ListText ?? item.Ability, 25, Skin.Brown, Anchor.TopLeft);
        var counter = body.Label(
            "txtCounter", Place.At(Anchor.TopRight, 0, 0, 76, 44), "", 31, Skin.Teal, Anchor.Right, bold: true);

        // Three faces of 44 fill the 132 exactly, and the shift of 78 keeps them clear of the
        // counter, which is 76 wide. The faces are stored in the order of the Hero values.
        var wearers = body.Add("Wearers", Place.At(Anchor.TopRight, -78, 0, 132, 44))
            .With(new UiLayout { Columns = 3, CellWidth = 44, RowHeight = 44 });
        SceneObject[] faces = [.. Enum.GetValues<Hero>().Select(hero => wearers.Face(hero, default))];
        return new EquipmentRow(item, row, counter, picked, faces);
    }

    static EquipmentCard Card(SceneObject details)
    {
        // The texts start empty but the image starts with a real picture, so the catalogue must
        // have a weapon at index 1 for the page to be built.
        var icon = details.Panel("Well", Place.At(Anchor.TopLeft, 28, 26, 144, 144), "card-teal")
            .Image("Icon", Place.Fill(16), ItemCatalogue.Weapons[1].Icon);
        var heading = details.Add("Heading", Place.Across(34, 130)).Add("Lines", Place.Fill(194, 0, 28, 0));
        return new EquipmentCard(icon,
            heading.Label("Name", Place.Across(0, 66), "", 42, Skin.Ink, Anchor.Left, bold: true),
            heading.Label("Ability", Place.Across(66, 50), "", 34, Skin.Teal, Anchor.Left, bold: true),
            details.Label("Description", Place.Fill(32, 182, 32, 112), "", 29, Skin.Brown, Anchor.TopLeft),
            details.Label("InStock", Place.At(Anchor.BottomLeft, 32, -24, 260, 80), "", 32, Skin.Ink, Anchor.Left, bold: true));
    }

    /// <summary>A line to a hero and a column to a slot.</summary>
    static List<OutfitLine> Outfits(SceneObject panel)
    {
        var table = panel.Add("Table", Place.Fill(22, 12, 22, 12)).With(new UiLayout { Spacing = 6 });
        var headings = Line(table, "Headings", 40);
        headings.Label("Worn", default, "Worn", 26, Skin.Gold, bold: true);
        foreach (var slot in Slots) headings.Label(slot + "Heading", default, slot.ToString(), 24, Skin.Mist);
        return [.. Enum.GetValues<Hero>().Select(hero => HeroLine(table, hero))];
    }

    /// <summary>
    /// The first cell holds both the hero's face and name and the unknown portrait, one over the
    /// other; the OutfitLine receives both, so that either can be shown. The remaining cells follow
    /// the order of Slots.
    /// </summary>
    static OutfitLine HeroLine(SceneObject table, Hero hero)
    {
        var line = Line(table, hero + "Line", 106);
        var who = line.Add("Hero");
        var joined = who.Add("Joined");
        joined.Face(hero, Place.Across(2, 74));
        joined.Label("Name", Place.AcrossBottom(0, 30), hero.ToString(), 24, bold: true);
        var stranger = who.Image("Stranger", Place.Across(12, 82), "portraits/unknown").Object;
        return new OutfitLine(hero, line, joined, stranger, [.. Slots.Select(slot =>
        {
            var cell = line.Panel(slot + "Cell", default, "inset");
            var bonus = cell.Label("Bonus", Place.AcrossBottom(3, 28, 4), "", 24);
            return new OutfitCell(slot, cell.SlotIcon(slot, Place.Across(8, 68)), bonus);
        })]);
    }

    /// <summary>
    /// The extra column is the first one, which holds "Worn" in the heading and the hero in the
    /// other lines.
    /// </summary>
    static SceneObject Line(SceneObject table, string name, float height) =>
        table.Add(name, Place.Across(0, height))
            .With(new UiLayout { Columns = Slots.Length + 1, RowHeight = height, Spacing = 6 });
}
