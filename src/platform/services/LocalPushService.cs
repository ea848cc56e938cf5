namespace Tamrek.Platform;

/// <summary>Takes the start-up calls and sends nothing anywhere, so no notification ever comes.</summary>
public sealed class LocalPushService : IPushService
{
    public InFrontDisplay InFrontDisplay { get; set; }

    public void BeginStartUp(Guid appId) => DebugLog.Write("Push notifications stay on this machine.");

    public void WhenOpened(Action<string> handler) { }

    public void EndStartUp() { }
}
