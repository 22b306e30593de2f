/*
 * Plays the boards from the menus to the result screen and back, and works the pause panel's
 * switches and speed field. Tests open a scene, wait with AwaitPlay or Until for the UI state they
 * need, then act, because input sent during the start message or a panel change would come too
 * early. Results are read from the board, the UI labels and the preferences. SystemObjs stays
 * alive across a scene change, so several tests check or arrange its removal.
 */
using Fogline.Game.Legacy;

namespace Fogline.Tests;

public sealed class PrototypePlayTests
{
    /// <summary>
    /// Looked up again on each use, so after a scene change the tests read the UI of the current
    /// scene.
    /// </summary>
    private static InGameUIMg Ui => Scenes.Find<InGameUIMg>()!;

    [Fact]
    public void A_board_is_won_and_lost_and_the_real_files_stay_as_they_were()
    {
        using var folder = new TemporaryFolder();
        // This run fills the folder and is disposed before the snapshot. The NotEmpty check keeps
        // the final comparison from passing on two empty lists.
        using (var real = new TestGame(folder.Options)) real.OpenStage(0, 0).BeginPlay();
        string[] before = Files(folder);
        Assert.NotEmpty(before);

        using (var game = new TestGame(folder.Options))
        {
            game.Open(PrototypeMenus.Title).Click("Start").Click("Previous").Click("Select").UntilScene(PrototypeMenus.Launcher);
            game.Click("Map2").Click("Start").UntilScene(MainUI.MainBoard);
            AwaitPlay(game).Hold(Key.Up).Until(() => Ui.ResultPanel.Active).ReleaseKeys();
            Expect.Equal(("Stage Clear", "Area1_Wolf_Unique"), (Ui.Result_Label.Text, game.Board.currentCharacterName));

            game.Click("Replay").Until(() => Ui.myInGameUIState == InGameUIMg.InGameUIState.startMessage);
            // Replay must not leave a second game system beside the first.
            Assert.Single(Scenes.FindAll<GameSystemMgr>());

            // Pacing up and down in the fog never closes a line, so it ends by stamina or by the monster.
            AwaitPlay(game);
            // At most 200 turns of 0.4 seconds, or 80 seconds, so a board that never ends fails
            // instead of hanging. On the grid the direction changes every three turns: 0 to 2 go
            // left, 3 to 5 right, 6 to 8 left.
            for (int turn = 0; turn < 200 && !Ui.ResultPanel.Active; turn++)
                game.Hold(!game.Board.isGrid ? Key.Up : turn / 3 % 2 == 0 ? Key.Left : Key.Right).Seconds(0.4f);
            Assert.Equal("Game Over", Ui.Result_Label.Text);

            game.ReleaseKeys().Click("Exit").UntilScene(PrototypeMenus.Title).Step();
            // Exit must take the board's lasting objects with it.
            Assert.Null(Scenes.Find("SystemObjs"));
            Assert.Empty(game.Errors);
        }
        Assert.Equal(before, Files(folder));
    }

