/*
 * Checks how ClipFacing turns a bearing into a clip angle and a side, and how pgch_aniplayer
 * carries out walk, attack, hurt and dead orders. The facing tests call ClipFacing directly. The
 * others open a scene through Open, give orders, then step the game until the clips, look, scale
 * or flags can be read, since the results show only after time has passed.
 */
namespace Fogline.Tests;

public sealed class EightWayAnimatorTests
{
    /// <summary>
    /// Bearings from 0 up to 180 run down from clip angle 90 to -90 on the right, and the rest
    /// climb back on the left. A halfway bearing goes to the next facing: 22.5 already gives 45,
    /// while 112 falls short of 112.5 and stays at 0. 360 wraps round to the right-hand 90.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(22.5f, 45, true)]
    [InlineData(112, 0, true)]
    [InlineData(179, -90, true)]
    [InlineData(180, -90, false)]
    [InlineData(202.5f, -45, false)]
    [InlineData(270, 0, false)]
    [InlineData(359, 90, false)]
    [InlineData(360, 90, true)]
    public void A_bearing_is_a_clip_angle_and_a_side(float bearing, float angle, bool right) =>
        Assert.Equal(new ClipFacing(angle, right), ClipFacing.Of(bearing));

    [Fact]
    public void Clip_and_effect_names_are_made_once_for_each_facing()
    {
        ClipFacing left = ClipFacing.Of(225)!.Value, right = ClipFacing.Of(45)!.Value;
        // A minus becomes "m" and the left side adds "l", so bearing 225, which is -45 on the
        // left, ends in "lm45".
        Expect.Equal(("slide_4_lm45", "slide_4_45", "walk_45"),
            (left.SidedName("slide_4"), right.SidedName("slide_4"), right.Name("walk")));
        // The comparison above has already asked for these names, so the lookups below must return
        // the stored strings and allocate nothing on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(left.SidedName("slide_4"), left.SidedName("slide_4"));
        Assert.Same(right.Name("walk"), right.Name("walk"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_order_during_an_attack_changes_the_clip_at_once_and_the_facing_afterwards()
    {
        using var game = new TestGame();
        pgch_aniplayer animator = Open(game);
        animator.order_act(90, "attack2");
        animator.order_act(0, "walk");
        game.Step();
        Expect.Equal(("idle_0", "attack2_0"), (animator.my_ani.Current(), animator.my_ani.Current(1)));

        animator.order_act(225, "walk");
        game.Until(() => animator.iCanAttack, 1);
        // The walk has replaced the idle clip, but it keeps the attack's angle 0 and right side.
        // Bearing 225 shows as "m45" and a mirrored X scale only once attack_busy has dropped.
        Expect.Equal(("walk_0", true), (animator.my_ani.Current(), animator.im_right));
        game.Until(() => !animator.attack_busy, 1).Step();
        Expect.Equal(("walk_m45", -1f), (animator.my_ani.Current(), animator.Object.LocalScale.X));
    }

    [Fact]
    public void A_hit_shows_for_a_moment_and_the_dead_take_no_orders()
    {
        using var game = new TestGame();
        pgch_aniplayer animator = Open(game);
        animator.order_hurt("hurt");
        game.Seconds(0.1f);
        Assert.Equal("hurt", animator.my_skin_render.Look);
        game.Seconds(0.2f);
        Expect.Equal((Figure.NormalLook, Vector3.Zero), (animator.my_skin_render.Look, animator.Position));

        animator.order_hurt("dead");
        animator.order_act(90, "walk");
        game.Step();
        Assert.Null(animator.my_ani.Current());
        animator.order_hurt("live");
        game.Step();
        // It wakes idle, so the walk ordered while it was dead was dropped and not kept for later.
        Assert.Equal("idle_0", animator.my_ani.Current());
    }

    [Fact]
    public void A_whirl_goes_there_and_back_and_strikes_only_on_its_way_out()
    {
        using var game = new TestGame();
        pgch_aniplayer animator = Open(game);
        animator.hero = animator.whirlwind = true;
        animator.order_act(90, "attack4");
        game.Until(() => animator.iCanAttack, 1);
        Expect.Equal(("attack4_m90", "slide_whirl_0"), (animator.my_ani.Current(1), animator.eff_data));

        // Clearing the flag by hand makes a second strike visible: if the way back raised it
        // again, the check after windback would find it true.
        animator.iCanAttack = false;
        game.Until(() => animator.windback, 1).Seconds(0.3f);
        Expect.Equal(("attack4_90", false), (animator.my_ani.Current(1), animator.iCanAttack));
        game.Until(() => !animator.attack_busy && !animator.windback, 1);
    }

    private static pgch_aniplayer Open(TestGame game)
    {
        game.Open(() =>
        {
            var model = new SceneObject("Model");
            model.Add(new pgch_aniplayer { my_skin_render = model.Add(new Figure("Crab")), bool_hurt_skin = true });
        });
        return Scenes.Find<pgch_aniplayer>()!;
    }
}
