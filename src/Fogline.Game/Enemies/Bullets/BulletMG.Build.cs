namespace Fogline.Game;

// The manager's object, and the bullet and the comet it copies.
public sealed partial class BulletMG
{
    private const int PoolSize = 48;
    private const float BulletRadius = 0.16f, BulletUnitSize = 0.01f, BulletDepth = -25;
    private const float CometRadius = 0.3f, CometSpeed = 1.3f, CometUnitSize = 0.014f, CometDepth = -220;

    // Comets pass within this share of the board's height above and below the camera.
    private const float CometSpread = 0.42f;

    // A comet waits this far beside the board, out of the player's reach, and its arrow shows this far ahead of it.
    private const float CometMargin = 1.4f, ArrowLead = 2.3f;

    /// <summary>The size is the board's, in world units.</summary>
    public static BulletMG Build(SceneObject? parent, Vector2 boardSize) => new SceneObject("BulletMG", parent).Add(new BulletMG
    {
        bulletNum = PoolSize,
        BulletData = new Template("Bullet", BuildBullet),
        GBulletData = new Template("GBullet", root => BuildComet(root, boardSize)),
    });

    private static void BuildBullet(SceneObject root)
    {
        Figure core = root.Child("Core", z: BulletDepth).Puppet("fireball", 0, 0, BulletUnitSize);
        core.Unscaled = false;
        root.Add(new Trigger { Radius = BulletRadius, Watches = CharacterMG.PlayerTag });
        root.Add(new BulletBase { attack = 1, attack2 = 1, core = core, v3new_eff = root.Add(new V3new_eff4chara()) });
    }

    private static void BuildComet(SceneObject root, Vector2 boardSize)
    {
        float range = boardSize.Y * CometSpread;
        SceneObject heading = root.Child("Heading", z: CometDepth), above = root.Child("ArrowDown", 0, -range, CometDepth);
        above.Angle = -90;
        commet_control look = root.Add(new commet_control
        {
            comet_trans = heading,
            arrow_side = Part(heading.Child("ArrowSide", ArrowLead), "comet_arrow"),
            arrow_down = Part(above, "comet_arrow"),
            comet_eff = Part(heading.Child("Comet"), "comet"),
        });
        root.Add(new Trigger { Radius = CometRadius, Watches = CharacterMG.PlayerTag });
        root.Add(new GBulletBase
        {
            commetControl = look,
            speed = CometSpeed,
            myAttack = 1,
            posMinX = -CometMargin,
            posMaxX = boardSize.X + CometMargin,
            range_PosY = range,
        });

        static Figure Part(SceneObject holder, string figure) =>
            holder.Add(new Figure(figure) { UnitSize = CometUnitSize });
    }
}
