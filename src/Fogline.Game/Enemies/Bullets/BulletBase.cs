/*
 * Flies one pooled bullet in fixed steps until the board or the player ends it. The pool hands
 * over the player and the board once; for each shot it activates an idle bullet, and a Set_Bullet
 * method then gives the type, the start and the step. Action tests the next cell before it moves
 * there, while the trigger reports contact with the player. Both paths end in Finish, which makes
 * the bullet idle, and OnFixedStep parks it out of play a moment later.
 */
namespace Fogline.Game;

/// <summary>A pooled bullet. A normal one stops at claimed ground and cuts the open line; only blocks stop a big one.</summary>
public class BulletBase : Component
{
    private const float AimedStep = 0.25f, AxisStep = 0.1f, ReturnSeconds = 0.3f;

    // A ring may begin this many cells outside the board and still fly into it.
    private const int StrayCells = 8;

    private static readonly Vector3 FireOffset = new(0, 0, -1);

    // Set by the template.
    public float speed;
    public int attack, attack2, myAttack;
    public V3new_eff4chara? v3new_eff;
    public Figure? core;

    // Set by the manager.
    public CharacterBase TargetBase = null!;
    public SceneObject TargetTrans = null!, CameraTrans = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public BulletMG BulletMg = null!;
    public eff_manager? eff_Mgr;
    public V3eff_manager? v3eff_Mgr;
    public int myNum;

    // The flight.
    public BulletType myBulletType;
    public Vector3 directPos;
    public float angleAttack;
    public bool active, attackGrid, onDrawLine, bossBullet;

    /// <summary>The flight may hurt by contact.</summary>
    public bool ignore_safezon;

    /// <summary>
    /// Null when no parking is due; the comparison in OnFixedStep is then false.
    /// </summary>
    private float? returnTime;

    public bool Active() => active;

    public int Get_MyNum() => myNum;

    public void Set_MyNum(int num) => myNum = num;

    public void Update_attackGrid(bool on) => attackGrid = on;

    public void Set_CameraTrans(SceneObject camera) => CameraTrans = camera;

    public void Set_BulletMg(BulletMG manager) => BulletMg = manager;

    public void Set_GameSystemMgr(GameSystemMgr board) => gameSystemMgr = board;

    public void Set_eff_Mgr(eff_manager? pool) => eff_Mgr = pool;

    public void Set_v3eff_Mgr(V3eff_manager? pool) => v3eff_Mgr = pool;

    public void Update_TargetData(SceneObject target, CharacterBase actor) => (TargetTrans, TargetBase) = (target, actor);

    public virtual void Set_ApperTime(float time) { }

    public virtual void Set_BossBullet(bool check) => bossBullet = check;

    public virtual void Update_Active(bool active)
    {
        // A bullet fired again must not be parked by the return from its last flight.
        (this.active, returnTime) = (active, null);
        if (core is not null) core.Visible = active;
    }

    /// <summary>Sends a normal bullet along an axis or a diagonal, to the player's side.</summary>
    public virtual void Set_Bullet(float angle, Vector3 pos)
    {
        (myBulletType, myAttack, angleAttack, Position) = (BulletType.normal, attack, angle, pos);
        // The angle only picks the axes, and the player's side gives the signs. At angle 45, a
        // player with a smaller X and a larger Y gives a step of (-0.1, 0.1, 0).
        float x = MathF.Abs(angle) == 90 ? 0 : AxisStep, y = angle == 0 ? 0 : AxisStep;
        directPos = new(pos.X > TargetTrans.Position.X ? -x : x, pos.Y > TargetTrans.Position.Y ? -y : y, 0);
    }

    /// <summary>Aims a normal bullet.</summary>
    public virtual void Set_Bullet(float angle, Vector3 pos, Vector3 targetPos)
    {
        (myBulletType, myAttack, ignore_safezon) = (BulletType.normal, attack, attackGrid);
        (angleAttack, Position, directPos) = (angle, pos, (targetPos - pos).Normalized() * AimedStep);
    }

