/*
 * Follows single monsters through fog, fills, stuns and the player's line, and checks how EnemyMG
 * summons, counts and caps them. With turns a settings text into a board, where "place" sets a
 * monster down at once and "pool" or "reapers" stocks the manager for later summons. WithOnTheLine
 * goes further and brings a monster to a line that is already drawn. The last test leaves monsters
 * aside and checks what a win writes to the save.
 */
namespace Fogline.Tests;

/// <summary>
/// The field monsters and their manager on a small board. The fog is cells 3 to 22, and the player starts at (4, 2).
/// </summary>
public sealed class MonsterTests
{
    private static EnemyMG Manager => Scenes.Find<EnemyMG>()!;
    /// <summary>
    /// Looked up anew at each use, so it follows the scene that is open; it needs at least one
    /// placed monster.
    /// </summary>
    private static EnemyBase Placed => Manager.GEnemyBases[0];

    /// <summary>
    /// Three theories share this list, so a kind added here must keep moving in fog, recover from a
    /// stun and be captured by a fill.
    /// </summary>
    public static TheoryData<string> FogDwellers =>
        ["Mon_Star_Bread", "Mon_sub02", "Mon_sub03", "Mon_sub04", "Mon_sub05", "Mon_cat", "Mon_dog"];

    [Theory]
    [MemberData(nameof(FogDwellers))]
    public void It_keeps_moving_in_the_fog_for_minutes_and_never_hurts_a_player_at_home(string kind)
    {
        using TestGame game = With($"place: [{kind} 12 12]");
        EnemyBase monster = Placed;
        HashSet<GameSystemMgr.gridLine> visited = [];
        for (int stretch = 0; stretch < 10; stretch++)
        {
            // Each stretch is judged alone. A monster that roamed at first and then got stuck
            // would pass if the cells were gathered over the whole run.
            visited.Clear();
            for (int frame = 0; frame < 1200; frame++)
            {
                game.Step();
                visited.Add(Cells.Of(monster.Position));
            }
            Assert.All(visited, cell => Assert.Equal(Tiles.Fog, game.Board.gridMap[cell.x, cell.y]));
            Assert.True(visited.Count > 8, $"It is stuck at {monster.Position}.");
        }
        Assert.Equal(3, game.Lives);
    }

    [Theory]
    [MemberData(nameof(FogDwellers))]
    public void A_stun_holds_it_and_wears_off(string kind)
    {
        using TestGame game = With($"place: [{kind} 12 12]");
        Manager.Update_allStun(2);
        Vector3 held = Placed.Position;
        game.Seconds(1.9f);
        // Held at 1.9 of 2 seconds and moving by 2.4, so the stun can end neither early nor much
        // too late.
        Expect.Equal((held, true), (Placed.Position, Placed.V3newEff4charaBase.monster_get_loop_stun));
        game.Seconds(0.5f);
        Assert.NotEqual(held, Placed.Position);
        Assert.False(Placed.V3newEff4charaBase.monster_get_loop_stun);
    }

    [Theory]
    [MemberData(nameof(FogDwellers))]
    public void A_fill_captures_it_once(string kind)
    {
        using TestGame game = With($"place: [{kind} 6 6 speed=0]");
        Placed.Position = Cells.Centre(6, 6, EnemyBase.Depth);
        // With no speed and a long stun it stays in cell (6, 6) while the line closes round it.
        // The expected 1s mean that the board and the manager each count the capture once.
        Placed.Stun(30);
        game.Walk((10, 10), (2, 10)).Until(() => !Cells.IsInPlay(Placed.Object), 2);
        Expect.Equal((1, 1, 3), (game.Board.currentMonsterState, Manager.deadCount, game.Lives));
    }

    [Theory]
    [InlineData("Mon_Star_Bread", true)]
    [InlineData("Mon_sub03", true)]
    [InlineData("Mon_dog", true)]
    [InlineData("Mon_sub04", false)]
    [InlineData("Mon_cat", false)]
    public void Only_some_burn_the_line_but_all_hurt_by_touch(string kind, bool burns)
    {
        using TestGame game = WithOnTheLine(kind);
        Assert.Equal(burns, game.Board.isLineHit);
        // Kinds that leave the line alone are moved to a quarter unit from the player, so each
        // case ends in one lost life, by the line or by touch.
        if (!burns) Placed.Position = game.Board.playerBase.Position + new Vector3(0.25f, 0, 0);
        game.Until(() => game.Lives == 2, 3);
    }

