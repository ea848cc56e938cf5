namespace Tamrek.Scenes;

/// <summary>The families of button.</summary>
public enum ButtonLook
{
    Teal,

    /// <summary>The main action of a screen.</summary>
    Gold,
    Red,
}
