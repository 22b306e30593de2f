/*
 * Sends named orders to character models and checks which clip plays afterwards. Open creates a
 * model in a fresh TestGame and steps it once; ClipAfter then gives its orders back to back, with
 * no frame between them, and reads the clip the last of them left. Time moves on only where a test
 * calls Seconds.
 */
namespace Fogline.Tests;

/// <summary>How the models answer orders.</summary>
public sealed class ModelTests
{
    [Theory]
    [InlineData("Boss_Tree", "attack")]
    [InlineData("Mold_Base", "action_02")]
    [InlineData("puding_cat", "action_03")]
    public void A_loop_waits_for_a_one_shot_and_only_alive_undoes_death(string name, string oneShot)
    {
        using var game = new TestGame();
        OrderedModel model = Open(game, BossTemplates.All.Append(puding_cat_con.Model).Single(kind => kind.Name == name));
        Assert.Equal(oneShot, ClipAfter(model, "alive", oneShot, "walk"));
        game.Seconds(2);
        // With no orders ClipAfter only reads, so "walk" here is the order given during the
        // one-shot, which waited its turn.
        Assert.Equal("walk", ClipAfter(model));
        Assert.Equal("dead", ClipAfter(model, "dead", "run", oneShot));
        Assert.Equal("idle", ClipAfter(model, "alive"));
    }

    [Fact]
    public void The_magician_drops_every_order_while_she_casts()
    {
        using var game = new TestGame();
        OrderedModel model = Open(game, alice_ani_con.Model);
        Assert.Equal("ingame_magic_alive", ClipAfter(model, "idle_sad", "ingame_magic_alive", "idle_happy"));
        game.Seconds(2);
        // idle_happy, given during the cast, has left no trace.
        Expect.Equal(("idle_sad", "eye_xo"), (ClipAfter(model), model.now_face));
    }

    private static OrderedModel Open(TestGame game, Template template)
    {
        game.Open(() => template.Create()).Step();
        return Scenes.Find<OrderedModel>()!;
    }

    private static string? ClipAfter(OrderedModel model, params string[] orders)
    {
        foreach (string order in orders) model.ingame_character_ani_order(order);
        return model.my_ani.Clips.Current();
    }
}
