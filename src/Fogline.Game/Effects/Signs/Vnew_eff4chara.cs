/*
 * Shows skill signs for an enemy by name. special_eff_order looks the sign up, turns the holder as
 * the sign's facing rule asks, and sends each layer to the pool. The turn leaves its result in
 * temp_right, temp_angle and temp_pos, so set_angle must run before these are read. Debug keys go
 * the same way from OnFrame.
 */
namespace Fogline.Game;

/// <summary>An enemy's holder of skill signs.</summary>
public sealed class Vnew_eff4chara : FacingHolder
{
    /// <summary>
    /// Keyed by the exact value of temp_angle, and written for direction 1; any other direction
    /// negates X. At 45 a sign asked for at (2, 3, 0) lands at (2.04, 3.12, 0), or at (1.96, 3.12,
    /// 0) when mirrored.
    /// </summary>
    private static readonly Dictionary<float, Vector3> SlashOffsets = new()
    {
        [90] = new(0.015f, 0.14f, 0),
        [45] = new(0.04f, 0.12f, 0),
        [0] = new(0.05f, 0.08f, 0),
        [-45] = new(0.025f, 0.025f, 0),
        [-90] = new(0.015f, 0.03f, 0),
    };

    private static readonly (Key Key, string Name, float Scale)[] TestSigns =
        [(Key.Q, "Es_Area_N01", 1), (Key.W, "Ea_Area_N02_A", 0.5f), (Key.E, "Ea_Area_N02_B", 0.5f),
            (Key.R, "Ea_Area_N02_C", 0.5f)];

    public Veff_manager? eff_manager;

    public Vector3 temp_pos { get; private set; }

    /// <summary>Shows the sign named <paramref name="order2"/>, if there is one and the pool has room.</summary>
    public void special_eff_order(string order, string order2, Vector3 pos, int direction, float add_angle, float re_scale)
    {
        if (order != "effect" || eff_manager is null || !SkillSign.Catalogue.TryGetValue(order2, out SkillSign? sign)) return;

        (int side, float tilt) = (1, 0);
        // A Fixed sign skips this block, so it keeps the caller's place, side 1 and no tilt, and
        // the holder's last turn stays as it was.
        if (sign.Facing != SkillSign.FacingRule.Fixed)
        {
            bool snapped = sign.Facing == SkillSign.FacingRule.Snapped;
            set_angle(add_angle, snapped ? 0 : 1);
            if (!snapped) temp_pos = pos;
            else if (SlashOffsets.TryGetValue(temp_angle, out Vector3 offset))
                temp_pos = pos + offset with { X = direction == 1 ? offset.X : -offset.X };
            (pos, side, tilt) = (temp_pos, temp_right, temp_angle);
        }
        foreach (SkillSign.Sheet layer in sign.Layers)
        {
            eff_manager.call_effect(
                this, my_trans, pos, sign.Material, layer.Texture, layer.Frames, sign.Play, 0, sign.Follow,
                side, tilt + layer.Angle, layer.Wait, re_scale);
        }
    }

    protected override void OnFrame()
    {
        // With no key pressed, Find returns a default tuple whose name is null, which the pattern
        // rejects. Of several keys pressed, the first in the table wins.
        if (test_key && Array.Find(TestSigns, trial => Input.Pressed(trial.Key)) is (_, { } name, var scale))
            special_eff_order("effect", name, -Vector3.UnitZ, 1, 90, scale);
        if (test_key2 && (Input.Pressed(Key.W) || Input.Pressed(Key.R) || Input.Pressed(Key.Y))) loop_eff_stop();
    }
}
