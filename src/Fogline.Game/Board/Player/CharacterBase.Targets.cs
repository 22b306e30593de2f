namespace Fogline.Game;

// What the aiming mode chooses from. The enemy manager hands these over in every stage.
public abstract partial class CharacterBase
{
    public EnemyBase[] TargetBase = [], SasinBase = [], gEnemyBase = [];
    public List<EnemyBase> gEnemyBases = [];
    public SceneObject[] TargetTrans = [], SasinTrans = [];
    public List<SceneObject> gEnemyTranss = [];
    public bool attacking;
    public float attackAngle;

    public void Update_TargetData(EnemyBase[] bases, SceneObject[] trans) => (TargetBase, TargetTrans) = (bases, trans);

    public void Update_STargetData(EnemyBase[] bases, SceneObject[] trans) => (SasinBase, SasinTrans) = (bases, trans);

    public void Update_GTargetData(List<EnemyBase> bases, List<SceneObject> trans) =>
        (gEnemyBases, gEnemyTranss) = (bases, trans);
}
