/*
 * Drives a boss through its states, with one handler for each state, called either from action on
 * the fixed step or from UpAction on the frame. Update_Idle draws a pattern, _Process_Idle waits
 * and blinks, and Select_Pattern hands the choice to Skill_Load, which sets the state and starts
 * what it needs. A handler closes the loop by calling Update_Idle when its pattern is over. A new
 * pattern therefore needs a case in Skill_Load, a state with a handler in one of the two switches,
 * and a way back to Update_Idle.
 */
namespace Fogline.Game;

/// <summary>The machine every boss runs: idle and blink a warning, launch one of its patterns, return to idle.</summary>
public abstract partial class BossBase : EnemyBase
{
    private const float IdleSeconds = 2, BlinkSeconds = 0.1f, PoseSeconds = 2, PoseJitter = 0.5f, BoardMargin = 0.5f;
    private const int NormalColour = 0, WarningColour = 3;

    /// <summary>How many seconds the slow aura lasts.</summary>
    public enum MoveSlow { cho5 = 5, cho10 = 10, cho15 = 15 }

    /// <summary>A pattern that is listed twice is drawn twice as often.</summary>
    public SkillPattern[] skillPattern = [];
    /// <summary>
    /// _init does not set this. It must be in place before the first order or colour change, since
    /// both call it without a test.
    /// </summary>
    public BossModel MonsterAniplayer = null!;

    // Settings. A stage file may change them after the boss is made, so each timer reads its own when it is started.
    public float recallTime = 1, teleportTime = 1.2f, speedUpTime = 4, sasinRecallTime = 1.2f, enemyRecallTime = 1.2f;
    public float enemyBombTime = 3, enemyBeamTime = 1.5f;
    /// <summary>
    /// A factor, not a percentage: at 1.7 a step of 0.1 becomes 0.17.
    /// </summary>
    public float speedUpPercent = 1.7f;
    /// <summary>
    /// The time is the wait in seconds between two single steps of growing or shrinking, not the
    /// length of the whole change. The number is exact: a summon that finds fewer places brings no
    /// monsters.
    /// </summary>
    public int scaleChangeTime = 1, enemyRecallNum = 2;
    public MoveSlow myMoveSlow = MoveSlow.cho5;

    /// <summary>
    /// These lengths are constants, so the timers are only started again, while those that follow a
    /// setting go through Restart.
    /// </summary>
    public readonly ZuTimeCheck IdleTime = Timer(IdleSeconds), SkillStartTime = Timer(BlinkSeconds);
    public readonly ZuTimeCheck EnemyShowTime = Timer(PoseSeconds);
    public SkillPattern SelectPattern;

    /// <summary>While this is clear, the next launch is a plain move, whatever was announced.</summary>
    public bool firstStartFlag;
    /// <summary>
    /// The first says that an announced pattern may blink, the second that the warning colour is
    /// showing now.
    /// </summary>
    public bool changeSkillEffect, changeSkillStartColor;

    public override void _init()
    {
        InitAs(myType);
        moveSize = 1;
        BulletMg = Scenes.Find<BulletMG>()!;
        // Update_Idle indexes this array with a draw below its length, so it must hold at least
        // one pattern. An empty one is reported and replaced by a plain move.
        if (skillPattern.Length > 0) return;
        Log.Error($"{Object.Name} has no skill patterns, and will only move.");
        skillPattern = [SkillPattern.move];
    }

    /// <summary>
    /// Half the body's width plus a fixed margin: a boss of scale 3 gets 0.5 * 3 + 0.5 = 2 units.
    /// The scale is read only at this call, so a later size change leaves the bounds alone.
    /// </summary>
    public override void basicInit() => SetBounds(0.5f * Object.LocalScale.X + BoardMargin);

    public override void Set_Alive(bool alive)
    {
        imAlive = alive;
        Init_MovePos();
    }

    public override void Update_Live(Vector3 pos)
    {
        Init_MovePos();
        Position = pos;
        Revive();
        Order("alive");
    }

    public override void action()
    {
        if (!imAlive) return;
        switch (actionState)
        {
            case ActionState.idle: _Process_Idle(); break;
            case ActionState.attack: _Process_AttackAction(); break;
            case ActionState.recall: _Process_ReCall(); break;
            case ActionState.teleport: _Process_Teleport(); break;
            case ActionState.bullet8: _Process_Bullet8Attack(); break;
            case ActionState.Bomb: _Process_Bomb(); break;
            case ActionState.straightBeam: _Process_Beam(); break;
            case ActionState.sizeUp: _Process_SizeUp(); break;
            case ActionState.recall2: SasinRecall(); break;
            case ActionState.reacll3: _Process_Recall3(); break;
            // Only the state changes here. Without Update_Idle, the drawn pattern and the idle
            // time already running are kept.
            case ActionState.hurt: actionState = ActionState.idle; break;
            case ActionState.stun: _Process_Stun(); break;
            case ActionState.dead: _Process_Dead(); break;
            case ActionState.showTime: _Process_ShowTime(); break;
        }
    }

    public override void UpAction()
    {
        switch (actionState)
        {
            case ActionState.move: _Process_Move(); break;
            case ActionState.move2: _Process_Move2(); break;
            case ActionState.attack2: _Process_Attack2(); break;
            case ActionState.attackSlow: _Process_AttackSlow(); break;
        }
    }

