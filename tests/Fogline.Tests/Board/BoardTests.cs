/*
 * Plays whole moves on a small board and checks what the rules make of them: claimed ground,
 * points, stamina, lives, traps, steering and faulty stage files. Nearly all tests build the board
 * with Small, draw a line with Walk, and read the state that GameSystemMgr and the hero hold
 * afterwards. Walk takes corner cells in order, and a line closes when it reaches claimed ground
 * again, such as row 23 or column 2. Losing a life or using a revival turns on Freeze, so tests
 * that look at what follows wait for it to end first.
 */
namespace Fogline.Tests;

public class BoardTests
{
    private const string NeverCleared = "LC,999,100,200";

    /// <summary>
    /// The fog is 20 by 20 cells, and a block's cell is not counted. The cut up column 16 leaves 13
    /// columns on its left and 6 on its right. With a block at (18, 18) the left side and the line
    /// are claimed: (260 + 20) / 399 = 70.18%. With a second block at (5, 5) only the line is: 20 /
    /// 398 = 5.03%.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 100f)]
    [InlineData(new[] { 18 }, 70.18f)]
    [InlineData(new[] { 18, 5 }, 5.03f)]
    public void ACutClaimsEverySideThatTouchesNoBlock(int[] blocksOnTheDiagonal, float share)
    {
        using TestGame game = Small([(16, 2, '@'), .. blocksOnTheDiagonal.Select(at => (at, at, '#'))], stamina: 60);
        game.Walk((16, 23));
        Assert.Equal(share, game.Board.map_percent);
        Assert.False(game.Board.isGrid);
    }

    /// <summary>
    /// Both sides of this line hold a block, yet the corner of 3 by 3 cells is claimed and the
    /// large side stays fog.
    /// </summary>
    [Fact]
    public void ASmallCornerIsClaimedEvenWithABlockInIt()
    {
        using TestGame game = Small([(6, 2, '@'), (4, 4, '#'), (18, 18, '#')]);
        game.Walk((6, 6), (2, 6));
        Expect.Equal((Tiles.Claimed, Tiles.Fog), (game.Board.gridMap[3, 3], game.Board.gridMap[7, 7]));
    }

    /// <summary>
    /// A path holds the start column and then pairs of cells, so { 8, 23 } starts at (8, 2) and
    /// walks to (8, 23). In the large region the three jellies give 10 + 1 + 1 = 12, in the small
    /// corner 1 + 1 + 1 = 3. The tally of pieces stays 3 and _starScore stays 4 in both.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 23 }, 18, 12)]
    [InlineData(new[] { 6, 6, 2, 6 }, 4, 3)]
    public void JelliesOfOneCloseCountUpAndARainbowIsWorthTenOnlyInALargeRegion(int[] path, int block, int points)
    {
        using TestGame game = Small([(path[0], 2, '@'), (block, block, '#'), (3, 3, 'r'), (3, 5, 'w'), (5, 5, 'y')]);
        game.Walk([.. path.Chunk(2).Select(cell => (cell[0], cell[1]))]);
        Expect.Equal((points, 3, 4), (game.Board.tileController.plusScore, game.Board.resultScoreListData.Values.Sum(),
            game.Board._starScore));
    }

    /// <summary>
    /// The last leg along row 9 crosses column 8, which shuts in the cells from (9, 10) to (14,
    /// 15). The three blocks lie outside that loop, so (12, 12) is claimed while (20, 5) stays fog.
    /// </summary>
    [Fact]
    public void ALineThatCrossesItselfClaimsItsLoop()
    {
        using TestGame game = Small([(8, 2, '@'), (18, 18, '#'), (4, 4, '#'), (4, 20, '#')], stamina: 90);
        game.Walk((8, 16), (15, 16), (15, 9), (2, 9));
        Expect.Equal((Tiles.Claimed, Tiles.Fog), (game.Board.gridMap[12, 12], game.Board.gridMap[20, 5]));
    }

