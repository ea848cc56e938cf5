/*
 * Builds the skill tree sheet, with two trees of nodes in rows that follow Skilltree.Bands, and a
 * footer where a chosen skill is assigned. Open shows the tree already on the frame or builds one,
 * so closing and reopening it within a scene keeps its points, and Discard is what clears them.
 * Tree lays out the rows and calls Node for each skill. Pressing a node passes it to the Skilltree
 * component, which holds both trees and the footer's texts.
 */
namespace Tamrek.Scenes;

/// <summary>The skill tree's sheet. It is built anew in each scene, so that it goes by the last battle's level.</summary>
static class SkillTreeScreen
{
    /// <summary>
    /// Open and Discard find the popup by this name, so no reference to it is kept.
    /// </summary>
    const string Name = "SkillTree";
    /// <summary>
    /// A row's pitch of 158 leaves 54 below a node of 104, of which the point markers take 20.
    /// </summary>
    const float NodeSize = 104, RowPitch = 158, ColumnPitch = 144;

    /// <summary>
    /// Order matters here and in Road: Tree deals the skills out from the top row down, so moving
    /// an entry can change the level it belongs to.
    /// </summary>
    static readonly (string Title, string Icon, string Words)[] Heart =
    [
        ("Patience", "items/dates", "The first thing Grandfather taught, and the slowest to learn."),
        ("Courage", "items/heart", "Being afraid on a dark road and walking it all the same."),
        ("Gratitude", "items/bread", "Remembering every door that was opened to a stranger."),
        ("Mercy", "items/emaan", "Knowing when a fight is over."),
        ("Wisdom", "items/key", "What is left of a long journey when the sandals have worn out."),
    ];

    static readonly (string Title, string Icon, string Words)[] Road =
    [
        ("Wayfaring", "ui/glyph-map", "One foot, then the other, from the village to the capital."),
        ("Tracking", "items/bear-claws", "Boar or dog? The forest floor tells those who look."),
        ("Campcraft", "items/kebab", "A small fire, a dry blanket and somebody awake."),
        ("Haggling", "items/dirham", "Half the pleasure of a bazaar, whoever wins."),
        ("Swordplay", "items/shamsir", "Mostly a matter of where the feet go."),
        ("Archery", "items/hunting-bow", "Zavozo says to breathe out first. He says it often."),
        ("Guarding", "items/dhal", "Standing where a friend would have been hit."),
        ("Fishing", "items/smoked-fish", "Learnt in Rain Town, where the fish are never far away."),
        ("Woodcraft", "items/woodsmens-hatchet", "Take the dead branch and leave the living one."),
        ("Herb lore", "items/black-seed", "Which seeds to keep, and which to leave well alone."),
        ("Star lore", "items/xp", "The desert has no signposts until nightfall."),
        ("Leadership", "ui/glyph-party", "Eating last, and keeping the first watch."),
        ("Storytelling", "ui/glyph-talk", "The wolves grow larger with every telling."),
        ("Peacemaking", "items/olives", "The hardest craft in the Province, and the most needed."),
    ];

    public static void Open(SceneObject frame) => (frame.FindChild(Name) ?? Build(frame)).Show();

    /// <summary>Throws the tree away with the points assigned on it.</summary>
    public static void Discard(SceneObject frame) => frame.FindChild(Name)?.Destroy();

