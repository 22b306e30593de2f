namespace Fogline.Engine;

/// <summary>
/// Gathers the device events that arrive between two frames into one <see cref="InputFrame"/>, so that a click or a key
/// shorter than a frame still counts. Points are in whatever units the host reports; the host maps them to the canvas.
/// </summary>
public sealed class InputGatherer
{
    private readonly Queue<Vector2> presses = [];
    private InputFrame pending;
    private Vector2 pointer;
    private bool held;
    private Vector2? pressedAt;

    public void KeyDown(Key key)
    {
        // A key that the system repeats while it is held is no new press.
        if (pending.KeysHeld.Has(key)) return;
        (pending.KeysHeld, pending.KeysTapped) = (pending.KeysHeld.With(key), pending.KeysTapped.With(key));
    }

    public void KeyUp(Key key) => pending.KeysHeld = pending.KeysHeld.Without(key);

    public void Typed(char character) => pending.Typed += character;

    public void Moved(Vector2 point) => pointer = point;

    public void ButtonDown(Vector2 point)
    {
        (pointer, held) = (point, true);
        presses.Enqueue(point);
    }

    public void ButtonUp(Vector2 point) => (pointer, held) = (point, false);

    /// <summary>
    /// What happened since the last call. Each press is a frame of its own: one that is already over is reported held for
    /// a frame, and then let go, where it was pressed. Keys pressed and let go since the last call count as one press.
    /// </summary>
    public InputFrame Take()
    {
        InputFrame frame = pending with { Pointer = pointer, PointerHeld = held, PointerTapped = false };
        pending = new InputFrame { KeysHeld = pending.KeysHeld };

        if (pressedAt is { } place && (!held || presses.Count > 0))
        {
            pressedAt = null;
            return frame with { Pointer = place, PointerHeld = false };
        }
        pressedAt = presses.TryDequeue(out Vector2 press) ? press : null;
        return pressedAt is null ? frame : frame with { Pointer = press, PointerHeld = true, PointerTapped = true };
    }

    /// <summary>Forgets whatever is held, as the window loses the focus and will not hear it being let go.</summary>
    public void ReleaseAll()
    {
        (pending, held, pressedAt) = (default, false, null);
        presses.Clear();
    }
}
