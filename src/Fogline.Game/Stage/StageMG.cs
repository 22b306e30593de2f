namespace Fogline.Game;

/// <summary>Has the player and the enemy pools made when a stage opens.</summary>
public sealed class StageMG : Component
{
    public StageDate[] stageDate = [];
    public int nowStage;
    public EnemyMG EnemyMg = null!;
    public BulletMG BulletMg = null!;
    public ItemMG ItemMg = null!;
    public GameSystemMgr gameSystemMgr = null!;
}