    static SceneObject Build(SceneObject frame)
    {
        var popup = frame.Veil(Name);
        var panel = popup.Panel("Image", Place.At(Anchor.Centre, 0, 22, 1720, 1010));
        panel.Heading("Skill Tree");
        panel.CloseButton().OnClick(popup.Hide);
        foreach (var (row, band) in Skilltree.Bands.Index())
        {
            // Centred on the row of nodes: the first label's middle is at 174 + 30 = 204, and so
            // is that of the first nodes, at 86 + 66 + 52.
            var place = Place.At(Anchor.TopLeft, 60, 174 + row * RowPitch, 150, 60);
            panel.Label("Band", place, "Level " + band.Level.Text(), 30, Skin.Mist, bold: true);
        }

        var footer = panel.Add("Footer", Place.AcrossBottom(58, 148, 70));
        footer.Label("Hint", Place.Fill(500, 10, 20, 10),
            "Mark the lessons that the journey has taught the party.", 32, Skin.Mist);
        // Lies over the hint and starts hidden, with its texts and the button's caption empty
        // until the Skilltree writes them.
        var assign = footer.Panel("AssignPanel", Place.Fill(480, 0, 0, 0), "card-parchment", shown: false);
        var (title, words) = (
            assign.Label("Title", Place.Fill(34, 16, 290, 82), "", 38, Skin.Ink, Anchor.Left, bold: true),
            assign.Label("Description", Place.Fill(34, 66, 290, 14), "", 27, Skin.Brown, Anchor.Left));
        var button = assign.Button("Assign", Place.At(Anchor.Right, -26, 2, 250, 92), "", ButtonLook.Gold, ButtonRole.Main, 34);
        var tree = popup.Attach(new Skilltree
        {
            assignPanel = assign,
            assignTitle = title,
            assignDesc = words,
            assignCaption = button.Caption(),
            skillPoints = footer.Label("Points", Place.At(Anchor.TopLeft, 0, 0, 460, 56), "", 34, Skin.Gold, bold: true),
            leftTree = Tree(panel, "The Heart", Place.At(Anchor.TopLeft, 220, 86, 360, 704), Heart, band => band.Left),
            rightTree = Tree(panel, "The Road", Place.At(Anchor.TopRight, -70, 86, 1050, 704), Road, band => band.Right),
        });
        button.OnClick(tree.Assign);
        // The handlers are added here and not in Node, because the Skilltree is created only after
        // its nodes.
        foreach (var node in tree.leftTree.Concat(tree.rightTree))
            node.Button.OnClick(() => tree.SetAssignPanel(node));
        // Discard comes first, since Open would otherwise find the old tree and show it again with
        // its points. The handlers hold the frame and not the popup, which is destroyed between
        // them.
        footer.Button("StartOver", Place.At(Anchor.BottomLeft, 90, 0, 280, 84), "Start over", size: 30)
            .OnClick(() => Discard(frame)).OnClick(() => Open(frame));
        return popup;
    }

    /// <summary>A row of nodes to each band, joined to a trunk.</summary>
    static Skill[] Tree(
        SceneObject panel, string name, Place place, (string Title, string Icon, string Words)[] skills,
        Func<(int Level, int Left, int Right), int> openBy)
    {
        var tree = panel.Panel(name, place, "inset");
        tree.Label("Name", Place.Across(6, 52), name, 34, Skin.Gold, bold: true);
        // The trunk starts at 118, the middle of the first row (66 + 52), and runs three pitches
        // down to the middle of the fourth. Another number of bands needs another length.
        Branch(tree, Place.At(Anchor.Top, 0, 118, 6, 3 * RowPitch));
        var nodes = new List<Skill>();
        foreach (var (row, band) in Skilltree.Bands.Index())
        {
            // The band's figure is a running total, not a count for the row. With totals of 1 and
            // 3, the first row takes skill 0 and the second takes skills 1 and 2. The totals must
            // not fall or pass the end of the array, or the slice throws.
            var (inRow, top) = (skills[nodes.Count..openBy(band)], 66 + row * RowPitch);
            // Runs from the middle of the row's first node to that of its last. A single node
            // gives a length of 0, so no line shows.
            Branch(tree, Place.At(Anchor.Top, 0, top + NodeSize / 2 - 3, (inRow.Length - 1) * ColumnPitch, 6));
            foreach (var (column, skill) in inRow.Index())
            {
                // Centres the row on the trunk: two nodes stand at -72 and 72, three at -144, 0
                // and 144. Dividing by 2f keeps the half step that whole numbers would lose.
                var x = (column - (inRow.Length - 1) / 2f) * ColumnPitch;
                nodes.Add(Node(tree, Place.At(Anchor.Top, x, top, NodeSize, NodeSize), skill, band.Level));
            }
        }
        return [.. nodes];
    }

    static void Branch(SceneObject tree, Place place) =>
        tree.Add("Branch", place).Attach(new UiImage { Tint = Colour.Hex(0x96623f) });

    static Skill Node(SceneObject tree, Place place, (string Title, string Icon, string Words) skill, int level)
    {
        var node = tree.Panel(skill.Title, place, "round").With(new UiButton { Faces = Skin.Faces("round") });
        node.Image("Icon", Place.At(Anchor.Centre, 0, -2, 64, 64), skill.Icon);
        // Two markers of 42 at -22 and 22 leave a gap of 2 between them, and hang 20 below the
        // node's edge.
        SceneObject Marker(float x) => node.Image("Point", Place.At(Anchor.Bottom, x, 20, 42, 42), "ui/star").Object;
        return node.Attach(new Skill
        {
            titleText = skill.Title,
            descriptionText = skill.Words,
            levelForSkill = level,
            points = [Marker(-22), Marker(22)],
        });
    }
}
