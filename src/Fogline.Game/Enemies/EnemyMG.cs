/*
 * Ties the stage's monsters to the player and to the shared managers. OnStart gathers the placed
 * monsters, and StartGame later wires them and sets them alive; Set_TargetData has to come before
 * that, because Wire passes the target on. Spawning raises the counts of living pool members and
 * the death reports lower them, which makes room under the caps. Requests left in alldeadTest and
 * spawnTimeCheck wait for the next fixed step.
 */
namespace Fogline.Game;

/// <summary>
/// The stage's enemy manager: it starts the placed monsters, owns the pools and keeps the counts that cap them.
/// </summary>
public sealed partial class EnemyMG : Component
{
    private const int AllKillDamage = 200;

    public GameSystemMgr gameSystemMgr = null!;
    public StageMG stageMg = null!;
    public ItemMG ItemMg = null!;
    public V3eff_manager V3eff_managerBase = null!;
    public Veff_manager? Veff_managerBase;
    public SceneObject Veff_managerTrans = null!;
    public SceneObject TargetTrans = null!;
    public CharacterBase TergetBase = null!;

    /// <summary>The monsters placed by the stage, as opposed to the pools' members.</summary>
    public List<EnemyBase> GEnemyBases = [];
    /// <summary>
    /// Runs parallel to GEnemyBases: the same index means the same monster.
    /// </summary>
    public List<SceneObject> GEnemyTranss = [];

    public int deadCount;
    public bool activeEnemy, alldeadTest;

    public static bool AttackGridIsOn => Stores.Prefs.GetInt(PrefKeys.AttackGrid) == 1;

    public SceneObject myTrans => Object;

    // Bombs are left out: neither the all-kill nor the all-stun reaches them.
    private IEnumerable<EnemyBase> Living => EnemyBase.Concat(GEnemyBases).Concat(SasinBase).Where(monster => monster.imAlive);

    public void Set_TargetData(SceneObject target, CharacterBase actor) => (TargetTrans, TergetBase) = (target, actor);

    public void set_ActiveEnemy(bool active) => activeEnemy = active;

    /// <summary>Wires the placed monsters and lets them loose.</summary>
    public void StartGame()
    {
        foreach (EnemyBase monster in GEnemyBases)
        {
            Wire(monster);
            // A monster marked as a pool member is wired but not started here.
            if (monster.spawnEnemy) continue;
            monster.gEmeny = true;
            monster.Set_Alive(true);
        }
        TergetBase.Update_GTargetData(GEnemyBases, GEnemyTranss);
        // Create_Sasin replaces both arrays, so reapers built after this call are not in the ones
        // handed over.
        TergetBase.Update_STargetData(SasinBase, SasinTrans);
    }

    public void Update_allDead()
    {
        foreach (EnemyBase monster in Living) monster.ImHurt(Vector3.Zero, false, AllKillDamage, dead: true, resultScore: false);
    }

    public void Update_allStun(float time)
    {
        foreach (EnemyBase monster in Living) monster.Stun(time);
    }

    public void Update_attackGridState()
    {
        // Dead and parked members are told as well, unlike in the all-kill; bombs and reapers are
        // not.
        foreach (EnemyBase monster in EnemyBase.Concat(GEnemyBases)) monster.Update_attackGrid(AttackGridIsOn);
    }

    /// <summary>
    /// Only for deaths that held a place under the cap. FieldMonster.ReportDeath raises deadCount
    /// alone for a placed monster, since lowering nowEnemyNum for it would let one pool monster too
    /// many in.
    /// </summary>
    public void Update_EnemyDead() => (deadCount, nowEnemyNum) = (deadCount + 1, nowEnemyNum - 1);

    public void Update_SasinDead() => sasinNowNum--;

    /// <summary>
    /// Stops at 0, because a negative count would let more than maxBombNum bombs in.
    /// </summary>
    public void Update_BombDead() => nowBombNum = Math.Max(0, nowBombNum - 1);

    public void Update_BossDead() => Update_allDead();

    public void ShowItem(Vector3 pos, int gold) => ItemMg.UpdateItemActive(pos.X, pos.Y, pos.Z, gold);

    public static int _Get_StageNum() =>
        Stores.Prefs.GetText("stage_select") switch { "1_2" => 1, "1_3" => 2, "1_4" or "1_5" => 3, _ => 0 };

    protected override void OnStart()
    {
        SceneObject models = Scenes.Find("Gmodel") ?? new SceneObject("Gmodel");
        // Direct children of the manager are skipped, so this must run before the loop below
        // changes parents.
        GEnemyTranss = Scenes.FindAllTagged(Game.EnemyBase.Tag).FindAll(found => found.Parent != Object);
        GEnemyBases = GEnemyTranss.ConvertAll(placed => placed.Require<EnemyBase>());
        foreach (SceneObject placed in GEnemyTranss) placed.SetParent(models);
    }

    protected override void OnFixedStep()
    {
        if (alldeadTest)
        {
            alldeadTest = false;
            Update_allDead();
        }
        // There is one flag and one position, so two calls of Apper_Enemy between steps bring one
        // monster, at the later place.
        if (spawnTimeCheck)
        {
            spawnTimeCheck = false;
            SpawnOrdinary();
        }
    }

    /// <summary>
    /// Comes before a monster's first move, which reads the target and gameSystemMgr set here.
    /// </summary>
    private void Wire(EnemyBase monster)
    {
        monster.Update_Target(TargetTrans, TergetBase);
        monster.SetGameSysemMg(gameSystemMgr);
        monster.Updat_StageMG(this);
        monster.Set_V3EffMg(V3eff_managerBase, Veff_managerTrans);
        if (Veff_managerBase is not null) monster.Set_VEffMg(Veff_managerBase, Veff_managerTrans);
    }
}
