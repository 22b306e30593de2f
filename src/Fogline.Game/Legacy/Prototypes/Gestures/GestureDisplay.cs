namespace Fogline.Game.Legacy;

/// <summary>Shows a touch manager's state on lamps. For a pinch, the pointer and its mirror image are the fingers.</summary>
public sealed class GestureDisplay : Component
{
    public required qor_touch_manager manager;
    public required SceneObject[] fingers;
    public required (Sprite Lamp, Func<bool> IsLit)[] lamps;

    /// <summary>What the second finger is mirrored in, in canvas pixels.</summary>
    public required Vector2 centre;

    /// <summary>Forgets the press under way, which the other mode began: its release is no swipe.</summary>
    public void UseFingers(bool two) =>
        (manager.pcMod, manager.firstClick, manager.first_button_time) = (!two, false, float.NegativeInfinity);

    protected override void OnFrame()
    {
        manager.touch.Clear();
        if (Input.PointerHeld)
        {
            TouchPhase phase = Input.PointerPressed ? TouchPhase.Began : TouchPhase.Moved;
            manager.touch.Add(new(Input.Pointer, phase));
            if (!manager.pcMod) manager.touch.Add(new(2 * centre - Input.Pointer, phase));
        }
        for (int i = 0; i < fingers.Length; i++)
        {
            fingers[i].Active = i < manager.touch.Count;
            if (fingers[i].Active) fingers[i].LocalPosition = new(manager.touch[i].Position - Screen.Size / 2, 0);
        }
        foreach ((Sprite lamp, Func<bool> isLit) in lamps)
            lamp.SpriteName = Input.PointerHeld && isLit() ? "icon_star" : "icon_star_empty";
    }
}
