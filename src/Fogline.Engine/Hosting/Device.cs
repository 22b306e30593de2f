namespace Fogline.Engine;

/// <summary>What the machine around the game offers.</summary>
public static class Device
{
    /// <summary>The player's locale, such as "ko_KR" or "zh-Hant-TW".</summary>
    public static string Locale { get; private set; } = "en";

    /// <summary>Where saves and settings live; none when the run keeps nothing.</summary>
    public static string? DataFolder { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>How often the game asked to vibrate. A desktop has no motor, so asking is all that happens.</summary>
    public static int Vibrations { get; private set; }

    public static void Vibrate() => Vibrations++;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(RuntimeOptions options) =>
        (Locale, DataFolder, QuitRequested, Vibrations) = (options.Locale, options.DataFolder, false, 0);
}
