namespace Fogline.Game;

/// <summary>The base of every monster and boss: its settings, its state, its wiring and the steps a family may fill in.</summary>
public partial class EnemyBase : Component
{
    public const string Tag = "Enemy";
    public const float ParkedHeight = 10000;
    public const float Depth = -0.3f;

    private const float AttackSeconds = 3, AttackMoveSeconds = 1;

    // Set by the template.
    public EnemyType myType;
    public float speed, attackDistance, viewDistance, attackCoolTime, stunTimeCount, moveSize;
    public int maxHp, resultScore, myGold;
    public int attack = 1;
    public bool imBoss, OppositeDirection;
    public SceneObject BodayTrans = null!;
    public Figure myMaterial = null!;
    public pgch_aniplayer AngelAniplayer = null!;
    public common_enemy_con common_enemy_controller = null!;
    public Vnew_eff4chara VnewEff4charaBase = null!;
    public V3new_eff4chara V3newEff4charaBase = null!;

    // Set by the manager.
    public SceneObject TargetOb = null!;
    public CharacterBase characterbase = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public EnemyMG EnemyMg = null!;
    public bool spawnEnemy, gEmeny, attackGrid;

    // Life.
    public ActionState actionState, BeforeMoveAction;
    public int nowHp;
    public bool imAlive, imDead, isResultScore, avlieDelayCheck, icanAttack, targeting;
    public float fallPos, stunTime, AttackTimeDelay;
    public Vector3 tempLivePos;
    public readonly ZuTimeCheck MoveDelayTime = new(), AttackDelayTime = new(), AMoveDelayTime = new(), AliveDelayTime = new();

    // Movement.
    public Vector3 movePos;
    public moveDirection myDirection, before_Dircect1, before_Dircect2;
    public int beforeAngle, moveAngle;
    public float minX, maxX, minY, maxY, rotateTime;
    public bool rotateMove, moveBack;
    public Vector2 rotatePos;
    public readonly List<int> beforeblock = [], hBeforeblock = [], vBeforeblock = [];

    public SceneObject myTrans => Object;

    protected static float Now => Clock.SinceSceneLoad;
    protected static bool IsFrozen => Freeze.IsOn;

    /// <summary>How long a delayed spawn stays out of sight.</summary>
    protected virtual float ArrivalSeconds => 2;

    public bool ImAlive() => imAlive;

    public bool ImDead() => imDead;

    public virtual void _init()
    {
        InitAs(myType);
        nowHp = maxHp = Stores.Prefs.GetInt($"mon_hp_lv{Stores.Prefs.GetInt("mon_hp_percent_lv")}");
    }

    public void Update_Target(SceneObject target, CharacterBase actor) => (TargetOb, characterbase) = (target, actor);

    public void SetGameSysemMg(GameSystemMgr board)
    {
        gameSystemMgr = board;
        basicInit();
    }

    public void Updat_StageMG(EnemyMG manager) => EnemyMg = manager;

    public void Update_attackGrid(bool on) => attackGrid = on;

    public void Update_Material(Color tint) => myMaterial.Tint = tint;

    public void Update_Texure(string look) => myMaterial.Look = look;

    public virtual void Update_EnemyData(int select) =>
        (maxHp, nowHp, speed) = select switch
        {
            0 => (1, 1, 48.5f),
            1 => (2, 2, 49f),
            2 => (3, 3, 49.5f),
            _ => (maxHp, nowHp, speed),
        };

    /// <summary>The movement of one frame.</summary>
    public virtual void UpAction() { }

    public virtual void Set_moveDirect(int direct) { }

    public virtual void Search_Target() { }

    public virtual void Update_LockonOdrer(int order) { }

    public virtual void Update_Recall(bool recall) { }

    public virtual void _ProcessBmove() { }

    public virtual void _Process_Idle() { }

    public virtual void _Process_ShowTime() { }

    public virtual void _Process_ReCall() { }

    public virtual void _Process_Move() { }

    protected override void OnCreate() => _init();

    /// <summary>The part of <see cref="_init"/> that all families share. It leaves the hit points alone.</summary>
    protected void InitAs(EnemyType type)
    {
        (myType, actionState) = (type, ActionState.idle);
        (imAlive, imDead, icanAttack, targeting) = (false, false, true, false);
        attackGrid = EnemyMG.AttackGridIsOn;
        // A pooled enemy is initialised at every summons: its timers start again rather than being made afresh.
        Rewind(MoveDelayTime, Get_MoveTimeCount());
        Rewind(AttackDelayTime, AttackSeconds);
        Rewind(AMoveDelayTime, AttackMoveSeconds);
        Rewind(AliveDelayTime, ArrivalSeconds);
    }

    /// <summary>Sets the period and leaves the deadline passed, as a new timer has it.</summary>
    private static void Rewind(ZuTimeCheck timer, float seconds)
    {
        timer.Set_timeCount(seconds);
        timer.Set_timeCheck(0);
    }

    /// <summary>A timer with a period, and a deadline that has already passed.</summary>
    protected static ZuTimeCheck Timer(float seconds)
    {
        var timer = new ZuTimeCheck();
        timer.Set_timeCount(seconds);
        return timer;
    }
}
