namespace Fogline.Game;

/// <summary>Plays the clips of a figure that faces eight ways. Its owner sends actions and bearings, never clips.</summary>
public sealed partial class pgch_aniplayer : Component
{
    private const string None = "none";
    private const float FadeSeconds = 0.1f;

    public required Figure my_skin_render;
    public pgch_eff4chara? eff4chara;

    /// <summary>The figure has the "attack4" clips.</summary>
    public bool hero;

    /// <summary>"attack4" is a whirl, there and back.</summary>
    public bool whirlwind;

    /// <summary>The attack clip has reached its hit. The owner clears it after acting.</summary>
    public bool iCanAttack;

    public bool dead, busy, attack_busy, windback, im_right = true, eff_call;
    public string now_action = "idle", now_idle = "idle", target_action = None, next_action = None;
    public string now_ani_name = "idle_0", before_idle = "idle_0", before_attack = None;
    public string eff_data = None, attack4_effname = None;
    public float my_angle, real_my_angle, real_next_angle, real_attack_angle;

    // The facing that was ordered, the one queued behind an attack, the one of "attack4", and the last one looked up.
    private ClipFacing ordered = new(0, true), queued = new(0, true), aimed, latest;

    public ClipPlayer my_ani => my_skin_render.Clips;
    public float target_angle => ordered.Angle;

    /// <summary>An attack ordered now would not be dropped.</summary>
    public bool TakesAttack => !dead && !busy && !attack_busy && target_action == None;

    private ClipFacing Shown => new(my_angle, im_right);

    /// <summary>One order waits for the next frame; another before then is dropped.</summary>
    public void order_act(float angle, string action)
    {
        if (dead || target_action != None) return;
        switch (action)
        {
            case "idle" or "walk" or "walk2" when !busy:
                set_angle(attack_busy ? 1 : 0, angle);
                next_action = attack_busy ? action : None;
                break;
            case "idle_attack" when TakesAttack:
                (busy, attack_busy, next_action) = (true, true, None);
                my_ani.StopAll();
                set_angle(0, angle);
                break;
            case "attack" or "attack2" when !attack_busy:
                attack_busy = true;
                set_angle(0, angle);
                break;
            case "attack4" when !attack_busy:
                attack_busy = true;
                set_angle(2, angle);
                attack4_effname = aimed.SidedName(whirlwind ? "slide_whirl" : "slide_4");
                if (whirlwind) set_angle(2, WhirlBearing());
                break;
            default:
                return;
        }
        target_action = action;
    }

    /// <summary>Mode 0 sets the ordered and the queued facing, 1 only the queued one, and 2 that of "attack4".</summary>
    public void set_angle(int mode, float angle)
    {
        latest = ClipFacing.Of(angle) ?? latest;
        temp_angle = latest.Angle;
        if (mode == 0) (ordered, real_my_angle) = (latest, angle);
        if (mode is 0 or 1) (queued, real_next_angle) = (latest, angle);
        if (mode == 2) (aimed, real_attack_angle) = (latest, angle);
    }

    public void order_special_eff(float angle, string action) =>
        anitime_calleff((ClipFacing.Of(angle) ?? new(0, true)).SidedName(action));

    protected override void OnCreate()
    {
        ListenToClips();
        my_ani.Play(before_idle);
    }

    protected override void OnFrame()
    {
        ShakeAndDress();
        ReadTestKeys();
        if (!dead && Reels()) return;
        switch (target_action)
        {
            case "idle" or "walk" or "walk2" or "idle_attack": StartResting(); break;
            case "attack" or "attack2": StartAttack(ordered, "no_reset"); break;
            case "attack4": StartAttack(aimed, "yes_reset"); break;
        }
    }

    private void StartResting()
    {
        (now_idle, target_action) = (target_action, None);
        Mirror(ordered.Right);
        string clip = ordered.Name(now_idle);
        if (clip == before_idle) return;
        (my_angle, before_idle) = (ordered.Angle, clip);
        my_skin_changer(0, "no_reset");
        my_ani.CrossFade(clip, FadeSeconds);
    }

    private void StartAttack(ClipFacing facing, string skinMode)
    {
        (now_action, target_action, my_angle) = (target_action, None, facing.Angle);
        Mirror(facing.Right);
        my_ani.Play(before_idle = facing.Name(now_idle));
        my_skin_changer(facing.Angle, skinMode);
        my_ani.Restart(before_attack = now_ani_name = facing.Name(now_action));
    }

    private void Mirror(bool right)
    {
        if (right != im_right) Object.LocalScale = new(right ? 1 : -1, 1, 1);
        im_right = right;
    }

    private float WhirlBearing()
    {
        (float there, float back) = real_my_angle switch
        {
            >= 0 and < 67.5f => (179, 0),
            >= 67.5f and < 180 => (0, 179),
            >= 180 and < 292.5f => (359, 180),
            _ => (180, 359),
        };
        return windback ? back : there;
    }
}
