namespace Fogline.Game;

/// <summary>Switches a set of buttons on and off together.</summary>
public sealed class nui_collider_changer : Component
{
    public required HitBox[] buttons;

    public void buttons_on(bool order)
    {
        foreach (HitBox button in buttons) button.Enabled = order;
    }
}
