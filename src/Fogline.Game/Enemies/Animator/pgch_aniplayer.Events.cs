/*
 * Turns the events that clips raise into changes of the figure's state. ListenToClips binds them
 * from OnCreate; after that a clip opens and closes the hit through iCanAttack, leaves names of
 * effects and events in fields, and clears the busy flags at its end. An ending then takes the
 * order queued behind the attack or gives a new one, which OnFrame starts. A dead figure's endings
 * start nothing.
 */
namespace Fogline.Game;

// What the clips call.
public sealed partial class pgch_aniplayer
{
    // Where a whirl returns to, by the clip angle it went out at: on the right side, and on the left.
    private static readonly (float Right, float Left)[] WhirlReturns = [(179, 120), (200, 70), (240, 25), (290, 0), (330, 359)];

    public string action_event = "", effect_event = "";

    private bool IsWhirlingBack => whirlwind && windback;

    public void anitime_attack() => iCanAttack |= !IsWhirlingBack;

    public void anitime_attack_stop() => iCanAttack = false;

    public void anitime_attackend()
    {
        (iCanAttack, action_event) = (false, "");
        my_ani.Stop(now_ani_name);
        if (dead) return;
        attack_busy = false;
        TakeQueuedOrder();
    }

    public void anitime_idleattackend()
    {
        action_event = "";
        my_ani.Stop(now_ani_name);
        if (dead) return;
        (busy, attack_busy, target_action) = (false, false, "idle");
        TakeQueuedOrder();
    }

    /// <summary>The end of "attack4": the second half of a whirl, or back to rest.</summary>
    public void anitime_reset_idle()
    {
        if (dead) return;
        my_ani.Stop(now_ani_name);
        attack_busy = false;
        // The first end of a whirl turns windback on and sends the way back; the second turns it
        // off and falls through to rest. Without whirlwind it is off at once.
        windback = whirlwind && !windback;
        if (windback)
        {
            // order_act drops "attack4" while attack_busy is set, so that is cleared first. As
            // windback is already on, it then aims by the way-back half of WhirlBearing.
            order_act(aimed.Right ? WhirlReturns[aimed.View].Right : WhirlReturns[aimed.View].Left, "attack4");
            return;
        }
        iCanAttack = false;
        order_act(real_my_angle, now_idle);
    }

    public void anitime_eff_attack4()
    {
        if (!IsWhirlingBack) anitime_calleff(attack4_effname);
    }

    public void anitime_calleff(string data) => (eff_data, eff_call) = (data, true);

    public void anitime_hurtend()
    {
        if (!dead) face_normal();
    }

    public void anitime_event(string data) => action_event = data;

    public void anitime_effect(string data) => effect_event = data;

    private void TakeQueuedOrder()
    {
        // A walk ordered during an attack starts in the old facing; this gives it again in the
        // facing it was ordered with.
        if (next_action != None) (target_action, ordered, next_action) = (next_action, queued, None);
    }

    private void ListenToClips()
    {
        my_ani.On(nameof(anitime_attack), anitime_attack);
        my_ani.On(nameof(anitime_attack_stop), anitime_attack_stop);
        my_ani.On(nameof(anitime_attackend), anitime_attackend);
        my_ani.On(nameof(anitime_idleattackend), anitime_idleattackend);
        my_ani.On(nameof(anitime_reset_idle), anitime_reset_idle);
        my_ani.On(nameof(anitime_eff_attack4), anitime_eff_attack4);
        my_ani.On(nameof(anitime_hurtend), anitime_hurtend);
        my_ani.On(nameof(anitime_calleff), call => anitime_calleff(call.Text));
        my_ani.On(nameof(anitime_event), call => anitime_event(call.Text));
        my_ani.On(nameof(anitime_effect), call => anitime_effect(call.Text));
    }
}
