namespace Tamrek.Platform;

/// <summary>
/// Lets the arrow keys choose which of the buttons under its object is the main one, going by that object's
/// <see cref="UiLayout"/>. Each time the buttons come into use, the choice starts on the first. The pointer chooses too, as
/// it comes onto a button, so that the keys go on from there and only one button is ever lit.
/// </summary>
public sealed class UiKeyChoice : SceneComponent
{
    static readonly Predicate<UiButton> IsUsable =
        button => button is { Interactable: true, Enabled: true, Object.IsShown: true };

    List<UiButton> buttons = [];
    UiButton? chosen, hovered;

    protected override void OnEnabled() => buttons = [.. Object.Family().Select(part => part.Get<UiButton>()).OfType<UiButton>()];

    protected override void OnDisabled() => Choose(null);

    protected internal override void OnFrame()
    {
        var under = buttons.Find(button => IsUsable(button) && button.State == ButtonState.Hover);
        if (under != hovered && under != null)
            Choose(under);
        hovered = under;
        if (chosen == null || !IsUsable(chosen))
            Choose(buttons.Find(IsUsable));
        var (across, down) = (Way(Key.Left, Key.Right), Way(Key.Up, Key.Down));
        if (chosen != null && (across, down) != (0, 0))
            Move(chosen, across, down);
    }

    static int Way(Key back, Key on) => (Host.Input.WentDown(on) ? 1 : 0) - (Host.Input.WentDown(back) ? 1 : 0);

    void Move(UiButton from, int across, int down)
    {
        var usable = buttons.FindAll(IsUsable);
        var columns = Object.Require<UiLayout>().Columns;
        var (row, column) = Math.DivRem(usable.IndexOf(from), columns);
        row = Math.Clamp(row + down, 0, (usable.Count - 1) / columns);
        column = Math.Clamp(column + across, 0, columns - 1);
        Choose(usable[Math.Min(row * columns + column, usable.Count - 1)]);
    }

    void Choose(UiButton? button)
    {
        chosen?.Role = ButtonRole.None;
        chosen = button;
        chosen?.Role = ButtonRole.Main;
    }
}