    /// <summary>Aims a big bullet.</summary>
    public virtual void Set_Bullet2(float angle, Vector3 pos, Vector3 targetPos)
    {
        // This sets up a normal bullet, so the big bullet's type, damage and contact rule must be
        // written after it.
        Set_Bullet(angle, pos, targetPos);
        (myBulletType, myAttack, ignore_safezon) = (BulletType.big, attack2, true);
    }

    /// <summary>Shows the bullet's fire.</summary>
    public void Update_Texure() => ShowEffect("skill_fireball", FireOffset);

    /// <summary>One fixed step of the flight.</summary>
    public virtual void Action()
    {
        if (onDrawLine || myBulletType == BulletType.wispB) return;
        int[,] map = gameSystemMgr.gridMap;
        Vector3 next = Position + directPos;
        (int x, int y) = (Cells.Of(next.X), Cells.Of(next.Y));
        (int column, int row) = (Math.Clamp(x, 0, map.GetLength(0) - 1), Math.Clamp(y, 0, map.GetLength(1) - 1));
        // A bullet beyond the edge reads the nearest edge tile. At x = -3 the column is 0 and
        // outside is 3, so it flies on unless that tile stops it; at 9 cells out it ends whatever
        // the tile.
        int tile = map[column, row], outside = Math.Max(Math.Abs(x - column), Math.Abs(y - row));
        bool normal = myBulletType == BulletType.normal;
        if (outside > StrayCells || tile == gameSystemMgr.blockImageNumber || (normal && tile == gameSystemMgr.emptyImageNumber))
        {
            bossBullet &= !normal;
            Finish();
            return;
        }
        // The move comes after the test, so a stopped bullet ends, and shows its burst, at the
        // last place it could reach.
        Position = next;
        // The line is cut only by a bullet truly on the board, as an edge tile read from outside
        // does not count; column 0 and row 0 are left out too.
        if (normal && outside == 0 && x > 0 && y > 0 && tile == gameSystemMgr.gridLineImageNumber) CutLine();
    }

    protected override void OnCreate() => Object.Require<Trigger>().Entered = _ =>
    {
        // A finished bullet lies where it ended until it is parked, and must not hurt there.
        if (active) TouchPlayer();
    };

    /// <summary>
    /// A starting value only; BulletMG.Update_attackGridState passes on later changes.
    /// </summary>
    protected override void OnStart() => attackGrid = EnemyMG.AttackGridIsOn;

    protected override void OnFixedStep()
    {
        if (active) Action();
        else if (returnTime < Clock.Now) (Object.LocalPosition, returnTime) = (Cells.OutOfPlay, null);
    }

    protected virtual void TouchPlayer()
    {
        // A big bullet hurts on every contact. A normal one needs both the permission taken at its
        // launch and IsGrid() at the moment of contact; without them it still ends, but
        // harmlessly.
        if (myBulletType == BulletType.big || (ignore_safezon && gameSystemMgr.IsGrid()))
        {
            ignore_safezon = false;
            Hurt("mon crash");
        }
        bossBullet = onDrawLine = false;
        Finish();
    }

    private void CutLine()
    {
        onDrawLine = true;
        Update_Texure();
        Hurt("line crash");
        bossBullet = onDrawLine = false;
        Finish();
    }

    private void Hurt(string cause)
    {
        gameSystemMgr.LifeLog(cause);
        TargetBase.ImHurt(myAttack, false);
    }

    private void Finish()
    {
        Update_Active(false);
        ShowEffect("skill_fireball_off", Position);
        // This must follow Update_Active, which clears the time. The bullet then stays in place
        // for 0.3 seconds before it is parked.
        returnTime = Clock.Now + ReturnSeconds;
    }

    private void ShowEffect(string name, Vector3 pos)
    {
        if (v3new_eff is null) return;
        // The holder borrows the pool at its first effect, because the template is built without
        // one.
        v3new_eff.eff_manager ??= v3eff_Mgr;
        v3new_eff.special_eff_order("boss", name, pos, -1, 0, 1, default, 0);
    }
}
