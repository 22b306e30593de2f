/*
 * Plays stages by key input and checks the rules for scoring, lines, lives, stamina, candles,
 * bombs, ice, items and the ways a stage ends. Most tests call Play, which opens the shared board
 * with plenty of stamina; those that need another board, little stamina or debug keys open the
 * game themselves. Walk then closes lines around fog, and LeftBite must come before UpperBite
 * because the second path starts where the first one ends. Results are read from the board, its
 * HUD and GlobalData2 once enough game time has passed.
 */
using static Fogline.Game.ScriptedGame;

namespace Fogline.Tests;

/// <summary>Stories on a 26 x 26 board whose fog, 3 to 22, is held by one block. The player starts below column 3.</summary>
public class StageRuleTests
{
    private const int Stamina = 200;

    /// <summary>Claims the fog's lower left corner, up to column and row 10.</summary>
    private static readonly (int, int)[] LeftBite = [(10, 10), (2, 10)];

    /// <summary>From the end of the left bite, claims the strip above it up to row 16.</summary>
    private static readonly (int, int)[] UpperBite = [(2, 16), (10, 10)];

    private static readonly (int, int, char)[] JellyRow = [.. Enumerable.Range(3, 6).Select(x => (x, 5, 'r'))];

    [Fact]
    public void ALineWithFiveCapturesScores44AndThreeLivesMakeIt53()
    {
        using TestGame game = Play(Mission("MPCT,15,53,54"), "Mon_Star_Bread 5 5 speed=0",
            (4, 8, 'b'), (6, 8, 'r'), (8, 7, 'w'), (8, 4, 'T'));
        GlobalData2.CurrentStage.starScore = StageInfo.Open;

        game.Walk(LeftBite).Until(() => game.Board.isMissionClear);
        Expect.Equal((44, 5), (game.Board.totalScore, game.Board.currentMaxComboState));
        game.Until(() => IsShown("Bonus +2700"), atMostSeconds: 1);

        game.Until(() => GameLogMgr.type == "clear");
        // The three lives add 9 to the 44. With thresholds 53 and 54 the total reaches the first
        // exactly and misses the second by one, which makes two stars.
        Expect.Equal((53, 2, 2), (game.Board.totalScore, game.Board.starCount, GlobalData2.CurrentStage.starScore));
        Assert.True(Freeze.IsOn);
    }

    [Fact]
    public void ALineClosedDuringAComboCountsNoJellyTwice()
    {
        (int, int, char)[] jellies = [.. from x in Enumerable.Range(3, 7) from y in Enumerable.Range(3, 7) select (x, y, 'r')];
        using TestGame game = Play(Mission("MPCT,100,1,2"), null, [.. jellies, (3, 12, 'b')]);

        // The second bite closes while the 49 jellies of the first are still being counted, as the
        // range of 1 to 48 below proves.
        game.Walk(LeftBite).Walk((2, 12), (4, 10)).Step();
        Assert.InRange(game.Board.currentRedState, 1, jellies.Length - 1);

        game.Seconds(6);
        // The blue jelly is counted, but outside the combo of 49; 49 and 1 make the 50 of the
        // achievement.
        Expect.Equal((49, 1, 49), (game.Board.currentRedState, game.Board.currentBlueState, game.Board.currentMaxComboState));
        Assert.Equal(50, GlobalData2.achievementInfo.jellyCount);
    }

    [Theory]
    [InlineData('~')]
    [InlineData('y')]
    public void ALineQuestClearsAtTheNumberShownWithOrWithoutJellies(char catchOfEachLine)
    {
        using TestGame game = Play(Mission("LC,2,1,2"), null, (5, 5, catchOfEachLine), (5, 13, catchOfEachLine));

        game.Walk(LeftBite).Seconds(1);
        Assert.True(IsShown("1/2"));
        Assert.False(game.Board.isMissionClear);

        game.Walk(UpperBite).Seconds(0.5f);
        Assert.True(game.Board.isMissionClear);
    }

