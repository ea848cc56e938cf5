namespace Tamrek.Platform;

/// <summary>The keys that the game knows. The window maps the keyboard onto them.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,

    /// <summary>Presses the screen's main button.</summary>
    Space,

    /// <summary>Presses the screen's close or pause button.</summary>
    Escape,
}
