/*
 * Holds a pool and a scene object for skill signs; special_eff_order is empty and shows nothing.
 */
namespace Fogline.Game;

/// <summary>An enemy's holder of skill signs.</summary>
public sealed partial class Vnew_eff4chara : Component
{
    public Veff_manager? eff_manager;
    public SceneObject? eff_trans;

    public void special_eff_order(string order, string order2, Vector3 pos, int direction, float add_angle, float re_scale) { }
}
