namespace Tamrek.Platform;

/// <summary>A choice of one text out of several: a button that shows the choice and opens the list of them.</summary>
public sealed class UiDropdown : SceneComponent
{
    public required IReadOnlyList<string> Options { get; init; }

    public required UiText Caption { get; init; }

    /// <summary>Hidden until the dropdown is opened.</summary>
    public required SceneObject List { get; init; }

    public int Value { get; private set; }

    public void Toggle() => List.Shown = !List.Shown;

    public void Choose(int index)
    {
        Value = index;
        Caption.Text = Options[index];
        List.Hide();
    }

    protected override void OnStart() => Choose(Value);
}
