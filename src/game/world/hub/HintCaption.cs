namespace Tamrek.Game;

/// <summary>Shows a few words of advice for as long as a hint makes a button pulse.</summary>
public sealed class HintCaption : SceneComponent
{
    public required SceneObject Button { get; init; }

    public required SceneObject Caption { get; init; }

    protected override void OnFrame() => Caption.Shown = Button.IsShown && Tween.IsMoving(Button);
}
