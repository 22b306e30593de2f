/*
 * Drives the effect code through its holders and pools and reads the outcome from the pool's
 * slots. A holder on the owner turns a named order into one or more requests to its pool; the pool
 * gives each to a free entry of my_effect_script, whose work flag stays set while it plays. Time
 * passes only when a test steps the game, so delays and durations can be checked closely. The
 * newest pool gets most of the tests, and the two older ones are checked for their slot use,
 * placing and tables.
 */
namespace Fogline.Tests;

/// <summary>The three effect pools, with one owner standing at (5, 5).</summary>
public sealed class EffectTests : IDisposable
{
    private const string Line = "0.1,0,0,1,0,1,1,0,1,s,2,2,1,p,0,0,0,r,0,0,10";

    private readonly TestGame game = new();
    private readonly SceneObject owner;

    public EffectTests()
    {
        game.Open(() => { });
        owner = new SceneObject("Owner") { Position = new(5, 5, 0) };
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_list_waits_plays_each_line_for_its_time_and_hands_its_slot_back()
    {
        V3eff_manager pool = Holder(1).eff_manager!;
        // Mixed line ends and a trailing line break are deliberate: the parser must make exactly
        // two frames of this. The second differs only by its colour, which tells the test when it
        // is showing.
        var frames = FrameList.Parse($"{Line}\r\n{Line},c,1,0,0,0.5\n", "test");
        pool.call_effect(null, owner, new(0.5f, 0, 0), 0, null, frames, "normal", 0, "off_follow", -1, 30, 0.25f, 1, default, 0);
        V3eff_play player = pool.my_effect_script[0];
        // The request asked for a delay of 0.25 seconds, so at 0.2 nothing may show yet, and it
        // must show within the next 0.1.
        game.Seconds(0.2f);
        Assert.False(player.my_render.Enabled);

        // The owner moves up during the delay, and y is expected to be 6, so the place is not
        // fixed at the time of the request. x is 5 - 0.5, because side -1 mirrors the offset.
        owner.Position += Vector3.UnitY;
        game.Until(() => player.my_render.Enabled, 0.1f).Step(4);
        Expect.Equal((new Vector3(4.5f, 6, 0), -20, Color.White), (player.Position, player.Object.Angle, player.my_render.Color));
        game.Until(() => player.my_render.Color == new Color(1, 0, 0, 0.5f), 0.1f).Step();
        Assert.False(player.work || player.my_render.Enabled);
    }

    [Theory]
    [InlineData("0.1,0,0")]
    [InlineData("soon,0,0,1,0,1,1,0,1,s,2,2,1,p,0,0,0,r,0,0,10")]
    public void A_bad_frame_line_is_reported_where_it_is(string line) =>
        Assert.Equal(2, Assert.Throws<ContentException>(() => FrameList.Parse($"{Line}\n{line}", "test")).Line);

    [Theory]
    [InlineData("player", "eff_wing", "_on", 2)]
    [InlineData("player", "eff_shield", "_on", 1)]
    [InlineData("player", "eff_tired", "_on", 1)]
    [InlineData("monster", "eff_stun", "_on", 1)]
    [InlineData("boss", "skill_slow", "", 1)]
    [InlineData("boss", "skill_fireball", "", 1)]
    public void A_loop_replaces_itself_and_runs_until_it_is_switched_off(string group, string name, string on, int slots)
    {
        V3new_eff4chara holder = Holder(16);
        // The second on order must not add to the first: two wings would otherwise fill four of
        // the 16 slots. The second off order finds nothing running and must do no harm. Skills
        // have no _on suffix, so their bare name starts them.
        foreach ((string order, int left) in new[] { (on, slots), (on, slots), ("_off", 0), ("_off", 0) })
        {
            holder.special_eff_order(group, name + order, default, 1, 0, 1, default, 0);
            // Long enough for an effect that ends by itself to be gone, so what is still busy is a
            // loop.
            game.Seconds(3);
            Assert.Equal(left, Busy(holder).Length);
        }
    }

    [Fact]
    public void A_composite_gives_each_piece_its_own_depth_size_delay_angle_side_and_layer()
    {
        V3new_eff4chara dead = Holder(4);
        dead.special_eff_order("monster", "common_dead", new(1, 2, 3), 1, 0, 10, Layer.Line, 2);
        Assert.Equal([(3, 1.5f, 0), (3, 1.5f, 0), (2.98f, 1, 0)],
            Busy(dead).Select(piece => (Round(piece.Position.Z), Round(piece.Object.LocalScale.Y), piece.wait_time)));

        // The sparkles of a dash are aimed ten degrees apart, and each is turned across its own bearing.
        V3new_eff4chara dash = Holder(4);
        // The expected turns start from 90 - 120 = -30 for the dash itself. The sparkles lie
        // across it at -30 + 90 = 60, then ten degrees to either side, at 70 and 50, each with a
        // longer delay.
        dash.special_eff_order("boss", "skill_dash", default, -1, 120, 8, Layer.Line, 2);
        Assert.Equal([(-30, 0), (60, 0), (70, 0.15f), (50, 0.3f)],
            Busy(dash).Select(piece => (Round(piece.add_angle), piece.wait_time)));

        // The wings spread both ways; the shine between them faces at random.
        V3new_eff4chara wing = Holder(4);
        wing.special_eff_order("player", "good_get_wing", default, -1, 0, 3, Layer.Line, 2);
        int[] sides = [.. Busy(wing).Select(piece => Math.Sign(piece.Object.LocalScale.X))];
        Expect.Equal((1, -1, -1), (sides[0], sides[1], sides[3]));

        // A picked-up jelly is drawn among the pieces of the board, whatever layer the rest are asked for.
        V3new_eff4chara jelly = Holder(2);
        jelly.special_eff_order("screen", "get_kingjelly", default, 1, 0, 3, Layer.Line, 2);
        Assert.Equal([(Layer.World, 0), (Layer.Line, 2)],
            Busy(jelly).Select(piece => (piece.sub_object.Layer, piece.my_render.Order)));
    }

    [Fact]
    public void The_first_showing_of_a_sign_finds_the_frames_of_all_its_pieces_ready()
    {
        V3new_eff4chara holder = Holder(8);
        // As the start reads them on spare cores.
        _ = (EffectAssets.Count, BaseEffect.Catalogue, CompositeStep.Composites);
        // Counts this thread's allocations only. The catalogue has to be loaded by the line above,
        // because 512 bytes leave no room for parsing frame lists during the order.
        long before = GC.GetAllocatedBytesForCurrentThread();
        holder.special_eff_order("boss", "arrow1_laserway", default, 1, 30, 5, default, 0);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512);
        Assert.All(Busy(holder), piece => Assert.NotNull(piece.ani_txt));
    }

