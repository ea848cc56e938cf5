namespace Tamrek.Platform;

/// <summary>An interface element that takes the presses on its own rectangle and on its children.</summary>
public abstract class PointerTarget : SceneComponent
{
    /// <summary>Raised as the pointer goes down on it.</summary>
    public event Action? Pressed;

    /// <summary>Raised when that press ends, wherever the pointer is by then.</summary>
    public event Action? Released;

    /// <summary>Off, it still keeps presses from what lies beneath but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    protected internal virtual void OnPressed() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();
}

/// <summary>Which key presses a button besides the pointer.</summary>
public enum ButtonRole
{
    None,

    /// <summary>Space and Enter.</summary>
    Main,

    /// <summary>Escape.</summary>
    Close,
}

/// <summary>A button's pictures.</summary>
public sealed record ButtonFaces(Picture Plain, Picture Hover, Picture Pressed, Picture Off);

public enum ButtonState
{
    Plain,
    Hover,
    Pressed,
    Off,
}

/// <summary>Is clicked by a press and a release on it. The image on its object shows its state, by <see cref="Faces"/> or else by tint.</summary>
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
