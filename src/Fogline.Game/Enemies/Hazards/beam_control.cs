/*
 * Plays matching clips on a beam and its two flames from one order word, and ignores a word it
 * does not know. Orders come from callers, or from the test keys while keytest is on. Each fixed
 * step sets fire_up just past the beam's end, following the beam's Y scale.
 */
namespace Fogline.Game;

/// <summary>Switches the eye's beam and its two flames between their clips, and keeps one flame at the beam's tip.</summary>
public sealed class beam_control : Component
{
    private const float TipGap = 0.15f;
    private static readonly (Key Key, string Order)[] TestKeys = [(Key.Q, "die"), (Key.W, "alive"), (Key.E, "stop")];

    public required Figure beam, fire_up, fire_down;
    public bool keytest;

    public void order(string mode)
    {
        switch (mode)
        {
            case "alive": Play("beam_live", "live"); break;
            case "idle": Play("Default Take", "Default Take"); break;
            case "die" or "stop": Play(mode, mode); break;
        }
    }

    /// <summary>
    /// Places the flame at once, so that it is not out of place until the first fixed step.
    /// </summary>
    protected override void OnCreate() => OnFixedStep();

    protected override void OnFixedStep() => fire_up.Object.LocalPosition = new(0, beam.Object.LocalScale.Y + TipGap, 0);

    protected override void OnFrame()
    {
        if (keytest && DebugOrders.Pressed(TestKeys) is { } mode) order(mode);
    }

    private void Play(string beamClip, string fireClip)
    {
        beam.Clips.Play(beamClip);
        fire_up.Clips.Play(fireClip);
        fire_down.Clips.Play(fireClip);
    }
}
