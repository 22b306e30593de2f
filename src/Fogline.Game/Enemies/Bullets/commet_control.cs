/*
 * Turns text orders into figures that are shown, turned or hidden. An arrow order only starts the
 * clip, and OnFrame shows the arrow for as long as that clip plays, so an arrow goes away by
 * itself. A comet stays from its order until "comet_off", which leaves a running arrow alone. An
 * order with an unlisted name does nothing.
 */
namespace Fogline.Game;

/// <summary>Shows a comet and the arrows that warn of it. All three figures are drawn flying right.</summary>
public sealed class commet_control : Component
{
    private static readonly (Key Key, string Order)[] TestKeys =
    [
        (Key.Digit1, "arrow_side"), (Key.Digit2, "arrow_down"), (Key.Digit3, "comet_right"), (Key.Digit4, "comet_left"),
        (Key.Digit5, "comet_down"), (Key.Digit0, "comet_off"),
    ];

    public required Figure comet_eff, arrow_side, arrow_down;

    /// <summary>Turns the comet and its side arrow to the way it flies.</summary>
    public required SceneObject comet_trans;

    public bool keytest;

    public void order_comet(string mode)
    {
        switch (mode)
        {
            case "arrow_side": arrow_side.Clips.Play("warn"); break;
            case "arrow_down": arrow_down.Clips.Play("warn"); break;
            case "comet_right": call_effect("right", "loop"); break;
            case "comet_left": call_effect("left", "loop"); break;
            case "comet_down": call_effect("down", "loop"); break;
            case "comet_off": off_loop_eff(); break;
        }
    }

    public void call_effect(string data, string play_mode)
    {
        if (play_mode != "loop") return;
        // Set anew at each order, since the last turn would otherwise stay: after a comet to the
        // left at 180 degrees, one to the right needs zero again.
        comet_trans.LocalAngles = data switch { "left" => new(0, 180, 0), "down" => new(0, 0, -90), _ => Vector3.Zero };
        comet_eff.Visible = true;
        comet_eff.Clips.Play("idle");
    }

    public void off_loop_eff() => comet_eff.Visible = false;

    protected override void OnCreate() => off_loop_eff();

    protected override void OnFrame()
    {
        arrow_side.Visible = arrow_side.Clips.IsPlaying("warn");
        arrow_down.Visible = arrow_down.Clips.IsPlaying("warn");
        if (keytest && DebugOrders.Pressed(TestKeys) is { } mode) order_comet(mode);
    }
}