    /// <summary>
    /// The turn fits 90 - bearing: 90 gives 0, and 360 gives -270, which is the same as 90. For 200
    /// the picture is mirrored as well, which adds half a turn: -110 + 180 = 70.
    /// </summary>
    [Theory]
    [InlineData(90, 1, 0)]
    [InlineData(360, 1, 90)]
    [InlineData(200, -1, 70)]
    public void An_aimed_effect_points_along_its_bearing(float bearing, int side, float turn)
    {
        V3new_eff4chara holder = Holder(4);
        holder.special_eff_order("boss", "arrow1_1way", default, 1, bearing, 5, default, 0);
        V3eff_play arrow = Assert.Single(Busy(holder));
        Expect.Equal((side, turn), (Math.Sign(arrow.Object.LocalScale.X), arrow.add_angle));
    }

    [Fact]
    public void A_full_pool_drops_requests_and_replaces_slots_lost_with_their_owner()
    {
        // With a single slot, the tired loop takes it and the stun order is dropped. The flag of a
        // dropped loop must stay false, or the holder would believe that it is running.
        V3new_eff4chara holder = Holder(1);
        holder.special_eff_order("player", "eff_tired_on", default, 1, 0, 1, default, 0);
        holder.special_eff_order("monster", "eff_stun_on", default, 1, 0, 1, default, 0);
        Expect.Equal((true, false), (holder.player_get_loop_tired, holder.monster_get_loop_stun));

        // The busy slot goes with the owner, while the pool lives on an object of its own and
        // survives. The next holder shares that pool and can get its loop only if the lost slot
        // has been replaced.
        owner.Destroy();
        game.Step();
        V3new_eff4chara next = new SceneObject("Next").Add(new V3new_eff4chara { eff_manager = holder.eff_manager });
        next.special_eff_order("monster", "eff_stun_on", default, 1, 0, 1, default, 0);
        Assert.True(next.monster_get_loop_stun);
    }

