/*
 * Makes the bullets and comets once and lends the bullets out shot by shot. A stage sets the
 * player and the board, then calls CreateBullet and CreateGBullet, which both go through
 * CreatePool. The Shoot_ methods ask Launch for an idle bullet and then give it its course; the
 * bullet goes idle by itself when its flight ends, so nothing is handed back. Comets are only
 * switched on or off and timed as a group.
 */
namespace Fogline.Game;

/// <summary>The stage's pools of monster bullets and comets. A shot that finds no idle bullet is dropped.</summary>
public sealed partial class BulletMG : Component
{
    public required Template BulletData, GBulletData;
    public int bulletNum, gBulletNum;
    public eff_manager? eff_Mgr;
    public V3eff_manager? v3eff_Mgr;
    public SceneObject CameraTrans = null!, TargetTrans = null!;
    public CharacterBase TargetBase = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public BulletBase[] BulletBase = [];
    public GBulletBase[] GBulletBase = [];

    public void Set_TargetData(SceneObject target, CharacterBase actor) => (TargetTrans, TargetBase) = (target, actor);

    public void Set_GameSystemMg(GameSystemMgr board) => gameSystemMgr = board;

    /// <summary>Each copy is handed the player and the board, so set those first.</summary>
    public void CreateBullet() => BulletBase = CreatePool<BulletBase>(BulletData, "Bullet0", bulletNum);

    public void CreateGBullet(int num) => GBulletBase = CreatePool<GBulletBase>(GBulletData, "GBullet0", gBulletNum = num);

    public void Set_GbulletApperTime(float time)
    {
        foreach (GBulletBase comet in GBulletBase) comet.Set_ApperTime(time);
    }

    public void Set_GBulletActive(bool active)
    {
        foreach (GBulletBase comet in GBulletBase) comet.Update_Active(active);
    }

    public void Update_attackGridState()
    {
        // An aimed bullet copies this flag when it is launched, so a normal one already in flight
        // keeps its old contact rule.
        foreach (BulletBase bullet in BulletBase) bullet.Update_attackGrid(EnemyMG.AttackGridIsOn);
    }

    public void Set_BulletTexture(int index, int texIndex) => BulletBase[index].Update_Texure();

    public void Set_GBulletTexture(int index, int texIndex) => GBulletBase[index].Update_Texure();

    /// <summary>An aimed bullet.</summary>
    public void Shoot_Bullet(Vector3 pos, float angle, Vector3 target) => Launch(burning: true)?.Set_Bullet(angle, pos, target);

    /// <summary>A bullet along an axis or a diagonal.</summary>
    public void Shoot_Bullet(Vector3 pos, float angle) => Launch(burning: false)?.Set_Bullet(angle, pos);

    /// <summary>A big bullet.</summary>
    public void Shoot_Bullet2(Vector3 pos, float angle, Vector3 target) => Launch(burning: true)?.Set_Bullet2(angle, pos, target);

    /// <summary>One bullet of a ring.</summary>
    public void Shoot_Bullet3(Vector3 pos, float angle, Vector3 target)
    {
        // A ring is shot one bullet at a time, so when the pool runs out the ring has gaps.
        if (Launch(burning: true) is not { } bullet) return;
        bullet.Set_BossBullet(true);
        bullet.Set_Bullet(angle, pos, target);
    }

    private BulletBase? Launch(bool burning)
    {
        // A bullet still waiting to be parked counts as idle. Update_Active cancels that parking,
        // or the new flight would be cut short. Null means that all are in flight.
        BulletBase? bullet = Array.Find(BulletBase, static candidate => !candidate.active);
        if (burning) bullet?.Update_Texure();
        bullet?.Update_Active(true);
        return bullet;
    }

    private T[] CreatePool<T>(Template template, string prefix, int count) where T : BulletBase
    {
        // These lookups run only while the field is unset, so a value given beforehand is kept and
        // the second pool reuses what the first one found.
        CameraTrans ??= Camera.Main?.Object!;
        eff_Mgr ??= Scenes.Find<eff_manager>();
        v3eff_Mgr ??= Scenes.Find<V3eff_manager>();
        // A negative count gives an empty pool.
        var pool = new T[Math.Max(0, count)];
        for (int i = 0; i < pool.Length; i++)
        {
            T copy = pool[i] = template.Create(Object, Cells.OutOfPlay).Require<T>();
            // Names count from 1 and myNum from 0: the first bullet is "Bullet01" with myNum 0,
            // and the tenth is "Bullet010".
            copy.Object.Name = $"{prefix}{i + 1}";
            // Copies keep the player and the board they get here; a later Set_TargetData or
            // Set_GameSystemMg does not reach them.
            copy.Update_TargetData(TargetTrans, TargetBase);
            (copy.myNum, copy.BulletMg, copy.gameSystemMgr, copy.CameraTrans) = (i, this, gameSystemMgr, CameraTrans);
            (copy.eff_Mgr, copy.v3eff_Mgr) = (eff_Mgr, v3eff_Mgr);
        }
        return pool;
    }
}
