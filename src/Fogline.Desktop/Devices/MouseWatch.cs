using System.Runtime.InteropServices;

namespace Fogline.Desktop;

/// <summary>
/// Listens to the window library's own button events. MonoGame only polls the button's state, and so misses a click that
/// begins and ends between two frames, as a touchpad's often does.
/// </summary>
internal sealed class MouseWatch : IDisposable
{
    // The event kinds, and the byte offsets of a button event's fields.
    private const int ButtonDown = 0x401, ButtonUp = 0x402, LeftButton = 1;
    private const int ButtonOffset = 16, XOffset = 20, YOffset = 24;

    private readonly Watcher watcher;
    private readonly Queue<Vector2> presses = [];
    private bool held;
    private Vector2? pressedAt;

    public MouseWatch()
    {
        watcher = Watch;
        WindowLibrary.Function<WatchCall>("SDL_AddEventWatch")(watcher, 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Watcher(nint userData, nint windowEvent);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchCall(Watcher watcher, nint userData);

    /// <summary>The pointer for one frame. A finished click is reported, and then let go, where it happened.</summary>
    public (Vector2 Pixel, bool Held, bool Tapped) Take(Vector2 current)
    {
        if (pressedAt is { } place && (!held || presses.Count > 0))
        {
            pressedAt = null;
            return (place, false, false);
        }
        pressedAt = presses.TryDequeue(out Vector2 press) ? press : null;
        return pressedAt is null ? (current, held, false) : (press, true, true);
    }

    public void Release()
    {
        presses.Clear();
        (held, pressedAt) = (false, null);
    }

    public void Dispose() => WindowLibrary.Function<WatchCall>("SDL_DelEventWatch")(watcher, 0);

    private int Watch(nint userData, nint windowEvent)
    {
        int kind = Marshal.ReadInt32(windowEvent);
        if (kind is not (ButtonDown or ButtonUp) || Marshal.ReadByte(windowEvent, ButtonOffset) != LeftButton) return 0;
        held = kind == ButtonDown;
        if (held) presses.Enqueue(new(Marshal.ReadInt32(windowEvent, XOffset), Marshal.ReadInt32(windowEvent, YOffset)));
        return 0;
    }
}
