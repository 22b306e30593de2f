namespace Fogline.Game;

// Taking hits, dying and leaving the board.
public abstract partial class BossBase
{
    private const float DyingSeconds = 1.5f, BurstSeconds = 0.1f, BurstSpread = 1.5f;
    private const int DeathBursts = 10;

    public readonly ZuTimeCheck DeadMotionTime = Timer(DyingSeconds);
    public Vector3 deadPosition;

    /// <summary>Only a hit with <paramref name="dead"/> can kill; any other just lowers the hit points.</summary>
    public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        if (!TakeHit(attack, resultScore) || nowHp > 0 || !dead) return;

        // Nothing the boss was doing may outlive it: a player slowed by its aura would stay slow for the rest of the stage.
        if (actionState == ActionState.stun) ShowStun(false);
        EndAura();
        ShowWarningColour(false);

        (imDead, actionState) = (true, ActionState.dead);
        DropGold();
        DeadMotionTime.Update_TimeCheck();
        if (CriesOut) PlaySound("24_BossDie");
    }

    public override void _Process_Dead()
    {
        Order("dead");
        if (!DeadMotionTime.TimeCheck()) return;

        EnemyMg.Update_EnemyDead();
        deadPosition = Position;
        Run(Burst());
        if (ShowsScore) SendScoreBall();

        // A boss that died swollen comes back at its own size.
        EndSizeChange();
        Park();
    }

    private IEnumerator<Wait> Burst()
    {
        for (int burst = 0; burst < DeathBursts; burst++)
        {
            var offset = new Vector3(Dice.Range(-BurstSpread, BurstSpread), Dice.Range(-BurstSpread, BurstSpread), 0);
            ShowDeathBurst(deadPosition + offset);
            yield return Wait.Seconds(BurstSeconds);
        }
    }
}
