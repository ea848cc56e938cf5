namespace Tamrek.Scenes;

/// <summary>A popup that asks one thing, to be answered Yes or No.</summary>
public sealed record Question(SceneObject Object, UiText Message, UiButton No, UiButton Yes);
