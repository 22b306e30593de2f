/*
 * Plays one idle clip for a plain mood, but for big_happy draws a numbered dance, whose ani_bh_end
 * cue calls ShowMood to draw the next or move on to a changed mood. before_big_happy holds the
 * last dance and decides how the next one starts.
 */
namespace Fogline.Game.Legacy;

/// <summary>The weather scene's cat, who strings random dances together when she is very happy.</summary>
public sealed class cat_ani_base : MoodActor
{
    private const string BigHappy = "big_happy", NotBigHappy = "not_big_happy";
    private const float FadeSeconds = 0.3f;

    public string before_big_happy = NotBigHappy;
    public int max_big_happy = 4;

    public void ani_player(string mood)
    {
        if (mood != BigHappy)
        {
            before_big_happy = NotBigHappy;
            my_ani.Play($"idle_{mood}");
            return;
        }
        string variant = $"{mood}_{Dice.Range(1, max_big_happy + 1)}";
        if (before_big_happy == variant) my_ani.StopAll();
        // Dance 3 after dance 2 fades over 0.3 seconds; 2 after 2, or a first dance, starts with
        // no fade.
        bool followsAnother = before_big_happy != variant && before_big_happy != NotBigHappy;
        my_ani.CrossFade($"idle_{variant}", followsAnother ? FadeSeconds : 0);
        before_big_happy = variant;
    }

    public void ani_bh_end() => ShowMood();

    protected override void OnStart()
    {
        base.OnStart();
        my_ani.On(nameof(ani_bh_end), ani_bh_end);
    }

    protected override void PlayIdle(string mood) => ani_player(mood);
}
