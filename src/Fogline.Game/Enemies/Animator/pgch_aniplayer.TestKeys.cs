/*
 * Turns key presses into the same orders that an owner sends. OnFrame calls ReadTestKeys before it
 * looks at target_action, so an accepted press can start its clip in the same frame.
 */
namespace Fogline.Game;

// Debug keys. Each row of the keyboard walks round the compass.
public sealed partial class pgch_aniplayer
{
    /// <summary>
    /// 179 and 180 both show the view straight down, but on the right and on the left; 0 and 359 do
    /// the same for straight up.
    /// </summary>
    private static readonly float[] TestBearings = [0, 45, 90, 135, 179, 180, 225, 270, 315, 359];
    private static readonly (Key Key, string Order)[] HurtKeys = [(Key.Z, "hurt"), (Key.X, "dead"), (Key.C, "live")];
    private static readonly Key[] AttackKeys = [Key.Q, Key.W, Key.E, Key.R], SlideKeys = [Key.Y, Key.U, Key.I, Key.O, Key.P];
    private static readonly Key[] WalkKeys = [Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K, Key.L, Key.Semicolon];

    private static readonly Key[] IdleKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    public bool key_test, attack2_key_test;

    private void ReadTestKeys()
    {
        if (key_test)
        {
            foreach ((Key key, string order) in HurtKeys)
                if (Input.Pressed(key)) order_hurt(order);
            OrderByKey(IdleKeys, "idle");
            OrderByKey(AttackKeys, "attack");
            if (Input.Pressed(Key.T)) anitime_calleff("stun");
            // The slide row starts at place 5, so Y gives 180 and P gives 359.
            if (hero) OrderByKey(SlideKeys, "attack4", firstBearing: AttackKeys.Length + 1);
        }
        if (attack2_key_test) OrderByKey(WalkKeys, "walk");
    }

    private void OrderByKey(Key[] row, string action, int firstBearing = 0)
    {
        int pressed = Array.FindIndex(row, Input.Pressed);
        if (pressed >= 0) order_act(TestBearings[firstBearing + pressed], action);
    }
}
