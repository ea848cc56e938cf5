namespace Tamrek.Game;

/// <summary>A bar with its line, such as HP:58/100.</summary>
public sealed record Gauge(string Points, UiImage Bar, UiText Line)
{
    public void Show(int value, int maximum)
    {
        Line.Text = $"{Points}:{value.Text()}/{maximum.Text()}";
        Bar.FillAmount = (float)value / maximum;
    }
}
