namespace Tamrek.Platform;

/// <summary>How a notification is shown when it arrives while the game is in front.</summary>
public enum InFrontDisplay
{
    None,
    InAppAlert,
    Notification,
}

public interface IPushService
{
    InFrontDisplay InFrontDisplay { get; set; }

    void BeginStartUp(Guid appId);

    /// <summary>Names who is told, with the notification's text, when the player opens one.</summary>
    void WhenOpened(Action<string> handler);

    void EndStartUp();
}

/// <summary>Takes the start-up calls and sends nothing anywhere, so no notification ever comes.</summary>
public sealed class LocalPushService : IPushService
{
    public InFrontDisplay InFrontDisplay { get; set; }

    public void BeginStartUp(Guid appId) => DebugLog.Write("Push notifications stay on this machine.");

    public void WhenOpened(Action<string> handler) { }

    public void EndStartUp() { }
}
