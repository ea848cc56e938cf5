/*
 * Builds a popup on the given frame: a side column with portrait, level, gauges and skill tree
 * button, and beside it three blocks of stat lines. Build makes the widgets, Stats fills the
 * blocks through Block, Line, GearLine and Total, and the text labels start empty. References to
 * them go to a DisplayPlayerData attached to the popup, so a new line needs both a widget here and
 * a field there.
 */
namespace Tamrek.Scenes;

/// <summary>The popup with one hero's full status.</summary>
static class StatusCard
{
    const float LineHeight = 76;

    public static SceneObject Build(SceneObject frame, Hero hero)
    {
        var popup = frame.Veil(hero + "Status");
        var panel = popup.Panel("Image", Place.At(Anchor.Centre, 0, 16, 1520, 900));
        panel.Heading(hero.ToString());
        panel.CloseButton().OnClick(popup.Hide);

        // The column ends at 96 + 736 = 832, level with the stats area, whose bottom margin of 68
        // leaves 900 - 68 = 832.
        var side = panel.Add("Panel", Place.At(Anchor.TopLeft, 70, 96, 420, 736));
        side.Panel("Niche", Place.At(Anchor.Top, 0, 0, 384, 384), "inset")
            .Add("Portrait").Attach(new UiImage { Sprite = HeroSlots.Portrait(hero) });
        side.Button("skillTreeButton", Place.AcrossBottom(0, 96, 18), "Skill Tree", ButtonLook.Gold)
            .OnClick(() => SkillTreeScreen.Open(frame));
        return popup.With(new DisplayPlayerData
        {
            hero = hero,
            levelText = side.Label("Level", Place.Across(400, 64), "", 44, Skin.Gold, bold: true),
            hp = side.Gauge("HP", Place.Across(482, 56, 18), Skin.Health),
            ep = side.Gauge("EP", Place.Across(550, 56, 18), Skin.Emaan),
            stats = Stats(panel.Add("Stats", Place.Fill(520, 96, 70, 68))),
        });
    }

    static HeroStatsTexts Stats(SceneObject area)
    {
        // A block is lines * 76 + 26 tall, so Attack ends at 330, Defence runs from 342 to 444 and
        // Health from 456 to 710. That leaves gaps of 12 and fits the area's 736; changing a line
        // count means moving the tops below it.
        var attack = Block(area, "Attack", top: 0, lines: 4);
        var defence = Block(area, "Defence", top: 342, lines: 1);
        var health = Block(area, "BaseHpObj", top: 456, lines: 3);
        var icons = new List<UiImage>();
        // Initialisers run in written order, which sets the order of lines in a block and of
        // pictures in icons: primary weapon, secondary weapon, shield, armour.
        return new()
        {
            baseAttack = Line(attack, "Base attack", "items/fist"),
            primaryWeapon = GearLine(attack, "Primary weapon", "sword", "txt_PrimaryWeaponName"),
            secondaryWeapon = GearLine(attack, "Secondary weapon", "sword", "txt_SecondaryWeaponName"),
            equippedWeaponAttackPower = Total(attack, "Total attack"),
            equippedWeaponDefencePower = GearLine(defence, "Shield", "shield", "txt_ShieldName"),
            baseHp = Line(health, "Base health", "items/heart", "txtBaseHp"),
            armour = GearLine(health, "Armour", "armour", "txt_ArmorName"),
            equippedArmourAdditionalHP = Total(health, "Total health"),
            icons = icons,
        };

        // The gear's own picture covers the faint glyph that marks an empty slot.
        UiText GearLine(SceneObject block, string caption, string glyph, string name)
        {
            var text = Line(block, caption, "ui/glyph-" + glyph, name);
            // Line returns the value label, so its parent is the whole line, where the icon is
            // found by name.
            var slot = text.Object.Parent!.Child("Icon");
            slot.Require<UiImage>().Tint = Skin.Brown with { A = 0.12f };
            icons.Add(slot.Image("Gear", Place.Fill(), "items/fist"));
            return text;
        }
    }

    static SceneObject Block(SceneObject area, string name, float top, int lines) => area
        .Panel(name, Place.Across(top, lines * LineHeight + 26), "card-parchment")
        .Add("Lines", Place.Fill(30, 13, 34, 13)).With(new UiLayout { RowHeight = LineHeight });

    static UiText Line(SceneObject block, string caption, string icon, string name = "Value")
    {
        var line = block.Add(caption);
        line.Image("Icon", Place.At(Anchor.Left, 0, 0, 64, 64), icon);
        line.Label("Caption", Place.At(Anchor.Left, 80, 0, 290, 60), caption, 30, Skin.Brown, Anchor.Left);
        return line.Label(name, Place.Fill(350, 12, 0, 12), "", 32, Skin.Ink, Anchor.Right, bold: true);
    }

    static UiText Total(SceneObject block, string caption)
    {
        var total = Line(block, caption, "ui/star");
        (total.FontSize, total.Colour) = (42, Skin.Red);
        total.Object.Parent!.Add("Rule", Place.Across(0, 2)).Attach(new UiImage { Tint = Skin.Brown with { A = 0.35f } });
        return total;
    }
}
