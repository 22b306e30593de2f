namespace Fogline.Game;

/// <summary>An owner's effect holder: it plays composite effects by name.</summary>
public sealed partial class V3new_eff4chara : Component
{
    public V3eff_manager? eff_manager;
    public SceneObject? eff_trans;

    public void special_eff_order(
        string order, string order2, Vector3 pos, int direction, float add_angle, float re_scale, Layer to_layer, int to_sort)
    { }
}
