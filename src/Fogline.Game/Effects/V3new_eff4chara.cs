namespace Fogline.Game;

/// <summary>An owner's effect holder: it plays composite effects by name and keeps hold of the owner's loops.</summary>
public sealed partial class V3new_eff4chara : FacingHolder
{
    /// <summary>Without a pool the holder shows nothing.</summary>
    public V3eff_manager? eff_manager;

    private readonly TrackedLoop stun = new(), shield = new(), tired = new(), leftWing = new(), rightWing = new();

    public bool monster_get_loop_stun => stun.IsOn;
    public bool player_get_loop_shield => shield.IsOn;
    public bool player_get_loop_tired => tired.IsOn;
    public bool player_get_loop_wing => leftWing.IsOn || rightWing.IsOn;

    /// <summary>Plays the composite <paramref name="order2"/> of the group <paramref name="order"/>, if there is one.</summary>
    public void special_eff_order(
        string order, string order2, Vector3 pos, int direction, float add_angle, float re_scale, Layer to_layer, int to_sort)
    {
        foreach (CompositeStep step in CompositeStep.Composites.GetValueOrDefault((order, order2)) ?? [])
        {
            if (step.Stop == "loop_wing") loop_eff_wing_stop();
            else if (step.Stop is not null) LoopOf(step.Stop)?.Stop();
            else PlayStep(step);
        }

        void PlayStep(CompositeStep step) => eff_subcall(
            "effect", step.Play, step.Suffix, pos + Vector3.UnitZ * step.Depth, step.Direction ?? direction,
            add_angle + step.Aim ?? step.Angle, re_scale * step.Size, step.Wait,
            step.IsPlain ? Layer.World : to_layer, step.IsPlain ? 0 : to_sort);
    }

    public void loop_eff_stun_stop() => stun.Stop();

    public void loop_eff_shield_stop() => shield.Stop();

    public void loop_eff_tired_stop() => tired.Stop();

    public void loop_eff_wing_stop()
    {
        leftWing.Stop();
        rightWing.Stop();
    }

    /// <summary>The handle that a play mode's loop is kept in; none for a mode that ends by itself.</summary>
    public TrackedLoop? LoopOf(string playMode) => playMode switch
    {
        "loop" => Loop,
        "loop_stun" => stun,
        "loop_shield" => shield,
        "loop_tired" => tired,
        "loop_wing1" => leftWing,
        "loop_wing2" => rightWing,
        _ => null,
    };
}
