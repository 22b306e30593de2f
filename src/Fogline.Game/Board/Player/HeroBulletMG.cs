/*
 * Creates its bullets once and lends them out by their active flag, so firing creates no objects.
 * Both Shoot_Bullet overloads take the first idle bullet, give it a target and pass it to Fire;
 * with all of them in flight the shot is dropped.
 */
namespace Fogline.Game;

/// <summary>The pool of the player's bullets.</summary>
public sealed class HeroBulletMG : Component
{
    public Template BulletData = HeroBullet.Template;
    public int bulletNum = 10;
    public EnemyBase? TargetBase;
    public SceneObject? TargetTrans;
    public HeroBullet[] BulletBase = [];

    public void Set_TargetData(SceneObject trans, EnemyBase monster) => (TargetTrans, TargetBase) = (trans, monster);

    public void CreateBullet()
    {
        // bulletNum is read here, so a change made after creation has no effect on the pool by
        // itself.
        BulletBase = new HeroBullet[bulletNum];
        for (int i = 0; i < bulletNum; i++)
        {
            SceneObject bullet = BulletData.Create(Object, Cells.OutOfPlay);
            // The zero is fixed text, so the names run from hBullet01 to hBullet010.
            bullet.Name = $"hBullet0{i + 1}";
            BulletBase[i] = bullet.Require<HeroBullet>();
        }
    }

    public void Shoot_Bullet(Vector3 pos, float angle, SceneObject trans)
    {
        if (FirstFree() is not { } bullet) return;
        bullet.Update_TargetData(trans);
        Fire(bullet, pos, angle);
    }

    /// <summary>Fires at the stored target, if there is one, whichever target is named here.</summary>
    public void Shoot_Bullet(Vector3 pos, float angle, SceneObject trans, EnemyBase monster)
    {
        if (TargetTrans is null || FirstFree() is not { } bullet) return;
        bullet.Update_TargetData(TargetTrans, TargetBase);
        Fire(bullet, pos, angle);
    }

    protected override void OnCreate() => CreateBullet();

    private static void Fire(HeroBullet bullet, Vector3 pos, float angle)
    {
        // Set_Bullet reads the target given just before and moves the bullet to pos; only then is
        // its trigger enabled, away from the parking place.
        bullet.Set_Bullet(angle, pos);
        bullet.Update_Active(true);
    }

    private HeroBullet? FirstFree() => Array.Find(BulletBase, bullet => !bullet.Active());
}
