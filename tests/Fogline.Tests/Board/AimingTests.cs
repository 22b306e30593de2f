namespace Fogline.Tests;

public sealed class AimingTests
{
    private static TestGame WithTwoMonsters() => TestGame.OnBoard(ScriptedGame.PlainStage(30, 30, [(10, 2, '@'), (20, 20, '#')],
        "place:\n  - Mon_Star_Bread 10 6 speed=0 maxHp=5 nowHp=5\n  - Mon_Star_Bread 10 12 speed=0 maxHp=5 nowHp=5"));

    [Fact]
    public void The_hero_locks_on_to_the_nearest_monster_and_then_waits_out_her_cool_time()
    {
        using TestGame game = WithTwoMonsters();
        BasicHero hero = game.Board.playerBase;
        hero.Search_Enemy();
        hero._Process_LockOnState();
        Assert.Equal((6, ActionState.attack, true), (Cells.Of(hero.TargetOb!.Position.Y), hero.actionState, hero.gTargetFlag));

        hero.AttackCheck();
        Assert.False(hero.icanAttack);
        game.Seconds(hero.attackCoolTime + 0.1f);
        hero.AttackCheck();
        Assert.True(hero.icanAttack);

        hero.lockonDistance = 0.5f;
        hero.Search_Enemy();
        Assert.Equal((CharacterBase.LockOnState.search, 100), (hero.lockOnState, hero.firstLockonDistance));
    }

    [Fact]
    public void A_bullet_stops_at_a_monster_or_out_of_reach_and_a_full_pool_ignores_a_shot()
    {
        using TestGame game = WithTwoMonsters();
        BasicHero hero = game.Board.playerBase;
        (HeroBulletMG pool, EnemyBase monster) = (hero.BulletsMg, hero.gEnemyBases[0]);
        pool.Shoot_Bullet(hero.Position, 90, monster.Object);
        game.Until(() => !pool.BulletBase[0].Active(), atMostSeconds: 1);

        for (int i = 0; i <= pool.bulletNum; i++) pool.Shoot_Bullet(hero.Position + new Vector3(2, 0.5f, 0), 45, hero.Object);
        Assert.All(pool.BulletBase, bullet => Assert.Equal(new Vector3(-0.05f, -0.05f, 0), bullet.directPos));
        game.Until(() => pool.BulletBase.All(bullet => !Cells.IsInPlay(bullet.Object)));
    }
}
