namespace Fogline.Game;

/// <summary>Plays the clips of a figure that faces eight ways.</summary>
public sealed partial class pgch_aniplayer : Component
{
    public bool dead, im_stun, iCanAttack, eff_call, skin_changer, skin2_on, now_skin_change;
    public string eff_data = "none";
    public float target_angle;

    public void order_act(float angle, string action) { }
    public void order_hurt(string action) { }
    public void must_nomal_skin() { }
}
