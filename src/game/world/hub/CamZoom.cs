/*
 * Brings the push client up when the component starts and passes what it reports, an opened
 * notification or the display setting, only to the debug log.
 */
namespace Tamrek.Game;

/// <summary>Starts the push-notification client. It has nothing to do with cameras.</summary>
public sealed class CamZoom : SceneComponent
{
    protected override void OnStart()
    {
        var push = Host.Services.Push;
        push.BeginStartUp(Host.Services.PushAppId);
        // Registered between the two start-up calls, so the handler is already in place when
        // EndStartUp runs.
        push.WhenOpened(HandleNotificationOpened);
        push.EndStartUp();
        push.InFrontDisplay = InFrontDisplay.Notification;
        DebugLog.Write($"Notifications that arrive in front are shown as: {push.InFrontDisplay}");
    }

    static void HandleNotificationOpened(string result) => DebugLog.Write($"Notification opened: {result}");
}
