namespace Fogline.Game;

// The dash and the teleport.
public abstract partial class BossBase
{
    private const float DashWarningSeconds = 1.5f, DashSignScale = 5;

    public readonly ZuTimeCheck AttackRushDelayTime = Timer(DashWarningSeconds), TeleportTime = new();
    public bool attackRushFlag;

    /// <summary>Degrees clockwise from up.</summary>
    public float currentRushAngle;
    public Vector3 teleportPos;

    /// <summary>Aims the dash and starts its warning.</summary>
    public void Update_Attack()
    {
        movePos = Stride(Get_ChargeDirect()) * 2;
        AttackRushDelayTime.Update_TimeCheck();
    }

    /// <summary>Draws one of the eight directions, and shows it.</summary>
    public Vector3 Get_ChargeDirect()
    {
        Log.Write("Get_ChargeDirect ");
        int eighths = Dice.Range(0, 8);
        currentRushAngle = eighths * 45;
        Call_V3NewEffect("boss", "warning_attack", Vector3.Zero, eighths < 4 ? -1 : 1, DashSignScale);
        Call_V3NewEffect("boss", "arrow1_1way", Vector3.Zero, currentRushAngle, DashSignScale);
        return moveDirection.up.Turned(eighths).Step();
    }

    /// <summary>The dash runs until a wall stops it. It crosses the open line without lighting it.</summary>
    public void _Process_Attack2()
    {
        if (!AttackRushDelayTime.TimeCheck()) return;
        if (!attackRushFlag) OnDashOff();
        attackRushFlag = true;
        Call_V3NewEffect("boss", "skill_dash", Vector3.Zero, currentRushAngle, DashEffectScale);

        Vector3 next = Position + 2 * movePos;
        FaceAlong(movePos);
        if (Check_InGridSize(next))
        {
            Position = next;
            TouchPlayer();
            return;
        }
        EndMove();
        attackRushFlag = firstStartFlag = false;
    }

    /// <summary>Chooses and marks where the teleport leads. A boss that finds no place stays where it is.</summary>
    public void Set_TeleportPos()
    {
        teleportPos = Position;
        for (int tries = 0; tries < MostCandidates; tries++)
        {
            Vector3 candidate = DrawPlace();
            if (!CanTeleportTo(candidate)) continue;
            teleportPos = candidate;
            break;
        }
        ShowTeleportMark();
    }

    public void _Process_Teleport()
    {
        if (!TeleportTime.TimeCheck()) return;

        // The player may have claimed ground at the mark meanwhile.
        if (!CanTeleportTo(teleportPos)) teleportPos = Position;
        ShowArrival();
        Position = teleportPos;
        Order("attack");
        Update_Idle();
    }

    // The whole body must land in the fog: a boss whose middle alone was there would stand half on claimed ground.
    private bool CanTeleportTo(Vector3 place) => Create_InGrid(place) && Check_InGridSize8(place);

    private void StartTeleport()
    {
        Set_TeleportPos();
        Order("attack");
        Restart(TeleportTime, teleportTime);
        ShowDeparture();
    }
}
