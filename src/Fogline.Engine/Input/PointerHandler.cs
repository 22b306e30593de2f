namespace Fogline.Engine;

/// <summary>A component that hears what the pointer does to the <see cref="HitBox"/> on its object.</summary>
public abstract class PointerHandler : Component
{
    protected internal virtual void OnPress(bool down) { }

    /// <summary>The pointer was released over the box it was pressed on.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>
    /// The pressed pointer moved by <paramref name="delta"/> canvas pixels. Answer true to take the drag, which cancels the
    /// click; otherwise the parents' handlers are asked.
    /// </summary>
    protected internal virtual bool OnDrag(Vector2 delta) => false;

    /// <summary>Answer true to take the wheel; otherwise the parents' handlers are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
