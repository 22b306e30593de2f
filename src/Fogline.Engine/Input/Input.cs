namespace Fogline.Engine;

/// <summary>The pointer and the keys during this frame.</summary>
public static class Input
{
    private static KeySet keys, keysBefore;
    private static bool heldBefore, pressWaiting;

    /// <summary>In canvas pixels from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed => PointerHeld && !heldBefore;
    public static bool PointerReleased => !PointerHeld && heldBefore;
    public static float Wheel { get; private set; }

    /// <summary>Whether letter, digit, space and function keys reach the game.</summary>
    public static bool DebugKeys { get; private set; }

    /// <summary>-1, 0 or 1 on each axis, from the arrow keys.</summary>
    public static Vector2 Arrows => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>The topmost hit box under the pointer at its last press, if there was one.</summary>
    public static HitBox? PressedBox => World.Current.Pointer.LastPressed;

    internal static string Typed { get; private set; } = "";

    public static bool Held(Key key) => keys.Has(key);

    public static bool Pressed(Key key) => keys.Has(key) && !keysBefore.Has(key);

    public static bool Released(Key key) => !keys.Has(key) && keysBefore.Has(key);

    internal static void Reset(bool debugKeys)
    {
        (keys, keysBefore, heldBefore, pressWaiting, PointerHeld, DebugKeys) = (default, default, false, false, false, debugKeys);
        (Pointer, Wheel, Typed) = (default, 0, "");
    }

    internal static void Read(in InputFrame frame)
    {
        heldBefore = PointerHeld;
        // A second click while the first is still seen as held gets a frame of release between them.
        bool secondClick = frame.PointerTapped && heldBefore;
        PointerHeld = !secondClick && (frame.PointerHeld || frame.PointerTapped || pressWaiting);
        pressWaiting = secondClick;
        (Pointer, Wheel, Typed) = (frame.Pointer, frame.Wheel, frame.Typed ?? "");

        bool allKeys = DebugKeys && !World.Current.Pointer.Focus.Exists();
        keysBefore = new KeySet(keys.Bits & ~frame.KeysTapped.Bits);
        keys = new KeySet((frame.KeysHeld.Bits | frame.KeysTapped.Bits) & (allKeys ? ulong.MaxValue : KeySet.ForPlayers.Bits));
    }

    private static float Axis(Key low, Key high) => (Held(high) ? 1 : 0) - (Held(low) ? 1 : 0);
}
