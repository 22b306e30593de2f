/*
 * Keeps the device's token in the prefs and undelivered messages in a queue in memory. Post only
 * stores a message; it reaches the subscribers when CheckForNotifications runs. Register and
 * Unregister raise their events before they return, on the caller's thread.
 */
using System.Security.Cryptography;

namespace Fogline.Game;

/// <summary>The push service. It lives on the device: it hands out a token, and delivers what was posted to it here.</summary>
public static class PushService
{
    private const string TokenKey = "pushToken";
    private const int TokenDigits = 32;

    private static readonly Queue<IReadOnlyDictionary<string, string>> pending = [];

    public static event Action<IReadOnlyDictionary<string, string>>? NotificationReceived;
    public static event Action<string>? RegistrationSucceeded, RegistrationFailed, UnregistrationFailed;
    public static event Action? UnregistrationSucceeded;

    /// <summary>None until the device has registered.</summary>
    public static string? Token => Stores.Prefs.GetText(TokenKey) is { Length: > 0 } token ? token : null;

    public static void Post(IReadOnlyDictionary<string, string> message) => pending.Enqueue(message);

    /// <summary>
    /// A message leaves the queue even if nobody is subscribed, and is then lost. One that a
    /// handler posts is delivered in the same call.
    /// </summary>
    public static void CheckForNotifications()
    {
        while (pending.TryDequeue(out IReadOnlyDictionary<string, string>? message)) NotificationReceived?.Invoke(message);
    }

    public static void Register(string sender)
    {
        if (!ulong.TryParse(sender, out _))
        {
            RegistrationFailed?.Invoke("the sender is no number");
            return;
        }
        // A device that is already registered keeps its token, yet success is raised again. The
        // token is stored before the event, so handlers can already read it from Token.
        string token = Token ?? RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        Stores.Prefs.Set(TokenKey, token);
        RegistrationSucceeded?.Invoke(token);
    }

    public static void Unregister()
    {
        // This has to be read before the delete, after which Token is null in either case.
        bool registered = Token is not null;
        Stores.Prefs.Delete(TokenKey);
        if (registered) UnregistrationSucceeded?.Invoke();
        else UnregistrationFailed?.Invoke("the device is not registered");
    }
}
