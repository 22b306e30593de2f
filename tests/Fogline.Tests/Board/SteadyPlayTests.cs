/*
 * Measures memory during ordinary play, either by comparing a list's capacity before and after or
 * by counting the bytes this thread allocates. Capacities are noted before the walk, since growth
 * is what the tests look for. The measured calls must run on the test's own thread, or the counter
 * would miss them. Work that may allocate once is done before the counter is read.
 */
namespace Fogline.Tests;

/// <summary>Play that goes on as before makes no garbage: nothing grows, and nothing is begun only to end at once.</summary>
public sealed class SteadyPlayTests
{
    /// <summary>
    /// The two columns take 40 of the 400 fog cells away, so a count above 500 shows that edges
    /// were added and that the room was really put to use.
    /// </summary>
    [Fact]
    public void FogCutIntoStripsFindsRoomForItsEdgesFromTheStart()
    {
        using TestGame game = Small([(4, 2, '@')]);
        TileMap map = Scenes.Find("TileMap")!.Require<TileMap>();
        List<Quad> fog = map.MeshOf(Grid.LineLayer).Quads;
        int room = fog.Capacity;
        // Two claimed columns through the fog, as two cuts with a block on each side would leave them.
        for (int y = 3; y < 23; y++)
            foreach (int x in (int[])[8, 16]) map.Set(x, y, Grid.LineLayer, Tiles.Claimed);
        map.Flush();
        Assert.True(fog.Count > 500);
        Assert.Equal(room, fog.Capacity);
    }

    [Fact]
    public void AMonsterOnTheLineAfterTheLastLifeStartsNoFuse()
    {
        using TestGame game = Small([(10, 2, '@')], more: "place:\n  - Reaper 20 20 speed=0\n");
        game.Walk((10, 8));
        EnemyBase monster = Assert.Single(Scenes.Find<EnemyMG>()!.GEnemyBases);
        // As after the last life: the line is still drawn, and no life is left to take.
        game.Board.playerBase.Update_UnbeatableState(false);
        game.Board.playerBase.nowHp = 0;
        // This first call is left out of the measurement, so that one-time costs do not count
        // against the ten calls that follow.
        monster.Check_GridLine(Cells.Centre(10, 6));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) monster.Check_GridLine(Cells.Centre(10, 6));
        Expect.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, game.Board.isLineHit));
    }

    [Fact]
    public void ALineWithCornersAndItsFillGrowNoneOfTheBoardsLists()
    {
        using TestGame game = Small([(4, 2, '@')]);
        GameSystemMgr board = game.Board;
        (int, int) room = (board.userGridLine.Capacity, board.gridLines.Capacity);
        // The walk stops at row 22, one cell short of claimed ground, so the line stays open and
        // Fill can be called by hand and measured alone.
        game.Walk((4, 12), (14, 12), (14, 22));
        Assert.Equal(room, (board.userGridLine.Capacity, board.gridLines.Capacity));

        // What is left is the close's sound and effects; the check points, the seeds and the flood's queue had room.
        long before = GC.GetAllocatedBytesForCurrentThread();
        board.Fill();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512);
        Assert.Empty(board.userGridLine);
        Assert.Equal(Tiles.Claimed, board.gridMap[4, 8]);
    }

    /// <summary>
    /// EnsureCapacity(0) asks for no room and only returns what the dictionary has. Both blue
    /// jellies share one key, so their count rises to 2 there.
    /// </summary>
    [Fact]
    public void CapturedJelliesAreCountedInRoomTakenAtTheStart()
    {
        using TestGame game = Small([(4, 2, '@')], more: "place: [jelly_blue 8 18, jelly_red 9 18, jelly_blue 10 18]");
        GameSystemMgr board = game.Board;
        (int, int) room = (board.AddStarPositions.Capacity, board.resultScoreListData.EnsureCapacity(0));
        game.Walk((4, 12), (14, 12), (14, 23)).Seconds(1);
        Assert.Equal(2, board.resultScoreListData["jelly_blue"]);
        Assert.Equal(room, (board.AddStarPositions.Capacity, board.resultScoreListData.EnsureCapacity(0)));
    }

    [Fact]
    public void ASummonedMonsterStartsItsTimersAgainAsNewOnes()
    {
        using TestGame game = Small([(4, 2, '@')], more: "place: [Mon_sub02 12 12]");
        EnemyBase monster = Scenes.Find<EnemyMG>()!.GEnemyBases[0];
        game.Step(120);
        // The timer is moved on first, so that the 0 read at the end shows a real restart by _init
        // and not an untouched timer.
        monster.AliveDelayTime.Update_TimeCheck();
        long before = GC.GetAllocatedBytesForCurrentThread();
        monster._init();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(monster.AliveDelayTime.TimeCheck());
        Assert.Equal(0, monster.AliveDelayTime.timeCheck);
    }

    /// <summary>
    /// A point is written as 100, so Gain(2) is "+200". The first line fills the store, and after
    /// that the same string object must come back without a single byte allocated.
    /// </summary>
    [Fact]
    public void ThePointsOverACaptureAreWrittenOnceForEachSize()
    {
        Assert.Equal(["+200", "+1000", "+200"], [ScoreText.Gain(2), ScoreText.Gain(10), ScoreText.Gain(2)]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(ScoreText.Gain(10), ScoreText.Gain(10));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static TestGame Small((int, int, char)[] marks, int stamina = 40, string more = "") =>
        TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, marks, more), ScriptedGame.Mission("LC,999,100,200"), stamina);
}
