namespace Tamrek.Game;

/// <summary>While an object with this is shown, such as a menu's veil, the keys do not walk the hero.</summary>
public sealed class HoldsHero : SceneComponent;
