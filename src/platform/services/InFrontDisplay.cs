namespace Tamrek.Platform;

/// <summary>How a notification is shown when it arrives while the game is in front.</summary>
public enum InFrontDisplay
{
    None,
    InAppAlert,
    Notification,
}
