/*
 * Plays the lobby from the village street through the planets to the stage maps, with clicks,
 * drags and the back key. LobbyShowcases.Arrive opens the lobby at a given frontier, whose area
 * and stage count from 0, while buttons such as Stage1 count from 1. A test then lets time pass,
 * since views change over several frames, and compares State or the managers' fields with what the
 * player should have reached. Other tests look at the street's figures, the sky, the swipe
 * detector and the content check for the maps.
 */
namespace Fogline.Tests;

public class LobbyTests
{
    /// <summary>
    /// Looked up at each use, so that it finds the present manager after a test has changed scenes.
    /// </summary>
    private static lobby_total_manager Lobby => Scenes.Find<lobby_total_manager>()!;

    private static area_stage_manager Map => Lobby.area_stage_manager;

    /// <summary>
    /// Reads as view and part, such as "area/stage" for an area's map and "area/stage_menu" for the
    /// menu over it.
    /// </summary>
    private static string State => $"{Lobby.main_scene}/{Lobby.sub_scene}";

    [Fact]
    public void The_back_key_retraces_the_way_to_a_stage_and_then_offers_to_quit()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game).Click("Start").Click("EnterArea").Seconds(2).Click("Stage1").Seconds(1);
        // Each state is checked before the key is tapped, so the fourth tap falls in the village,
        // where it brings up the quit popup.
        foreach (string state in (string[])["area/stage_menu", "area/stage", "area/area", "lobby/lobby"])
        {
            Assert.Equal(state, State);
            game.Tap(Key.Back).Seconds(1.5f);
        }
        Assert.NotNull(Scenes.Find(QuitPopup.ObjectName));
    }

    /// <summary>
    /// From the village the key offers to quit; from the map it only leads back to the planets.
    /// </summary>
    [Theory]
    [InlineData("Home", "lobby/lobby", true)]
    [InlineData("Map", "area/area", false)]
    public void The_first_back_key_after_a_stage_acts_on_the_view_the_stage_led_to(string exit, string state, bool quit)
    {
        using var game = new TestGame();
        game.OpenStage(0, 7).BeginPlay();
        // Past the frontier, so that no story on the map takes the back key.
        GlobalData2.unlockArea = 1;
        game.Tap(Key.Back).Seconds(1).Click(exit).UntilScene(LobbyScene.Name);
        // The key is tapped only once the lobby accepts drags; a key during the opening is
        // ignored, as another test here shows.
        game.Until(() => Lobby.drag_on).Tap(Key.Back).Seconds(1.5f);
        Expect.Equal((state, quit), (State, Scenes.Find(QuitPopup.ObjectName) is not null));
    }

    [Fact]
    public void Only_an_open_stage_can_be_started()
    {
        using var game = new TestGame();
        // An empty scene takes the place of the real one, so the start can be seen without a stage
        // being built.
        Scenes.Register("InGame", () => { });
        // Frontier stage 2 is the button Stage3, so Stage4 is the first locked one.
        LobbyShowcases.Arrive(game, 0, 2, onMap: true).Click("Stage4").Seconds(1);
        Assert.Equal("[ff1a35]Clear stage 3 first", Map.stage_menu_data_label.Text);
        Assert.Null(HeadlessHost.Reachable("StartStage"));

        game.Click("CloseStageMenu").Click("Stage3").Seconds(1);
        Assert.Contains(MissionFile.Load(0, 2).Target, Map.stage_menu_data_label.Text);
        game.Click("StartStage").UntilScene("InGame");
        Expect.Equal((0, 2), (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber));
    }

    [Fact]
    public void A_played_stage_shows_its_best_record_and_only_a_perfect_record_earns_the_badge()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, 0, 5, onMap: true);
        // Stage 1 gets a gold score by hand. The road map data is then set again and the points
        // refreshed, so that the menu reads the new score.
        GlobalData2.stageInfos[0][0].starScore = StarValue.Gold;
        Lobby.lobbySettingMgr.SetRoadMapData(0);
        Lobby.start_where("stage_reflash");
        game.Seconds(1);

        (string, bool) Menu(string point)
        {
            // Opens the menu of one point, reads it and closes it again, because the next point
            // can be tapped only without a menu over it.
            game.Click(point).Seconds(1);
            string stars = string.Join(",", Map.stage_menu_star_img.Select(star => star.SpriteName));
            string number = string.Join(",", Map.stage_number_sprite.Select(digit => digit.SpriteName));
            var seen = ($"{stars} {number} {Map.stage_menu_down_title_label.Text}: {Map.stage_menu_data_label.Text}",
                Map.stage_menu_100per_obj.Active);
            game.Click("CloseStageMenu").Step(2);
            return seen;
        }

        const string Record = "Best Record: [505050]Claimed [ff1a35]85%\n[2b8baf]SCORE 8200";
        // Stages 1 and 4 show the same three stars and the same record, yet only stage 4 has the
        // badge: three stars alone do not earn it.
        Expect.Equal(($"result_star_on,result_star_on,result_star_on num_0,num_1 {Record}", false), Menu("Stage1"));
        Expect.Equal(($"result_star_on,result_star_on,result_star_off num_0,num_2 {Record}", false), Menu("Stage2"));
        Expect.Equal(($"result_star_on,result_star_on,result_star_on num_0,num_4 {Record}", true), Menu("Stage4"));
    }

    [Fact]
    public void A_locked_boss_names_the_stars_it_lacks()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, 0, 7, onMap: true).Click("Stage10").Seconds(1);
        // Stage 10 gives one reason, the stage before it. Stage 20 gives two, with the stars on
        // the first line.
        Assert.Equal("[ff1a35]Clear stage 9 first", Map.stage_menu_data_label.Text);
        game.Click("CloseStageMenu").Click("Stage20").Seconds(1);
        Assert.Equal("[ff1a35]It takes 19 stars to unlock\n[ff1a35]Clear stage 19 first", Map.stage_menu_data_label.Text);
    }

    [Fact]
    public void A_stage_whose_mission_cannot_be_read_is_not_offered()
    {
        using var game = new TestGame();
        // An empty text stands in for the mission of area 0, stage 0, which is the one behind
        // Stage1.
        Assets.StandIn(MissionFile.PathOf(0, 0), "");
        LobbyShowcases.Arrive(game, onMap: true).Click("Stage1").Seconds(1);
        Assert.Null(HeadlessHost.Reachable("StartStage"));
        // The failure is reported once, and the menu still opens and closes, so the player is not
        // stuck on it.
        Assert.Single(game.Errors);
        game.Click("CloseStageMenu").Step(2);
        Assert.Equal("area/stage", State);
    }

    [Fact]
    public void Swipes_turn_the_carousel_and_a_locked_planet_cannot_be_entered()
    {
        using var game = new TestGame();
        // The first drag, 200 towards smaller y, leads from the village to the planets; the
        // second, 300 to the left, turns to a planet that is still locked.
        LobbyShowcases.Arrive(game).Drag(new(240, 600), new(240, 400)).Seconds(2).Drag(new(400, 680), new(100, 680)).Seconds(1);
        Assert.True(Lobby.area_area_manager.area_ui_lock);
        // The second lookup runs only if the first finds nothing, so null means that neither the
        // button nor the planet can be tapped.
        Assert.Null(HeadlessHost.Reachable("EnterArea") ?? HeadlessHost.Reachable("Planet"));
        game.Click("AreaLeft").Click("Planet").Step(2);
        Assert.Equal("area/stage", State);
    }

    /// <summary>
    /// The same sideways swipe ends on a locked planet with frontier 0 and on an open one with
    /// frontier 1. The upright swipe goes back to the village.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 0, "area/area", true)]
    [InlineData(1, -200, 0, "area/area", false)]
    [InlineData(0, 0, 200, "lobby/lobby", false)]
    public void A_swipe_across_the_planet_only_swipes(int frontier, int dx, int dy, string state, bool locked)
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, frontier, 3).Click("Start").Seconds(2);
        // Half the way lies on each side of the centre: a swipe of -200 runs from 100 right of it
        // to 100 left of it.
        Vector2 planet = HeadlessHost.Reachable("Planet")!.ScreenCentre, half = new Vector2(dx, dy) / 2;
        // It starts and ends on the planet, so its release is a tap there too.
        game.Drag(planet - half, planet + half).Seconds(2);
        // A release taken for a tap would have entered the planet and left the mode "area".
        Expect.Equal((state, "area", locked), (State, Lobby.area_total_manager.now_mode, Lobby.area_area_manager.area_ui_lock));
    }

    [Fact]
    public void A_back_key_in_the_frame_that_ends_a_swipe_still_counts()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game).Click("Start").Seconds(2);
        // Thirteen presses take the finger from x 400 to x 100, both ends included, so the swipe
        // is complete when the key goes down.
        for (int i = 0; i <= 12; i++) game.Press(Vector2.Lerp(new(400, 680), new(100, 680), i / 12f));
        // The key is held before the finger lifts, so that both reach the lobby in one frame. The
        // swipe's end must not swallow the key.
        game.Hold(Key.Back).Release().ReleaseKeys().Seconds(2);
        Assert.Equal("lobby/lobby", State);
    }

    [Fact]
    public void A_swipe_across_the_skip_button_skips_the_story()
    {
        using var game = new TestGame(new() { DebugKeys = true });
        // With DebugKeys on, the N key brings up a story, whose skip button is looked up next.
        LobbyShowcases.Arrive(game).Click("Start").Seconds(2).Tap(Key.N).Seconds(1);
        Vector2 skip = HeadlessHost.Reachable("SkipStory")!.ScreenCentre;
        // It starts and ends on the button, as a swipe that turns the carousel.
        game.Drag(skip - new Vector2(50, 0), skip + new Vector2(50, 0)).Seconds(1);
        // The story's interpreter must be gone and the lobby's interface back in use, although the
        // release came at the end of a swipe.
        Expect.Equal((false, false), (Lobby.nui_data_off, Lobby.interpreter.Exists()));
    }

    [Fact]
    public void The_back_key_waits_until_the_lobby_has_opened_onto_the_map()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        (GlobalData2.unlockArea, GlobalData2.unlockStage) = (0, 20);
        // These two entries tell the lobby that the player comes from a stage and is to land on
        // the map. They are set before the scene opens, which is when they are needed.
        Stores.Prefs.Set("nextSceneState", "stage");
        Stores.Prefs.Set("BeforeSceneName", "InGame");
        // Both keys come straight after the opening, with no wait. If either counted, the state
        // would no longer be "area/stage" three seconds later.
        game.Open(LobbyScene.Name).Tap(Key.Back).Tap(Key.Back).Seconds(3);
        // The village's buttons would stand over the map, and its sign would fly the camera to the planets under it.
        Expect.Equal(("area/stage", 0f, 0f), (State, Lobby.sign_button_box.Object.Alpha, Lobby.start_button_box.Object.Alpha));
    }

    [Fact]
    public void Returning_onto_a_map_sets_its_limits_and_sky_and_other_areas_keep_all_their_stars()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, 1, 39, onMap: true);
        // The frontier lies far up the second map, so the scroll position shows whether that map's
        // own limits were applied on arrival.
        Assert.Equal(-900, Map.qor_lobby_ScrollMap.Position.Y, tolerance: 1f);
        lobby_sky_color sky = Lobby.area_total_manager.lobby_sky_color;
        // Area index 1 goes with area_02_color, since the colour names count from 1.
        Assert.Equal(sky.area_02_color, sky.now_color);

        game.Click("MapBack").Click("AreaLeft").Step(2);
        // The first area has 50 stages of three stars each, hence 150. Its 101 must survive
        // although the lobby opened on the second area.
        Assert.Equal("101/150", Lobby.area_area_manager.middle_txt_label1.Text);
    }

    [Fact]
    public void The_map_follows_a_drag_that_starts_on_a_point_without_opening_it()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, onMap: true);
        Vector2 point = HeadlessHost.Reachable("Stage18")!.ScreenCentre;
        // The finger moves 200 towards smaller y in steps of 10, then rests for a second before it
        // lifts. The map must end at -200, moved by the drag alone, and no stage menu may open.
        for (int moved = 0; moved <= 200; moved += 10) game.Press(point - new Vector2(0, moved));
        game.Seconds(1).Release().Seconds(1);
        Assert.Equal("area/stage", State);
        Assert.Equal(-200, Map.qor_lobby_ScrollMap.Position.Y, tolerance: 1f);
    }

    [Fact]
    public void A_flipped_switch_is_saved()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game).Click("Options").Seconds(1);
        qor_option panel = Lobby.qor_option_script;
        // All three switches start at 1, so the 0 read from the save at the end can only come from
        // the click.
        Assert.Equal([1, 1, 1], panel.button_cross.Select(cross => cross.now_status));
        game.Click("Music");
        Assert.Equal(44, panel.button_trans[0].LocalPosition.X);
        game.Click("CloseOptions").Seconds(1);
        Expect.Equal((0, "lobby/lobby"), (Stores.Save.GetInt(SaveKeys.MusicVol), State));
    }

    [Fact]
    public void A_map_pops_its_points_in_turn_and_sets_the_arrow_on_the_stage_to_play()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game, 0, 17, onMap: true);
        stage_point_manager[] points = Map.stage_point_manager;
        float PopDelay(nui_tween3_exchanger body) => body.re_alpha[1].Delay;
        // Point n, counted from 1, waits 0.5 + 0.02 × n seconds: 0.52 for the first and 0.9 for
        // the twentieth. The arrow follows one beat after the last point.
        Assert.Equal([0.52f, 0.9f, 0.5f + 0.02f * (points.Length + 1)],
            [PopDelay(points[0].body_exchanger), PopDelay(points[19].body_exchanger), PopDelay(Map.stage_arrow_exchanger)],
            (expected, actual) => MathF.Abs(expected - actual) < 1e-4f);
        // Frontier 17 is the stage to play, so index 17 holds the arrow and the "current" sprite;
        // those before it are played and those after it disabled.
        Assert.Equal(points[17].Object.LocalPosition, Map.arrow_position_tw.Object.LocalPosition);
        Assert.Equal(["ui_middle_stage_gold", "ui_middle_stage_current", "ui_middle_stage_disable"],
            [points[0].my_child_sprite.SpriteName, points[17].my_child_sprite.SpriteName, points[18].my_child_sprite.SpriteName]);

        game.Click("MapBack").Seconds(1);
        // A point whose box stayed on would go on taking taps after the map has closed.
        Assert.All(points, point => Assert.False(point.body_box.Enabled || point.im_open));
    }

    [Fact]
    public void The_street_stands_its_figures_nearer_the_lower_they_are_and_the_wisps_drift_round_without_end()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game);
        Mesh wisps = Scenes.Find<test_uv_ani>()!.Object.Require<Mesh>();
        Rect start = UvBounds(wisps.Quads[0]);
        float speed = Scenes.Find<test_uv_ani>()!.uvAnimationRate.X;

        // The rate is in texture widths a second, so this wait moves the pattern by 0.6 whatever
        // the rate is.
        game.Seconds(0.6f / speed);

        SceneObject[] figures =
            [.. Scenes.FindAll<pg_obj_tran_z>().Select(depth => depth.Object).OrderBy(figure => figure.Position.Y)];
        Assert.True(figures.Length >= 5);
        // Figures sorted by height must already be in order of depth: the lower one has the
        // smaller Z and stands nearer. All of them stand in front of the village.
        Assert.Equal(figures, figures.OrderBy(figure => figure.Position.Z));
        Assert.All(figures, figure => Assert.True(figure.Position.Z < Scenes.Find("Village")!.Position.Z));

        // Six tenths on, which is a tenth past one whole pattern of the band.
        Rect now = UvBounds(wisps.Quads[0]);
        // The pattern repeats every 0.5 of the width, so a shift of 0.6 shows as 0.1. Dropping
        // whole patterns keeps the quad within 0 to 1, as checked below.
        Assert.Equal(start.X + 0.1f, now.X, 0.01f);
        Assert.Equal(start.Width, now.Width, 0.001f);
        Assert.True(now.X >= 0 && now.X + now.Width <= 1, $"{now}");

        // Takes the smallest and largest coordinates, so the order of the quad's corners does not
        // matter.
        static Rect UvBounds(Quad quad)
        {
            Vector2[] uvs = [quad.A.Uv, quad.B.Uv, quad.C.Uv, quad.D.Uv];
            Vector2 min = uvs.Aggregate(Vector2.Min), max = uvs.Aggregate(Vector2.Max);
            return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    [Fact]
    public void The_cook_keeps_to_the_street_while_the_back_row_drops_by_and_leaves_by_an_edge()
    {
        using var game = new TestGame();
        LobbyShowcases.Arrive(game);
        CharAnimationMgr street = Scenes.Find<CharAnimationMgr>()!;
        // The flags are copied, because the figures change their own while the street runs; each
        // second is compared with the one before.
        Dictionary<string, bool> wasIn = street.characters.ToDictionary(entry => entry.Key, entry => entry.Value.enable);
        int visits = 0, departures = 0;
        for (int second = 0; second < 120; second++)
        {
            game.Seconds(1);
            Assert.True(street.characters[CharAnimationMgr.Cook].enable);
            Assert.InRange(Scenes.Find(CharAnimationMgr.Cook)!.LocalPosition.X, street.minPosX - 0.1f, street.maxPosX + 0.1f);
            foreach ((string name, CharAnimationMgr.Character figure) in street.characters)
            {
                if (figure.enable == wasIn[name]) continue;
                wasIn[name] = figure.enable;
                if (figure.enable) visits++;
                else
                {
                    // A figure that has just left must have stopped within 0.5 of either end of
                    // the street, rather than vanish in the middle.
                    departures++;
                    float x = Scenes.Find(name)!.LocalPosition.X;
                    Assert.True(MathF.Abs(x - street.minPosX) <= 0.5f || MathF.Abs(x - street.maxPosX) <= 0.5f, $"{name} at {x}");
                }
            }
        }
        // Without enough comings and goings the check at the edges would hardly have run, and the
        // test would pass without proving anything.
        Assert.True(visits >= 3 && departures >= 2, $"{visits} visits, {departures} departures");
    }

    [Fact]
    public void A_sky_painted_at_once_during_a_fade_goes_on_fading_from_where_it_was()
    {
        using var game = new TestGame();
        lobby_sky_color sky = null!;
        game.Open(() => sky = lobby_sky_color.Build(Ui.Canvas()));
        sky.sky_color_order("area_01_color");
        sky.sky_color_order_now("area_03_color");
        Assert.Equal(sky.area_03_color[0], sky.colors[0]);

        game.Seconds(0.05f);
        float Gap(Color a, Color b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A));
        // The paint holds only until the fade moves on: 0.05 seconds later the colour is nearer to
        // area_color[0] again. The fade still ends on area_03_color, so the order at once also set
        // its goal.
        Assert.True(Gap(sky.colors[0], sky.area_color[0]) < Gap(sky.colors[0], sky.area_03_color[0]));
        game.Seconds(3);
        Assert.Equal(sky.area_03_color, sky.now_color);
        Assert.False(sky.color_change_start);
    }

    // The lobby gives each stage of an area the point of its map with the same number, and opening a map whose points end
    // before the player's frontier throws, as does tapping a point with no stage. So the content check names each stage
    // that lacks its point, where the map's points are listed, the area that lacks its whole map, and a map with points
    // to spare; the real maps have a point for every stage.
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("50 40 40", new string[0])]
    [InlineData("49 40 40", new[] { "lobby/maps.yaml:2: stage 1-50 has no point on the map of area 1, whose last is 49" })]
    [InlineData("50 38 40", new[]
    {
        "lobby/maps.yaml:4: stage 2-39 has no point on the map of area 2, whose last is 38",
        "lobby/maps.yaml:4: stage 2-40 has no point on the map of area 2, whose last is 38",
    })]
    [InlineData("50 40", new[] { "lobby/maps.yaml:0: area 3 has no map, and so none of its 40 stages has a point" })]
    [InlineData("51 40 40", new[] { "lobby/maps.yaml:2: the map of area 1 has 51 points for its 50 stages" })]
    public void The_check_names_each_stage_that_has_no_point_on_its_map(string? points, string[] faults)
    {
        using var game = new TestGame();
        if (points is not null)
        {
            Assets.StandIn("lobby/maps.yaml", string.Concat(points.Split(' ').Select(count =>
                $"- strips: 1\n  points: [{string.Join(", ", Enumerable.Repeat("0 0", int.Parse(count)))}]\n")));
        }
        // All content checks run, so faults in other files are left out.
        Assert.Equal(faults, Discover.All<IContentCheck>().SelectMany(check => check.Faults())
            .Where(fault => fault.File == "lobby/maps.yaml").Select(fault => fault.Message));
    }

    /// <summary>
    /// The drags start at (240, 427), the middle of a screen 854 high, whose tenth is 85.4: 85 is
    /// too short and 86 is enough. With 90 both ways the sideways direction wins.
    /// </summary>
    [Theory]
    [InlineData(0, -86, InputControllerMgr.Downward)]
    [InlineData(0, -85, InputControllerMgr.Nowhere)]
    [InlineData(0, 86, InputControllerMgr.Upward)]
    [InlineData(-86, 0, InputControllerMgr.Leftward)]
    [InlineData(86, 0, InputControllerMgr.Rightward)]
    [InlineData(-90, 90, InputControllerMgr.Leftward)]
    public void A_swipe_must_travel_over_a_tenth_of_the_screen_and_a_tie_goes_sideways(int dx, int dy, int where)
    {
        using var game = new TestGame();
        InputControllerMgr swipes = null!;
        game.Open(() => swipes = Ui.Canvas().Add(new InputControllerMgr()));
        game.Step(1).Drag(new(240, 427), new(240 + dx, 427 + dy)).Step(1);
        // The work flag is set only when a direction was found.
        Expect.Equal((where, where != InputControllerMgr.Nowhere), (swipes.where, swipes.work));
    }
}
