using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>
/// Listens to the window library's own events for the mouse and the keys, as it hears them. MonoGame only polls the
/// pointer: that misses a click that begins and ends between two frames, as a touchpad's often does, and while a button
/// is held it can report the pointer where the button went down. The keys are heard here too, so that a key counts as a
/// click does.
/// </summary>
internal sealed class DeviceWatch : IDisposable
{
    // The event kinds, and the byte offsets of their fields.
    private const int KeyPressed = 0x300, KeyReleased = 0x301, Motion = 0x400, ButtonDown = 0x401, ButtonUp = 0x402;
    private const int LeftButton = 1, ButtonOffset = 16, XOffset = 20, YOffset = 24, KeyCodeOffset = 20;

    /// <summary>The code of a key that types no character carries this bit.</summary>
    private const int NoCharacter = 1 << 30;

    private static readonly Dictionary<int, Key> Keys = MapKeys();

    private readonly InputGatherer gatherer;
    private readonly Watcher watcher;

    public DeviceWatch(InputGatherer gatherer)
    {
        this.gatherer = gatherer;
        watcher = Watch;
        WindowLibrary.Function<WatchCall>("SDL_AddEventWatch")(watcher, 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Watcher(nint userData, nint windowEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(Watcher watcher, nint userData);

    public void Dispose() => WindowLibrary.Function<WatchCall>("SDL_DelEventWatch")(watcher, 0);

    private int Watch(nint userData, nint windowEvent)
    {
        int kind = Marshal.ReadInt32(windowEvent);
        switch (kind)
        {
            case KeyPressed or KeyReleased when Keys.TryGetValue(Marshal.ReadInt32(windowEvent, KeyCodeOffset), out Key key):
                if (kind == KeyPressed) gatherer.KeyDown(key);
                else gatherer.KeyUp(key);
                break;
            case Motion:
                gatherer.Moved(Point(windowEvent));
                break;
            case ButtonDown or ButtonUp when Marshal.ReadByte(windowEvent, ButtonOffset) == LeftButton:
                if (kind == ButtonDown) gatherer.ButtonDown(Point(windowEvent));
                else gatherer.ButtonUp(Point(windowEvent));
                break;
        }
        return 0;
    }

    private static Vector2 Point(nint windowEvent) =>
        new(Marshal.ReadInt32(windowEvent, XOffset), Marshal.ReadInt32(windowEvent, YOffset));

    /// <summary>A character key's code is its character, in lower case; any other key's is its place on the keyboard.</summary>
    private static Dictionary<int, Key> MapKeys()
    {
        const int Escape = 27, F1 = NoCharacter | 58, Right = NoCharacter | 79, KeypadEnter = NoCharacter | 88;
        Dictionary<int, Key> keys = new()
        {
            [Right] = Key.Right,
            [Right + 1] = Key.Left,
            [Right + 2] = Key.Down,
            [Right + 3] = Key.Up,
            [Escape] = Key.Back,
            ['\r'] = Key.Enter,
            [KeypadEnter] = Key.Enter,
            ['\b'] = Key.Backspace,
            [' '] = Key.Space,
            [';'] = Key.Semicolon,
        };
        for (Key key = Key.A; key <= Key.Z; key++) keys['a' + (key - Key.A)] = key;
        for (Key key = Key.F1; key <= Key.F12; key++) keys[F1 + (key - Key.F1)] = key;
        for (Key key = Key.Digit0; key <= Key.Digit9; key++) keys['0' + (key - Key.Digit0)] = key;
        return keys;
    }
}
