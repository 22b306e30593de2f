/*
 * Runs a crowded board for a long time to find errors, leaks and drifting counters, and checks
 * that the manager's stun and kill reach every monster in play. Open builds the board from the
 * Everyone settings and protects the player, so no lost life can end a run. The long test kills
 * the pooled monsters after each minute, which forces the manager to use the same objects again in
 * the next.
 */
namespace Fogline.Tests;

/// <summary>Every family on one board, with a player who stays at home and cannot be hurt.</summary>
public sealed class MenagerieTests
{
    private const int Minutes = 10;

    /// <summary>
    /// The fuses of 900 seconds outlast the ten minutes, or 600 seconds, of the long run, which
    /// expects all placed enemies to be in play at its end.
    /// </summary>
    private const string Everyone = """
        pool: 3 2 2 2 2
        reapers: 2
        comets: 3 4
        place:
          - Mon_Star_Bread 8 12
          - Mon_sub01 12 12
          - Mon_sub02 16 12
          - Mon_sub03 20 12
          - Mon_sub04 24 12
          - Mon_sub05 28 12
          - Mon_cat 8 20
          - Mon_dog 16 20
          - Mon_dog_up 28 20
          - DynamiteBomb 8 37 explosionTime=900
          - DeleteItemBomb 17 37 explosionTime=900
          - Portal 27 37 recallTime=3
          - BurningEye 9 28
          - BurningEye_Fast 26 28
          - Crab 16 8 viewDistance=20
          - Reaper 31 40
          - Trap_Slow 8 16
          - Trap_Stamina 18 16
          - Trap_Duel 28 16
          - Boss_Tree 18 26
          - Mold_Base 12 33
        """;

    private static EnemyMG Manager => Scenes.Find<EnemyMG>()!;

    [Fact]
    public void Ten_minutes_raise_no_error_and_drain_no_pool()
    {
        using TestGame game = Open();
        V3eff_play[] effects = Scenes.Find<V3eff_manager>()!.my_effect_script;
        BulletBase[] bullets = Scenes.Find<BulletMG>()!.BulletBase;
        EnemyMG manager = Manager;
        for (int minute = 0; minute < Minutes; minute++)
        {
            // The set starts empty each minute, so both pools must bring somebody out again after
            // the kill that ended the minute before.
            HashSet<EnemyBase> summoned = [];
            for (int frame = 0; frame < 60 * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                // Tested on every frame, because a pool that is used up for a single frame would
                // not show in a check at the end of the minute.
                Assert.True(effects.Any(effect => !effect.work) && bullets.Any(bullet => !bullet.active));
                summoned.UnionWith(manager.EnemyBase.Concat(manager.SasinBase).Where(member => Cells.IsInPlay(member.Object)));
            }
            Assert.Contains(manager.EnemyBase, summoned.Contains);
            Assert.Contains(manager.SasinBase, summoned.Contains);
            // The manager keeps these counts as running numbers. Comparing them with a fresh count
            // of living members catches a birth or death that was counted twice or missed.
            Assert.Equal(manager.EnemyBase.Count(member => member.imAlive), manager.nowEnemyNum);
            Assert.Equal(manager.SasinBase.Count(member => member.imAlive), manager.sasinNowNum);
            Assert.Equal(manager.EnemyBombBase.Count(member => member.imAlive), manager.nowBombNum);

            // The pools must hand their members out again, whatever state they were taken in.
            manager.Update_allStun(2);
            foreach (EnemyBase member in manager.EnemyBase.Concat(manager.SasinBase))
                member.ImHurt(default, false, 100, true, true);
        }
        // Only pooled members were killed above, so every placed enemy must still be there.
        Assert.All(manager.GEnemyBases, placed => Assert.True(Cells.IsInPlay(placed.Object), placed.Object.Name));
        Assert.False(Freeze.IsOn);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Everyone_is_held_by_a_stun_recovers_and_leaves_at_the_all_kill()
    {
        using TestGame game = Open();
        Manager.Set_ApperSasin(1);
        // Without this wait the list below could hold no reaper, and the stun would go untested on
        // that pool.
        game.Until(() => Manager.SasinBase.Any(reaper => Cells.IsInPlay(reaper.Object)));
        // The list is fixed here, so monsters that arrive after the stun are not expected to hold
        // still.
        EnemyBase[] everyone = [.. Manager.GEnemyBases.Concat(Manager.EnemyBase).Concat(Manager.SasinBase)
            .Where(monster => Cells.IsInPlay(monster.Object) && !monster.imDead)];
        Vector3[] held = [.. everyone.Select(monster => monster.Position)];

        Manager.Update_allStun(3);
        game.Seconds(2.9f);
        Assert.Equal(held, everyone.Select(monster => monster.Position));
        Assert.All(everyone, monster => Assert.True(monster.V3newEff4charaBase.monster_get_loop_stun, monster.Object.Name));
        // This passes the 3 second mark, 2.9 plus 0.3, when both the state and the looping effect
        // must have ended.
        game.Seconds(0.3f);
        Assert.DoesNotContain(everyone,
            monster => monster.actionState == ActionState.stun || monster.V3newEff4charaBase.monster_get_loop_stun);

        Manager.Update_allDead();
        game.Until(() => !everyone.Any(monster => Cells.IsInPlay(monster.Object)), 4);
        Assert.Empty(game.Errors);
    }

    private static TestGame Open()
    {
        var game = new TestGame();
        game.OpenStage(ScriptedGame.PlainStage(36, 44, [(18, 1, '@'), (32, 40, '#')], Everyone)).BeginPlay();
        // The protection lasts 1200 seconds, twice the longest run.
        game.Board.playerBase.Update_UnbeatableState(true, 2 * Minutes * 60);
        return game;
    }
}
