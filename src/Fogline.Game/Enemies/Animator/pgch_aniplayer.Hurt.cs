/*
 * Reacts to damage by setting flags that the coming frames play out. order_hurt starts a shake
 * through Flinch; OnFrame then runs ShakeAndDress and, while the figure lives, Reels, which holds
 * back the start of orders as long as im_stun is set. Changes of look go through my_skin_changer,
 * which chooses by hurt_skin and the remembered skin_angle, so those flags must be set before it
 * is called.
 */
namespace Fogline.Game;

// Hits, stuns and death, and the looks that go with them.
public sealed partial class pgch_aniplayer
{
    private static readonly Color HurtGlow = Color.White.Faded(0.18f);

    /// <summary>The figure's looks by clip angle, top down: normal, hurt, and a second set. The last entry repeats.</summary>
    public string[] mat_view = [Figure.NormalLook], mat_view_2 = ["hurt"], mat2_view = [Figure.NormalLook];

    /// <summary>The head-turn clips for the clip angles 90, 45, 0 and -45.</summary>
    public string[] head_view = [];

    public bool set_head_view, bool_hurt_skin, hurt_skin, skin_changer, skin2_on, now_skin_change, shake_on, im_stun, play_stun;
    /// <summary>
    /// 1 while WearHurt has the hurt look on and 0 after it takes it off; the shake and the stun
    /// read it to see which change is due.
    /// </summary>
    public int hurt_skin_no;
    public float shake_time = 0.2f, shake_factor = 0.05f, stun_time = 0.1f;

    private float shake_now_time, stun_now_time, skin_angle, temp_angle;

    /// <summary>"hurt", "dead" or "live".</summary>
    public void order_hurt(string action)
    {
        // Only a dead figure can be made live, and only a living one can be hurt or killed.
        if (dead != (action == "live")) return;
        switch (action)
        {
            case "live":
                // No clip runs after this, so before_idle gets a name that no resting clip has;
                // otherwise StartResting could find its clip name unchanged and play nothing.
                my_ani.StopAll();
                (before_idle, target_action) = ("dead", "idle");
                dead = windback = im_stun = iCanAttack = busy = attack_busy = false;
                break;
            case "hurt":
                Flinch();
                break;
            // OnFrame still reads target_action when dead, so an order not yet started has to be
            // dropped here.
            case "dead":
                (dead, skin2_on, iCanAttack, target_action) = (true, false, false, None);
                my_ani.StopAll();
                Flinch();
                my_skin_changer(-90, "yes_skin");
                break;
        }
    }

    public void must_nomal_skin()
    {
        shake_on = skin2_on = false;
        WearHurt(false);
    }

    /// <summary>
    /// "no_reset" and "yes_skin" remember the angle they use, and "no_skin" returns to the
    /// remembered one. Another mode, such as "yes_reset", uses the angle that set_angle last left
    /// in temp_angle and remembers nothing.
    /// </summary>
    public void my_skin_changer(float angle, string mode)
    {
        temp_angle = mode switch
        {
            "no_reset" => skin_angle = my_angle,
            "no_skin" => skin_angle,
            "yes_skin" => skin_angle = angle,
            _ => temp_angle,
        };
        int view = ClipFacing.ViewOf(temp_angle);
        if (view < 0) return;
        if (set_head_view) TurnHead(view);
        string[] looks = hurt_skin ? mat_view_2 : skin_changer && skin2_on ? mat2_view : mat_view;
        // Each list needs at least one look, since an empty one would give index -1.
        my_skin_render.Look = looks[Math.Min(view, looks.Length - 1)];
        my_skin_render.Glow = hurt_skin ? HurtGlow : Color.Clear;
    }

    public void face_hurt() => my_ani.Play("face_hurt");

    public void face_normal() => my_ani.Play("face_normal");

    private void TurnHead(int view)
    {
        // Facing down has no clip: it is the head as drawn.
        if (view < head_view.Length) my_ani.Play(head_view[view]);
        else foreach (string clip in head_view) my_ani.Stop(clip);
    }

    private void Flinch()
    {
        (shake_on, shake_now_time) = (true, Clock.Now + shake_time);
        hurt_skin |= bool_hurt_skin;
        eff4chara?.play_eff(Shown.Name("hit_1"));
    }

    private void ShakeAndDress()
    {
        if (shake_on)
        {
            // On the frame that the time runs out the offset is zero, which puts the figure back
            // in place. A hurt look goes on at the first shaking frame and comes off at this last
            // one.
            shake_on = Clock.Now < shake_now_time;
            Vector2 offset = shake_on ? Maths.Direction(Dice.Ornament.Between(0, 360)) * Dice.Ornament.NextSingle() : default;
            Object.LocalPosition = new(offset * shake_factor, Object.LocalPosition.Z);
            if (hurt_skin && shake_on == (hurt_skin_no == 0)) WearHurt(shake_on);
        }
        else if (skin_changer && now_skin_change)
        {
            now_skin_change = false;
            my_skin_changer(0, "no_skin");
        }
    }

    /// <summary>Plays the stun, and answers whether it still holds.</summary>
    private bool Reels()
    {
        // play_stun holds the answer of the frame before, so the three branches are the stun's
        // start, its blinking every stun_time seconds, and its end. The end replaces an order that
        // was waiting with "idle".
        if (im_stun && !play_stun)
        {
            (hurt_skin, before_idle) = (true, "stun");
            iCanAttack = busy = attack_busy = false;
            my_ani.StopAll();
            my_ani.Play(Shown.Name("stun"));
        }
        else if (im_stun && stun_now_time < Clock.Now)
        {
            stun_now_time = Clock.Now + stun_time;
            WearHurt(hurt_skin_no == 0);
        }
        else if (!im_stun && play_stun)
        {
            target_action = "idle";
            WearHurt(false);
        }
        return play_stun = im_stun;
    }

    private void WearHurt(bool on)
    {
        (hurt_skin, now_skin_change, hurt_skin_no) = (on, on, on ? 1 : 0);
        my_skin_changer(0, "no_skin");
    }
}