    /// <summary>Ends a pattern, and draws and announces the next.</summary>
    public void Update_Idle()
    {
        actionState = ActionState.idle;
        IdleTime.Update_TimeCheck();
        SelectPattern = skillPattern[Dice.Range(0, skillPattern.Length)];
        // A plain move gets no warning, so the blink is never armed for it.
        if (SelectPattern == SkillPattern.move) return;

        if (Log.IsOn) Log.Write($"SelectPattern : {SelectPattern}");
        Warn();
        SkillStartTime.Update_TimeCheck();
        changeSkillEffect = true;
    }

    public override void _Process_Idle()
    {
        if (SelectPattern is not (SkillPattern.move or SkillPattern.showtime) && changeSkillEffect && SkillStartTime.TimeCheck())
        {
            // Passing the opposite of the current flag makes the colour alternate. With 0.1
            // seconds between changes and 2 seconds of idling, there are at most about twenty.
            ShowWarningColour(!changeSkillStartColor);
            SkillStartTime.Update_TimeCheck();
        }
        if (!IdleTime.TimeCheck()) return;

        // The blink may have stopped on the warning colour, so the normal one is put back before
        // the pattern starts.
        ShowWarningColour(false);
        Order("walk");
        changeSkillEffect = false;
        Select_Pattern();
    }

    public void Select_Pattern()
    {
        // The end of a dash clears the flag after the next pattern has been drawn. That pattern is
        // then passed over for one plain move, and the flag set below lets the following draw
        // count again.
        SkillPattern pattern = firstStartFlag ? SelectPattern : SkillPattern.move;
        firstStartFlag = true;
        Skill_Load(pattern);
        OnLaunched(pattern);
    }

    /// <summary>Enters the state that runs a pattern.</summary>
    public void Skill_Load(SkillPattern _select)
    {
        // The state is entered before the pattern's own start runs. StartMove enters its state
        // itself, because it first decides between a walk and a chase; a speed-up shares the
        // walking state and differs by speedUpCheck.
        switch (_select)
        {
            case SkillPattern.move: StartMove(); break;
            case SkillPattern.attackRush: Enter(ActionState.attack2, "attack2"); Update_Attack(); break;
            case SkillPattern.recallBomb: Enter(ActionState.recall, "attack3"); Restart(RecallDelayTime, recallTime); break;
            case SkillPattern.teleport: Enter(ActionState.teleport, "TeleportPos"); StartTeleport(); break;
            case SkillPattern.bullet360: Enter(ActionState.attack, "attack"); StartRing(); break;
            case SkillPattern.bullet8: Enter(ActionState.bullet8, "Bullet attack"); StartBurst(); break;
            case SkillPattern.Bomb: Enter(ActionState.Bomb, "enemy bomb", record: false); StartBomb(); break;
            case SkillPattern.straightBeam: Enter(ActionState.straightBeam, "straightBeam"); StartBeam(); break;
            case SkillPattern.speedUp: Enter(ActionState.move, "Speed Up"); StartSpeedUp(); break;
            case SkillPattern.sizeUp: Enter(ActionState.sizeUp, "scanle Trans"); StartSizeChange(); break;
            case SkillPattern.recallSasin: Enter(ActionState.recall2, "sasin Recall"); StartReaperSummon(); break;
            case SkillPattern.reacllEnemy: Enter(ActionState.reacll3, "enemy Recall"); StartMonsterSummon(); break;
            case SkillPattern.attackSlow: Enter(ActionState.attackSlow, "slow attack"); StartAura(); break;
            case SkillPattern.showtime: Enter(ActionState.showTime, "showTime"); StartPose(); break;
        }
    }

    public override void _Process_ShowTime()
    {
        if (EnemyShowTime.TimeCheck()) Update_Idle();
    }

    protected override void OnFixedStep()
    {
        if (!IsFrozen) action();
    }

    protected override void OnFrame()
    {
        // Handlers called from here add a whole step at each call, so a stopped clock would not
        // hold the boss still without this test.
        if (!IsFrozen && Clock.Scale != 0) UpAction();
    }

    protected static void Restart(ZuTimeCheck timer, float seconds)
    {
        timer.Set_timeCount(seconds);
        timer.Update_TimeCheck();
    }

    /// <summary>Teleports and summons land at least this far inside the board.</summary>
    protected void SetBounds(float margin)
    {
        // The override of basicInit leaves the base call to this method, so setting the bounds
        // also does the base's share.
        base.basicInit();
        // On a board 20 units wide, a margin of 2 gives an X range from 2 to 18.
        TileMap map = gameSystemMgr.tileController.grid.map;
        (minX, maxX, minY, maxY) = (margin, map.Width * Cells.Size - margin, margin, map.Height * Cells.Size - margin);
    }

    protected void Order(string order) => MonsterAniplayer.ingame_character_ani_order(order);

    protected void PlaySound(string name) => gameSystemMgr.soundMgr.PlaySound(name);

    private void Enter(ActionState state, string debugLine, bool record = true)
    {
        actionState = state;
        // An unrecorded launch leaves the earlier state in place. After a chase and then a bomb,
        // move2 still stands here, so StartMove turns a second chase into a walk.
        if (record && RecordsLaunches) BeforeMoveAction = state;
        if (LogsLaunches) Log.Write(debugLine);
    }

    private void StartPose()
    {
        EnemyShowTime.Update_TimeCheck(PoseJitter);
        Order("action_01");
    }

    private void ShowWarningColour(bool on)
    {
        // Flag and colour change together, because the blink reads the flag to choose its next
        // colour.
        changeSkillStartColor = on;
        MonsterAniplayer.change_col(on ? WarningColour : NormalColour);
    }
}