    [Fact]
    public void Every_map_button_leads_to_its_board()
    {
        using var game = new TestGame();
        foreach ((int i, string scene) in MainUI.Maps.Index())
        {
            game.Open(PrototypeMenus.Launcher).Click($"Map{i + 1}").UntilScene(scene);
            AwaitPlay(game).Seconds(1);
            // The loop opens the launcher directly instead of leaving through Exit or Leave, so it
            // removes the lasting objects itself before the next board.
            Scenes.Find("SystemObjs")!.Destroy();
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_cleared_mission_shows_its_stars_in_the_selector_and_opens_the_next()
    {
        using var game = new TestGame();
        game.Open(StageSelectScene.Name).Click("Dish1").Click("Stage1").UntilScene("Mission1_1");
        AwaitPlay(game).Hold(Key.Up).Until(() => Ui.ResultPanel.Active);
        // A clear of 80 to 89 percent earns two stars here, stored under "1/1" for dish 1, stage
        // 1.
        Assert.InRange(game.Board.map_percent, 80, 89);
        Expect.Equal((2, "star_on"), (Stores.Prefs.GetInt("1/1"), Ui.star_ui_01.SpriteName));

        // The replay is left before it is played, and the two stars must survive that.
        game.ReleaseKeys().Click("Replay").Until(() => Ui.myInGameUIState == InGameUIMg.InGameUIState.startMessage);
        game.Click("Pause").Click("Leave").UntilScene(StageSelectScene.Name).Click("Dish1").Step(3);
        Assert.Equal(["small_star", "small_star", "small_star_off"],
            Scenes.Find<qor_ui_stage_select>()!.in_food[0].Stars.Select(star => star.SpriteName));
        // Reaching Mission1_2 proves that the cleared first stage unlocked the second.
        game.Click("Stage2").UntilScene("Mission1_2");
    }

    [Fact]
    public void A_typed_speed_outlasts_a_lost_life()
    {
        using var game = new TestGame();
        game.Open(MainUI.MainBoard).Click("Pause").Click("Speed");
        // The backspaces empty the field first, otherwise the 7 would be added to the old speed.
        for (int i = 0; i < 5; i++) game.Tap(Key.Backspace);
        // The hit has to wait until the player can be hurt, or no life would be lost.
        game.Type("7").Click("Resume").Until(() => !game.Board.playerBase.GetUnbeatableState());
        game.Board.playerBase.ImHurt(1, attactFirst: true);
        game.Until(() => !Freeze.IsOn).Step();
        Expect.Equal((2, 7f), (game.Lives, game.Board.moveSpeed));
    }

    [Fact]
    public void Leaving_from_the_pause_arrives_at_a_running_stage_select_without_the_board()
    {
        using var game = new TestGame();
        game.Open("Mission1_1").Click("Pause").Click("Leave").UntilScene("stage_select").Seconds(1);
        // A scale of 1 shows that the pause did not leave the clock stopped in the next scene.
        Expect.Equal((1, null), (Clock.Scale, Scenes.Find("SystemObjs")));
    }

    /// <summary>
    /// A null speed means that the typed text must be refused and the old speed kept. NaN and
    /// Infinity parse as floats, so parsing alone is not enough to refuse them.
    /// </summary>
    [Theory]
    [InlineData("4.2", 4.2f)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("fast", null)]
    public void The_pause_holds_the_board_flips_switches_and_takes_only_a_real_speed(string typed, float? speed)
    {
        using var game = new TestGame();
        game.Open(MainUI.MainBoard).Click("Pause");
        // Right after the click the controls are already hidden, but the panel is not open yet,
        // hence the wait below.
        Assert.False(game.Board.inputJoyPadObj.Active || game.Board.inputButtonObj.Active || Ui.OptionPanel.Active);
        game.Until(() => Ui.OptionPanel.Active);
        EnemyBase monster = game.Board.tileController.enemyMG.GEnemyBases[0];
        (Vector3 place, float speedBefore) = (monster.Position, game.Board.moveSpeed);
        Assert.True(game.Board.inputJoyPadObj.Active && game.Board.isSlowTimeMode && monster.attackGrid);

        // The first three clicks turn off the states checked as on above. Speed comes last so that
        // the keys go to its field.
        game.Click("control").Click("startslow").Click("safetyzone").Click("Speed");
        for (int i = 0; i < 5; i++) game.Tap(Key.Backspace);
        game.Type(typed).Step();
        // Frames have passed during the clicks and typing, so an unchanged place shows that the
        // board is held.
        Assert.Equal(place, monster.Position);
        Assert.False(game.Board.inputJoyPadObj.Active || game.Board.isSlowTimeMode || monster.attackGrid);

        // Waiting for the monster to move proves that the board runs again before the speed is
        // read.
        game.Click("Resume").Until(() => Ui.InGameUIPanel.Active).Until(() => monster.Position != place);
        Assert.Equal(speed ?? speedBefore, game.Board.moveSpeed);
    }

    [Fact]
    public void The_switches_start_on_and_speed_up_off_ends_a_boost_that_on_does_not_restart()
    {
        using var game = new TestGame();
        game.Open(MainUI.MainBoard).Click("Pause").Until(() => Ui.OptionPanel.Active);
        Assert.Equal(["1", "ON", "ON", "ON"], Labels());
        // Preferences store 1 for on and 2 for off. The safety zone switch is kept under
        // "AttackGrid".
        Assert.All((string[])["control_check", "startslow_check", "speedup_check", "AttackGrid"],
            key => Assert.Equal(1, Stores.Prefs.GetInt(key)));

        // As a speed-up item would.
        game.Board.isSpeedUpMode = true;
        game.Click("speedup");
        Expect.Equal(("OFF", 2, false), (Ui.speedup_label.Text, Stores.Prefs.GetInt("speedup_check"), game.Board.isSpeedUpMode));
        // Switching back on allows boosts again but does not bring back the one that was ended.
        game.Click("speedup");
        Expect.Equal(("ON", 1, false), (Ui.speedup_label.Text, Stores.Prefs.GetInt("speedup_check"), game.Board.isSpeedUpMode));

        string[] Labels() => [Ui.control_label.Text, Ui.startslow_label.Text, Ui.speedup_label.Text, Ui.safetyzone_label.Text];
    }

    private static HeadlessHost AwaitPlay(TestGame game) =>
        game.Until(() => Ui.myInGameUIState == InGameUIMg.InGameUIState.inGame);

    /// <summary>
    /// Pairs each path with its bytes in hex, so a renamed, added or changed file breaks the
    /// comparison. Sorting keeps the order stable.
    /// </summary>
    private static string[] Files(TemporaryFolder folder) =>
        [.. Directory.GetFiles(folder.Path).Order().Select(file => $"{file} {Convert.ToHexString(File.ReadAllBytes(file))}")];
}
