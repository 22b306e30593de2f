/*
 * Builds the running state of a stage from its scene when OnStart calls Init. ReadCells copies two
 * tile layers into gridMap and checkShadowAreaMap and counts the cells, which has to happen before
 * pockets are sought in gridMap. The tagged objects are gathered before room is reserved by their
 * number, and GameStart is run last, on the finished state. InitChar stands apart from Init and
 * must have set playerBase before the frame code moves the player.
 */
namespace Fogline.Game;

public sealed partial class GameSystemMgr
{
    /// <summary>Turns the placed stage template into the live board, and begins the stage.</summary>
    public void Init()
    {
        // Area numbers count from 0, so area 0 asks for area_01_color; a scene without a sky skips
        // the order.
        Scenes.Find<lobby_sky_color>()?.sky_color_order_now($"area_0{GlobalData2.currentAreaNumber + 1}_color");
        beforeHaveCharacter = GlobalData2.achievementInfo.haveCharacterCount;
        currentCharacterName = GlobalData2.playerInfo.PlayerOf(1);
        LoadSettingData();
        playerPosition = Scenes.Find("playerObj")!;
        soundMgr = SoundMgr.FindOrCreate();
        Log.Write(soundMgr.Object.Name);
        soundMgr.PlayBGM("21_IngameBGM");
        (_moveSpeed, _dotCount, _sasinSpawnTime) = (moveSpeed, dotCount, Clock.Now);

        gridLine fogSeed = ReadCells();
        ReserveLineRoom();
        // The index is worked out before the insert, so an empty dictionary gets the keys 1, 2, 3
        // and so on.
        foreach (List<gridLine> pocket in Pockets.In(gridMap)) lockAreas[lockAreas.Count + 1] = pocket;
        foreach (List<gridLine> pocket in lockAreas.Values) Log.Write($"lockAreas[i + 1].count : {pocket.Count}");
        tileController.Probe(fogSeed.x, fogSeed.y);
        tileController.grid.flushTile();
        CollectStageObjects();
        ReserveCaptureRoom();
        PrepareIceBoards();

        // A line begun on the very first step takes its origin from beforePlayerPos, which would
        // otherwise still be (0, 0).
        beforePlayerPos = startGridPos = Cells.Of(playerPosition.Position);
        dummy_animation = Scenes.FindTagged("Dummy")!.Require<player_type1_con>();
        dummy_animation.ingame_character_ani_order("idle");
        foreach (AchievementInfo.Counter counter in AchievementInfo.Counters) counter.ThisPlay(GlobalData2.achievementInfo) = 0;
        Run(GameStart());
    }

    // A line, its check points and its seeds hold distinct cells at most (a line that crosses itself a few more), so a
    // whole board's room, taken now, keeps closes from growing these lists during play.
    private void ReserveLineRoom()
    {
        int cells = Width * Height;
        foreach (List<gridLine> list in (ReadOnlySpan<List<gridLine>>)[userGridLine, checkUserGridLine, seeds])
            list.EnsureCapacity(cells);
        gridLines.EnsureCapacity(cells);
    }

    // The captures of a stage are counted in lists and by name; room taken now spares the first closes their growth.
    private void ReserveCaptureRoom()
    {
        AddStarPositions.EnsureCapacity(stars.Count);
        AddCheckFlagLists.EnsureCapacity(flags.Count);
        spareJellyLists.Push(new(stars.Count));
        resultScoreListData.EnsureCapacity(MostCaptureKinds);
    }

    public void InitChar()
    {
        playerBase = Scenes.Find("Player")!.GetInChildren<BasicHero>()!;
        playerBase.gameSystemMgr = this;
    }

    protected override void OnStart() => Init();

    /// <returns>The last fog cell in column order.</returns>
    private gridLine ReadCells()
    {
        Grid grid = tileController.grid;
        (gridMap, checkShadowAreaMap) = (new int[grid.map.Width, grid.map.Height], new int[grid.map.Width, grid.map.Height]);
        // Kept when the board has no fog at all.
        var fogSeed = new gridLine(2, 2);
        for (int x = 0; x < Width; x++)
        {
            for (int y = 0; y < Height; y++)
            {
                int tile = gridMap[x, y] = grid.getValue(x, y, Grid.LineLayer);
                checkShadowAreaMap[x, y] = grid.getValue(x, y, Grid.FloorLayer);
                if (tile == forgImageNumber) fogSeed = new(x, y);
                if (tile == emptyImageNumber) tileController.spawnPoints.Add(new(x, y));
                // Only floor holes are counted: with three of them, one claimed from the start,
                // the totals are 3 and 1, and MarkClaimed raises the second.
                if (checkShadowAreaMap[x, y] != holeImageNumber) continue;

                allFogTileCount++;
                if (tile == emptyImageNumber) allSafetyTileCount++;
                // Only the grid loses the tile; checkShadowAreaMap keeps the hole value, which
                // MarkClaimed tests later.
                grid.deleteTile(x, y, Grid.FloorLayer);
            }
        }
        return fogSeed;
    }

    private void CollectStageObjects()
    {
        SceneObject holder = Scenes.Find("Items")!;
        stars.AddRange(Gather("Star"));
        items.AddRange(Gather("Items"));
        flags.AddRange(Gather("Flag"));
        trapObject.AddRange(Gather("Trap").Select(trap => trap.Require<SlowObj_Base>()));
        blocks.AddRange(Gather("block"));
        // Keyed by name, so of two ice objects with one name the later replaces the earlier.
        foreach (SceneObject ice in Gather("ice")) triggerQuests[ice.Name] = ice.Require<TriggerQuestData>();

        List<SceneObject> Gather(string tag)
        {
            List<SceneObject> found = Scenes.FindAllTagged(tag);
            foreach (SceneObject thing in found) thing.SetParent(holder);
            return found;
        }
    }

    /// <summary>
    /// The cast turns a negative into a huge number, -1 into 4294967295, so one comparison rejects
    /// both ends.
    /// </summary>
    private bool IsOnBoard(int x, int y) => (uint)x < Width && (uint)y < Height;
}
