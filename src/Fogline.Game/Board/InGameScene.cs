namespace Fogline.Game;

/// <summary>Composes the scene in which a stage is played.</summary>
public static class InGameScene
{
    public const string Name = "InGame";

    // Who goes first, at the start and in every frame. Everything else has 0 and comes after the board.
    public const int InputOrder = -6, HudOrder = -5, TilesOrder = -4, EnemiesOrder = -3, ActorsOrder = -2, BoardOrder = -1;

    /// <summary>Builds the current stage. One that cannot be read is logged, and the player is sent back to the lobby.</summary>
    public static void Build()
    {
        (int area, int number) = (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber);
        (StageFile Stage, MissionFile Mission) tables;
        try
        {
            tables = Read(area, number);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            Stores.Prefs.Set(PrefKeys.NextSceneState, "lobby");
            Scenes.Load("lobby");
            return;
        }
        Build(tables.Stage, area, number, tables.Mission);
    }

    /// <summary>Reads a stage's mission and board, and makes sure that everything it places exists.</summary>
    /// <exception cref="ContentException">One of them cannot be read, or a placement names no kind.</exception>
    public static (StageFile Stage, MissionFile Mission) Read(int area, int number)
    {
        MissionFile mission = MissionFile.Load(area, number);
        StageFile stage = StageFile.Load(area, number);
        foreach (Placement placement in stage.Placements) _ = placement.Template;
        return (stage, mission);
    }

    /// <summary>
    /// Builds a board with its controls, actors and HUD. A trial is played outside the campaign, and its own screen starts
    /// play and chooses the controls.
    /// </summary>
    public static GameSystemMgr Build(StageFile stage, int area, int number, MissionFile mission, bool isTrial = false)
    {
        Camera camera = BoardScenery.BuildCamera(stage);
        BoardBackdrop.Build();
        var systems = new SceneObject("SystemObjs");
        GameSystemMgr board = systems.Child("SystemMgr").Add(new GameSystemMgr
        {
            RunOrder = BoardOrder,
            mission = mission,
            isTrial = isTrial,
            resourceMgr = systems.Add(new ResourceMgr
            {
                QOR_Missions = [MissionTemplate.Of(stage, area, number)],
                QOR_Origin_Ingame = [.. GlobalData2.characters.Keys.Select(id => player_type1_con.Model(id))],
            }),
        });
        systems.Child("Line", z: BoardScenery.LineDepth).Add(new LineLook(board));

        SceneObject canvas = Ui.Canvas("Controls", layer: Layer.Controls);
        ControlsBuilder.Build(canvas, board);
        BuildActors(systems, board, camera, stage);
        StageUnderstudies.Build(systems, canvas);
        return board;
    }

    private static void BuildActors(SceneObject systems, GameSystemMgr board, Camera camera, StageFile stage)
    {
        V3eff_manager effects = new SceneObject("V3eff_manager").Add(new V3eff_manager());
        Veff_manager signs = new SceneObject("Veff_manager").Add(new Veff_manager());
        eff_manager oldestEffects = new SceneObject("eff_manager").Add(new eff_manager());
        new_ingame_ui hud = board.ingameUI_Mgr = HudBuilder.Build(board, camera, effects);
        hud.boardInside = BoardScenery.Inside(stage);

        StageMG stageManager = systems.Child("StageMG").Add(new StageMG
        {
            RunOrder = ActorsOrder,
            Stageinfo = systems.Add(new StageInit { StageInfo = [stage.Counts] }),
            BulletMg = BulletMG.Build(systems, new Vector2(stage.Width, stage.Height) * Cells.Size),
            ItemMg = ItemMG.Build(systems),
            gameSystemMgr = board,
            InGameUIBase = hud,
        });
        foreach (SceneObject holder in new[] { new SceneObject("Gmodel"), signs.Object, stageManager.BulletMg.Object })
            BoardScenery.KeepInFrame(holder, stage);
        hud.enemyMG = stageManager.EnemyMg = systems.Child("EnemyMG").Add(new EnemyMG
        {
            RunOrder = EnemiesOrder,
            gameSystemMgr = board,
            stageMg = stageManager,
            ItemMg = stageManager.ItemMg,
            V3eff_managerBase = effects,
            Veff_managerBase = signs,
            Veff_managerTrans = signs.Object,
        });
        stageManager.CharacterMg = systems.Add(new CharacterMG
        {
            BGtrans = systems.Child("Background"),
            CameraFallowBase = camera.Object.Add(new CameraFallow { maxY = stage.Height * Cells.Size }),
            HeroBulletMg = systems.Child("HeroBulletMG").Add(new HeroBulletMG()),
            StageMg = stageManager,
            InputMg = systems.Add(new InputMG()),
            gameSystmeMgr = board,
            InGameUIBase = hud,
            Cook_controller = systems.Add(new cook_controller()),
            EffMgBase = oldestEffects,
            V3EffMgBase = effects,
        });
        board.tileController = systems.Add(new TileController
        {
            RunOrder = TilesOrder,
            _grid = systems.Add(new Grid()),
            gameSystemMgr = board,
            enemyMG = stageManager.EnemyMg,
        });
    }
}
