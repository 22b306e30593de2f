/*
 * Plays one base effect as a set of pool requests, one for each of its copies. special_eff_order
 * calls eff_subcall for each playing step of a composite. There Face settles direction and angle
 * first, and may update temp_right, which Offset then reads to choose the side. A copy adds its
 * own depth, angle, wait and size to what the caller gave.
 */
using static Fogline.Game.BaseEffect;

namespace Fogline.Game;

// From a base effect's name to the copies that the pool plays.
public sealed partial class V3new_eff4chara
{
    /// <summary>How far side-placed effects stand out, and how high the owner's centre is above its position.</summary>
    public float side_factor, center_factor;

    /// <summary>
    /// Plays the base effect <paramref name="order2"/>; <paramref name="order3"/> picks a variant of its frames.
    /// </summary>
    public void eff_subcall(
        string order, string order2, string order3, Vector3 pos, int direction, float add_angle, float re_scale, float wait_time,
        Layer to_layer, int to_sort)
    {
        if (order != "effect" || eff_manager is null) return;
        // Both stops come before the lookup, so they work even for a name that has no catalogue
        // entry. Old wings are ended before new ones start.
        if (order2 == "eff_tired_off") loop_eff_tired_stop();
        if (order2 == "eff_wing_on") loop_eff_wing_stop();
        if (!Catalogue.TryGetValue(order2, out BaseEffect? effect))
        {
            // A name that belongs to an Aimed skill sign plays nothing here but still turns the
            // holder.
            if (SkillSign.Catalogue.GetValueOrDefault(order2) is { Facing: SkillSign.FacingRule.Aimed }) set_angle(add_angle, 1);
            return;
        }

        (direction, add_angle) = Face(effect.Facing, direction, add_angle);
        // These anchors hang the copies on the owner; the others use eff_trans, or the pool's own
        // object when that is null.
        bool atOwner = effect.Place is Anchor.Centre or Anchor.Side or Anchor.Above;
        SceneObject parent = atOwner ? my_trans : eff_trans ?? eff_manager.Object;
        foreach (Copy copy in effect.Copies)
        {
            eff_manager.call_effect(
                this, parent, pos + new Vector3(Offset(effect.Place), copy.Depth), copy.Material, copy.Texture,
                copy.Frames(order3), copy.Play, 0, effect.Follow, copy.Direction ?? direction, add_angle + copy.Angle,
                effect.IsPrompt ? 0 : wait_time + copy.Wait, re_scale * copy.Size, to_layer, to_sort);
        }
    }

    /// <summary>
    /// Given and Fixed leave the holder's stored turn alone, while the other rules change it. Level
    /// turns the holder by the angle but draws the effect with no tilt.
    /// </summary>
    private (int Direction, float Angle) Face(FacingRule rule, int direction, float angle)
    {
        switch (rule)
        {
            case FacingRule.Given: return (direction, angle);
            case FacingRule.Fixed: return (1, 0);
            case FacingRule.Right: return (temp_right, temp_angle) = (1, 0);
            default:
                set_angle(rule == FacingRule.Random ? Dice.Ornament.Between(0, 360) : angle, 1);
                return (temp_right, rule == FacingRule.Level ? 0 : temp_angle);
        }
    }

    /// <summary>
    /// With side_factor 0.5 and center_factor 1, Above gives (0.5, 2) when temp_right is 1 and
    /// (-0.5, 2) otherwise.
    /// </summary>
    private Vector2 Offset(Anchor place)
    {
        float side = temp_right == 1 ? side_factor : -side_factor;
        return place switch
        {
            Anchor.Centre or Anchor.WorldRaised => new(0, center_factor),
            Anchor.Side => new(side, center_factor),
            Anchor.Above => new(side, 2 * center_factor),
            Anchor.WorldSide => new(side, 0),
            _ => default,
        };
    }
}
