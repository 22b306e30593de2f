/*
 * Polls the controller at each fixed step and turns what it finds into clips. A changed answer
 * counter starts a cheer or a droop through PlayAnswer; otherwise a changed mood goes through
 * ShowMood to PlayIdle, which subclasses define. The ani_ok_end and ani_no_end cues hand control
 * back to the mood, which is held off until then.
 */
namespace Fogline.Game.Legacy;

/// <summary>A character that idles in the controller's mood, cheers at a right answer and droops at a wrong one.</summary>
public abstract class MoodActor : Component
{
    public graphic_event_controller main_script = null!;
    public ClipPlayer my_ani = null!;

    /// <summary>The clip of a right or of a wrong answer is playing.</summary>
    public bool ani_ok, ani_no;

    public string target_idle = graphic_event_controller.NormalMood, now_idle = graphic_event_controller.NormalMood;
    public int my_ok_number, my_no_number;

    public void ani_ok_end()
    {
        // Both flags go, because a cheer may cut in on a droop and leave the two set together.
        ani_ok = ani_no = false;
        ShowMood();
    }

    public void ani_no_end() => ani_ok_end();

    protected abstract void PlayIdle(string mood);

    protected virtual void PlayAnswer(string clip) => my_ani.Play(clip);

    protected void ShowMood()
    {
        PlayIdle(target_idle);
        now_idle = target_idle;
    }

    protected override void OnStart()
    {
        main_script = graphic_event_controller.Find();
        Figure figure = Object.Require<Figure>();
        (my_ani, figure.Tint) = (figure.Clips, main_script.graphic_colors.all_sunny);
        my_ani.On(nameof(ani_ok_end), ani_ok_end);
        my_ani.On(nameof(ani_no_end), ani_no_end);
        ShowMood();
    }

    protected override void OnFixedStep()
    {
        target_idle = main_script.emotion;
        if (main_script.ok_number != my_ok_number)
        {
            // The count is taken over before the test below, so an answer given during a cheer is
            // dropped, not replayed later.
            my_ok_number = main_script.ok_number;
            if (ani_ok) return;
            ani_ok = true;
            PlayAnswer("bingo");
        }
        else if (main_script.no_number != my_no_number)
        {
            my_no_number = main_script.no_number;
            if (ani_ok || ani_no) return;
            ani_no = true;
            PlayAnswer("wrong");
        }
        else if (!ani_ok && !ani_no && target_idle != now_idle) ShowMood();
    }
}
