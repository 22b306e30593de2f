namespace Fogline.Game.Legacy;

/// <summary>A button message that hears a press and does nothing with it.</summary>
public sealed class ButtonCheck : PointerHandler
{
    protected override void OnPress(bool down) { }
}
