namespace Fogline.Game;

/// <summary>The typhoon: a reaper that roams the claimed ground and spends itself on the player it reaches.</summary>
public sealed class Typhoon_Base : FieldMonster
{
    public override bool FeelsTheLineWithItsBody => false;

    protected override float ArrivalSeconds => 1;

    public override void Update_Live(Vector3 pos) => Update_Live(pos, true);

    public override Vector3 Decide_pos() => Rebound(Check_OutGrid(StepAlongX), Check_OutGrid(StepAlongY));

    public override void _Process_Move()
    {
        Vector3 next = Position + movePos;
        if (!Check_OutGrid(next))
        {
            Animate("action");
            Spin();
            next = Decide_pos();
        }
        Position = next;

        if (PlanarDistanceToPlayer >= attackDistance) return;
        CrashIntoPlayer(attack);
        nowHp = 0;
        DropGold();
        StartDying();
    }

    /// <summary>It never burns the open line, and a stun that holds it by the line does not change that.</summary>
    public override void _Process_Stun() => WearOffStun();

    protected override void ShowSummonSign(Vector3 pos) { }

    protected override void Arrive() => Position = tempLivePos;

    protected override void FinishDying() => EnemyMg.Update_SasinDead();
}
