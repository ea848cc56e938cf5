namespace Tamrek.Platform;

public interface IPushService
{
    InFrontDisplay InFrontDisplay { get; set; }

    void BeginStartUp(Guid appId);

    /// <summary>Names who is told, with the notification's text, when the player opens one.</summary>
    void WhenOpened(Action<string> handler);

    void EndStartUp();
}
