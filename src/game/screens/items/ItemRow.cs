namespace Tamrek.Game;

/// <summary>A row of the item list. <paramref name="Highlight"/> dresses it as an elixir's, apart from the foods.</summary>
public sealed record ItemRow(
    UiImage Background, UiButton Give, UiButton Buy, UiText Name, UiText Does, UiImage Icon, UiText Count, Action Highlight);
