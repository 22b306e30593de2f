namespace Fogline.Game;

// What the aiming mode chooses from. The enemy manager hands these over in every stage.
public abstract partial class CharacterBase
{
    public EnemyBase[] TargetBase = [], SasinBase = [];
    public List<EnemyBase> gEnemyBases = [];
    public bool attacking;
    public float attackAngle;

    public void Update_TargetData(EnemyBase[] bases) => TargetBase = bases;

    public void Update_STargetData(EnemyBase[] bases) => SasinBase = bases;

    public void Update_GTargetData(List<EnemyBase> bases) => gEnemyBases = bases;
}
