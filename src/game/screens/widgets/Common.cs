namespace Tamrek.Game;

/// <summary>Counts up and down, never below 0, in the text of its own object.</summary>
public sealed class Common : SceneComponent
{
    public int i;

    UiText Label => Object.Require<UiText>();

    public void IncrementNumber() => Label.Text = (++i).Text();

    public void DecrementNumber()
    {
        if (i >= 1) Label.Text = (--i).Text();
    }

    /// <summary>The text keeps the old number until the next step up.</summary>
    public void ResetCounter() => i = 0;

    protected override void OnStart() => i = Numbers.WholeNumber(Label.Text);
}
