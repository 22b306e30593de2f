/*
 * Gives the calls by which a stage drives its bullets and comets: hand over the player and the
 * board, create the pools, then shoot or switch the comets. The bodies here are empty.
 */
namespace Fogline.Game;

/// <summary>The stage's pools of monster bullets and comets.</summary>
public sealed partial class BulletMG : Component
{
    public void Set_TargetData(SceneObject target, CharacterBase actor) { }
    public void Set_GameSystemMg(GameSystemMgr board) { }
    public void CreateBullet() { }
    public void CreateGBullet(int num) { }
    public void Set_GbulletApperTime(float time) { }
    public void Set_GBulletActive(bool active) { }
    public void Shoot_Bullet(Vector3 pos, float angle, Vector3 target) { }
    public void Shoot_Bullet3(Vector3 pos, float angle, Vector3 target) { }
    public void Update_attackGridState() { }
}
