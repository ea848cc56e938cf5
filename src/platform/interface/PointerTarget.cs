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
