namespace Fogline.Game;

// The ring of shots, the aimed burst, the bomb and the beam.
public abstract partial class BossBase
{
    protected const float BeamScale = 3;

    private const int BurstShots = 7, BombSigns = 3;
    private const float BeamLength = 30, BeamHalfAngle = 5, BombSignSeconds = 1;

    public readonly ZuTimeCheck EnemyBombTime = new(), EnemyBeamTime = new();
    public BulletMG BulletMg = null!;
    public bool shotCheck;
    public int attackCount;
    public Vector3 shootPos, beamPos, add_bulletPos = Vector3.UnitX;

    /// <summary>The beam's bearing, in degrees clockwise from up.</summary>
    public float angle;

    private float BearingOfPlayer => GetAngle(Position, TargetOb.Position);

    /// <summary>One shot of the ring.</summary>
    public override void _Process_AttackAction()
    {
        if (!shotCheck) return;
        Update_Angle();
        BulletMg.Shoot_Bullet3(shootPos, 0, add_bulletPos);
        if (++attackCount == BulletRing.Shots) EndShots();
    }

    public void Update_Angle() => (shootPos, add_bulletPos) = BulletRing.Shot(attackCount, Position);

    /// <summary>One shot of the burst, aimed to one side of the player.</summary>
    public void _Process_Bullet8Attack()
    {
        if (!shotCheck) return;
        if (attackCount >= BurstShots)
        {
            EndShots();
            return;
        }
        float aside = Dice.Range(4, 12) * (Dice.Range(0, 3) == 0 ? 0.5f : -0.5f);
        BulletMg.Shoot_Bullet(Position, BearingOfPlayer, TargetOb.Position + new Vector3(aside, 0, 0));
        attackCount++;
    }

    public IEnumerator<Wait> SkillBombSign()
    {
        Restart(EnemyBombTime, enemyBombTime);
        for (int sign = 0; sign < BombSigns; sign++)
        {
            ShowOnBoss("skill_bomb_deco", 0, BombSignScale);
            yield return Wait.Seconds(BombSignSeconds);
        }
        BeforeMoveAction = actionState;
    }

    /// <summary>The blast reaches a player on claimed ground too.</summary>
    public void _Process_Bomb()
    {
        if (!EnemyBombTime.TimeCheck()) return;
        ShowBlast();
        if (DistanceToPlayer < BlastReach * attackDistance) CrashIntoPlayer(attack);
        Update_Idle();
    }

    public void _Process_Beam()
    {
        if (!EnemyBeamTime.TimeCheck()) return;
        ShowBeam();
        RangeAttack();
        Update_Idle();
    }

    public void RangeAttack()
    {
        if (!gameSystemMgr.IsGrid() || DistanceToPlayer >= BeamLength || !Get_AttackAngle(TargetOb.Position)) return;
        Order("attack");
        CrashIntoPlayer(attack);
    }

    /// <summary>The point lies in the beam's narrow fan. The fan reaches across north either way, as it is drawn.</summary>
    public bool Get_AttackAngle(Vector3 Pos) =>
        MathF.Abs(MathF.IEEERemainder(GetAngle(Position, Pos) - angle, 360)) < BeamHalfAngle;

    private void StartRing()
    {
        Order("attack");
        shotCheck = true;
        ShowRingSign();
    }

    private void StartBurst()
    {
        Order("attack");
        shotCheck = true;
        ShowBurstSign(BearingOfPlayer);
    }

    private void EndShots()
    {
        (shotCheck, add_bulletPos, attackCount) = (false, Vector3.UnitX, 0);
        Update_Idle();
    }

    private void StartBeam()
    {
        Order("attack");
        Restart(EnemyBeamTime, enemyBeamTime);
        (beamPos, angle) = (TargetOb.Position, BearingOfPlayer);
        ShowBeamSign();
    }
}
