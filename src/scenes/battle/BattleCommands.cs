namespace Tamrek.Scenes;

/// <summary>The strip above the party: Fight and Flee at first, then a hero's four actions, then the call for a target.</summary>
sealed class BattleCommands
{
    const float Width = 300, Height = 96;

    readonly SceneObject opening;
    readonly UiButton attack, bag, flee, cancel;

    public BattleCommands(SceneObject screen)
    {
        opening = Strip(screen, "Btn Panel", shown: true).With(new UiKeyChoice());
        Fight = Command(opening, "btnFight", "Fight", "sword", main: true);
        FleeAll = Command(opening, "btnAllflee", "Flee", "flee");

        ActionPanel = Strip(screen, "Actions").With(new UiKeyChoice());
        attack = Command(ActionPanel, "Attack", "Attack", "sword", main: true);
        Recite = Command(ActionPanel, "Recite", "Recite", "book");
        bag = Command(ActionPanel, "Bag", "Bag", "bag");
        flee = Command(ActionPanel, "Flee", "Flee", "flee");
        ReciteLock = Recite.Object.Image("Rec_overly", Place.At(Anchor.TopRight, 10, -14, 56, 56), "ui/glyph-lock").Object;

        TargetPanel = Strip(screen, "Targeting");
        TargetPanel.Outlined("Hint", default, "Pick a target", 44);
        cancel = TargetPanel.Button("Cancel", default, "Cancel", ButtonLook.Red, ButtonRole.Close);
    }

    public UiButton Fight { get; }

    public UiButton FleeAll { get; }

    public UiButton Recite { get; }

    public SceneObject ReciteLock { get; }

    public SceneObject ActionPanel { get; }

    public SceneObject TargetPanel { get; }

    public UiButton[] Actions => [attack, Recite, bag, flee];

    public void Wire(AttackManager manager, Action openSurahs, Action openBag)
    {
        Fight.OnClick(opening.Hide).OnClick(() => manager.btnClick("btnFight"));
        FleeAll.OnClick(manager.FleeAll);
        flee.OnClick(manager.FleePlayer);
        bag.OnClick(manager.SetBagAction).OnClick(openBag);
        cancel.OnClick(manager.ResetAttackAction);

        // A surah is paid for before its target is picked, so only a plain attack can be taken back.
        attack.OnClick(manager.SetAttackAction).OnClick(cancel.Object.Show);
        Recite.OnClick(manager.SetReciteAction).OnClick(cancel.Object.Hide).OnClick(openSurahs);
    }

    static SceneObject Strip(SceneObject screen, string name, bool shown = false) =>
        screen.Add(name, Place.AcrossBottom(250, Height), shown)
            .With(new UiLayout { Columns = 4, CellWidth = Width, RowHeight = Height, Spacing = 24 });

    static UiButton Command(SceneObject strip, string name, string text, string glyph, bool main = false)
    {
        var (look, ink) = main ? (ButtonLook.Gold, Skin.Ink) : (ButtonLook.Teal, Colour.White);
        var button = strip.Button(name, default, text, look, size: 40);
        button.Object.ChoiceRing(button, Place.Fill());
        button.Caption().Object.Place = Place.Fill(84, 6, 24, 10);
        button.Object.Image("Glyph", Place.At(Anchor.Left, 30, -3, 56, 56), "ui/glyph-" + glyph).Tint = ink;
        return button;
    }
}
