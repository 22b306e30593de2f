namespace Fogline.Game;

// Everything in which one boss may differ from another. As it stands, this is the black pig.
public abstract partial class BossBase
{
    /// <summary>The place of an effect that is shown on the boss, just in front of it.</summary>
    protected static readonly Vector3 OnBoss = new(0, 0, -1);

    /// <summary>The launched state is remembered, so that no chase follows a chase.</summary>
    protected virtual bool RecordsLaunches => true;

    protected virtual bool LogsLaunches => true;
    protected virtual bool FacesItsChase => true;
    protected virtual bool FacesNewSteps => true;

    /// <summary>A repeating bounce is broken by a turn while wandering, or else only while changing size.</summary>
    protected virtual bool TurnsOnBodyBounce => true;

    protected virtual bool ShowsScore => true;
    protected virtual bool CriesOut => true;

    /// <summary>The blast's radius, in contact radii.</summary>
    protected virtual float BlastReach => 2;

    protected virtual float BombSignScale => 8;
    protected virtual float DashEffectScale => 3;
    protected virtual float DistanceToPlayer => Vector3.Distance(Position, TargetOb.Position);

    protected virtual void SlowPlayer(bool inAura) => characterbase.slowMoveBoss = inAura;

    protected virtual void Warn() => Order("action_02");

    protected virtual void OnLaunched(SkillPattern pattern) { }

    protected virtual void OnDashOff() { }

    protected virtual void StartBomb() => Run(SkillBombSign());

    protected virtual void ShowBlast() => EnemyMg.stageMg.InGameUIBase.ui_effect_order("bomber", Position, 0);

    protected virtual void ShowRingSign() => ShowOnBoss("arrow1_360way", 0, 1);

    protected virtual void ShowBurstSign(float bearing) => ShowOnBoss("arrow1_manyway", bearing, 1);

    protected virtual void ShowBeamSign() => ShowOnBoss("arrow1_laserway", angle, BeamScale);

    protected virtual void ShowBeam() => ShowOnBoss("laser_beam", angle, BeamScale);

    protected virtual void ShowTeleportMark() => ShowAt("boss", "boss_teleport", teleportPos, 3);

    protected virtual void ShowDeparture() { }

    protected virtual void ShowArrival() => ShowAt("boss", "boss_teleport_smoke", teleportPos, 3);

    protected virtual void ShowSummonSign() => ShowAt("monster", "mon_spawn", Position, 3);

    protected virtual void ShowSummoned(List<Vector3> places)
    {
        foreach (Vector3 place in places) ShowAt("monster", "mon_spawn", place, 3);
    }

    protected virtual void ShowDeathBurst(Vector3 place) => ShowAt("monster", "common_dead", place, 10);

    protected void ShowOnBoss(string effect, float bearing, float scale) =>
        V3newEff4charaBase.special_eff_order("boss", effect, OnBoss, -1, bearing, scale, default, 0);

    private void ShowAt(string group, string effect, Vector3 place, float scale) =>
        V3newEff4charaBase.special_eff_order(group, effect, place, 1, 0, scale, default, 0);
}
