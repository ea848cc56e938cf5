/*
 * Builds one popup for the kind of item that the given selection handles. The buttons carry no
 * logic of their own: a slot button calls press with its hero and slot, Confirm calls commit, and
 * Cancel and the close button only hide the veil. The widgets that change later are gathered in a
 * GearPopupView for the selection, which is then attached to the veil and registered in the list
 * under its kind.
 */
namespace Tamrek.Scenes;

/// <summary>The popup that assigns a weapon, a shield or an armour: the item above, and a card to a hero below it.</summary>
static class GearPopup
{
    const float CardWidth = 496;
    const float CardHead = 140;
    /// <summary>
    /// From the top of one slot button to the top of the next; the button itself is 8 shorter,
    /// which leaves the gap.
    /// </summary>
    const float SlotPitch = 162;

    /// <returns>The popup's panel.</returns>
    public static SceneObject Build(
        SceneObject frame, WeaponsItems list, GearSelection selection, Action<Hero, GearSlot> press, Action commit)
    {
        var slots = Outfit.SlotsFor(selection.Kind);
        // One slot gives 140 + 162 + 14 = 316, two give 478.
        var cardHeight = CardHead + slots.Length * SlotPitch + 14;
        var veil = frame.Veil("PopupAssign" + selection.Kind);
        // Has no size yet; FitParty sets its place from the number of heroes.
        var panel = veil.Panel("Panel", default);
        panel.Heading("Equip " + selection.Kind);
        panel.CloseButton("btnCloseEquip").OnClick(veil.Hide);
        panel.Button("btnCancel", Place.At(Anchor.Bottom, -190, -48, 340, 96), "Cancel").OnClick(veil.Hide);
        // Nothing here hides the veil after Confirm, so closing the popup is up to commit.
        panel.Button("btnConfirm", Place.At(Anchor.Bottom, 190, -48, 340, 96), "Confirm", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(commit);

        var item = panel.Add("Item", Place.At(Anchor.Top, 102, 78, 700, 116));
        var heroes = panel.Add("Heroes", Place.Across(210, cardHeight))
            .With(new UiLayout { Columns = 3, CellWidth = CardWidth, RowHeight = cardHeight, Spacing = 16 });
        // Advice and Refusal share this strip, so text in both at once would overlap.
        var advice = Place.AcrossBottom(154, 60, 70);
        selection._weaponsItems = list;
        // FitParty never goes narrower than two cards: a count of 1 or 2 gives 1128, and 3 gives
        // 1640, with 60 left on each side of the cards. The extra 436 of height is 210 above the
        // cards and 226 below, where the advice and the buttons stand.
        selection.View = new GearPopupView
        {
            Icon = item.Panel("Well", Place.At(Anchor.Left, 0, 0, 116, 116), "card-parchment")
                .Image("Icon", Place.Fill(10), GearWidgets.Glyph(slots[0])),
            Label = item.Label("txt_Name", Place.Fill(138, 0, 0, 52), "", 42, align: Anchor.Left, bold: true),
            Ability = item.Label("Ability", Place.Fill(138, 62, 0, 6), "", 32, Skin.Gold, Anchor.Left),
            Cards = [.. Enum.GetValues<Hero>().Select(hero => Card(heroes, hero, slots, press))],
            FitParty = count =>
                panel.Place = Place.At(Anchor.Centre, 0, 16, Math.Max(count, 2) * (CardWidth + 16) + 104, cardHeight + 436),
            Advice = panel.Label("Advice", advice, "", 30, Skin.Mist),
            Refusal = panel.Label("Refusal", advice, "", 32, Skin.Gold, bold: true),
            RefusalSound = veil.Sound("au_Refuse", "refuse"),
            warningMas = Warning(veil),
        };
        // Attached only after its list and View are set, so the selection is complete when it
        // joins the veil.
        list.Popups[selection.Kind] = veil.Attach(selection);
        return panel;
    }

    static HeroGearCard Card(SceneObject heroes, Hero hero, GearSlot[] slots, Action<Hero, GearSlot> press)
    {
        var card = heroes.Panel(hero.ToString(), default, "card-parchment");
        card.Face(hero, Place.At(Anchor.TopLeft, 28, 18, 112, 112));
        card.Label("Name", Place.At(Anchor.TopLeft, 158, 22, 310, 54), hero.ToString(), 40, Skin.Ink, Anchor.Left, bold: true);
        var strength = card.Label(
            "Strength", Place.At(Anchor.TopLeft, 158, 76, 310, 46), "", 31, Skin.Teal, Anchor.Left, bold: true);
        return new HeroGearCard(hero, card, strength, [.. slots.Select((slot, index) => Slot(card, hero, slot, index, press))]);
    }

    static SlotButton Slot(SceneObject card, Hero hero, GearSlot slot, int index, Action<Hero, GearSlot> press)
    {
        // Slot 0 starts at 140, just below the hero's face and strength, and slot 1 at 302.
        var button = card.Panel(slot.ToString(), Place.Across(CardHead + index * SlotPitch, SlotPitch - 8, 18), "button");
        button.Attach(new UiButton { Faces = Skin.Faces("button") }).OnClick(() => press(hero, slot));
        var lines = button.Add("Lines", Place.Fill(126, 18, 32, 24));
        lines.Label("Slot", Place.Across(0, 32), slot.ToString(), 24, Skin.Mist, Anchor.Left);
        var icon = button.SlotIcon(slot, Place.At(Anchor.Left, 28, -3, 88, 88));
        // The check badge is a child of the frame, so showing or hiding the mark covers both.
        var mark = button.Highlight("Mark");
        mark.Panel("Badge", Place.At(Anchor.TopLeft, -6, -6, 56, 56), "round").Image("Check", Place.Fill(13), "ui/glyph-check");
        return new SlotButton(slot, icon,
            lines.Label("Name", Place.Across(33, 42), "", 29, align: Anchor.Left, bold: true),
            lines.Label("Ability", Place.Across(75, 34), "", 24, Skin.Mist, Anchor.Left),
            mark,
            lines.Label("Action", Place.Across(0, 32), "", 25, Skin.Gold, Anchor.Right, bold: true));
    }

    /// <summary>
    /// A veil inside the popup's own veil: OK and the close button hide only the warning and leave
    /// the popup open behind it. The text starts empty and must be set before it is shown.
    /// </summary>
    static SceneObject Warning(SceneObject popup)
    {
        var warning = popup.Veil("Warning_Msg");
        var box = warning.Panel("Image", Place.At(Anchor.Centre, 0, 0, 900, 400), "panel-parchment");
        box.Label("Text", Place.Fill(80, 60, 80, 160), "", 42, Skin.Ink, bold: true);
        box.Button("btnOk", Place.At(Anchor.Bottom, 0, -56, 280, 92), "OK", ButtonLook.Gold, ButtonRole.Main)
            .OnClick(warning.Hide);
        box.CloseButton("btnCloseWarning").OnClick(warning.Hide);
        return warning;
    }
}
