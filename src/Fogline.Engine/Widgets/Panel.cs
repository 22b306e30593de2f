namespace Fogline.Engine;

/// <summary>Groups what lies below its object: lifts it over other panels, fades it, and may cut it to a window.</summary>
public sealed class Panel : Component
{
    private Vector2 clipOffset;

    /// <summary>Added to the enclosing panel's order; it outranks the order of single visuals.</summary>
    public int Order { get; set; }

    public float Alpha
    {
        get => Object.Alpha;
        set => Object.Alpha = value;
    }

    /// <summary>The size of the window; zero for a panel that does not clip.</summary>
    public Vector2 ClipSize { get; set; }

    /// <summary>The middle of the window in the object's space.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set
        {
            if (value == clipOffset) return;
            clipOffset = value;
            ClipMoved?.Invoke();
        }
    }

    /// <summary>The margin that scrolled content keeps from the window's edges.</summary>
    public Vector2 ClipSoftness { get; set; }

    public Action? ClipMoved { get; set; }
    public bool Clips => ClipSize != default;
    public Rect View => Rect.Around(clipOffset, ClipSize);
}
