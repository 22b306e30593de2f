/*
 * Runs a comet as a repeating cycle of timed states, advanced by calls to Action. When the wait
 * ends, one of three entries is drawn, which fixes the position, the step and the orders sent to
 * commetControl; a warning follows, then the flight. The position is not tested against the
 * screen: a flight ends by time or by touching the player, and both go through Withdraw, back to
 * the wait.
 */
namespace Fogline.Game;

/// <summary>A comet: it waits, warns of its way, and crosses the screen. It ignores the board and hurts on any ground.</summary>
public sealed class GBulletBase : BulletBase
{
    private const int FromLeft = 0, FromRight = 1, Falling = 2;
    private const float UsualWaitSeconds = 3, WarningSeconds = 1.5f, FlightSeconds = 10;
    private const float FallInset = 2.3f, StepPerSpeed = 0.1f, BlastDepth = -220;

    /// <summary>
    /// Indexed by posSelect, so the rows must keep the order of FromLeft, FromRight and Falling.
    /// </summary>
    private static readonly (Vector3 Direction, string Arrow, string Comet)[] Entries =
    [
        (Vector3.UnitX, "arrow_side", "comet_right"),
        (-Vector3.UnitX, "arrow_side", "comet_left"),
        (-Vector3.UnitY, "arrow_down", "comet_down"),
    ];

    public readonly ZuTimeCheck ApperTime = new(), ReadyTime = new(), FireTime = new();
    public required commet_control commetControl;

    /// <summary>The world x of the two side entries, and how far above and below the camera a comet may pass.</summary>
    public float posMinX, posMaxX, range_PosY;

    public GBulletState myGBulletState;
    public float apperTime, posReady;
    public int posSelect;

    public enum GBulletState { none, standby, ready, fire, end }

    /// <summary>
    /// The wait is kept in apperTime as well, because OnStart sets the timer again from that field
    /// and would otherwise replace it with the usual wait.
    /// </summary>
    public override void Set_ApperTime(float time) => ApperTime.Set_timeCount(apperTime = time);

    public override void Action()
    {
        switch (myGBulletState)
        {
            case GBulletState.none: Enter(GBulletState.standby, ApperTime); break;
            case GBulletState.standby: _Process_Standby(); break;
            case GBulletState.ready: _Process_Ready(); break;
            case GBulletState.fire: _Process_Fire(); break;
        }
    }

    public void _Process_Standby()
    {
        if (!ApperTime.TimeCheck()) return;
        int entry = Select_ApperPos();
        Set_ArrowSide(entry);
        // The comet order goes out with the warning, not with the flight, because it is also what
        // turns the side arrow.
        Set_BulletEffectDirection(entry);
        Enter(GBulletState.ready, ReadyTime);
    }

    public void _Process_Ready()
    {
        if (!ReadyTime.TimeCheck()) return;
        Enter(GBulletState.fire, FireTime);
        // A falling comet has waited at twice range_PosY above the camera, and now starts from
        // half that height, measured from where the camera is at this moment. With the camera at
        // 20 and a range of 5, it waits at 30 and starts at 25. A side comet keeps the height it
        // drew.
        if (posSelect == Falling) Position = new(posReady, CameraTrans.Position.Y + range_PosY, Position.Z);
    }

    public void _Process_Fire()
    {
        if (FireTime.TimeCheck()) Withdraw();
        else Position += directPos;
    }

    public int Select_ApperPos()
    {
        posSelect = Dice.Range(0, Entries.Length);
        (float x, float height) = posSelect switch
        {
            FromLeft => (posMinX, Dice.Range(-range_PosY, range_PosY)),
            FromRight => (posMaxX, Dice.Range(-range_PosY, range_PosY)),
            _ => (posReady = Dice.Range(posMinX + FallInset, posMaxX - FallInset), 2 * range_PosY),
        };
        Position = new(x, CameraTrans.Position.Y + height, Position.Z);
        // A step for one call, not for one second: a speed of 2 gives 0.2 units along the entry's
        // direction.
        directPos = Entries[posSelect].Direction * speed * StepPerSpeed;
        return posSelect;
    }

    public void Set_ArrowSide(int entry) => Call_OrderComet(Entries[entry].Arrow);

    public void Set_BulletEffectDirection(int entry) => Call_OrderComet(Entries[entry].Comet);

    public void Call_OrderComet(string mode) => commetControl.order_comet(mode == "off" ? "comet_off" : mode);

    protected override void OnStart()
    {
        // Zero counts as not set.
        ApperTime.Set_timeCount(apperTime == 0 ? UsualWaitSeconds : apperTime);
        ReadyTime.Set_timeCount(WarningSeconds);
        FireTime.Set_timeCount(FlightSeconds);
    }

    protected override void TouchPlayer()
    {
        TargetBase.ImHurt(myAttack, false);
        // The depth falls as the height grows: at a y of 10 the blast lies at -230.
        Vector3 blast = Position with { Z = BlastDepth - Position.Y };
        eff_Mgr?.call_effect(Object, blast, "range", "gun", "cannon", "boom", "eff_txt", "normal", 0, "all_off", 1);
        Withdraw();
    }

    private void Withdraw()
    {
        Call_OrderComet("off");
        Object.LocalPosition = Cells.OutOfPlay;
        // The wait counts from here, so a comet that hits early also returns earlier.
        Enter(GBulletState.standby, ApperTime);
    }

    private void Enter(GBulletState state, ZuTimeCheck timer)
    {
        myGBulletState = state;
        timer.Update_TimeCheck();
    }
}
