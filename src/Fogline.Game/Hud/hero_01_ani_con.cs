/*
 * Plays the assistant's clips and faces and launches the ball that brings a party member to the
 * board. OnCreate ties two clip cues to methods, so a cast runs in two steps: lobby_action starts
 * the magic clip, and its cue later calls use_ingame_magic. SendBall skips the clip and launches
 * at once. Both paths read ingame_magic_pos at launch, so it must be set beforehand.
 */
namespace Fogline.Game;

/// <summary>The HUD's assistant, whose magic calls the next party member onto the board.</summary>
public sealed class hero_01_ani_con : Component
{
    public const int Idle = 1, MaybeSulk = 2, CastMagic = 3, Sulk = 4, SendBall = 33;

    private const int EyeLayer = 1, MouthLayer = 2, Determined = 3, Wink = 2, MaybeWink = 22;
    private const int SulkPercent = 6, WinkPercent = 15;

    public required Figure my_ani;
    public required new_ingame_ui new_ingame_ui;

    /// <summary>Her animated magic launches the arrival ball.</summary>
    public bool ingame_magic;

    /// <summary>Where on the board the ball lands.</summary>
    public Vector3 ingame_magic_pos;

    public void lobby_action(int order)
    {
        if (order == SendBall)
        {
            use_ingame_magic("only_alive");
            return;
        }
        // A roll of 6 or more leaves her face and clip as they are; 0 to 5 goes on to the sulk.
        if (order == MaybeSulk && Dice.Range(0, 100) >= SulkPercent) return;
        change_eye(order == CastMagic ? Determined : 0);
        change_mouth(0);
        my_ani.Clips.Restart(order switch { CastMagic => "magic_alive", Sulk or MaybeSulk => "idle_angry_long", _ => "idle" });
    }

    public void use_ingame_magic(string order)
    {
        // The cue's "alive" launches only while ingame_magic is set, whereas "only_alive" ignores
        // the flag and leaves out the "magic_use" effect.
        bool isCast = order == "alive" && ingame_magic;
        if (!isCast && order != "only_alive") return;
        qor_ball_control balls = new_ingame_ui.under_ball_con;
        balls.ball_order(qor_ball_control.LaunchToWorld, ingame_magic_pos, 1, "sprite", "alive", 0, qor_ball_mover.Straight);
        if (isCast) balls.ball_stop_order(qor_ball_control.AtLaunch, ingame_magic_pos, 0, 0, "magic_use");
    }

    public void im_exit() => new_ingame_ui.cook.exchage_02();

    /// <summary>
    /// MaybeWink winks on a roll of 85 or more and otherwise leaves the eyes untouched.
    /// </summary>
    public void change_eye(int order)
    {
        if (order != MaybeWink) ShowFace(EyeLayer, "eye", order);
        else if (Dice.Range(0, 100) >= 100 - WinkPercent) ShowFace(EyeLayer, "eye", Wink);
    }

    public void change_mouth(int order) => ShowFace(MouthLayer, "mouth", order);

    protected override void OnCreate()
    {
        // The cue names come from the method names, so renaming a method changes the cue it
        // answers to.
        my_ani.Clips.On(nameof(use_ingame_magic), cue => use_ingame_magic(cue.Text));
        my_ani.Clips.On(nameof(im_exit), im_exit);
    }

    private void ShowFace(int layer, string feature, int face)
    {
        // Faces 1 to 3 have clips; any other number, such as 0, turns the layer's weight to 0 and
        // plays nothing.
        bool exists = face is >= 1 and <= 3;
        my_ani.Clips.SetLayerWeight(layer, exists ? 1 : 0);
        if (exists) my_ani.Clips.Play($"{feature}_face{face}");
    }
}
