using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Fogline.Desktop;

/// <summary>
/// Gathers the mouse and the keyboard between frames, so that a click or a key shorter than a frame still counts.
/// </summary>
public sealed class InputReader : IDisposable
{
    private const float WheelUnitsPerNotch = 120;

    private static readonly Dictionary<Keys, Key> KeyMap = MapKeys();

    private readonly MouseWatch mouse = new();
    private InputFrame pending;
    private int wheel;

    public InputReader(GameWindow window)
    {
        window.KeyDown += (_, e) =>
        {
            if (!KeyMap.TryGetValue(e.Key, out Key key) || pending.KeysHeld.Has(key)) return;
            (pending.KeysHeld, pending.KeysTapped) = (pending.KeysHeld.With(key), pending.KeysTapped.With(key));
        };
        window.KeyUp += (_, e) =>
        {
            if (KeyMap.TryGetValue(e.Key, out Key key)) pending.KeysHeld = pending.KeysHeld.Without(key);
        };
        window.TextInput += (_, e) => pending.Typed += e.Character;
    }

    /// <summary>What happened since the last call.</summary>
    public InputFrame Take(Viewport canvas)
    {
        MouseState state = Mouse.GetState();
        (Vector2 pixel, bool held, bool tapped) = mouse.Take(new Vector2(state.X, state.Y));
        InputFrame frame = pending with
        {
            Pointer = Letterbox.ToCanvas(pixel, canvas),
            PointerHeld = held,
            PointerTapped = tapped,
            Wheel = (state.ScrollWheelValue - wheel) / WheelUnitsPerNotch,
        };
        (wheel, pending) = (state.ScrollWheelValue, new InputFrame { KeysHeld = pending.KeysHeld });
        return frame;
    }

    /// <summary>Forgets whatever is held, as the window loses the focus and will not hear it being let go.</summary>
    public void ReleaseAll()
    {
        pending = default;
        mouse.Release();
    }

    public void Dispose() => mouse.Dispose();

    private static Dictionary<Keys, Key> MapKeys() => Enum.GetValues<Key>().ToDictionary(key => key switch
    {
        Key.Back => Keys.Escape,
        Key.Backspace => Keys.Back,
        Key.Semicolon => Keys.OemSemicolon,
        >= Key.Digit0 => Keys.D0 + (key - Key.Digit0),
        _ => Enum.Parse<Keys>(key.ToString()),
    });
}
