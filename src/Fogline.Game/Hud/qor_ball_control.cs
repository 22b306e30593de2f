/*
 * Flights and bursts share one pool of movers, which NextMover hands out in turn. ball_order turns
 * a start and an end into layout points and starts a mover between them; ball_stop_order finds a
 * single point and plays the particles listed for the burst's name there. Board positions go
 * through main_cam and HUD objects through ui_cam, and ScreenFactor brings both into the same
 * layout space. The latest points stay in fields, and a later call may reuse them.
 */
namespace Fogline.Game;

/// <summary>Sends pooled balls between the board and the HUD, and plays the HUD's particle bursts.</summary>
public sealed class qor_ball_control : Component
{
    // The kinds of flight, the kinds of place for a burst, and the entries of the target list.
    public const int WorldToTarget = 1, TargetToWorld = 2, LaunchToWorld = 3, LaunchToTarget = 4;
    public const int AtWorld = 1, AtTarget = 2, AtLaunch = 3;
    public const int Middle = 0, Score = 1, Puzzle = 3, Stamina = 4, Player = 5;

    private const float ShakeSeconds = 0.2f;

    /// <summary>
    /// Each burst lists particle indexes for the mover and how far below the point they play: with
    /// a drop of 90, a point at height 200 plays at 110.
    /// </summary>
    private static readonly Dictionary<string, (int[] Particles, float Drop)> Bursts = new()
    {
        ["start_star"] = ([0], 0),
        ["bomber"] = ([1], 0),
        ["over_rain"] = ([2], 0),
        ["clear_eff"] = ([3, 4], 0),
        ["get_part"] = ([5], 0),
        ["get_part2"] = ([6], 90),
        ["magic_use"] = ([7], 0),
        ["week_bomber"] = ([8], 0),
    };

    public required new_ingame_ui new_ingame_ui;
    public required Camera main_cam, ui_cam;

    /// <summary>The top right corner of the layout space, whose middle is its parent's origin.</summary>
    public required SceneObject ScreenSizeTrans;
    public required SceneObject[] start_target, target;
    public required qor_shake_cam[] all_shake_cam;
    public qor_ball_mover[] ball_mover = [];
    public bool testkey;

    /// <summary>The next pool slot, and the launch point of the latest star ball.</summary>
    public int now_no, temp_int;
    public Vector3 tempPosition_1, tempPosition_2;

    public static IEnumerable<string> BurstNames => Bursts.Keys;

    /// <summary>
    /// The corner lies half the layout from the origin, hence the doubling: a corner at X 400 on a
    /// screen 1600 wide gives 0.5 units a pixel.
    /// </summary>
    public Vector2 ScreenFactor => 2 * ScreenSizeTrans.LocalPosition.XY() / Screen.Size;

    public void ball_order(
        int type, Vector3 real_pos, int target_no, string order, string order2, int order_int, int move_type_no)
    {
        qor_ball_mover mover = NextMover();
        if (type is < WorldToTarget or > LaunchToTarget) return;
        // The last digit picks the launch point in reverse, "star_plus_01" giving 3 and
        // "star_plus_03" giving 1. Since target_no names the destination, other orders of this
        // type leave from the latest star's point.
        if (type == LaunchToTarget && order2 is "star_plus_01" or "star_plus_02" or "star_plus_03")
            (temp_int, order2) = (4 - (order2[^1] - '0'), "star_plus");

        (tempPosition_1, tempPosition_2) = type switch
        {
            WorldToTarget => (WorldPoint(real_pos), HudPoint(target[target_no])),
            TargetToWorld => (HudPoint(target[target_no]), WorldPoint(real_pos)),
            LaunchToWorld => (HudPoint(start_target[target_no]), WorldPoint(real_pos)),
            _ => (HudPoint(start_target[temp_int]), HudPoint(target[target_no])),
        };
        mover.move_order(order, order2, tempPosition_1, tempPosition_2, order_int, move_type_no);
    }

    public void ball_stop_order(int type, Vector3 real_pos, int target_no, int order_no, string order)
    {
        qor_ball_mover mover = NextMover();
        // A type outside the three keeps the point of the latest flight or burst.
        tempPosition_1 = type switch
        {
            AtWorld => WorldPoint(real_pos),
            AtTarget => HudPoint(target[target_no]),
            AtLaunch => HudPoint(start_target[target_no]),
            _ => tempPosition_1,
        };
        // An unknown name plays nothing, though the pool has moved on and the point is already
        // stored.
        if (!Bursts.TryGetValue(order, out (int[] Particles, float Drop) burst)) return;
        foreach (int particle in burst.Particles)
            mover.stop_order("particle", order, tempPosition_1 - Vector3.UnitY * burst.Drop, particle);
    }

    public void all_shake()
    {
        foreach (qor_shake_cam shaker in all_shake_cam) (shaker.shaketime, shaker.work) = (ShakeSeconds, true);
    }

    protected override void OnFrame()
    {
        if (!testkey) return;
        if (Input.Pressed(Key.A)) ball_order(WorldToTarget, new(5, 5, 0), Score, "", "", 0, qor_ball_mover.Straight);
        if (Input.Pressed(Key.S)) ball_order(TargetToWorld, new(5, 5, 0), Score, "", "", 0, qor_ball_mover.Straight);
    }

    /// <summary>
    /// The wrap comes before the read, because the last slot leaves now_no equal to the pool's
    /// length. Movers are not asked whether they are busy, so the pool's size limits how many can
    /// run undisturbed.
    /// </summary>
    private qor_ball_mover NextMover()
    {
        if (now_no >= ball_mover.Length) now_no = 0;
        return ball_mover[now_no++];
    }

    private Vector3 WorldPoint(Vector3 world) => new(main_cam.WorldToScreen(world) * ScreenFactor, 0);

    private Vector3 HudPoint(SceneObject point) => new(ui_cam.WorldToScreen(point.Position) * ScreenFactor, 0);
}