    [Fact]
    public void One_sign_shows_at_a_time()
    {
        Veff_manager pool = new SceneObject("Signs").Add(new Veff_manager());
        Vnew_eff4chara holder = owner.Add(new Vnew_eff4chara { eff_manager = pool });
        Veff_play slot = Assert.Single(pool.my_effect_script);
        holder.special_eff_order("effect", "Es_Shot_N02", default, 1, 30, 1);
        // Comes while the only slot is busy, so it must change nothing: the angle stays at 90 - 30
        // = 60 from the first order, where this one's bearing of 90 would give 0.
        holder.special_eff_order("effect", "Es_Summon_N02", new(1, 2, 0), 1, 90, 1);
        Expect.Equal((60, owner.Position), (slot.add_angle, slot.Position));

        game.Until(() => !slot.work, 2);
        holder.special_eff_order("effect", "slash", new(1, 2, 0), 1, 30, 1);
        Expect.Equal((45, new Vector2(1.04f, 2.12f)), (slot.add_angle, slot.Position.XY()));
    }

    /// <summary>
    /// The type selects the table: slide_1_45 fills one slot for type 3 and none for type 5. A name
    /// that gives nothing is ignored without an error.
    /// </summary>
    [Theory]
    [InlineData(7, "swordeff_2_lm90", 2)]
    [InlineData(3, "slide_1_45", 1)]
    [InlineData(5, "slide_1_45", 0)]
    [InlineData(4, "hit_1_m90", 1)]
    [InlineData(2, "shield_on", 0)]
    public void A_character_plays_the_oldest_effects_of_its_own_table(int type, string name, int quads)
    {
        eff_manager pool = new SceneObject("Oldest").Add(new eff_manager());
        owner.Add(new pgch_eff4chara { eff_manager = pool, chara_type = type }).play_eff(name);
        Assert.Equal(quads, pool.my_effect_script.Count(slot => slot.work));
    }

    [Fact]
    public void The_small_helpers_set_depth_by_height_scroll_unseen_and_remove_their_object_only_when_timed()
    {
        var depth = owner.Add(new pg_obj_tran_z());
        owner.Position = new(1, 3, 0);
        var scroll = owner.Add(new test_uv_ani());
        // A deadtime of 0 means that the object is kept for good. The other helper keeps its
        // default, which runs out within the 2.5 seconds below.
        var kept = new SceneObject("Kept").Add(new parti_destroy_self { deadtime = 0 });
        var timed = new SceneObject("Timed").Add(new parti_destroy_self());
        game.Seconds(2.5f);
        // The depth fits y / 100 - 200, here with y at 3. The scroll of 0.025 after 2.5 seconds is
        // 0.01 a second.
        Assert.Equal(-199.97f, depth.Position.Z, 0.001f);
        Assert.Equal(0.025f, scroll.uvOffset.Y, 0.001f);
        Expect.Equal((false, true), (kept.Object.IsGone, timed.Object.IsGone));
    }

    [Fact]
    public void A_burst_removes_itself()
    {
        // The pool hangs on its own object, so the owner's single child is the burst.
        Holder(1).eff_manager!.call_ui_particle(owner, default, "in_follow", 1);
        Assert.Single(owner.Children);
        game.Until(() => owner.Children.Count == 0, 2);
    }

    /// <summary>
    /// Three places are enough to make a float sum such as 3 - 0.02 equal to the literal it is
    /// compared with.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 3);

    /// <summary>
    /// Keeps the order of the slots. Tests that compare pieces one by one rely on a composite
    /// filling a fresh pool from its first slot on.
    /// </summary>
    private static V3eff_play[] Busy(V3new_eff4chara holder) =>
        Array.FindAll(holder.eff_manager!.my_effect_script, slot => slot.work);

    /// <summary>
    /// Each call makes a pool of its own, so several holders on the one owner do not see each
    /// other's slots. eff_max is set before Add, so that the pool is attached with its size known.
    /// </summary>
    private V3new_eff4chara Holder(int slots) =>
        owner.Add(new V3new_eff4chara { eff_manager = new SceneObject("Pool").Add(new V3eff_manager { eff_max = slots }) });
}
