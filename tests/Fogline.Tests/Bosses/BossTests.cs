/*
 * Checks the bosses' patterns, movement, warnings, damage and death, many of them for all kinds in
 * BossTemplates. With opens the arena, and Boss then looks up the one boss in the scene. A test
 * picks a pattern either by replacing skillPattern, from which the boss chooses for itself, or by
 * starting one at once with Skill_Load. Then game time runs, and the test reads the boss, the
 * player's lives or the draw list. Measures taken from the draw list go back through the camera
 * into world units.
 */
namespace Fogline.Tests;

/// <summary>One boss on an open board. The player starts at (4, 2), and a boss without speed stays at (18, 22).</summary>
public sealed class BossTests
{
    public static TheoryData<string> Names => [.. BossTemplates.Kinds.Select(kind => kind.Name)];

    /// <summary>
    /// Looked up anew at every use, so it needs an open game with a boss in its scene.
    /// </summary>
    private static BossBase Boss => Scenes.Find<BossBase>()!;

    /// <summary>
    /// Fails as soon as a SkillPattern value is added that no boss uses. Order is needed because
    /// Enum.GetValues returns its values sorted.
    /// </summary>
    [Fact]
    public void Together_the_bosses_use_every_pattern() =>
        Assert.Equal(Enum.GetValues<SkillPattern>(), BossTemplates.Kinds.SelectMany(kind => kind.Patterns).Distinct().Order());

