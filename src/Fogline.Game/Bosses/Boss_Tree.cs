namespace Fogline.Game;

/// <summary>The candy-apple tree: it sounds its skills, measures flat on the board and stops where no tile is.</summary>
public sealed class Boss_Tree : BossBase
{
    private const string SkillSound = "17_SkillOn";

    protected override bool LogsLaunches => false;
    protected override float BlastReach => 3;
    protected override float BombSignScale => 2 * attackDistance;
    protected override float DashEffectScale => 3.5f;
    protected override float DistanceToPlayer => Vector2.Distance(Position.XY(), TargetOb.Position.XY());

    /// <summary>A cell without a tile stops the tree as well.</summary>
    public override bool Check_InGridSize(Vector3 pos) => LeadingSidesAreFree(pos, needsTile: true);

    public override void Stun(float time)
    {
        if (imDead) return;
        base.Stun(time);
        Order("idle_hurt");
        Order("hurt");
    }

    protected override void Recover()
    {
        base.Recover();
        Order("idle");
    }

    /// <summary>The aura catches only a player who is drawing, and then holds on until they leave it.</summary>
    protected override void SlowPlayer(bool inAura)
    {
        if (!inAura || gameSystemMgr.IsGrid()) base.SlowPlayer(inAura);
    }

    protected override void Warn()
    {
        Order(Dice.Range(0, 2) == 1 ? "action_02" : "action_01");
        PlaySound("16_Warning");
    }

    // The dash and the beam sound when they go off.
    protected override void OnLaunched(SkillPattern pattern)
    {
        if (pattern is not (SkillPattern.move or SkillPattern.attackRush or SkillPattern.straightBeam)) PlaySound(SkillSound);
    }

    protected override void OnDashOff() => PlaySound(SkillSound);

    protected override void ShowBeam()
    {
        PlaySound(SkillSound);
        base.ShowBeam();
        ShowOnBoss("laser_beam_under", angle, BeamScale);
    }

    protected override void ShowDeathBurst(Vector3 place)
    {
        base.ShowDeathBurst(place);
        PlaySound("33_BossEffect_1");
    }
}
