namespace Fogline.Game;

/// <summary>Has the player and the enemy pools made when a stage opens.</summary>
public sealed class StageMG : Component
{
    public StageDate[] stageDate = [];
    public int nowStage;
    public EnemyMG EnemyMg = null!;
    public BulletMG BulletMg = null!;
    public ItemMG ItemMg = null!;
    public new_ingame_ui InGameUIBase = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public void Get_PlayerInfo(SceneObject trans, CharacterBase actor) { }
}