    [Theory]
    [MemberData(nameof(Names))]
    public void In_ten_minutes_a_boss_shows_all_its_patterns_and_stays_in_the_fog(string name)
    {
        using TestGame game = With(name);
        BossBase boss = Boss;
        HashSet<SkillPattern> unseen = [.. boss.skillPattern];
        // The run lasts 600 seconds, so 1000 keeps the player unbeatable to the end, and no lost
        // life freezes the game.
        game.Board.playerBase.Update_UnbeatableState(true, 1000);
        for (int frame = 0; frame < 10 * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            // SelectPattern counts only outside idle, so a pattern that is picked but not yet
            // carried out remains unseen.
            if (boss.actionState != ActionState.idle) unseen.Remove(boss.SelectPattern);
            if (!boss.Create_InGrid(boss.Position)) Assert.Fail($"At {boss.Position} in {boss.actionState}, frame {frame}.");
        }
        Assert.False(Freeze.IsOn);
        Assert.Empty(unseen);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_boss_takes_a_life_from_a_player_who_draws_into_it(string name)
    {
        using TestGame game = With(name, "speed=0");
        game.Walk((18, 2)).Hold(Key.Up).Until(() => game.Lives == 2, 5);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void An_enclosed_boss_dies_once_and_leaves_the_board(string name)
    {
        using TestGame game = With(name, "speed=0");
        BossBase boss = Boss;
        boss.skillPattern = [SkillPattern.showtime];
        // The player goes up the claimed left border and then cuts across row 30, which shuts in
        // the boss at row 22.
        game.Walk((2, 30), (33, 30)).Until(() => boss.imDead, 1).Seconds(1);
        // A hit and a stun after death must change nothing: a second death would raise deadCount
        // to 2.
        boss.ImHurt(default, false, 100, true, true);
        boss.Stun(5);
        game.Seconds(0.6f);
        Expect.Equal((false, false, 1), (boss.imAlive, Cells.IsInPlay(boss.Object), boss.EnemyMg.deadCount));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_skill_is_announced_by_two_seconds_of_blinking()
    {
        using TestGame game = With("Boss_BlackPig", "speed=0");
        Boss.skillPattern = [SkillPattern.bullet360];
        game.Until(() => Boss.actionState == ActionState.idle);
        HashSet<string> looks = [];
        // The loop ends just before the announcement does: two looks have been seen, and the boss
        // is still idle. The shot must then begin within 0.2 seconds.
        for (int frame = 0; frame < 115; frame++, game.Step()) looks.Add(Boss.myMaterial.Look);
        Expect.Equal((2, ActionState.idle), (looks.Count, Boss.actionState));

        game.Until(() => Boss.shotCheck, 0.2f).Until(() => !Boss.shotCheck, 0.3f);
        // Twelve bullets for a full circle are one every 30 degrees.
        Assert.Equal(12, Boss.BulletMg.BulletBase.Count(bullet => bullet.active));
    }

    /// <summary>
    /// The player has not left the claimed start. Boss_BlackPig's blast reaches 2.3 but not 2.5
    /// units, while Boss_Tree's still reaches 3.5.
    /// </summary>
    [Theory]
    [InlineData("Boss_BlackPig", 2.3f, 2)]
    [InlineData("Boss_BlackPig", 2.5f, 3)]
    [InlineData("Boss_CreamPig", 2.3f, 2)]
    [InlineData("Boss_Tree", 3.5f, 2)]
    public void The_blast_reaches_a_player_on_claimed_ground(string name, float distance, int lives)
    {
        using TestGame game = With(name, "speed=0");
        Boss.Position = Boss.TargetOb.Position + new Vector3(0, distance, 0);
        Boss.Skill_Load(SkillPattern.Bomb);
        // The blast falls between 2.9 and 3.1 seconds after the pattern starts, so the lives are
        // read on both sides of that moment.
        game.Seconds(2.9f);
        Assert.Equal(3, game.Lives);
        game.Seconds(0.2f);
        Assert.Equal(lives, game.Lives);
    }

    /// <summary>
    /// The fan ends between 4 and 6 degrees to the side. Bearings 358 and 1 are 3 degrees apart,
    /// though plain subtraction gives 357, so the difference has to wrap.
    /// </summary>
    [Theory]
    [InlineData(1, 358, true)]
    [InlineData(358, 1, true)]
    [InlineData(90, 94, true)]
    [InlineData(90, 96, false)]
    public void The_beam_is_a_narrow_fan_even_across_north(float beam, float bearing, bool hits)
    {
        using TestGame game = With("Boss_BlackPig");
        Boss.angle = beam;
        // Bearings run clockwise from north and Direction counts from the x axis, hence 90 -
        // bearing.
        Assert.Equal(hits, Boss.Get_AttackAngle(Boss.Position + new Vector3(Maths.Direction(90 - bearing) * 5, 0)));
    }

    [Theory]
    [InlineData("Boss_BlackPig", SkillPattern.Bomb, "fx_zone")]
    [InlineData("Boss_GreenPig", SkillPattern.attackSlow, "fx_syrup")]
    [InlineData("Boss_Tree", SkillPattern.attackSlow, "fx_syrup")]
    public void A_round_warning_is_as_wide_as_its_reach(string name, SkillPattern pattern, string picture)
    {
        using TestGame game = With(name, "speed=0");
        Boss.Skill_Load(pattern);
        Quad drawn = Drawn(game.Seconds(0.7f), picture);
        // Half the quad's side is its radius, and the reach is twice attackDistance: with 1.2 the
        // picture must be 2.4 units in radius.
        Assert.Equal(2 * Boss.attackDistance, Vector3.Distance(InWorld(drawn.A), InWorld(drawn.B)) / 2, 0.05f);
        // A and C are opposite corners, so their mean is the middle of the picture.
        Assert.Equal(0, Vector2.Distance((InWorld(drawn.A) + InWorld(drawn.C)).XY() / 2, Boss.Position.XY()), 0.05f);
    }

    /// <summary>
    /// The player stands left of the boss in one case and right of it in the other, so the lane
    /// slants both ways.
    /// </summary>
    [Theory]
    [InlineData("Boss_BlackPig", 4)]
    [InlineData("Boss_Tree", 30)]
    public void The_lane_that_warns_of_the_beam_covers_the_fan_that_hurts_and_stays_off_the_controls(string name, int column)
    {
        using TestGame game = With(name, "speed=0");
        Boss.skillPattern = [SkillPattern.showtime];
        game.Walk((column, 2));
        Boss.Skill_Load(SkillPattern.straightBeam);
        DrawItem lane = Assert.Single(game.Seconds(1).Draw().Items.ToArray(), item => item.Quad.Picture == Art.Find("fx_lane"));
        (Vector3 left, Vector3 right) = (InWorld(lane.Quad.B), InWorld(lane.Quad.C));
        // B and C end one edge of the lane. Points 2% inside that edge must be hit and points 2%
        // outside must not, so picture and harm agree closely on both sides.
        Assert.All([0.02f, 0.98f], inside => Assert.True(Boss.Get_AttackAngle(Vector3.Lerp(left, right, inside))));
        Assert.All([-0.02f, 1.02f], outside => Assert.False(Boss.Get_AttackAngle(Vector3.Lerp(left, right, outside))));
        // The lane is clipped near y = 0, the board's lower edge.
        Assert.InRange(Camera.Main!.ScreenToWorld(lane.Clip.Min).Y, -Cells.Size, Cells.Size);
    }

    /// <summary>
    /// The stage is only loaded and checked, not played. Boss_Tree needs two things and so has two
    /// faults without them; the portal still has one although a pool is given.
    /// </summary>
    [Theory]
    [InlineData("Boss_Tree", "", 2)]
    [InlineData("Boss_Tree", "pool: 2 0 1 0 0\nreapers: 1\n", 0)]
    [InlineData("Portal", "pool: 2 0 0 0 0\n", 1)]
    [InlineData("Boss_BlackPig", "", 0)]
    public void A_summoner_without_its_pool_is_a_fault_of_the_stage(string kind, string pools, int faults)
    {
        using var game = new TestGame();
        Assets.StandIn(StageFile.PathOf(0, 0), ScriptedGame.PlainStage(24, 24, [(4, 2, '@')], $"{pools}place: [{kind} 12 12]"));
        Assert.Equal(faults, BossChecks.FaultsOf(StageFile.Load(0, 0)).Count());
    }

    /// <summary>
    /// Set_TeleportPos is called directly, so fifty places are tried without playing the pattern
    /// fifty times.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_teleport_lands_with_the_whole_body_in_the_fog(string name)
    {
        using TestGame game = With(name, "speed=0");
        for (int jump = 0; jump < 50; jump++)
        {
            Boss.Set_TeleportPos();
            Assert.True(Boss.Check_InGridSize8(Boss.teleportPos), $"{Boss.teleportPos}");
        }
    }

    [Theory]
    [InlineData("Boss_BlackPig")]
    [InlineData("Boss_Tree")]
    public void A_boss_does_not_wade_into_a_corner_of_claimed_ground_that_falls_between_its_points(string name)
    {
        // Two cells of claimed ground just left of the boss's middle, where no one of its three leading points passes.
        (int, int, char)[] notch = [(16, 30, '.'), (17, 30, '.')];
        using var game = TestGame.OnBoard(ScriptedGame.PlainStage(36, 44, [(4, 2, '@'), .. notch],
            $"place:\n  - {name} 18 22 speed=0"));
        Boss.skillPattern = [SkillPattern.showtime];
        Boss.Skill_Load(SkillPattern.move);
        (Boss.actionState, Boss.movePos) = (ActionState.move, new(0, 0.03f, 0));
        float highest = 0;
        // Position is the boss's middle, and adding 1 gives its top, which may pass the notch's
        // lower edge at 30 * 0.32 = 9.6 by no more than 0.05.
        for (int frame = 0; frame < 180; frame++, game.Step()) highest = MathF.Max(highest, Boss.Position.Y + 1);
        Assert.InRange(highest, 8, 30 * Cells.Size + 0.05f);
    }

    [Theory]
    [InlineData("Boss_CreamPig")]
    [InlineData("Boss_StrawberryPig")]
    public void A_boss_that_swells_keeps_its_leading_side_in_the_fog(string name)
    {
        using TestGame game = With(name, "speed=0");
        // The middle starts at 6.5 * 0.32 = 2.08, only 0.12 from the limit of 1.96, so growth and
        // the push to the left meet the border almost at once.
        Boss.Position = Cells.Centre(6, 22, EnemyBase.Depth);
        Boss.skillPattern = [SkillPattern.showtime];
        Boss.Skill_Load(SkillPattern.sizeUp);
        Boss.movePos = new(-0.03f, 0, 0);

        // The fog begins three cells in, and the boss stands one unit wide on either side at its own size.
        float nearest = 3 * Cells.Size + 1;
        while (Boss.scaleChangeCheck)
        {
            game.Step();
            Assert.True(Boss.Position.X > nearest - 0.05f, $"{Boss.Position.X} at {Boss.Object.LocalScale.X}");
        }
    }

    /// <summary>
    /// The wall in column 9 leaves fog from 0.96 to 2.88, which is 1.92 wide, while the boss is 2
    /// wide. It therefore starts with no room on either side and must still get more than 1.5 units
    /// away.
    /// </summary>
    [Fact]
    public void A_boss_wedged_between_a_block_and_the_border_works_itself_free()
    {
        (int, int, char)[] wall = [.. Enumerable.Range(18, 9).Select(y => (9, y, '#'))];
        using var game = TestGame.OnBoard(ScriptedGame.PlainStage(36, 44, [(30, 2, '@'), .. wall],
            "place:\n  - Boss_StrawberryPig 25 22"));
        Vector3 gap = Boss.Position = Cells.Centre(5.5f, 22, EnemyBase.Depth);
        Boss.Skill_Load(SkillPattern.speedUp);
        game.Until(() => Vector3.Distance(Boss.Position, gap) > 1.5f, 5);
    }

    [Fact]
    public void Death_ends_the_slow_aura()
    {
        using TestGame game = With("Boss_GreenPig", "speed=0");
        Boss.Position = Boss.TargetOb.Position + new Vector3(1, 2, 0);
        Boss.Skill_Load(SkillPattern.attackSlow);
        game.Step(2);
        Assert.True(game.Board.playerBase.slowMoveBoss);
        Boss.ImHurt(default, false, 100, true, true);
        // No step runs after the hit, so death itself must take the slowness off the player.
        Assert.False(game.Board.playerBase.slowMoveBoss);
    }

    [Fact]
    public void A_stun_during_growth_heals_the_boss_but_does_not_leave_it_big()
    {
        using TestGame game = With("Boss_CreamPig", "speed=0");
        Boss.skillPattern = [SkillPattern.sizeUp];
        game.Until(() => Boss.Object.LocalScale.X > 1.9f);
        Boss.ImHurt(default, false, 60, true, true);
        Boss.Stun(5);
        // The stun comes at nearly twice the size, yet growth must go on past 2.9 before the boss
        // shrinks. Size and reach then return to 1 and 1.2, and the 60 points of damage are
        // healed.
        game.Until(() => Boss.Object.LocalScale.X > 2.9f).Until(() => !Boss.scaleChangeCheck);
        Expect.Equal((1, 1.2f, 100), (Boss.Object.LocalScale.X, Boss.attackDistance, Boss.nowHp));
    }

    [Fact]
    public void A_teleport_without_a_place_stays_put_and_a_summon_brings_nothing()
    {
        using TestGame game = With("Boss_GreenPig", "speed=0");
        Vector3 before = Boss.Position;
        // Both limits lie at 0.5, inside the claimed border that ends at 0.96, so no place in the
        // fog can be found.
        Boss.minX = Boss.maxX = 0.5f;
        Boss.Skill_Load(SkillPattern.teleport);
        game.Until(() => Boss.actionState == ActionState.idle);
        Boss.Recall_Enemy();
        Expect.Equal((before, 0), (Boss.Position, Boss.EnemyMg.nowEnemyNum));

        // basicInit sets the limits again, and the same call now brings two monsters.
        Boss.basicInit();
        Boss.Recall_Enemy();
        Assert.Equal(2, Boss.EnemyMg.nowEnemyNum);
    }

    /// <summary>
    /// The boss is put into a bare scene without a stage, so nothing gives it patterns.
    /// </summary>
    [Fact]
    public void A_boss_without_patterns_is_reported_when_it_is_made()
    {
        using var game = new TestGame();
        game.Open(() => new SceneObject("Boss_Tree").Add(new Boss_Tree()));
        Assert.Contains("no skill patterns", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Fails when the picture is drawn more than once as well as when it is missing.
    /// </summary>
    private static Quad Drawn(HeadlessHost game, string picture) =>
        Assert.Single(game.Draw().Items.ToArray(), item => item.Quad.Picture == Art.Find(picture)).Quad;

    private static Vector3 InWorld(Corner corner) => Camera.Main!.ScreenToWorld(corner.Position);

    [Fact]
    public void Where_they_meet_a_boss_stands_behind_a_jelly_and_the_jelly_behind_monsters_lower_ones_in_front()
    {
        // The Replace puts speed=0 behind all entries but the last, which gets its own at the end
        // of the text.
        const string crowd = "Boss_GreenPig 18 22, Boss_CreamPig 18 21, Mon_cat 18 23, Mon_dog 18 22";
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(36, 44, [(4, 2, '@'), (18, 22, 'r')],
            $"place: [{crowd.Replace(",", " speed=0,")} speed=0]"));
        game.Step();
        DrawList list = game.Draw();
        string[] backToFront = ["Boss_GreenPig", "Boss_CreamPig", "jelly_red", "Mon_cat", "Mon_dog"];
        (int First, int Last)[] spans = [.. backToFront.Select(name => Span(list, name))];
        for (int i = 1; i < spans.Length; i++)
        {
            // The spans may not even overlap: all pictures of one figure must be drawn before the
            // first of the next.
            Assert.True(spans[i - 1].Last < spans[i].First,
                $"{backToFront[i - 1]} {spans[i - 1]} against {backToFront[i]} {spans[i]}");
        }
    }

    /// <summary>The first and last places in the draw list of the pictures of a figure, or of a picture.</summary>
    private static (int First, int Last) Span(DrawList list, string name)
    {
        // A name can stand for a figure with several parts or for a single picture, so both are
        // gathered.
        HashSet<Picture> pictures = [.. Understudies.PartsOf([name])];
        if (Art.Find(name) is { } picture) pictures.Add(picture);
        (int first, int last) = (int.MaxValue, -1);
        for (int i = 0; i < list.Items.Length; i++)
        {
            if (list.Items[i].Quad.Picture is not { } shown || !pictures.Contains(shown)) continue;
            (first, last) = (Math.Min(first, i), i);
        }
        Assert.True(last >= 0, $"{name} is not drawn");
        return (first, last);
    }

    /// <summary>
    /// The large stamina lets a test draw long lines across the arena without running out.
    /// </summary>
    private static TestGame With(string boss, string settings = "") =>
        TestGame.OnBoard(BossShowcases.Arena(boss, settings), stamina: 500);
}
