namespace Tamrek.Platform;

/// <summary>
/// Is clicked by a press and a release on it. The image on its object shows its state, by <see cref="Faces"/> or else by tint.
/// </summary>
public sealed class UiButton : PointerTarget
{
    public event Action? Clicked;

    public ButtonRole Role { get; set; }

    public ButtonFaces? Faces { get; set; }

    public ButtonState State => !Interactable ? ButtonState.Off : Runtime.Current.Interface.StateOf(this);

    /// <summary>The picture for the present state, if it has faces.</summary>
    public Picture? Face => State switch
    {
        ButtonState.Hover => Faces?.Hover,
        ButtonState.Pressed => Faces?.Pressed,
        ButtonState.Off => Faces?.Off,
        _ => Faces?.Plain,
    };

    /// <summary>Adds a listener and returns the button.</summary>
    public UiButton OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    internal void Click() => Clicked?.Invoke();
}
