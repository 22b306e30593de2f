/*
 * Plays scripted stages and checks the HUD's answers: pause, party, results, effects, captures and
 * the stamina bar. Input reaches the HUD as keys and clicks, as messages posted to its data bank
 * and taken up in a later step, or as direct calls such as ui_order. The outcome is read from HUD
 * and board fields, saved values or the list of drawn items. Much of this state is static (Freeze,
 * Stores, Scenes, GlobalData2), so a test makes its own TestGame and disposes of it at the end.
 */
namespace Fogline.Tests;

public sealed class HudTests
{
    private const string None = nui_data_bank.None;

    /// <summary>
    /// The player starts at (10, 2), so a walk to (10, 17) goes straight up column 10.
    /// </summary>
    private static readonly string Field = ScriptedGame.PlainStage(20, 20, [(14, 14, '#'), (10, 2, '@')]);

    [Fact]
    public void TheBackKeyTogglesThePauseOnlyDuringPlay()
    {
        using var game = new TestGame();
        game.OpenStage(Field).Seconds(1).Tap(Key.Back).Step();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        Assert.False(hud.pause);

        // The stage is still frozen before play begins, and a stray "pause off" must not set it
        // going.
        hud.data_bank.Post("pause", "off");
        game.Step();
        Assert.True(Freeze.IsOn);

        // The controls have to be chosen first; from then on Back pauses, and a second press
        // resumes.
        game.BeginPlay().Click("UseStick").Step().Tap(Key.Back).Step();
        Assert.True(hud.pause && Freeze.IsOn);
        game.Tap(Key.Back).Step();
        Assert.False(hud.pause || Freeze.IsOn);

        // With the clear popup up, Back must not pause, and the result still has to appear.
        hud.ui_order("clear_popup", "on", None, None);
        game.Tap(Key.Back).Step();
        Assert.False(hud.pause);
        game.Until(() => hud.result_obj.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABackPressThatMeetsAnotherMessageWaitsForItInsteadOfBeingLost()
    {
        using var game = new TestGame();
        game.OpenStage(Field).BeginPlay().Click("UseStick").Step();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;

        hud.data_bank.Post("control_select", "0");
        // The posted message is already waiting when Back is pressed. The first step has one of
        // the two to handle and the second step the other; the pause and the stored control
        // setting show that neither was dropped.
        game.Tap(Key.Back).Step().Step();
        Assert.True(hud.pause && Freeze.IsOn);
        Assert.Equal(PlayerInput.PadControl, Stores.Prefs.GetInt(PlayerInput.ControlKey));
    }

    [Theory]
    [InlineData("left", "button_gold", "button_cream")]
    [InlineData("right", "button_cream", "button_gold")]
    public void ThePauseShowsWhichSideTheControlsAreOn(string side, string leftOption, string rightOption)
    {
        using var game = new TestGame();
        game.OpenStage(Field).BeginPlay().Click("UseStick").Step();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;

        hud.data_bank.Post("pause", "controller_position", side);
        game.Step();
        // Gold marks the chosen side and cream the other.
        Expect.Equal((leftOption, rightOption),
            (hud.controllerLeft.Require<Button>().Image!.SpriteName, hud.controllerRight.Require<Button>().Image!.SpriteName));
    }

    [Fact]
    public void ThePartyArrivesInOrderUntilTheGameIsOver()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        string[] party = ["Area1_Wolf_Normal", "Area1_Bunny_Normal", "Area1_Bear_Normal"];
        // Party slots are numbered from 1, the array from 0.
        for (int i = 0; i < party.Length; i++) Stores.Save.Set(SaveKeys.PartySlot(i + 1), party[i]);
        game.OpenStage(Field).BeginPlay();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;

        foreach (string id in party)
        {
            // A hit during a freeze or while she is unbeatable would not cost a life, so the loop
            // waits for both to pass.
            game.Until(() => !Freeze.IsOn && !game.Board.playerBase.GetUnbeatableState());
            GameCharacterInfo character = GlobalData2.characters[id];
            Expect.Equal((character.speed, character.dotcount), (game.Board._moveSpeed, game.Board._dotCount));
            // Hearts are used up from the end: with 3 lives the first character is at index 2,
            // then 1, then 0.
            Assert.Equal(id, hud.heart_img[game.Lives - 1].SpriteName);
            game.Board.playerBase.ImHurt(1, true);
        }

        // Restarting builds the scene anew, so the old HUD reference is stale and has to be
        // fetched again from the board.
        game.Until(() => hud.isGameOver).Click("Restart").Seconds(1);
        Assert.NotSame(hud, game.Board.ingameUI_Mgr);
        Assert.Equal(3, game.BeginPlay().Lives);
    }

    /// <summary>
    /// With the frontier in the same area, Next and Home lead to its stage, 7. With the frontier in
    /// a later area, Next leads from 2 to 3, but from stage 49 to the lobby, still at 49. Map keeps
    /// the stage just played.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 7, "Next", "InGame", 7)]
    [InlineData(0, 2, 1, 7, "Next", "InGame", 3)]
    [InlineData(0, 49, 1, 0, "Next", "lobby", 49)]
    [InlineData(0, 2, 1, 7, "Map", "lobby", 2)]
    [InlineData(0, 2, 0, 7, "Home", "lobby", 7)]
    public void TheResultLeadsToAStageOfTheSameArea(
        int area, int stage, int frontierArea, int frontierStage, string button, string scene, int expected)
    {
        using var game = new TestGame();
        Assets.StandIn(StageFile.PathOf(area, expected), Field);
        Assets.StandIn(MissionFile.PathOf(area, expected), ScriptedGame.Mission("MPCT,80,1,2"));
        game.OpenStage(Field, area: area, stage: stage).BeginPlay();
        (GlobalData2.unlockArea, GlobalData2.unlockStage) = (frontierArea, frontierStage);
        game.Board.ingameUI_Mgr.ui_order("result_star3", "star1", "10", None);
        // Read before the click, since Next can go from InGame to InGame: the scene's name would
        // not show that a load had happened, but the count does.
        int loads = Scenes.LoadCount;

        game.Seconds(1).Click(button).Until(() => Scenes.LoadCount > loads);

        Expect.Equal((scene, expected), (Scenes.Current, Stores.Save.GetInt(SaveKeys.CurrentStage)));
    }

    [Fact]
    public void EveryBallDeliversItsPoints()
    {
        using var game = new TestGame();
        new_ingame_ui hud = HudShowcases.Begin(game);
        qor_ball_control balls = hud.under_ball_con;
        // More than twice as many balls as there are movers, so movers have to be reused while
        // still in flight, without losing the points they carry.
        int launched = 2 * balls.ball_mover.Length + 1;
        for (int i = 0; i < launched; i++) hud.ui_effect_order("score_plus", default, 1);
        // Gives one mover a further order directly, worth one more point, hence launched + 1
        // below.
        balls.ball_mover[5].move_order("sprite", "score_plus", Vector3.One, Vector3.One, 1, qor_ball_mover.Straight);
        // Whatever moves the camera while the balls land must have brought it back here by the
        // end.
        Vector3 rest = balls.main_cam.Position;

        game.Seconds(2);

        Assert.Equal(launched + 1, hud.star_bar_no_now);
        Assert.True(hud.star_bar_on_1 && hud.star_bar_on_2);
        Assert.Equal(rest, balls.main_cam.Position);
    }

    /// <summary>
    /// The score is shown with two zeros added, so "123" reads 12300. "123456" would need eight
    /// digits, 12345600, and is capped at 9999999.
    /// </summary>
    [Theory]
    [InlineData("0", "000")]
    [InlineData("123", "12300")]
    [InlineData("123456", "9999999")]
    public void TheResultSpellsTheScoreInSevenDigitsAtMost(string score, string digits)
    {
        using var game = new TestGame();
        new_ingame_ui hud = HudShowcases.Begin(game);
        hud.ui_order("result_star3", "star2", score, None);
        // The digit sprites are stored from the lowest place up, so they are reversed to read like
        // a number.
        string pictures = string.Concat(Enumerable.Reverse(hud.resultScoreImageFont).Select(digit => digit.SpriteName));
        Assert.Equal(digits, pictures.Replace("num2_", ""));
    }

    [Fact]
    public void TheResultListPricesEachCaptureAndEndsWithTheBonus()
    {
        using var game = new TestGame();
        new_ingame_ui hud = HudShowcases.Begin(game);
        hud.ListCaptures([new("Mon_cat", 5), new("Stranger", 3)], 5);
        IEnumerable<ResultListItem> rows = hud.resultListGridTrans.AllInChildren<ResultListItem>().Where(row => row.Object.Active);
        // Five cats at 300 make 1500; the unknown name falls back to 100 apiece, so three make
        // 300; the bonus is 5 times 100.
        Assert.Equal(["1500", "300", "500"], rows.Select(row => row.totalScore.Text));
    }

    [Fact]
    public void TheResultListFillsRowsMadeAheadAndTheBurstsComeBackToTheirPool()
    {
        using var game = new TestGame();
        game.OpenStage(Field).Seconds(1);
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        var captures = new Dictionary<string, int> { ["Mon_cat"] = 5, ["Mon_dog"] = 2, ["jelly_rainbow"] = 9 };

        // The first list draws the icons; a second one stacks four more rows over it, as fresh rows would.
        hud.ListCaptures(captures, 5);
        // Measured on the second listing, when the icons are already drawn. The limit leaves room
        // for small things such as the new price texts.
        long before = GC.GetAllocatedBytesForCurrentThread();
        hud.ListCaptures(captures, 6);
        long listed = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(listed < 1024, $"listing four rows made {listed} bytes");
        Assert.Equal(["1500", "600", "900", "500", "1500", "600", "900", "600"],
            hud.resultListGridTrans.AllInChildren<ResultListItem>().Where(row => row.Object.Active).Select(row => row.totalScore.Text));

        // Spent, a burst is hidden, and the next one of its kind is the same object thrown again.
        qor_ball_control balls = hud.under_ball_con;
        // Lets bursts from the opening die away, so that those found active after the next order
        // are its own two.
        game.Seconds(6);
        balls.ball_stop_order(qor_ball_control.AtTarget, default, qor_ball_control.Middle, 0, "clear_eff");
        game.Step();
        ParticleBurst[] thrown = [.. Scenes.Find("V3eff_manager")!.AllInChildren<ParticleBurst>().Where(burst => burst.Object.Active)];
        Assert.Equal(2, thrown.Length);
        game.Seconds(6);
        Assert.All(thrown, burst => Assert.False(burst.Object.Active));

        before = GC.GetAllocatedBytesForCurrentThread();
        balls.ball_stop_order(qor_ball_control.AtTarget, default, qor_ball_control.Middle, 0, "clear_eff");
        game.Step();
        long again = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.All(thrown, burst => Assert.True(burst.Object.Active && burst.IsPlaying));
        Assert.True(again < 2048, $"throwing the burst again made {again} bytes");
    }

    [Fact]
    public void TheFrameThatLosesTheStageMakesLittleGarbage()
    {
        using var game = new TestGame();
        game.OpenStage(Field).BeginPlay();
        long most = 0;
        // Two sittings are played, and the first warms up what is made once. The figure that
        // counts is taken from the second.
        foreach (int sitting in (int[])[1, 2])
        {
            // Fetched inside the loop because Restart replaces the HUD.
            new_ingame_ui hud = game.Board.ingameUI_Mgr;
            while (game.Lives > 0)
            {
                game.Until(() => !Freeze.IsOn && !game.Board.playerBase.GetUnbeatableState());
                game.Board.playerBase.ImHurt(1, true);
            }
            long bytes = 0;
            while (!hud.isGameOver)
            {
                // The value is overwritten on each pass, so after the loop it holds the cost of
                // the very frame that set isGameOver.
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            if (sitting == 1) game.Click("Restart").Seconds(1);
            if (sitting == 1) game.BeginPlay();
            else most = bytes;
        }
        Assert.InRange(most, 0, 4096);
    }

    [Fact]
    public void EverythingThatCanBeCapturedHasAPictureOfItsOwn()
    {
        using var game = TestGame.OnBoard(Field + "pool: 0 1 1 1 1");
        // The query is lazy: a kind is created when the loop below reaches it, and a second
        // enumeration would create them again.
        IEnumerable<SceneObject> placed = Placement.Kinds.Values.Select(kind => kind.Create())
            .Where(thing => thing.Tag is "Star" or "Items" or "Flag" or "Trap" || thing.Get<EnemyBase>() is not null);
        foreach (SceneObject thing in placed.Concat(game.Board.tileController.enemyMG.EnemyTrans))
        {
            string icon = ResultListItem.IconOf(thing.Name);
            // The shared name SMON does not count as a picture of its own, and any other name must
            // also be found among the art.
            Assert.True(icon != nameof(GameSystemMgr.SubQuest.SMON) && Art.Find(icon) is not null, thing.Name);
        }
    }

    [Theory]
    [InlineData("en_US", "You ran out of lives", "Lives left: 900\n\nTotal: 900")]
    [InlineData("ko_KR", "모든 라이프를 소진했어요", "잔여 라이프 : 900\n\n합계 : 900")]
    public void TheReasonAndTheBreakdownAreInThePlayersLanguage(string locale, string reason, string breakdown)
    {
        using var game = new TestGame(new() { Locale = locale });
        game.OpenStage(Field, ScriptedGame.Mission("MPCT,50,1,2")).BeginPlay();
        new_ingame_ui hud = game.Board.ingameUI_Mgr;
        // The reason is set by a direct order while play goes on. The walk then splits the field,
        // which meets the 50 percent goal and brings up the result, so one run yields both texts.
        hud.ui_order("game_over", "data", "DEAD", "0");
        game.Walk((10, 17)).Until(() => hud.result_obj.Active).Seconds(1).Click("Breakdown").Step();
        Expect.Equal((reason, breakdown), (hud.over_data_label.Text, hud.score_check_label.Text));
    }

    [Fact]
    public void ABuffOutlivesItsCharacterAndEndsAtTheSpeedOfTheNext()
    {
        using var game = TestGame.OnBoard(Field);
        GameSystemMgr board = game.Board;
        GameCharacterInfo next = GlobalData2.characters["Area1_Bear_Normal"];
        // Changed in the shared character data before the hit, so the next character arrives with
        // a speed of 2.
        next.speed = 2;
        Stores.Save.Set(SaveKeys.PartySlot(2), "Area1_Bear_Normal");
        board.Run(board.SetSpeed(6));
        board.playerBase.ImHurt(1, true);

        game.Until(() => !Freeze.IsOn);
        // The buff adds 1 to whoever is playing: 2 + 1 = 3 while it lasts. Afterwards the speed
        // must be the new character's 2, not the one remembered from before the hit.
        Assert.Equal(3, board.moveSpeed);
        game.Until(() => !board.isSpeedUpMode);
        Assert.Equal(2, board.moveSpeed);
    }

    [Fact]
    public void ThePausePopupLiesOverTheJoystick()
    {
        using var game = TestGame.OnBoard(Field);
        game.Click("UseStick").Step().Click("Pause").Seconds(1);
        // A point low on the Resume button, where the joystick lies beneath. If the stick took the
        // press, the pause would stay on.
        Vector2 lowerEdge = ScriptedGame.Reachable("Resume")!.ScreenCentre - new Vector2(0, 25);
        game.Click(lowerEdge).Step();
        Assert.False(game.Board.ingameUI_Mgr.pause);
    }

    [Fact]
    public void ThePadSteersFromWhereItWasMoved()
    {
        using var game = TestGame.OnBoard(Field);
        game.Click("Pause").Seconds(1).Click("ControlsRight").Step().Click("Resume").Seconds(1);
        float x = game.Board.playerPosition.Position.X;

        // The press is 50 to the left of x = 360, and the player's X must fall, so the direction
        // has to be measured from where the pad now stands.
        game.Press(new(360 - 50, 85)).Seconds(0.3f);

        Assert.True(game.Board.playerPosition.Position.X < x);
    }

    [Fact]
    public void AnIceQuestCountsBlocksAndABadNumberIsOnlyLogged()
    {
        using var game = new TestGame();
        new_ingame_ui hud = HudShowcases.Begin(game);
        // Registered before the order below, which loads this mission by area 0 and stage 7.
        Assets.StandIn(MissionFile.PathOf(0, 7), ScriptedGame.Mission("MPCT,80,1,2", "SIC,SMON:5|SLC:2", "SSC,50"));
        hud.ui_order("start_popup", "load_stage", "0", "7");
        // One label per quest: the share to claim, the ice quest's count towards 1, and a score of
        // 50 written with two zeros added.
        Assert.Equal(["0/80%", "0/1", "5000"], hud.questLabel.Select(label => label.Text));

        // "many" is not a number, so the message number stays 0 and one error is logged, with no
        // exception reaching the test.
        hud.ui_order("top_message", "Combo", "many", None);
        Expect.Equal((0, 1), (hud.top_message_no, game.Errors.Count));
    }

    [Fact]
    public void TheStaminaBarIsDrawnOnlyWhileTheCatIsFromTheStartThroughALostLife()
    {
        using var game = new TestGame();
        game.OpenStage(Field);
        GameSystemMgr board = game.Board;
        (int alone, int together, int blinkedAway) = (0, 0, 0);

        // Her arrival at the start, its blinking, a hit, the fall, the next arrival and its blinking.
        for (int frame = 0; frame < 1200; frame++)
        {
            HitBox? button = ScriptedGame.Reachable("TutorialButton") ?? ScriptedGame.Reachable("StartPlay");
            // Trying every twentieth frame, and just while frozen, clears the tutorial and start
            // popups without clicking into play.
            if (frame % 20 == 0 && Freeze.IsOn && button is not null) game.Click(button.ScreenCentre);
            // The hit at half time leaves 600 frames for the opening and 600 for the fall and the
            // next arrival.
            if (frame == 600) board.playerBase.ImHurt(1, false);
            DrawList list = game.Step().Draw();
            // The cat counts as drawn when her shadow's picture is in the frame's list, and the
            // bar by its own sprite's picture.
            bool cat = Drawn(list, CatShadow(board)), bar = Drawn(list, Art.Find(board.ingameUI_Mgr.now_bar_overlay.SpriteName));
            alone += bar && !cat ? 1 : 0;
            together += bar && cat ? 1 : 0;
            blinkedAway += !cat && board.playerBase.GetUnbeatableState() ? 1 : 0;
        }
        Expect.Equal((2, 0), (game.Lives, alone));
        // The minimums keep the test honest: no frame with the bar alone would also result if the
        // bar were never drawn or the cat never blinked.
        Assert.True(together > 300 && blinkedAway > 60, $"together {together}, blinked away {blinkedAway}");
    }

    private static Picture CatShadow(GameSystemMgr board)
    {
        Figure figure = board.playerBase.PlayerAniplayer.my_ani;
        // Finds the shadow by the name of the bone its cut-out hangs on; First throws if the rig
        // has none.
        return figure.Rig.CutOuts.First(cut => figure.Rig.Bones[cut.Bone].Name == "shadow").Picture;
    }

    private static bool Drawn(DrawList list, Picture? picture)
    {
        foreach (ref readonly DrawItem item in list.Items)
            if (item.Quad.Picture == picture) return true;
        return false;
    }
}
