namespace Fogline.Game;

/// <summary>Has the player and the enemy pools made when a stage opens, and lets the managers find one another.</summary>
public sealed class StageMG : Component
{
    private const string TimeScaleKey = "timeScale", SelectedKey = "stage_select";

    /// <summary>What the stage-select screens store for an open stage; a result is added to it.</summary>
    private const int Opened = 100;

    private static readonly Dictionary<string, string> Successors = new()
    {
        ["1_1"] = "stage1_2",
        ["1_2"] = "stage1_3",
        ["1_3"] = "stage1_4",
        ["1_4"] = "stage1_5",
    };

    public StageDate[] stageDate = [];
    public int nowStage;
    public StageInit Stageinfo = null!;
    public CharacterMG CharacterMg = null!;
    public EnemyMG EnemyMg = null!;
    public BulletMG BulletMg = null!;
    public ItemMG ItemMg = null!;
    public GameSystemMgr gameSystemMgr = null!;
    public new_ingame_ui InGameUIBase = null!;
    public SceneObject Target = null!;
    public CharacterBase TargetBase = null!;

    private StageDate Counts => stageDate[nowStage];

    public void Create_Player() => CharacterMg.Create_Character();

    public void Get_PlayerInfo(SceneObject trans, CharacterBase actor) => (Target, TargetBase) = (trans, actor);

    public void Create_Stage() => stageDate = Stageinfo.StageInfo;

    public void Create_Enemy()
    {
        EnemyMg.Set_TargetData(Target, TargetBase);
        EnemyMg.Set_EnemyNum(Counts.wisANum, Counts.wisBNum, Counts.wisCNum, Counts.wisDNum);
        EnemyMg.Create_Enemy();
        EnemyMg.Create_Sasin(Counts.sasin.maxNum);
        EnemyMg.set_ActiveEnemy(true);
        EnemyMg.Set_maxEnemyNum(Counts.maxEnemyNum);
    }

    public void Create_Etc()
    {
        BulletMg.Set_TargetData(Target, TargetBase);
        BulletMg.Set_GameSystemMg(gameSystemMgr);
        BulletMg.CreateBullet();
        BulletMg.CreateGBullet(Counts.gbullet.Num);
        BulletMg.Set_GbulletApperTime(Counts.gbullet.AppearTime);
    }

    public void Init_Stage()
    {
        EnemyMg.Set_TargetData(Target, TargetBase);
        EnemyMg.Create_Enemy();
        EnemyMg.set_ActiveEnemy(true);
    }

    /// <summary>Stores a result for the stage-select screens and stops time.</summary>
    public void StageClear(int value)
    {
        Stores.Prefs.Set("stage" + Stores.Prefs.GetText(SelectedKey), value + Opened);
        Stores.Prefs.Set(TimeScaleKey, Clock.Scale);
        Clock.Scale = 0;
    }

    /// <summary>Opens the stage after the selected one on the stage-select screens.</summary>
    public void StageUpdate()
    {
        if (Successors.TryGetValue(Stores.Prefs.GetText(SelectedKey), out string? next) && Stores.Prefs.GetInt(next) == 0)
            Stores.Prefs.Set(next, Opened);
    }

    protected override void OnStart()
    {
        Clock.Scale = Stores.Prefs.GetFloat(TimeScaleKey) is not 0 and var stored ? stored : 1;

        // Every pooled enemy is handed the player, so she comes first.
        Create_Player();
        Create_Stage();
        Create_Enemy();
        Create_Etc();
        CharacterMg.Update_PlayerState();
        BulletMg.Set_GBulletActive(true);
    }
}
