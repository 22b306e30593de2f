namespace Fogline.Game;

/// <summary>The one gesture all lobby widgets share: they come and go, and take clicks only while they are there.</summary>
public static class LobbyWidgets
{
    public static void Show(this nui_tween3_exchanger widget, bool on, HitBox? box = null)
    {
        box?.Enabled = on;
        // A hiding preset starts from full view, so it would flash a widget that is hidden already.
        if (on || widget.Object.Alpha > 0 || widget.last_play_ex == 1) widget.Play(on ? 1 : 2);
    }
}
