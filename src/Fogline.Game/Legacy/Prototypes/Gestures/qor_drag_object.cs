namespace Fogline.Game.Legacy;

/// <summary>Lets the pointer carry its object by the point where it was grabbed.</summary>
public sealed class qor_drag_object : PointerHandler
{
    protected override void OnPress(bool down)
    {
        if (down && Camera.Of(Object) is { } camera) Run(Drag(camera));
    }

    private IEnumerator<Wait> Drag(Camera camera)
    {
        Vector3 offset = Position - camera.ScreenToWorld(Input.Pointer);
        while (Input.PointerHeld)
        {
            Position = camera.ScreenToWorld(Input.Pointer) + offset;
            yield return Wait.NextFrame;
        }
    }
}
