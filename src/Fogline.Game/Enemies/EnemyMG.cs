namespace Fogline.Game;

/// <summary>The stage's enemy manager.</summary>
public sealed partial class EnemyMG : Component
{
    public SceneObject[] EnemyTrans = [], SasinTrans = [];
    public EnemyBase[] EnemyBase = [], SasinBase = [];
    public List<EnemyBase> GEnemyBases = [];
    public List<SceneObject> GEnemyTranss = [];

    public void Set_EnemyNum(int a, int b, int c, int d) { }
    public void Create_Enemy() { }
    public void Create_Sasin(int num) { }
    public void set_ActiveEnemy(bool active) { }
    public void Set_maxEnemyNum(int max) { }
    public void StartGame() { }
    public void Set_ApperSasin(int num) { }
    public void Update_allDead() { }
    public void Update_allStun(float time) { }
    public void Update_attackGridState() { }
    public void OpenClearScene2() { }
}