    [Theory]
    [InlineData("Mon_Star_Bread", true)]
    [InlineData("Mon_sub04", false)]
    [InlineData("Mon_cat", false)]
    [InlineData("Typhoon", false)]
    public void A_stun_leaves_it_burning_the_line_only_if_it_burns_it_on_the_move(string kind, bool burns)
    {
        using TestGame game = WithOnTheLine(kind, stunned: true);
        Expect.Equal((ActionState.stun, burns), (Placed.actionState, game.Board.isLineHit));
    }

    [Fact]
    public void The_crawler_laps_the_fog_and_cuts_a_line_in_its_way()
    {
        using TestGame game = With("place: [Mon_sub05 8 20]");
        // The corners are not listed in lap order, so the test does not depend on which way round
        // it crawls, and it has to keep going to reach them all.
        foreach ((int x, int y) in new[] { (3, 3), (22, 22), (3, 22), (22, 3) })
            game.Until(() => Cells.Of(Placed.Position) == new GameSystemMgr.gridLine(x, y));
        // The line along x 4 crosses row 3, the lowest row of fog, so the crawler meets it on its
        // next lap.
        game.Walk((4, 8)).Until(() => game.Board.isLineHit, 20);
    }

    [Fact]
    public void A_patroller_turns_at_the_ends_of_its_beat()
    {
        using TestGame game = With("place: [Mon_dog 12 12 moveRange=1]");
        // Select is lazy, so each of the 300 steps is followed by its own reading of the position.
        // The offset must come within 0.05 of both ends of the beat and never pass 1.
        float[] offsets =
            [.. Enumerable.Range(0, 300).Select(_ => game.Step()).Select(_ => Placed.Position.X - Cells.Centre(12, 12).X)];
        Assert.InRange(offsets.Min(), -1, -0.95f);
        Assert.InRange(offsets.Max(), 0.95f, 1);
    }

