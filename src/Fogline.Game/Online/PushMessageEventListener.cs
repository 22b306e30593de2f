/*
 * Connects the events of PushService to the log and to HttpWebHelper for as long as the component
 * is enabled. A successful registration leads to an upload of the token, whose outcome shows only
 * in HttpWebHelper's Result_Send_PushToken; the other events are just logged.
 */
namespace Fogline.Game;

/// <summary>Hears the push service, and uploads the device's token once it has registered.</summary>
public sealed class PushMessageEventListener : Component
{
    public void notificationReceivedEvent(IReadOnlyDictionary<string, string> message)
    {
        Log.Write("notificationReceivedEvent");
        foreach ((string field, string value) in message) Log.Write($"{field}: {value}");
    }

    public void registrationSucceededEvent(string token)
    {
        Log.Write("registrationSucceededEvent");
        // Only the uploaded copy loses its line feeds, spaces and tabs, so "ab c\n" is sent as
        // "abc"; the token in the prefs stays as it was.
        string cleaned = token.Replace("\n", "").Replace(" ", "").Replace("\t", "");
        HttpWebHelper.Instance.Http_Send_PushToken(
            HttpWebHelper.GameCode, HttpWebHelper.GetUniqueID(), HttpWebHelper.Platform, cleaned, "GOOGLE_PLAY");
    }

    public void registrationFailedEvent(string error) => Log.Write($"registrationFailedEvent: {error}");
    public void unregistrationFailedEvent(string error) => Log.Write($"unregistrationFailedEvent: {error}");
    public void unregistrationSucceededEvent() => Log.Write("UnregistrationSucceededEvent");

    protected override void OnEnable()
    {
        // PushService does not repeat events, so one raised while this component is disabled is
        // missed.
        PushService.NotificationReceived += notificationReceivedEvent;
        PushService.RegistrationSucceeded += registrationSucceededEvent;
        PushService.RegistrationFailed += registrationFailedEvent;
        PushService.UnregistrationFailed += unregistrationFailedEvent;
        PushService.UnregistrationSucceeded += unregistrationSucceededEvent;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive this component. Each subscription above needs its
        // counterpart here, or a disabled listener would still be called, and twice per event once
        // it is enabled again.
        PushService.NotificationReceived -= notificationReceivedEvent;
        PushService.RegistrationSucceeded -= registrationSucceededEvent;
        PushService.RegistrationFailed -= registrationFailedEvent;
        PushService.UnregistrationFailed -= unregistrationFailedEvent;
        PushService.UnregistrationSucceeded -= unregistrationSucceededEvent;
    }
}