    [Fact]
    public void CandlesInOrderClearTheStage()
    {
        using TestGame game = Play(Mission("MCD,3,1,2"), null, (5, 5, '2'), (8, 8, '1'), (5, 13, '3'));

        // Candles 2 and 1 fall to the same line, so they have to be taken by number and not by
        // place; 3 waits in the upper bite.
        game.Walk(LeftBite).Step();
        Expect.Equal((2, 10 + 20 + 2), (game.Board.currentFlagState, game.Board.totalScore));
        Assert.Equal("candle_turn", game.Board.flags.Single(Cells.IsInPlay).Require<candle_con>().my_ani.Clips.Current());

        game.Walk(UpperBite).Step();
        Assert.True(game.Board.isMissionClear);
    }

    [Fact]
    public void ACandleOutOfOrderTakesThemAllAndTheStageGoesOn()
    {
        using TestGame game = Play(Mission("MCD,3,1,2"), null, (5, 5, '1'), (8, 8, '3'), (5, 13, '2'));
        new_ingame_ui hud = game.Board.ingameUI_Mgr;

        // This bite holds 1 and 3, so 3 comes while 2 is due. The reason is logged, yet neither a
        // game over nor a freeze follows.
        game.Walk(LeftBite).Seconds(2);
        Assert.DoesNotContain(game.Board.flags, Cells.IsInPlay);
        Expect.Equal((0, "candle number"), (game.Board.currentFlagState, GameLogMgr.fail_type));
        Expect.Equal((false, false, false), (hud.isGameOver, Freeze.IsOn, game.Board.isMissionClear));

        game.Walk(UpperBite).Seconds(2);
        Expect.Equal((0, false, false), (game.Board.currentFlagState, hud.isGameOver, game.Board.isMissionClear));
    }

    [Fact]
    public void ALifeLostWithALineOpenClosesNoLine()
    {
        using TestGame game = TestGame.OnBoard(Board(null), Mission("LC,1,1,2"), stamina: 6);

        // A stamina of 6 runs out on the way up through the fog, which costs the life while the
        // line is still open.
        game.Hold(Key.Up).Until(() => game.Lives == 2).ReleaseKeys().Until(() => !Freeze.IsOn);
        game.Tap(Key.Right).Seconds(1);
        // The counter reads 1 with no line closed, one ahead of the label, so neither the quest
        // nor the label may take it for a closed line.
        Expect.Equal((1, false), (game.Board.currentLineCountState, game.Board.isMissionClear));
        Assert.True(IsShown("0/1"));

        game.Walk((5, 4), (2, 4)).Seconds(1);
        Assert.True(game.Board.isMissionClear);
    }

