namespace Tamrek.Scenes;

/// <summary>What the rest of a scene needs of the menu: what it shows, and the buttons that the hints pulse.</summary>
public sealed record GameMenuParts(
    SceneObject Frame, SceneObject MapPanel, SceneObject SurahTab, SceneObject MapTab, SceneObject WeaponTab,
    SceneObject EquipButton, SceneObject PrimaryWeaponButton, SceneObject PrimaryYesButton);
