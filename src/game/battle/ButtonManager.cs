namespace Tamrek.Game;

/// <summary>Switches the battle's two rows of buttons on and off.</summary>
public sealed class ButtonManager : SceneComponent
{
    /// <summary>Attack, Recite, Bag and Flee.</summary>
    public required IReadOnlyList<UiButton> buttonsAttackPanel;

    /// <summary>The three portraits.</summary>
    public required IReadOnlyList<UiButton> buttonsPlayerPanel;

    public void ActivateAllButtonsAttackPanel() => SetAttackPanel(true);

    public void DeactivateAllButtonsAttackPanel() => SetAttackPanel(false);

    public void ActivateAllButtonsPlayerPanel() => SetPlayerPanel(true);

    public void DeactivateAllButtonsPlayerPanel() => SetPlayerPanel(false);

    void SetAttackPanel(bool on)
    {
        foreach (var button in buttonsAttackPanel) button.Interactable = on;
    }

    // A portrait's other switch, Interactable, belongs to its hero's controller; it reacts only when both are on.
    void SetPlayerPanel(bool on)
    {
        foreach (var button in buttonsPlayerPanel) button.Enabled = on;
    }
}
