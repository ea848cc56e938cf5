namespace Tamrek.Game;

/// <summary>The parts of a hero's card in the battle's party panel.</summary>
/// <param name="hpTextAnimateGO">Carries a text and an animator with the flag "hit".</param>
/// <param name="hpChange">Shows what a blow took or a meal gave.</param>
/// <param name="turnGlow">Rings the card while the hero is choosing or striking.</param>
/// <param name="pressMe">Points at the card while it waits to be pressed.</param>
/// <param name="status">Says that the hero is ready or has fallen.</param>
public sealed record HeroCard(
    UiButton button, SceneObject overlay, SceneObject emptyBg, SceneObject foreground,
    UiText hpText, UiText epText, UiImage hpBar, UiImage epBar, SceneObject hpTextAnimateGO,
    FloatingNumber hpChange, SceneObject turnGlow, SceneObject pressMe, UiText status);
