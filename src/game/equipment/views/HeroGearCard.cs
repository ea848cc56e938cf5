namespace Tamrek.Game;

/// <summary>A hero's card in an assignment popup.</summary>
/// <param name="Strength">The figure that the popup's kind of gear changes.</param>
public sealed record HeroGearCard(Hero Hero, SceneObject Object, UiText Strength, IReadOnlyList<SlotButton> Slots);
