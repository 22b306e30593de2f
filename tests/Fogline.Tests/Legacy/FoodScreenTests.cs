/*
 * Drives the menu screens (start, area select, stage select, lobby, recipes, dish progress and
 * missions) through clicks, drags and direct calls, then reads the screen's objects and the
 * stores. Scenes.Find fetches the screen component after the scene has been opened, and the
 * expected values come from its public fields. Steps and waits between clicks matter, because
 * screens glide, covers lift and labels refresh over later frames.
 */
using Fogline.Game.Legacy;

namespace Fogline.Tests;

public class FoodScreenTests
{
    /// <summary>
    /// A row gives the opening scene, the buttons to click in order, separated by spaces, and the
    /// scene that must follow. In the row ending at Mission10_6, two PageRight clicks reach the
    /// third page, where Dish2 is dish 10. That fits four dishes a page: 2 * 4 + 2.
    /// </summary>
    [Theory]
    [InlineData("start_scene", "Start", "stage_select")]
    [InlineData("area_select", "Start", "stage_select")]
    [InlineData("stage_select", "ExitBack", "lobby_scene")]
    [InlineData("stage_select", "Dish1 ExitBack ExitBack", "lobby_scene")]
    [InlineData("stage_select", "AllClear PageRight PageRight Dish2 Stage6", "Mission10_6")]
    [InlineData("lobby_scene", "Stage", "stage_select")]
    [InlineData("lobby_scene", "Options CloseOptions Recipe", "recipe_scene")]
    [InlineData("lobby_scene", "Store", "select_character")]
    [InlineData("lobby_scene", "Stars Area Enter", "stage_select")]
    [InlineData("lobby_scene", "Area CloseDialog Area Carousel", "area_select")]
    [InlineData("lobby_scene", "Area Missions", "mission_select")]
    [InlineData("lobby_scene", "Area Progress", "dish_progress")]
    [InlineData("select_character", "Back", "lobby_scene")]
    [InlineData("recipe_scene", "Recipe1 CloseRecipe Back", "lobby_scene")]
    [InlineData("dish_progress", "Mini1", "Mission1_1")]
    [InlineData("dish_progress", "Back", "lobby_scene")]
    [InlineData("stage_select", "AllClear ExitBack Area Progress Fight", "Mission1_6")]
    [InlineData("mission_select", "Button_mission_1_2", "Mission1_2")]
    [InlineData("mission_select", "Back", "lobby_scene")]
    [InlineData("02 Stage_select", "Back", "01 start")]
    public void LinksArrive(string from, string clicks, string to)
    {
        using var game = new TestGame();
        game.Open(from);
        // The 0.6 seconds before a click give the screen reached by the previous one time to
        // accept input.
        foreach (string button in clicks.Split(' ')) game.Seconds(0.6f).Click(button);
        // The extra second after arrival lets errors raised by the new scene's first frames reach
        // the list checked below.
        game.Until(() => Scenes.Current == to, atMostSeconds: 2).Seconds(1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheRealSaveAndPreferencesStayAsTheyWere()
    {
        using var folder = new TemporaryFolder();
        // The first game fills the folder with stores and is disposed before they are read, so the
        // snapshot holds what it left on disk.
        using (var game = new TestGame(folder.Options)) LobbyShowcases.Arrive(game);
        string[] before = ReadStores();
        using (var game = new TestGame(folder.Options))
        {
            FoglineGame.Start("start_scene");
            // AllClear changes progress and Music flips a switch, so this run would alter the
            // stores if its changes were written to the folder.
            game.Step().Click("Start").Click("AllClear").Click("ExitBack").Click("Options").Seconds(1).Click("Music").Seconds(1);
        }
        Assert.Equal(before, ReadStores());

        // Sorting the paths gives both snapshots the same order. Contents are compared, not file
        // names.
        string[] ReadStores() => [.. Directory.GetFiles(folder.Path).Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void TheCarouselTurnsByArrowAndSwipeAndOnlyTheBunnyStarts()
    {
        using var game = new TestGame();
        // The ring runs bunny, bear, cat. Right brings the next face to the front, so bear stands
        // between bunny and cat.
        game.Open("area_select").Click("Right").Step();
        AreaSelectUIMgr carousel = Scenes.Find<AreaSelectUIMgr>()!;
        Expect.Equal(("bear", "bunny", "cat"), (carousel.face_now, carousel.face_before, carousel.face_next));
        Expect.Equal((3, false), (AreaSelectUIMgr.currentAreaNumber, carousel.button_collider.Enabled));
        // A 240-pixel swipe to the right turns the ring back by one, from bear (area 3) to bunny
        // (area 1), and the start collider is enabled again.
        game.Drag(new(120, 480), new(360, 480)).Step(3);
        Expect.Equal((1, true), (AreaSelectUIMgr.currentAreaNumber, carousel.button_collider.Enabled));
    }

    [Fact]
    public void ThreeTurnsLeftBringTheBunnyBackAndOnlySheStarts()
    {
        using var game = new TestGame();
        // Left steps the ring backwards, from bunny to cat. Two more turns pass bear and return to
        // bunny, since the ring has three faces.
        game.Open("start_scene").Click("Left").Step();
        new_start_ui screen = Scenes.Find<new_start_ui>()!;
        Expect.Equal(("cat", "bear", "bunny", "name_cat"),
            (screen.face_now, screen.face_before, screen.face_next, screen.ch_name_sprite.SpriteName));
        // With the cat in front, no Start button can be reached by a click.
        Assert.Null(HeadlessHost.Reachable("Start"));
        game.Click("Left").Click("Left").Step();
        Expect.Equal(("bunny", "cat", "bear"), (screen.face_now, screen.face_before, screen.face_next));
        game.Click("Start").UntilScene("stage_select");
        // Leaving records the scene it came from in the preferences.
        Assert.Equal("start_scene", Stores.Prefs.GetText(PrefKeys.BeforeSceneName));
    }

    [Fact]
    public void LockedDishesAndStagesDoNothingAndPagesStopAtTheEnds()
    {
        using var game = new TestGame();
        // PageLeft on page 1 must not go to page 0, and the locked Dish2 must leave the menu on
        // "food".
        game.Open("stage_select").Click("PageLeft").Click("Dish2").Step(2);
        qor_ui_stage_select selector = Scenes.Find<qor_ui_stage_select>()!;
        Expect.Equal((1, "food"), (selector.now_page, selector.now_menu));
        // Dish1 is open, but its second stage is still locked, so the scene must be unchanged a
        // second later.
        game.Click("Dish1").Click("Stage2").Seconds(1);
        Expect.Equal(("stage_select", "area_select"), (Scenes.Current, selector.st_data_1));
    }

    [Fact]
    public void ResetLocksEveryDishButTheFirstAndForgetsItsStars()
    {
        using var game = new TestGame();
        game.Open("stage_select").Click("AllClear").Step(2);
        qor_ui_stage_select selector = Scenes.Find<qor_ui_stage_select>()!;
        // The dish array counts from zero, so Dishes - 1 is the last dish. AllClear gives it the
        // full star total of a dish.
        Assert.Equal(DishProgress.DishStars, selector.area_all_data[DishProgress.Dishes - 1]);

        game.Click("Reset").Step(2);
        // After a reset the first dish is open with 0 stars and the others hold Locked. The array
        // has two more entries than there are dishes, both 999.
        int[] locked = [0, .. Enumerable.Repeat(DishProgress.Locked, DishProgress.Dishes - 1), 999, 999];
        Assert.Equal(locked, selector.area_all_data);
        // A locked dish hides its name, and its button sends "none" instead of a dish, which is
        // why clicking it leads nowhere.
        Expect.Equal((0, "???", "none"), (DishProgress.Stars(0, 0), selector.food[1].Name.Text, selector.food[1].Sender.data2));
        game.Click("Dish1").Step(2);
        Assert.All(selector.in_food[0].Stars, star => Assert.Equal("small_star_off", star.SpriteName));
        // Stage 1 of the open dish is shown with its stars off, while stage 2 is locked again and
        // sends "none".
        Assert.Equal("none", selector.in_food[1].Sender.data2);
    }

    [Fact]
    public void TheDishCannotBeFoughtBeforeItsIngredientsHaveStars()
    {
        using var game = new TestGame();
        // A new game has no stars, so the fight's collider is off and just the first ingredient's
        // box takes clicks. LinksArrive covers the opposite case: after AllClear, Fight leads to
        // Mission1_6.
        game.Open("dish_progress").Seconds(2);
        new_stageselect_ui panel = Scenes.Find<new_stageselect_ui>()!;
        Assert.False(panel.sub_collider_06.Enabled);
        Assert.Null(HeadlessHost.Reachable("Fight"));
        Expect.Equal((true, false), (panel.minis[0].Box.Enabled, panel.minis[1].Box.Enabled));
    }

    [Fact]
    public void TheTopBarShowsOneDialogAtATimeAndRemembersTheLastOneOpened()
    {
        using var game = new TestGame();
        game.Open("lobby_scene");
        LobbyTopUIMgr top = Scenes.Find<LobbyTopUIMgr>()!;
        // Closing with no dialog open must be harmless and leave the focus at "none".
        top.CloseDlg();
        Assert.Equal("none", top.focusDlg);

        game.Click("Stars").Seconds(1).Click("CloseDialog").Step();
        SceneObject stars = top.topUIParts["StarsDlg"].trans, areas = top.topUIParts[LobbyTopUIMgr.AreaDialog].trans;
        // focusDlg names the dialog opened last, not one that is showing: it stays "StarsDlg"
        // after the close, while the dialog is inactive and back at UIInitPos.
        Expect.Equal(("StarsDlg", false, top.UIInitPos), (top.focusDlg, stars.Active, stars.Position));
        game.Click("Area").Seconds(1);
        // Taken after a full second, so this is the resting height that the reopened dialog is
        // compared with.
        float shown = areas.Position.Y;
        // The key of the stars dialog is "StarsDlg". Asking for "Stars" hides the area dialog and
        // leaves the focus on it.
        top.ActiveDlg("Stars");
        Expect.Equal((LobbyTopUIMgr.AreaDialog, false), (top.focusDlg, areas.Active));

        top.ActiveDlg(LobbyTopUIMgr.AreaDialog);
        game.Step();
        // A reopened dialog starts again from above: one step later it is still more than 100
        // units over its resting height, and a second later it is back there.
        Assert.True(areas.Active && areas.Position.Y > shown + 100);
        game.Seconds(1);
        Assert.Equal(shown, areas.Position.Y, 0.01f);
    }

    [Fact]
    public void TheFlagGlidesToTheCurrentMissionAndStaysThere()
    {
        using var game = new TestGame();
        game.Open("mission_select");
        MissionSelectUIMg map = Scenes.Find<MissionSelectUIMg>()!;
        Vector3 target = map.missions["Button_mission_1_1"].LocalPosition;
        // Measured before any further time passes, as the base for the share of the way still
        // left.
        float start = Vector3.Distance(map.playerFlag.LocalPosition, target);
        game.Seconds(1);
        // After one second 30 to 45 percent of the distance remains. This fits an easing approach,
        // where e^-1, about 0.37, would be left at a rate of one per second, and rules out an
        // instant jump.
        Assert.InRange(Vector3.Distance(map.playerFlag.LocalPosition, target), start * 0.3f, start * 0.45f);
        game.Seconds(20);
        Assert.Equal(0, Vector3.Distance(map.playerFlag.LocalPosition, target), 0.01f);
    }

    [Fact]
    public void AnUnknownMissionIsLoggedAndTheCoverLifts()
    {
        using var game = new TestGame();
        game.Open("mission_select").Seconds(1);
        // The event text is swapped for mission 99, stage 1, which has no scene. The click below
        // then asks for "Mission99_1".
        Scenes.Find<UISendEvent>()!.uiEvent = "mission,99,1";
        game.Click("Button_mission_1_1").Seconds(1.5f);
        Assert.Contains("Mission99_1", Assert.Single(game.Errors));
        // Back can be clicked again, so the failed load did not leave the cover over the screen.
        Assert.NotNull(HeadlessHost.Reachable("Back"));
    }

    [Fact]
    public void TheRecipeReadsForwardsAndBackwards()
    {
        using var game = new TestGame();
        RecipeMg recipe = OpenRecipe(game);
        // Lines alternate between the two speakers: A[0], B[0], A[1], B[1] and so on, step after
        // step. The 36 lines are therefore 18 turns.
        string[] lines = [.. recipe.messageData.SelectMany(step => step.MessageA.Zip(step.MessageB)).SelectMany(
            turn => (string[])[turn.First, turn.Second])];
        Assert.Equal(36, lines.Length);
        // The backward pass begins where the forward pass stopped, so the order of the two entries
        // matters.
        foreach ((string button, IEnumerable<string> expected) in
            new[] { ("LineNext", lines), ("LineBefore", Enumerable.Reverse(lines)) })
        {
            foreach (string line in expected)
            {
                Assert.Equal(line, Shown(recipe));
                game.Click(button);
            }
            // The loop has clicked once more than there are lines to move to, so this also proves
            // that the reading stops at either end.
            Assert.Equal(expected.Last(), Shown(recipe));
        }
    }

    /// <summary>
    /// StepNext also passes the turn on. With no lines read, A[0] is showing and step two opens on
    /// B[0]. After five lines B[2] is showing and step two opens on A[0]. The picture must be
    /// recipe_no2, so the step may not advance twice.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void NextStepAdvancesOnce(int linesRead, bool cookSpeaks)
    {
        using var game = new TestGame();
        RecipeMg recipe = OpenRecipe(game);
        for (int i = 0; i < linesRead; i++) game.Click("LineNext");
        game.Click("StepNext");
        MessageData second = recipe.messageData[1];
        Expect.Equal(("recipe_no2", (cookSpeaks ? second.MessageA : second.MessageB)[0]),
            (recipe.subRecipeTex.SpriteName, Shown(recipe)));
    }

    [Fact]
    public void TheStepBeforeKeepsTheLinesAndReplayStartsAgain()
    {
        using var game = new TestGame();
        RecipeMg recipe = OpenRecipe(game);
        // One line on is B[0]. StepNext moves the turn as well as the step, which gives A[1] of
        // step two.
        game.Click("LineNext").Click("StepNext");
        MessageData first = recipe.messageData[0], second = recipe.messageData[1];
        Assert.Equal(second.MessageA[1], Shown(recipe));

        // Going back changes the step number, picture and title, but the text stays on step two's
        // line until Talk loads the next one from step one, B[1].
        game.Click("StepBefore");
        Expect.Equal((1, "recipe_no1", recipe.subRecipe_Title[0], second.MessageA[1]),
            (recipe.subRecipeIndex, recipe.subRecipeTex.SpriteName, recipe.subRecipe_Title_Label.Text, Shown(recipe)));
        game.Click("Talk");
        Assert.Equal(first.MessageB[1], Shown(recipe));

        game.Click("StepNext").Click("StepNext").Click("Replay");
        // subRecipeIndex counts from 1 while the title array counts from 0. Replay also resets the
        // turn, so A[0] shows and Talk continues with B[0].
        Expect.Equal((1, recipe.subRecipe_Title[0], first.MessageA[0]),
            (recipe.subRecipeIndex, recipe.subRecipe_Title_Label.Text, Shown(recipe)));
        game.Click("Talk");
        Assert.Equal(first.MessageB[0], Shown(recipe));
    }

    private static RecipeMg OpenRecipe(TestGame game)
    {
        game.Open("recipe_scene").Click("Recipe1");
        return Scenes.Find<RecipeMg>()!;
    }

    /// <summary>
    /// The two speakers have separate labels. The active state of A's bubble decides which one is
    /// read, and B's is taken otherwise.
    /// </summary>
    private static string Shown(RecipeMg recipe) =>
        (recipe.MessageA_Trans.Active ? recipe.subRecipe_MessageA_Label : recipe.subRecipe_MessageB_Label).Text;
}
