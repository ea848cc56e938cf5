namespace Tamrek.Platform;

/// <summary>Which key presses a button besides the pointer.</summary>
public enum ButtonRole
{
    None,

    /// <summary>Space and Enter.</summary>
    Main,

    /// <summary>Escape.</summary>
    Close,
}