    [Fact]
    public void TheCloseAfterALostLineStoresTheShareOfTheLastOne()
    {
        using TestGame game = Play(Mission("LC,5,1,2"), null);
        game.Walk(LeftBite).Seconds(1);
        float claimed = game.Board.map_percent;
        Assert.True(claimed > 0);

        game.Walk((2, 13));
        // With this little stamina left, the line from row 13 fails inside the fog.
        game.Board._dotCount = 3;
        game.Hold(Key.Right).Until(() => game.Lives == 2).ReleaseKeys().Until(() => !Freeze.IsOn);
        game.Tap(Key.Right).Seconds(1);
        Expect.Equal((2, claimed, claimed), (game.Board.currentLineCountState, game.Board.map_percent, game.Board._map_percent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostLineStaysUncountedThroughASecondLossBeforeTheNextStep(bool cancelledWithSpace)
    {
        using TestGame game = TestGame.OnBoard(Board(null), Mission("LC,2,1,2"), Stamina, debugKeys: true);
        BasicHero hero = game.Board.playerBase;
        game.Walk(LeftBite).Walk((2, 13)).Seconds(1);
        game.Board._dotCount = 3;
        game.Hold(Key.Right).Until(() => game.Lives == 2).ReleaseKeys().Until(() => !Freeze.IsOn);

        // She stands on claimed ground until her arrival's invincibility is over, and loses again before a step.
        game.Until(() => !hero.GetUnbeatableState());
        // With debugKeys on, Space is a loss that costs no life, so lives stay at 2; the other
        // branch brings them to 1.
        if (cancelledWithSpace) game.Tap(Key.Space);
        else
        {
            // Two bites in one frame cost one life.
            hero.ImHurt(1, false);
            hero.ImHurt(1, false);
            game.Until(() => !Freeze.IsOn);
        }
        game.Tap(Key.Right).Seconds(1);
        Expect.Equal((cancelledWithSpace ? 2 : 1, 2, false),
            (game.Lives, game.Board.currentLineCountState, game.Board.isMissionClear));
        Assert.True(IsShown("1/2"));

        game.Walk(UpperBite).Seconds(1);
        Expect.Equal((3, true), (game.Board.currentLineCountState, game.Board.isMissionClear));
    }

    [Fact]
    public void ALifeLostBeforeAnyLineTakesNoLineFromTheCount()
    {
        using TestGame game = Play(Mission("LC,1,1,2"), null);
        // No line has been closed yet, so the loss has nothing to take back: the counter is at 1
        // afterwards, and the first closed line completes LC,1.
        game.Board.playerBase.ImHurt(1, false);
        game.Until(() => !Freeze.IsOn).Tap(Key.Right).Seconds(1);
        Assert.Equal(1, game.Board.currentLineCountState);

        game.Walk(LeftBite).Seconds(1);
        Assert.True(game.Board.isMissionClear);
    }

    /// <summary>
    /// Each case leaves its quest short: one line of three, two cells kept by the ice, and candle 2
    /// without candle 1.
    /// </summary>
    [Theory]
    [InlineData("LC,3,1,2", "SLF,3", false, '~')]
    [InlineData("MPCT,100,1,2", "SIC,SODR:2", true, '~')]
    [InlineData("MCD,2,1,2", "SLF,3", false, '2')]
    public void AQuestUnmetWhenTheFogRunsOutLosesTheStage(string main, string sub, bool withIce, char catchOfTheLine)
    {
        // Without the block that holds the fog, one line takes all of it, but not what lies under the ice.
        (int, int, char)[] ice = withIce ? [(15, 3, 'o'), (16, 3, 'o')] : [];
        (int, int, char)[] marks = [(3, 2, '@'), (5, 5, 'r'), (8, 8, catchOfTheLine), .. ice];
        using TestGame game = TestGame.OnBoard(PlainStage(26, 26, marks), Mission(main, sub), Stamina);
        new_ingame_ui hud = game.Board.ingameUI_Mgr;

        game.Walk((10, 23)).Seconds(0.5f);
        Assert.False(hud.isGameOver);
        game.Seconds(1);
        string quest = main.Split(',')[0];
        Expect.Equal((quest, true), (hud.over_icons[0].SpriteName, hud.isGameOver));
        Assert.NotEqual(GlobalTextData.OverMessageFailedDEAD, hud.over_data_label.Text);
        Expect.Equal(("no fog", false), (GameLogMgr.fail_type, game.Board.isMissionClear));
    }

    /// <summary>
    /// The same line takes the last fog and meets the ice's condition, with six jellies in one case
    /// and the line itself in the other. The broken ice has to give its cells back before the stage
    /// is judged lost.
    /// </summary>
    [Theory]
    [InlineData("SIC,SODR:6", true)]
    [InlineData("SIC,SLC:1", false)]
    public void IceThatTheLastLineBreaksGivesItsFogBackInsteadOfLosing(string ice, bool withJellies)
    {
        (int, int, char)[] jellies = withJellies ? JellyRow : [];
        (int, int, char)[] marks = [(3, 2, '@'), (15, 3, 'o'), (16, 3, 'o'), .. jellies];
        using TestGame game = TestGame.OnBoard(PlainStage(26, 26, marks), Mission("MPCT,100,1,2", ice), Stamina);

        game.Walk((10, 23)).Seconds(1.5f);
        Expect.Equal((false, Tiles.Fog), (game.Board.ingameUI_Mgr.isGameOver, game.Board.gridMap[15, 3]));

        game.Walk((14, 3)).Walk((17, 3)).Seconds(0.5f);
        Assert.True(game.Board.isMissionClear);
    }

    [Theory]
    [InlineData(60, true, 3)]
    [InlineData(5, false, 2)]
    public void ABombCountsOnlyIfItIsCaughtInTime(int fuse, bool cleared, int lives)
    {
        using TestGame game = Play(Mission("MBM,1,1,2"), $"DynamiteBomb 6 6 explosionTime={fuse}");

        // By now a fuse of 5 has gone off and cost a life, so the bite finds no bomb to count; a
        // fuse of 60 is still burning.
        game.Seconds(10);
        game.Walk(LeftBite).Seconds(0.5f);
        Expect.Equal((cleared, lives), (game.Board.isMissionClear, game.Lives));
    }

    [Fact]
    public void IceCracksAtEachConditionAndBreaksAtTheLast()
    {
        using TestGame game = Play(Mission("MPCT,40,1,2", "SIC,SODR:1|SLC:2"), null, (5, 5, 'r'), (15, 3, 'o'), (16, 3, 'o'));
        TriggerQuestData ice = game.Board.triggerQuests["ice_1"];
        Assert.Equal("ice_cube_2", ice.parts[0].SpriteName);

        game.Walk(LeftBite).Seconds(1);
        // The jelly met the first condition and the line is one of two, so the ice changes its
        // picture but its cells stay holes.
        Expect.Equal(("ice_cube_3", "1/2"), (ice.parts[0].SpriteName, ice.triggerSets[1].text.Text));
        Assert.Equal(Tiles.Hole, game.Board.gridMap[15, 3]);

        game.Walk(UpperBite).Seconds(1);
        Assert.Equal(Tiles.Fog, game.Board.gridMap[15, 3]);
        Assert.False(Cells.IsInPlay(ice.Object));
        Assert.Equal(1, GlobalData2.achievementInfo.iceCount);

        // The path runs right along row 10 and then down column 17, claiming 7 columns by 8 rows.
        // With 64 and 48 cells from the bites that makes 168 of 400, or about 42 percent, past the
        // 40 asked.
        game.Walk((17, 2)).Step();
        Expect.Equal((Tiles.Claimed, true), (game.Board.gridMap[15, 3], game.Board.isMissionClear));
    }

    [Fact]
    public void IceWhoseLivesConditionFallsStaysOnItsLockedPocket()
    {
        using TestGame game = Play(Mission("MPCT,100,1,2", "SIC,SLF:3|SODR:1"), "DynamiteBomb 15 15 explosionTime=5",
            (5, 5, 'r'), (15, 3, 'o'));

        game.Until(() => game.Lives == 2).Until(() => !Freeze.IsOn);
        game.Walk(LeftBite).Seconds(1);
        // The bomb has left two lives where SLF:3 asks for three, so the jelly alone cannot open
        // the pocket.
        Expect.Equal((1, Tiles.Hole), (game.Board.currentRedState, game.Board.gridMap[15, 3]));
        Assert.True(Cells.IsInPlay(game.Board.triggerQuests["ice_1"].Object));
    }

    [Fact]
    public void TheSpawnerFillsOnlyFogAndGivesUpWhenThereIsNone()
    {
        using TestGame game = Play(Mission("LC,9,1,2"), "JellySpawner 5 5 SpawnTime=1", (18, 18, '~'));
        // The mark at 18, 18 takes the place of the block that holds the fog, which is why the
        // later walk up column 10 claims all of it.
        game.Seconds(8);
        Assert.NotEmpty(game.Board.stars);
        Assert.All(game.Board.stars.Select(star => Cells.Of(star.Position)),
            at => Assert.Equal(Tiles.Fog, game.Board.gridMap[at.x, at.y]));

        game.Walk((10, 23)).Seconds(1);
        int scattered = game.Board.stars.Count;
        game.Seconds(10);
        Expect.Equal((100, scattered), (game.Board.map_percent, game.Board.stars.Count));
    }

    [Fact]
    public void ACoinPaysWhenTouchedAndOtherwiseRunsOut()
    {
        using TestGame game = Play(Mission("LC,9,1,2"), null);
        ItemMG pool = Scenes.Find<ItemMG>()!;
        foreach (Vector3 place in (Vector3[])[Cells.Centre(9, 2), Cells.Centre(20, 20)])
            pool.UpdateItemActive(place.X, place.Y, 0, 7);

        game.Walk((12, 2));
        Assert.Equal(7, game.Board.playerBase.myGold);
        Expect.Equal((false, true), (pool.ItemsBase[0].active, pool.ItemsBase[1].active));

        // An expiring coin blinks before it goes: its renderer is seen off while the coin is still
        // active. Once the coin is gone, its slot must be left with the renderer on.
        game.Until(() => !pool.ItemsBase[1].myMeshRenderer.Enabled).Until(() => !pool.ItemsBase[1].active, atMostSeconds: 2.1f);
        Assert.True(pool.ItemsBase[1].myMeshRenderer.Enabled);
    }

    [Fact]
    public void RunningOutOfStaminaOnAnEarlyStageIsExplainedBeforeItCostsALife()
    {
        using var game = new TestGame();
        // Waiting out the invincibility matters, since otherwise closing the page would cost no
        // life.
        game.OpenStage(Board(null), stage: 2).BeginPlay().Until(() => !game.Board.playerBase.GetUnbeatableState());
        TutorialMgr tutorial = game.Board.ingameUI_Mgr.tutorialMgr;
        game.Board._dotCount = 3;

        // The first click turns to the second page, and the life is not taken until the click that
        // closes it.
        game.Hold(Key.Up).Until(() => tutorial.IsOpen).ReleaseKeys().Click("TutorialButton");
        Expect.Equal((TutorialFlowType.STAMINA02, "OK", 3), (tutorial.currentType, tutorial.button_label.Text, game.Lives));

        game.Click("TutorialButton");
        Expect.Equal((false, 2), (tutorial.IsOpen, game.Lives));
        game.Until(() => !Freeze.IsOn);
    }

    [Fact]
    public void APageThatCostsNoLifeGivesTheStaminaBarBack()
    {
        using var game = new TestGame();
        game.OpenStage(Board(null), stage: 2).BeginPlay();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        // The stamina runs out while she is still invincible, so the page closes without taking a
        // life and the hidden bar has to return.
        game.Board._dotCount = 1;

        game.Hold(Key.Up).Until(() => hud.tutorialMgr.IsOpen).ReleaseKeys();
        Assert.False(hud.now_bar_trans.Active);

        // The invincibility of her arrival has not run out yet.
        game.Click("TutorialButton").Click("TutorialButton");
        Expect.Equal((3, true, false), (game.Lives, hud.now_bar_trans.Active, Freeze.IsOn));
    }

    [Fact]
    public void AComboThatEndsAfterTheLastLifeClearsNothingAndNoPauseOpens()
    {
        using TestGame game = Play(Mission("MPCT,15,1,2"), null, JellyRow);
        // The line is enough for MPCT,15, but she loses her lives while the six jellies are still
        // being counted. The count still finishes; the clear and the pause must not follow.
        game.Walk(LeftBite).Board.playerBase.ImHurt(BasicHero.Lives, true);
        game.Step().Tap(Key.Back).Until(() => game.Board.ingameUI_Mgr.isGameOver);
        Expect.Equal((JellyRow.Length, false, false),
            (game.Board.currentRedState, game.Board.isMissionClear, game.Board.ingameUI_Mgr.pause));
    }

    [Fact]
    public void AComboThatEndsDuringAPauseClearsTheStageAfterIt()
    {
        using TestGame game = Play(Mission("MPCT,15,1,2"), null, JellyRow);
        game.Walk(LeftBite).Tap(Key.Back).Seconds(3);
        Assert.False(game.Board.isMissionClear);
        game.Click("Resume").Until(() => game.Board.ingameUI_Mgr.result_obj.Active);
    }

    [Fact]
    public void ABossStageShowsItsShareAndEndsWithItsQuestTicked()
    {
        using TestGame game = Play(Mission("CB,80,1,2"), null);
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        game.Walk(LeftBite).Step();
        // The left bite is 8 by 8 of 20 by 20 cells: 64 of 400, or 16 percent.
        Assert.Equal("16/80%", hud.questLabel[0].Text);

        // The line along row 16 brings the share to about 70 percent, since the block keeps the
        // fog above it. The one down column 16 adds the 84 cells up to that column, for about 91.
        game.Walk((2, 16), (23, 16), (23, 23), (16, 23), (16, 16)).Until(() => hud.result_obj.Active);
        Assert.Equal("check", hud.result_x_icons[0].SpriteName);
    }

    /// <summary>
    /// The block at 18, 18 decides which side of a line stays fog. The marks come after it, so a
    /// test can replace it.
    /// </summary>
    private static string Board(string? placement, params (int, int, char)[] marks) =>
        PlainStage(26, 26, [(3, 2, '@'), (18, 18, '#'), .. marks], placement is null ? "" : $"place: [{placement}]");

    private static TestGame Play(string mission, string? placement, params (int, int, char)[] marks) =>
        TestGame.OnBoard(Board(placement, marks), mission, Stamina);

    private static bool IsShown(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);
}
