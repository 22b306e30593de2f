/*
 * Passes effect requests on to the two holders, which the template must have set, as nothing here
 * checks them for null. Effects at a world point are shifted by TowardsCamera first.
 */
namespace Fogline.Game;

// Requests to the monster's two effect holders.
public partial class EnemyBase
{
    private const float StunScale = 3;
    private static readonly Vector3 TowardsCamera = new(0, 0, -30), StunOffset = new(0, 0, -1);

    /// <summary>
    /// Lets Park send the off order only when the stars were switched on.
    /// </summary>
    private bool stunShown;

    public void Set_V3EffMg(V3eff_manager manager, SceneObject parent) =>
        (V3newEff4charaBase.eff_manager, V3newEff4charaBase.eff_trans) = (manager, parent);

    public void Set_VEffMg(Veff_manager manager, SceneObject parent) =>
        (VnewEff4charaBase.eff_manager, VnewEff4charaBase.eff_trans) = (manager, parent);

    public void Call_NewEffect(string name, float scale, float angle) => Call_NewEffect(name, Position, scale, angle);

    public void Call_NewEffect(string name, Vector3 pos, float scale, float angle) =>
        VnewEff4charaBase.special_eff_order("effect", name, pos + TowardsCamera, 1, angle, scale);

    /// <summary>
    /// Takes the angle before the scale, the reverse of Call_NewEffect; both are floats, so a
    /// swapped pair still compiles.
    /// </summary>
    public void Call_V3NewEffect(string enemyType, string animationName, Vector3 pos, float angle, float scale) =>
        V3newEff4charaBase.special_eff_order(enemyType, animationName, pos + TowardsCamera, 1, angle, scale, default, 0);

    /// <summary>Starts or ends the stars that circle a stunned monster.</summary>
    protected void ShowStun(bool on)
    {
        stunShown = on;
        // Passes the offset alone, without adding Position as the other requests do.
        V3newEff4charaBase.special_eff_order("monster", on ? "eff_stun_on" : "eff_stun_off", StunOffset, 1, 0, StunScale,
            default, 0);
    }
}
