/*
 * Route works from the state that Input.Read last stored, and runs at most one of press, drag or
 * release before it offers the wheel. A press fixes the box that later drags and the release go
 * to, even once the pointer has left it. Presses and clicks reach the handlers on that box's own
 * object, while drags and wheel turns climb through the parents until one handler takes them.
 */
namespace Fogline.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns on the topmost hit box.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas pixels a press may wander before it is a drag.</summary>
    private const float DragThreshold = 8;

    private readonly VisualSorter sorter = new();
    private Vector2 anchor;
    private bool dragging, dragTaken;

    public HitBox? Pressed { get; private set; }
    public HitBox? LastPressed { get; private set; }
    public TextInput? Focus { get; set; }

    public HitBox? Pick(Vector2 point)
    {
        sorter.Collect(VisualSorter.Wanted.HitBoxes);
        // Backwards, since the last in drawing order is on top. A box scaled to nothing has no
        // inverse matrix and is passed over.
        for (int i = sorter.Count - 1; i >= 0; i--)
        {
            ref readonly PlacedVisual placed = ref sorter[i];
            var box = (HitBox)placed.Visual;
            if (placed.Clip.Contains(point) && Matrix3x2.Invert(placed.ToCanvas, out Matrix3x2 toLocal)
                && Rect.Around(box.Centre, box.Size).Contains(Vector2.Transform(point, toLocal))) return box;
        }
        return null;
    }

    public void Route()
    {
        if (Input.PointerPressed) Press();
        else if (Input.PointerHeld) Drag();
        else if (Input.PointerReleased) Release(mayClick: true);

        if (Input.Wheel != 0) Bubble(Pick(Input.Pointer), Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
    }

    public void Release(bool mayClick)
    {
        if (Pressed is not { } box) return;
        // Cleared first, so that IsPressed is already false when the handlers hear of the release.
        Pressed = null;
        Tell(box, static handler => handler.OnPress(false));
        if (mayClick && !dragTaken && Pick(Input.Pointer) == box) Tell(box, static handler => handler.OnClick());
    }

    private void Press()
    {
        LastPressed = Pressed = Pick(Input.Pointer);
        (anchor, dragging, dragTaken) = (Input.Pointer, false, false);
        if (Focus?.Object != Pressed?.Object) Focus?.Submit();
        if (Pressed is not null) Tell(Pressed, static handler => handler.OnPress(true));
    }

    private void Drag()
    {
        Vector2 delta = Input.Pointer - anchor;
        // The anchor stays put until the threshold is passed: after moves of 5 and 4 pixels one
        // way, the first drag reports all 9. Later ones report each move, however small.
        dragging |= delta.Length() > DragThreshold;
        if (!dragging || delta == default) return;
        anchor = Input.Pointer;
        dragTaken |= Bubble(Pressed, delta, static (handler, moved) => handler.OnDrag(moved));
    }

    private static void Tell(HitBox box, Action<PointerHandler> message)
    {
        // A copy, as a handler may add or remove components on this object.
        foreach (PointerHandler handler in box.Object.Components.OfType<PointerHandler>().ToList())
            if (handler.IsRunning) handler.Guard(handler, message);
    }

    private static bool Bubble<T>(HitBox? box, T argument, Func<PointerHandler, T, bool> offer)
    {
        for (SceneObject? node = box?.Object; node is not null; node = node.Parent)
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is PointerHandler { IsRunning: true } handler && Takes(handler, argument, offer))
                    return true;
        return false;
    }

    private static bool Takes<T>(PointerHandler handler, T argument, Func<PointerHandler, T, bool> offer)
    {
        try
        {
            return offer(handler, argument);
        }
        catch (Exception exception) when (World.Current.ForgivesFaults)
        {
            Log.Fault(handler, exception);
            // A fault counts as taken, so no parent is asked and a failed drag cancels the click.
            return true;
        }
    }
}