    [Fact]
    public void TheFirstCellCostsTwoDotsAndRunningOutCostsALifeAndTheLine()
    {
        using TestGame game = Small([(10, 2, '@')], stamina: 8);
        // Three cells cost 2 + 1 + 1 = 4 of the 8 dots.
        game.Walk((10, 5));
        Assert.Equal(4, game.Board._dotCount);

        game.Hold(Key.Up).Until(() => game.Lives == 2).ReleaseKeys().Until(() => !Freeze.IsOn);
        // The line is wiped, its cells are fog again, and the player is back at (10, 2), where the
        // line began.
        Assert.Empty(game.Board.userGridLine);
        Expect.Equal((Tiles.Fog, new GameSystemMgr.gridLine(10, 2)),
            (game.Board.gridMap[10, 5], Cells.Of(game.Board.playerPosition.Position)));
        Assert.True(game.Board.playerBase.GetUnbeatableState());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void AFuseWaitsOutAFreezeAndThenTakesALifeOrTheShield(bool shielded, int lives)
    {
        using TestGame game = Small([(10, 2, '@')]);
        game.Walk((10, 12));
        game.Board.playerBase.SetShield(shielded);
        // LineHit is a routine that burns over time, so it has to be handed to Run.
        game.Board.Run(game.Board.LineHit(10, 4));
        Freeze.IsOn = true;
        game.Seconds(2);
        Assert.Equal(3, game.Lives);

        // The burning time has passed during the freeze, so two steps are enough for the loss to
        // follow.
        Freeze.IsOn = false;
        game.Step(2);
        Expect.Equal((lives, false, false), (game.Lives, game.Board.playerBase.shield, game.Board.isLineHit));
    }

    /// <summary>
    /// The fuse starts near the foot of a line that lacks one cell. Closing it at row 23 must
    /// cancel the fuse, which the two seconds of waiting would otherwise let finish.
    /// </summary>
    [Fact]
    public void ClosingTheLineOutrunsAFuse()
    {
        using TestGame game = Small([(10, 2, '@'), (18, 18, '#')]);
        game.Walk((10, 22));
        game.Board.Run(game.Board.LineHit(10, 3));
        game.Walk((10, 23)).Seconds(2);
        Assert.Equal(3, game.Lives);
    }

    [Fact]
    public void AResurrectionKeepsTheLifeAndTheOpenLine()
    {
        using TestGame game = Small([(10, 2, '@')]);
        game.Walk((10, 6));
        game.Board.playerBase.resurrection = true;
        game.Board.playerBase.ImHurt(1, false);
        game.Until(() => !Freeze.IsOn, 3);
        Expect.Equal((3, true, false), (game.Lives, game.Board.isGrid, game.Board.playerBase.resurrection));
    }

    /// <summary>
    /// When attackFirst is true the hit passes the shield, yet the shield is lost as well. With
    /// both protections an ordinary hit leaves the revival, while an attackFirst hit uses it up.
    /// Without either, a life goes.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 2, false)]
    [InlineData(true, false, false, 3, false)]
    [InlineData(true, false, true, 2, false)]
    [InlineData(true, true, false, 3, true)]
    [InlineData(true, true, true, 3, false)]
    [InlineData(false, true, false, 3, false)]
    public void AShieldTakesOnlyAnOrdinaryHitAndARevivalTakesWhatTheShieldLeaves(
        bool shield, bool revival, bool attackFirst, int lives, bool revivalLeft)
    {
        using TestGame game = Small([(10, 2, '@')]);
        BasicHero hero = game.Board.playerBase;
        (hero.shield, hero.resurrection) = (shield, revival);
        hero.ImHurt(1, attackFirst);
        Expect.Equal((lives, false, revivalLeft), (game.Lives, hero.shield, hero.resurrection));
        // The game freezes when a life or the revival was spent, not when the shield alone took
        // the hit.
        Assert.Equal(lives == 2 || revival && !revivalLeft, Freeze.IsOn);
    }

    [Fact]
    public void ALifeLostOnClaimedGroundBringsTheNextCharacterWhereTheLastStood()
    {
        using TestGame game = Small([(10, 2, '@')]);
        Stores.Save.Set(SaveKeys.PartySlot(2), "Area1_Bear_Normal");
        // Row 2 is claimed ground, so no line is open and the new character appears in column 15,
        // not at the start in column 10.
        game.Walk((15, 2));
        game.Board.playerBase.ImHurt(1, false);
        game.Until(() => !Freeze.IsOn);
        Expect.Equal(("Area1_Bear_Normal", 15),
            (game.Board.currentCharacterName, Cells.Of(game.Board.playerPosition.Position.X)));
    }

    [Fact]
    public void CapturedItemsTakeEffectAndTheSpeedBuffEnds()
    {
        using TestGame game = Small([(8, 2, '@'), (5, 5, 'S'), (5, 9, 'P'), (18, 18, '#')]);
        float speed = game.Board.moveSpeed;
        game.Walk((8, 23));
        Expect.Equal((speed * 1.5f, true), (game.Board.moveSpeed, game.Board.playerBase.shield));
        game.Seconds(10.1f);
        Assert.Equal(speed, game.Board.moveSpeed);
    }

    [Theory]
    [InlineData("Trap_Slow", true, false)]
    [InlineData("Trap_Stamina", false, true)]
    [InlineData("Trap_Duel", true, true)]
    public void AZoneBitesOnlyWhileALineIsDrawn(string trap, bool slows, bool tires)
    {
        using TestGame game = Small([(10, 2, '@')], more: $"place: [{trap} 10 4]");
        // The first walk stays on claimed ground and must leave both flags off; the second draws a
        // line into the zone's cell.
        game.Walk((11, 2), (10, 2));
        Assert.False(game.Board.playerBase.slowMoveTrap || game.Board.playerBase.fastStamina);
        game.Walk((10, 4));
        Expect.Equal((slows, tires), (game.Board.playerBase.slowMoveTrap, game.Board.playerBase.fastStamina));
    }

    /// <summary>
    /// The stronger axis wins and is rounded to a full step, so (-60, 20) gives (-1, 0). On the pad
    /// a press too near the middle, (5, 10), or too far out, (0, 200), gives nothing.
    /// </summary>
    [Theory]
    [InlineData(PlayerInput.PadControl, 0, 50, 0, 1)]
    [InlineData(PlayerInput.PadControl, -60, 20, -1, 0)]
    [InlineData(PlayerInput.PadControl, 5, 10, 0, 0)]
    [InlineData(PlayerInput.PadControl, 0, 200, 0, 0)]
    [InlineData(PlayerInput.JoystickControl, 30, 10, 1, 0)]
    public void ThePointerSteersByPadOrJoystickUnlessAnArrowIsHeld(int control, float x, float y, float joyX, float joyY)
    {
        using TestGame game = Small([(10, 2, '@')]);
        game.Board.SetInputMode(control);
        game.Press(Scenes.Find<PlayerInput>()!.startControllerPosition + new Vector2(x, y)).Step();
        Expect.Equal((joyX, joyY), (PlayerInput.JoyX, PlayerInput.JoyY));
        game.Hold(Key.Down).Step();
        Expect.Equal((0, -1), (PlayerInput.JoyX, PlayerInput.JoyY));
    }

    // Pressed on the middle and dragged: far out the knob rests against the rim, and the lean read stays what it was.
    [Theory]
    [InlineData(0, 300, 0, 1)]
    [InlineData(-90, 0, -1, 0)]
    [InlineData(200, -200, 0.7071f, -0.7071f)]
    [InlineData(30, 10, 0.75f, 0.25f)]
    public void TheKnobStaysWithinTheRingWhileTheStickLeansAsFarAsBefore(float x, float y, float axisX, float axisY)
    {
        using TestGame game = Small([(10, 2, '@')]);
        game.Board.SetInputMode(PlayerInput.JoystickControl);
        Joystick stick = Scenes.Find<Joystick>()!;
        Vector2 middle = Scenes.Find<PlayerInput>()!.startControllerPosition;

        game.Press(middle).Press(middle + new Vector2(x, y)).Step();
        Vector2 knob = stick.Knob.LocalPosition.XY();
        Assert.Equal(axisX, stick.Axis.X, 3);
        Assert.Equal(axisY, stick.Axis.Y, 3);
        Assert.True(knob.Length() <= ControlsBuilder.RingRadius - ControlsBuilder.KnobRadius + 0.01f, $"knob at {knob}");
        Assert.True(Vector2.Distance(Vector2.Normalize(stick.Axis), Vector2.Normalize(knob)) < 1e-4f, $"knob at {knob}");
    }

    [Fact]
    public void AStepThatWouldLeaveTheBoardIsRefusedEvenWhereItsFirstCellWouldDo()
    {
        using TestGame game = Small([(12, 2, '@')]);
        game.Board.moveSpeed = 30;
        // Column 24 is the last but one, and the start lies 0.005 inside its left edge. The
        // position must stay exactly the same, so no part of a refused step may be taken.
        Vector3 start = new(24 * Cells.Size + 0.005f, Cells.Centre(0, 10).Y, 0);
        game.Board.playerPosition.Position = start;
        game.Hold(Key.Right).Seconds(0.2f);
        Assert.Equal(start, game.Board.playerPosition.Position);
    }

    [Theory]
    [InlineData("picture: area1_picture_1\nboard: |\n  ###\n  #@#\n  #?#\n  ###", 5)]
    [InlineData("picture: area1_picture_1\nboard: |\n  ###\n  #@#\n  ###\nplace:\n  - Unicorn 1 1", 7)]
    public void AFaultyStageIsLoggedWithItsLineAndLeadsBackToTheLobby(string file, int line)
    {
        using var game = new TestGame();
        game.OpenStage(file).UntilScene("lobby");
        Assert.Matches($@"^stages/area_1/stage_8\.yaml:{line}:", Assert.Single(game.Errors));
    }

    private static TestGame Small((int, int, char)[] marks, int stamina = 40, string more = "") =>
        TestGame.OnBoard(ScriptedGame.PlainStage(26, 26, marks, more), ScriptedGame.Mission(NeverCleared), stamina);
}
