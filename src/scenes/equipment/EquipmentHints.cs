namespace Tamrek.Scenes;

/// <summary>The buttons that the Village's guide points at, in turn.</summary>
public sealed record EquipmentHints(SceneObject EquipButton, SceneObject PrimaryWeaponButton, SceneObject PrimaryYesButton);
