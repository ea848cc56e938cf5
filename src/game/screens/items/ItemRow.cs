namespace Tamrek.Game;

/// <summary>A row of the item list.</summary>
public sealed record ItemRow(
    UiImage Background, UiButton Give, UiButton Buy, UiText Name, UiText Does, UiImage Icon, UiText Count);
