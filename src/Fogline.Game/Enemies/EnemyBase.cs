namespace Fogline.Game;

/// <summary>The base of every monster and boss: its settings, its state, its wiring and the hooks that drive it.</summary>
public partial class EnemyBase : Component
{
    public const string Tag = "Enemy";
    public const float ParkedHeight = 10000;
    public const float Depth = -0.3f;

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

    // Set by the manager.
    public SceneObject TargetOb = null!;
    public EnemyMG EnemyMg = null!;
    public bool spawnEnemy, gEmeny, attackGrid;

    // Life.
    public ActionState actionState, BeforeMoveAction;
    public int nowHp;
    public bool imAlive, imDead, isResultScore, avlieDelayCheck, icanAttack, targeting;
    public float fallPos, stunTime, AttackTimeDelay;
    public Vector3 tempLivePos;
    public ZuTimeCheck MoveDelayTime = new(), AttackDelayTime = new(), AMoveDelayTime = new(), AliveDelayTime = new();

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
    protected static bool IsFrozen => Stores.Prefs.GetInt("break") == 1;

    public bool ImAlive() => imAlive;
    public bool ImDead() => imDead;
    public virtual void basicInit() { }
    public virtual void _init() { }
    public virtual void Set_Alive(bool alive) { }
    public virtual void Update_Live(Vector3 pos) { }
    public virtual void Update_Live(Vector3 pos, bool aliveDelayCheck) { }
    public virtual void Update_LockonOdrer(int order) { }
    public virtual void Stun(float time) { }
    public virtual void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore) { }
}