    [Theory]
    [InlineData("Mon_sub03")]
    [InlineData("Mon_sub04")]
    [InlineData("Mon_cat")]
    [InlineData("Mon_dog")]
    public void One_that_is_wedged_in_a_nook_works_itself_free(string kind)
    {
        (int, int, char)[] walls = [.. Enumerable.Range(3, 4).SelectMany(y => new[] { (10, y, '#'), (13, y, '#') })];
        using var game = TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, [(4, 2, '@'), .. walls], $"place: [{kind} 11.5 9]"));
        Vector3 nook = Placed.Position = Cells.Centre(11.5f, 5, EnemyBase.Depth);
        // The body only just fits the nook, so the least drift sideways puts its points in the walls: a way out that only
        // they see as free leads back in, and a straight one through a wall stops at it. A drifter rattles a while.
        game.Until(() => Vector3.Distance(Placed.Position, nook) > 1.5f, 12);
        Assert.True(Placed.imAlive && !Placed.imDead);
    }

    /// <summary>
    /// The first number is the cap and the others are how many members each kind gets, so every
    /// case has one monster under a cap of 2.
    /// </summary>
    [Theory]
    [InlineData("2 1 0 0 0")]
    [InlineData("2 0 1 0 0")]
    [InlineData("2 0 0 1 0")]
    [InlineData("2 0 0 0 1")]
    public void A_pooled_monster_that_dies_on_arrival_comes_back_whole(string pool)
    {
        using TestGame game = With($"pool: {pool}");
        EnemyBase monster = Assert.Single(Manager.EnemyBase);
        Manager.Recall_Enemy(Cells.Centre(12, 0.5f));
        Manager.Recall_Enemy(Cells.Centre(12, 12));
        Manager.Update_allStun(30);
        // Two calls meet a pool of one, so the count is 1 and not 2. The stun reaches the monster
        // before it is in play.
        Expect.Equal((1, false), (Manager.nowEnemyNum, Cells.IsInPlay(monster.Object)));
        game.Until(() => !monster.imAlive, 3);
        Assert.Equal(0, Manager.nowEnemyNum);
        Assert.InRange(game.Board.currentMonsterState, 0, 1);

        Manager.Apper_Enemy(Cells.Centre(12, 12));
        game.Until(() => Cells.IsInPlay(monster.Object), 3).Step(2);
        Assert.Equal(ActionState.move, monster.actionState);
        // The stun of 30 seconds would still be running here, so its effect and the dead flag must
        // have been cleared on the way back.
        Assert.False(monster.common_enemy_controller.dead || monster.V3newEff4charaBase.monster_get_loop_stun);
    }

    [Theory]
    [InlineData("Mon_sub03")]
    [InlineData("Mon_sub04")]
    public void A_placed_monster_that_dies_makes_no_room_under_the_cap(string kind)
    {
        using TestGame game = With($"place: [{kind} 12 12]\npool: 1 2 0 0 0");
        Placed.ImHurt(Vector3.Zero, false, 100, dead: true, resultScore: true);
        game.Until(() => !Placed.imAlive, 1);
        // A placed monster was never in nowEnemyNum, so its death must leave that at 0 and not at
        // -1, though it still counts as a kill.
        Expect.Equal((0, 1), (Manager.nowEnemyNum, Manager.deadCount));

        Manager.Recall_Enemy(Cells.Centre(12, 12));
        Manager.Recall_Enemy(Cells.Centre(14, 14));
        // The pool has two members under a cap of 1. Had the count dropped to -1, both calls would
        // have found room.
        Assert.Single(Manager.EnemyBase, member => member.imAlive);
    }

    [Fact]
    public void The_typhoon_is_capped_and_spends_itself_on_a_player_at_home()
    {
        using TestGame game = With("reapers: 1");
        Manager.Set_ApperSasin(1);
        // The second call must do nothing, because the one reaper is already out.
        Manager.Set_ApperSasin(1);
        EnemyBase typhoon = Assert.Single(Manager.SasinBase, reaper => reaper.imAlive);
        game.Until(() => Cells.IsInPlay(typhoon.Object), 1.1f);
        typhoon.Position = game.Board.playerBase.Position;
        game.Until(() => game.Lives == 2, 1).Until(() => !typhoon.imAlive, 10);
        // It wore itself out, which frees its place but does not count as a kill.
        Expect.Equal((0, 0), (Manager.sasinNowNum, Manager.deadCount));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(99900, 100, false)]
    public void A_win_saves_only_what_beats_the_record(int oldScore, int oldPercent, bool beaten)
    {
        using TestGame game = With("", ScriptedGame.Mission("MPCT,5,100,200"));
        StageInfo record = GlobalData2.CurrentStage;
        (record.bestTotalScore, record.bestPercent, record.characterUnlock) = (oldScore, oldPercent, "Area1_Bear_Normal");
        record.starScore = StageInfo.Open;
        // The unlocked character reaches the save on any win, so its name tells the test that the
        // win has been recorded, even when no record was beaten.
        game.Walk((10, 10), (2, 10)).Until(() => Stores.Save.GetText(SaveKeys.HaveCharacters).Contains("Bear"), 20);
        Assert.Equal(beaten ? game.Board.totalScore * 100 : oldScore, record.bestTotalScore);
        // The old record was set only in memory, so a 0 in the save means that nothing was written
        // for it. A beaten record is stored as the board's score times 100.
        Assert.Equal(beaten ? record.bestTotalScore : 0, Stores.Save.GetInt(SaveKeys.BestTotalScore(0, 7)));
        Assert.Equal(beaten ? (int)game.Board.map_percent : 0, Stores.Save.GetInt(SaveKeys.BestPercent(0, 7)));
        Assert.Equal(1, Stores.Save.GetInt(SaveKeys.StarScore(0, 7)));
    }

    private static TestGame With(string settings, string? mission = null) =>
        TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, [(4, 2, '@'), (16, 16, '#')], settings), mission, stamina: 100);

    /// <summary>A monster of <paramref name="kind"/> set down on the line the player has just drawn.</summary>
    private static TestGame WithOnTheLine(string kind, bool stunned = false)
    {
        TestGame game = With($"place: [{kind} 20 20 speed=0]");
        game.Walk((4, 14));
        // The stun comes before the move, so a stunned monster never touches the line while it is
        // free to act.
        if (stunned) Manager.Update_allStun(30);
        // The player has gone on to y 14, far from y 6, so a hit on the line cannot be mistaken
        // for a touch.
        Placed.Position = Cells.Centre(5, 6, EnemyBase.Depth);
        game.Step(2);
        return game;
    }
}
