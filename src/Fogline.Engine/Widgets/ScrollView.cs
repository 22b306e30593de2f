namespace Fogline.Engine;

/// <summary>The ways a scroll view can move.</summary>
public enum ScrollMovement { Horizontal, Vertical, Free }

/// <summary>
/// Scrolls the panel on its object by drag and wheel: the object moves one way and the panel's window the other.
/// </summary>
public sealed class ScrollView : PointerHandler
{
    private const float PixelsPerNotch = 70;

    /// <summary>The share of its speed that a flung list keeps each frame.</summary>
    private const float Glide = 0.9f;

    /// <summary>The share of an overshoot that is taken back each frame.</summary>
    private const float Spring = 0.25f;

    private HitBox backing = null!;
    private Vector2 velocity;
    private bool dragged, settled = true;

    public required Panel Panel { get; init; }
    public ScrollMovement Movement { get; init; } = ScrollMovement.Vertical;

    /// <summary>Whether content pulled past its ends springs back.</summary>
    public bool RestrictWithinPanel { get; set; } = true;

    private Vector2 Axes => new(Movement == ScrollMovement.Vertical ? 0 : 1, Movement == ScrollMovement.Horizontal ? 0 : 1);

    /// <summary>Moves the content, in the panel's units.</summary>
    public void MoveBy(Vector2 offset)
    {
        offset *= Axes;
        Object.LocalPosition += new Vector3(offset * Object.LocalScale.XY(), 0);
        Panel.ClipOffset -= offset;
    }

    /// <summary>Brings the content's top left to the window's.</summary>
    public void ResetPosition()
    {
        velocity = default;
        if (ContentBounds(Object) is not { } content) return;
        Rect view = InnerView();
        MoveBy(new Vector2(view.X - content.X, view.Max.Y - content.Max.Y));
    }

    /// <summary>Follows a pointer move given in canvas pixels.</summary>
    public void Drag(Vector2 delta)
    {
        Vector2 offset = delta / (Object.Matrix.Stretch() * (Camera.Of(Object)?.PixelsPerUnit ?? 1));
        if (!float.IsFinite(offset.X + offset.Y)) return;
        if (Overshoot() != default) offset /= 2;
        MoveBy(offset);
        (velocity, dragged, settled) = (offset, true, false);
    }

    protected internal override bool OnDrag(Vector2 delta)
    {
        Drag(delta);
        return true;
    }

    protected internal override bool OnWheel(float notches)
    {
        Vector2 way = Movement == ScrollMovement.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        velocity += way * (notches * PixelsPerNotch * (1 - Glide));
        settled = false;
        return true;
    }

    protected override void OnCreate() => backing = Object.Add(new HitBox { Order = short.MinValue });

    protected override void OnFrame()
    {
        (backing.Size, backing.Centre) = (Panel.ClipSize, Panel.ClipOffset);
        if (settled) return;
        velocity *= Glide;
        dragged &= Input.PointerHeld;
        if (dragged) return;

        MoveBy(velocity);
        Vector2 overshoot = Overshoot();
        if (overshoot != default) velocity /= 2;
        settled = velocity.Length() < 0.05f && overshoot.Length() < 0.5f;
        MoveBy(-overshoot * (settled ? 1 : Spring));
    }

    private Rect InnerView() => Rect.Around(Panel.ClipOffset, Panel.ClipSize - 2 * Panel.ClipSoftness);

    /// <summary>
    /// How far the content has been pulled past its ends. Content smaller than the window belongs at the top left.
    /// </summary>
    private Vector2 Overshoot()
    {
        if (!RestrictWithinPanel || ContentBounds(Object) is not { } content) return default;
        Rect view = InnerView();
        Vector2 spare = Vector2.Max(content.Size - view.Size, default);
        Vector2 scrolled = new(content.X - view.X, content.Max.Y - view.Max.Y);
        return (scrolled - Vector2.Clamp(scrolled, new(-spare.X, 0), new(0, spare.Y))) * Axes;
    }

    private Rect? ContentBounds(SceneObject node)
    {
        Rect? bounds = null;
        if (node.Get<Widget>() is { Enabled: true, Box: var box })
            bounds = Rect.Between(Object.ToLocal(node.ToWorld(new(box.Min, 0))).XY(),
                Object.ToLocal(node.ToWorld(new(box.Max, 0))).XY());
        foreach (SceneObject child in node.ChildList)
            if (child.Active && ContentBounds(child) is { } inner) bounds = bounds?.Union(inner) ?? inner;
        return bounds;
    }
}
