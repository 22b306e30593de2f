namespace Fogline.Game;

// A monster's round: parked, alive, hurt or stunned, dying, parked again.
public partial class EnemyBase
{
    private const float FallSeconds = 3, BossFallSeconds = 2;

    public virtual void Set_Alive(bool alive) => imAlive = alive;

    /// <summary>Appears at once.</summary>
    public virtual void Update_Live(Vector3 pos)
    {
        (imAlive, imDead, Position) = (true, false, pos);
        AngelAniplayer.order_hurt("live");
    }

    /// <summary>Counts as alive at once, but stays parked until the arrival delay has passed.</summary>
    public virtual void Update_Live(Vector3 pos, bool aliveDelayCheck)
    {
        Revive();
        (tempLivePos, avlieDelayCheck) = (pos, aliveDelayCheck);
        AliveDelayTime.Update_TimeCheck();
    }

    /// <summary>
    /// The one way to hurt a monster. Without <paramref name="dead"/>, running out of hit points only stuns it.
    /// </summary>
    public virtual void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore)
    {
        if (!TakeHit(attack, resultScore)) return;
        Check_InGrid(Position);
        if (nowHp > 0)
        {
            AngelAniplayer.order_hurt("hurt");
        }
        else if (dead)
        {
            (imDead, actionState) = (true, ActionState.dead);
            AngelAniplayer.must_nomal_skin();
            AngelAniplayer.order_hurt("dead");
            fallPos = Now + (imBoss ? BossFallSeconds : FallSeconds);
            if (imBoss) EnemyMg.Update_allDead();
            DropGold();
        }
        else
        {
            (stunTime, actionState) = (Now + stunTimeCount, ActionState.stun);
            AngelAniplayer.im_stun = true;
        }
    }

    public virtual void Stun(float time)
    {
        if (imDead) return;
        (stunTime, actionState) = (Now + time, ActionState.stun);
        ShowStun(true);
    }

    public virtual void _Process_Stun()
    {
        WearOffStun();
        Check_GridLine(Position);
    }

    public virtual void _Process_Dead()
    {
        if (!AngelAniplayer.dead)
        {
            AngelAniplayer.order_hurt("dead");
            if (imBoss) EnemyMg.Update_allDead();
        }
        if (fallPos >= Now) return;

        if (!imBoss && !gEmeny)
        {
            if (myType == EnemyType.mon_d) EnemyMg.Update_SasinDead();
            else EnemyMg.Update_EnemyDead();
        }
        SendScoreBall();
        Park();
    }

    /// <summary>Takes the damage, or answers false for a monster that is dying or out of play.</summary>
    protected bool TakeHit(int damage, bool scored)
    {
        if (imDead || !imAlive) return false;
        isResultScore = scored;
        nowHp -= damage;
        return true;
    }

    /// <summary>Puts the monster in play, whole and idle, wherever it stands.</summary>
    protected virtual void Revive() =>
        (imAlive, imDead, isResultScore, nowHp, actionState) = (true, false, false, maxHp, ActionState.idle);

    /// <summary>Ends the stun once its time is up.</summary>
    protected void WearOffStun()
    {
        if (stunTime < Now) Recover();
    }

    /// <summary>Ends a stun.</summary>
    protected virtual void Recover()
    {
        (actionState, nowHp) = (ActionState.idle, maxHp);
        ShowStun(false);
    }

    protected void DropGold() => EnemyMg.ShowItem(Object.LocalPosition, myGold);

    protected void SendScoreBall()
    {
        if (isResultScore) EnemyMg.stageMg.InGameUIBase.ui_effect_order("score_plus", Position, resultScore);
    }

    /// <summary>Takes the monster out of play, ready for its next spawn.</summary>
    protected void Park()
    {
        (imAlive, imDead, actionState) = (false, false, ActionState.idle);
        if (stunShown) ShowStun(false);
        Position = Position with { Y = ParkedHeight };
    }

    /// <summary>Logs a collision with the player and hurts them.</summary>
    protected void CrashIntoPlayer(int damage)
    {
        gameSystemMgr.LifeLog("mon crash");
        characterbase.ImHurt(damage, false);
    }
}
