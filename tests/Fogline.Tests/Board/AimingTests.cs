/*
 * Checks how the hero picks a monster, strikes it and shoots at it on small scripted boards. The
 * tests open a TestGame, set the hero's fields or call her methods directly, and let game time
 * pass with Step, Seconds or Until before they assert. The lock-on test calls Search_Enemy, then
 * _Process_LockOnState, and reads the target only after both. Target replaces a real monster where
 * only the number of hits matters.
 */
namespace Fogline.Tests;

public sealed class AimingTests
{
    /// <summary>
    /// Both monsters stand still in the hero's column, 4 and 10 cells above her, so the nearest one
    /// is known to be in row 6.
    /// </summary>
    private static TestGame WithTwoMonsters() => TestGame.OnBoard(ScriptedGame.PlainStage(30, 30, [(10, 2, '@'), (20, 20, '#')],
        "place:\n  - Mon_Star_Bread 10 6 speed=0 maxHp=5 nowHp=5\n  - Mon_Star_Bread 10 12 speed=0 maxHp=5 nowHp=5"));

    [Fact]
    public void The_hero_locks_on_to_the_nearest_monster_and_then_waits_out_her_cool_time()
    {
        using TestGame game = WithTwoMonsters();
        BasicHero hero = game.Board.playerBase;
        hero.Search_Enemy();
        hero._Process_LockOnState();
        Expect.Equal((6, ActionState.attack, true), (Cells.Of(hero.TargetOb!.Position.Y), hero.actionState, hero.gTargetFlag));

        hero.AttackCheck();
        Assert.False(hero.icanAttack);
        game.Seconds(hero.attackCoolTime + 0.1f);
        hero.AttackCheck();
        Assert.True(hero.icanAttack);

        // Row 6 is 4 cells of 0.32 away, or 1.28 units, so a reach of 0.5 finds nobody: the old
        // lock must go and firstLockonDistance must read 100.
        hero.lockonDistance = 0.5f;
        hero.Search_Enemy();
        Expect.Equal((CharacterBase.LockOnState.search, 100), (hero.lockOnState, hero.firstLockonDistance));
    }

    /// <summary>
    /// One attack frame takes one point, so attack leaves 5 - 1 = 4 and the two frames of attack2
    /// leave 5 - 2 = 3. The far monster, 3 units off, keeps all 5.
    /// </summary>
    [Theory]
    [InlineData(ActionState.attack, 1, 4)]
    [InlineData(ActionState.attack2, 2, 3)]
    public void An_attack_lands_only_at_its_attack_frames_and_spares_the_far_monster(ActionState attack, int frames, int hpLeft)
    {
        using TestGame game = TestGame.OnBoard(ScriptedGame.PlainStage(30, 30, [(10, 2, '@'), (20, 20, '#')],
            "place:\n  - Mon_Star_Bread 25 25 speed=0"));
        BasicHero hero = game.Board.playerBase;
        Target near = Target.At(hero.Position + Vector3.UnitY), far = Target.At(hero.Position + 3 * Vector3.UnitY);
        hero.Update_TargetData([near, far], [near.Object, far.Object]);
        SceneObject model = hero.Object.Child("Model");
        hero.AngelAniplayer = model.Add(new pgch_aniplayer { my_skin_render = model.Add(new Figure("Crab")) });

        (hero.actionState, hero.attackCount) = (attack, 1);
        // Five steps without an attack frame must do no harm; only anitime_attack, called by hand
        // below, lets the blow land.
        game.Step(5);
        Assert.Equal(5, near.nowHp);
        for (int i = 0; i < frames; i++)
        {
            hero.AngelAniplayer.anitime_attack();
            game.Step(2);
        }
        Expect.Equal((hpLeft, 5, ActionState.idle), ((int)near.nowHp, (int)far.nowHp, hero.actionState));
    }

    /// <summary>
    /// The two angles do not share one scale: with both at 45 the attack is refused. Facing 0
    /// accepts 280, which is 80 short of a full turn, and facing 270 accepts 360.
    /// </summary>
    [Theory]
    [InlineData(0, 280, true)]
    [InlineData(0, 180, false)]
    [InlineData(270, 360, true)]
    [InlineData(45, 45, false)]
    public void Only_the_half_circle_ahead_can_be_attacked(int facing, float angle, bool accepted)
    {
        using TestGame game = WithTwoMonsters();
        game.Board.playerBase.beforeAngle = facing;
        Assert.Equal(accepted, game.Board.playerBase.Check_AngleAttack(angle));
    }

    [Fact]
    public void Clip_events_of_a_sub_object_reach_its_model()
    {
        using TestGame game = WithTwoMonsters();
        player_type1_con model = game.Board.playerBase.PlayerAniplayer;
        SceneObject part = model.Object.Child("Part");
        Figure figure = part.Add(new Figure(game.Board.currentCharacterName));
        part.Add(new player_type1_sub { main_script = model });
        model.not_idle = true;
        // Only the part plays a clip, so not_idle, set by hand on the model, can be cleared only
        // by an event passed on through main_script.
        figure.Clips.Play("action_01");
        game.Until(() => !model.not_idle, atMostSeconds: 2);
    }

    [Fact]
    public void A_bullet_stops_at_a_monster_or_out_of_reach_and_a_full_pool_ignores_a_shot()
    {
        using TestGame game = WithTwoMonsters();
        BasicHero hero = game.Board.playerBase;
        (HeroBulletMG pool, EnemyBase monster) = (hero.BulletsMg, hero.gEnemyBases[0]);
        pool.Shoot_Bullet(hero.Position, 90, monster.Object);
        game.Until(() => !pool.BulletBase[0].Active(), atMostSeconds: 1);

        // The bound is inclusive, so this fires one shot more than bulletNum, and the last one
        // finds the pool full.
        for (int i = 0; i <= pool.bulletNum; i++) pool.Shoot_Bullet(hero.Position + new Vector3(2, 0.5f, 0), 45, hero.Object);
        Assert.All(pool.BulletBase, bullet => Assert.Equal(new Vector3(-0.05f, -0.05f, 0), bullet.directPos));
        game.Until(() => pool.BulletBase.All(bullet => !Cells.IsInPlay(bullet.Object)));
    }

    /// <summary>A monster that only counts its hits.</summary>
    private sealed class Target : EnemyBase
    {
        public static Target At(Vector3 place)
        {
            var holder = new SceneObject("Target") { Position = place, Active = false };
            Target target = holder.Add(new Target { nowHp = 5 });
            target.Set_Alive(true);
            return target;
        }

        public override void ImHurt(Vector3 pos, bool nonPush, int attack, bool dead, bool resultScore) => TakeHit(attack, false);
    }
}
