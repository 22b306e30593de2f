/*
 * Keeps two clips going at once: the one MoodActor asks for, and a wing clip started by that
 * clip's wing_mover cues. wing_data remembers the wing order in force, so that the right clip can
 * be stopped later.
 */
namespace Fogline.Game.Legacy;

/// <summary>The weather scene's chick, whose idle clips start its wings flapping on a layer of their own.</summary>
public sealed class byung_ani_base : MoodActor
{
    /// <summary>
    /// WingClip has no clip for this word, so a stop while folded leaves the player alone.
    /// </summary>
    private const string Folded = "normal";

    public string wing_data = Folded;

    public void wing_mover(string order)
    {
        if (order == "stop")
        {
            if (WingClip(wing_data) is { } flapping) my_ani.Stop(flapping);
            wing_data = Folded;
        }
        else if (WingClip(order) is { } clip)
        {
            my_ani.Play(clip);
            wing_data = order;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        my_ani.On(nameof(wing_mover), cue => wing_mover(cue.Text));
    }

    protected override void PlayIdle(string mood) => PlayAnswer($"idle_{mood}");

    protected override void PlayAnswer(string clip)
    {
        // On a layer of its own, the wing clip would otherwise flap on through the new one.
        wing_mover("stop");
        my_ani.Play(clip);
    }

    private static string? WingClip(string height) =>
        height switch { "up" => "wing_up", "middle" => "wing_middle", "down" => "wing_down", _ => null };
}
