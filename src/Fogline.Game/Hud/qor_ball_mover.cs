/*
 * Carries one ball from a start to an end point and pays out its cargo there. move_order stores
 * flight and cargo in fields, OnFrame places the ball from them while work is true, and Land,
 * called by both, clears work and reports to qor_ball_control. stop_order leaves a running flight
 * going.
 */
namespace Fogline.Game;

/// <summary>One pooled ball. It flies across the HUD and hands over what it carries when it lands.</summary>
public sealed class qor_ball_mover : Component
{
    public const int Curved = 0, Straight = 1;

    private const float UsualSpeed = 300, ArrivalSpeed = 200, StarSpeed = 50, LandingDistance = 1;

    public required qor_ball_control qor_ball_control;
    public required V3new_eff4chara my_effect;

    /// <summary>What shows while the ball flies.</summary>
    public required SceneObject look;
    public bool testkey, work;
    public Vector3 start_point, end_point;
    public float speed_factor = UsualSpeed, CurveVelocity = 6;
    public int move_type = Straight;
    public float clock, totalTime;
    public bool check_alive, check_score;
    public int plus_score;

    public void move_order(string order1, string order2, Vector3 start_pos, Vector3 end_pos, int order_int, int move_type_no)
    {
        // A ball that is needed again lands early, or its points, or the player's next life, would be lost.
        while (work) Land();

        string cargo = order1 == "particle" ? "" : order2;
        (check_alive, check_score, plus_score) = (cargo == "alive", cargo == "score_plus", order_int);
        // The factor multiplies CurveVelocity: with the default 6, a factor of 300 covers 1800
        // units a second and 50 covers 300.
        speed_factor = cargo switch { "alive" => ArrivalSpeed, "star_plus" => StarSpeed, _ => UsualSpeed };
        (start_point, end_point, move_type, clock, totalTime) = (start_pos, end_pos, move_type_no, 0, 0);
        Object.LocalPosition = start_pos;
        if (order1 != "particle") my_effect.special_eff_order("player", "good_get_score", -Vector3.UnitZ, 1, 0, 100, Layer.Ui, 2);
        work = look.Active = true;
    }

    public void stop_order(string order1, string order2, Vector3 targetpos, int part_no)
    {
        // The effect call reads the ball's position, so the ball stands at the target for its
        // length; a flying ball is then put back.
        Vector3 inFlight = Object.LocalPosition;
        Object.LocalPosition = targetpos;
        if (order1 == "particle") my_effect.eff_manager?.call_ui_particle(Object, Position, "all_off", part_no);
        if (work) Object.LocalPosition = inFlight;
    }

    protected override void OnFrame()
    {
        if (testkey && (Input.Pressed(Key.E) || Input.Pressed(Key.R)))
            move_order(Input.Pressed(Key.E) ? "1" : "2", "", new(-0.56f, -1, 0), new(0.06f, 0.8f, 0), 0, Straight);
        if (!work) return;

        // totalTime is 0 in a flight's first frame, which holds the clock at 0 and shows the ball
        // at its start.
        clock = MathF.Min(clock + Clock.Delta, totalTime);
        totalTime = Vector3.Distance(start_point, end_point) / CurveVelocity;
        float share = totalTime > 0 ? Maths.Clamp01(speed_factor * clock / totalTime) : 1;
        Object.LocalPosition = Vector3.Lerp(start_point, end_point, share) + (move_type == Curved ? Bow(share) : default);
        if (Vector3.Distance(Object.LocalPosition, end_point) <= LandingDistance) Land();
    }

    /// <summary>How far a curved flight stands off the straight one.</summary>
    private Vector3 Bow(float share)
    {
        // The offset is square to the way and fades to nothing at both ends: a way of (100, 0, 0)
        // gives (0, 25, 0) at half.
        Vector3 way = end_point - start_point;
        return new Vector3(-way.Y, way.X, 0) * share * (1 - share);
    }

    private void Land()
    {
        Object.LocalPosition = end_point;
        (bool alive, bool scores) = (check_alive, check_score);
        // The flags are copied, then cleared before the calls below, so a call that orders this
        // ball out again keeps its new flight.
        work = check_alive = check_score = look.Active = false;
        qor_ball_control.all_shake();
        if (alive) qor_ball_control.new_ingame_ui.player_alive();
        else if (scores) qor_ball_control.new_ingame_ui.PrintScore(add: true, plus_score);
    }
}
