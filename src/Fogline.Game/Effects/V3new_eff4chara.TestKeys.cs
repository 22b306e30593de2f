/*
 * Lets a tester fire composite effects from the keyboard. While test_key or test_key2 is on,
 * OnFrame passes the matching set to TryOut, which sends the trials of one pressed key through
 * special_eff_order, the same way as ordinary requests. The flags are independent, so with both
 * on, Q plays from both sets.
 */
namespace Fogline.Game;

// Two sets of debug keys that try effects out on the owner.
public sealed partial class V3new_eff4chara
{
    /// <summary>
    /// These serve as positions, so they also set the depth: -1 for Near, 1 for Far, and 0.1 for
    /// Far / 10.
    /// </summary>
    private static readonly Vector3 Near = -Vector3.UnitZ, Far = Vector3.UnitZ;

    private static readonly Trial[] FirstSet =
    [
        new(Key.Q, "player", "good_alive", Near, 1, 3), new(Key.Q, "player", "chara_skill_under", Far, 1, 3),
        new(Key.W, "boss", "trap_slow_off", Far, -1, 8), new(Key.E, "boss", "trap_tired", Far, -1, 8),
        new(Key.R, "boss", "trap_tired_off", Far, -1, 8), new(Key.T, "boss", "trap_twin", Far, -1, 8),
        new(Key.Y, "boss", "trap_twin_off", Far, -1, 8), new(Key.U, "boss", "skill_slow", Far, -1, 8),
        new(Key.I, "boss", "skill_slow_off", Far, -1, 8), new(Key.O, "player", "good_get_time", Near, 1, 3),
        new(Key.P, "player", "walk_type1", new(8, 9, 0), 1, 3),
    ];

    private static readonly Trial[] SecondSet =
    [
        new(Key.Q, "player", "eff_tired_on", Near, -1, 5), new(Key.W, "player", "eff_tired_off", Near, -1, 6),
        new(Key.E, "boss", "arrow1_360way", Near, -1, 6.5f), new(Key.R, "boss", "skill_slow", Far / 10, -1, 8),
        new(Key.T, "boss", "skill_slow_off", Far / 10, -1, 8), new(Key.Y, "boss", "skill_dash", Near, -1, 8, Angle: 120),
    ];

    protected override void OnFrame()
    {
        if (test_key) TryOut(FirstSet);
        if (test_key2) TryOut(SecondSet);
    }

    private void TryOut(Trial[] set)
    {
        // Only the first pressed key in the set's order counts, but all its trials play: Q in the
        // first set starts two effects. With none pressed this is null, which equals no trial's
        // key, so the loop does nothing.
        Key? pressed = Array.Find(set, trial => Input.Pressed(trial.Key))?.Key;
        foreach (Trial trial in set)
            if (trial.Key == pressed)
                special_eff_order(trial.Group, trial.Name, trial.Place, trial.Direction, trial.Angle, trial.Scale, default, 0);
    }

    private sealed record Trial(Key Key, string Group, string Name, Vector3 Place, int Direction, float Scale, float Angle = 0);
}
