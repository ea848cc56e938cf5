namespace Tamrek.Game;

/// <summary>The question before saving, and the answer after it.</summary>
public sealed record SavePopup(SceneObject Object, UiText txt_saveMsg, UiButton Close, UiButton Confirm);
