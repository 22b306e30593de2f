/*
 * Flies one shot at a time and is then reused. A shot needs its target first, then Set_Bullet,
 * which fixes the direction, then Update_Active(true). From there each fixed step calls Action,
 * until a touch or too great a distance from the target parks the bullet and frees it for the
 * pool.
 */
namespace Fogline.Game;

/// <summary>
/// A player's bullet. It flies straight or diagonally towards its target and hurts the first monster it touches.
/// </summary>
public class HeroBullet : Component
{
    private const float Step = 0.05f, Reach = 5, Radius = 0.2f;

    public static readonly Template Template = new("hBullet", root =>
    {
        root.Icon("icon_star", 0, 0, 2 * Radius);
        root.Add(new HeroBullet());
    });

    public EnemyBase? TargetBase;
    public SceneObject TargetTrans = null!;
    public int myNum, attack = 1;
    public float angleAttack;

    /// <summary>The move of each fixed step.</summary>
    public Vector3 directPos;

    private bool active;
    private Trigger contact = null!;

    public bool Active() => active;

    public int MyNum() => myNum;

    public void Update_TargetData(SceneObject trans) => TargetTrans = trans;

    public void Update_TargetData(SceneObject trans, EnemyBase? monster) => (TargetTrans, TargetBase) = (trans, monster);

    /// <summary>
    /// The flag and the trigger change together, so a parked bullet touches nothing.
    /// </summary>
    public virtual void Update_Active(bool state) => contact.Enabled = active = state;

    public virtual void Set_Bullet(float angle, Vector3 pos)
    {
        (angleAttack, Position) = (angle, pos);
        // Read once, so the bullet does not turn after a moving target. At angle 45 from (1, 1)
        // towards (3, 0) the step is (0.05, -0.05); angle 0 drops the vertical part and 90 or -90
        // the horizontal.
        Vector3 target = TargetTrans.Position;
        directPos =
            new(angle is 90 or -90 ? 0 : pos.X > target.X ? -Step : Step, angle == 0 ? 0 : pos.Y > target.Y ? -Step : Step, 0);
    }

    public virtual void Action()
    {
        Position += directPos;
        // Measured from the target's present place, not from where the shot began.
        if (Vector3.Distance(TargetTrans.Position, Position) > Reach) Park();
    }

    protected override void OnCreate() =>
        contact = Object.Add(new Trigger { Radius = Radius, Watches = EnemyBase.Tag, Entered = Hit, Enabled = false });

    protected override void OnFixedStep()
    {
        if (active) Action();
    }

    private void Hit(SceneObject other)
    {
        // Ignores a further contact reported after the first has parked the bullet.
        if (!active) return;
        Vector3 direction = new(Vector2.TransformNormal(Object.LocalPosition.XY(), Object.Matrix), Object.LocalPosition.Z);
        other.Get<EnemyBase>()?.ImHurt(direction, nonPush: false, attack, dead: false, resultScore: false);
        Park();
    }

    private void Park()
    {
        Update_Active(false);
        Object.LocalPosition = Cells.OutOfPlay;
    }
}
