/*
 * Plays each hazard on a live board and reads the result from lives, scores, counters and scene
 * state. With builds the stage and can set down one hazard, which Placed then finds by type;
 * pooled bombs and bullets are taken from the managers' arrays instead. FillTheCorner draws a line
 * that claims the ground around cell (5, 4), so whatever has to be captured is put there first.
 * Nothing moves until a test steps the game.
 */
namespace Fogline.Tests;

/// <summary>Bombs, shooters, the reaper, the portal and traps on a small board. The player starts at (4, 2).</summary>
public sealed class HazardTests
{
    private static EnemyMG Manager => Scenes.Find<EnemyMG>()!;
    private static BulletMG Bullets => Scenes.Find<BulletMG>()!;

    /// <summary>
    /// The bomb at (9, 9) is far from the player at (4, 2), so the lost life shows that distance
    /// does not matter. The fuse of 9.5 checks that a fraction still shows "1" before the end and
    /// costs nothing early.
    /// </summary>
    [Theory]
    [InlineData("DynamiteBomb 9 9 explosionTime=9", 2, true)]
    [InlineData("DynamiteBomb 9 9 explosionTime=9.5", 2, true)]
    [InlineData("DeleteItemBomb 9 9 explosionTime=9", 3, false)]
    public void A_bomb_that_runs_out_hurts_anywhere_or_sweeps_up_jellies(string bomb, int lives, bool jellyStays)
    {
        using TestGame game = With(bomb);
        Mon_BombBase placed = Placed<Mon_BombBase>();
        SceneObject jelly = game.Board.stars[0];
        game.Until(() => placed.text.Text == "1", 10);
        Assert.Equal(3, game.Lives);
        game.Until(() => !placed.imAlive, 1.2f).Seconds(0.2f);
        Expect.Equal((lives, jellyStays), (game.Lives, jelly.ActiveInScene && Cells.IsInPlay(jelly)));
    }

    [Fact]
    public void A_won_stage_holds_the_fuse_of_a_summoned_bomb_that_the_clear_spares()
    {
        using TestGame game = With(mission: "MPCT,10,100,200");
        // The pool member is fetched before the summons, which works because the manager takes
        // this same object for its first bomb. Cell (18, 18) lies outside the corner, so the fill
        // clears the stage without capturing it.
        Mon_BombBase bomb = (Mon_BombBase)Manager.EnemyBombBase[0];
        Manager.Apper_BoobmEnemy(Cells.Centre(18, 18));
        FillTheCorner(game);
        Assert.True(game.Board.isMissionClear && bomb.imAlive);
        int left = bomb.explosionCount;

        // This wait is longer than a whole fuse, so a count that was still running would have
        // reached its end.
        game.Seconds(bomb.explosionTime + 2);
        Expect.Equal((true, left, $"{left}"), (bomb.imAlive, bomb.explosionCount, bomb.text.Text));
    }

    [Fact]
    public void A_summoned_bomb_has_its_whole_fuse_each_time_and_a_fill_defuses_it()
    {
        using TestGame game = With();
        Mon_BombBase bomb = (Mon_BombBase)Manager.EnemyBombBase[0];
        int fuse = bomb.explosionCount;
        Manager.Apper_BoobmEnemy(Cells.Centre(5, 4));
        game.Until(() => bomb.explosionCount == 2);
        FillTheCorner(game);
        Expect.Equal((false, 0, 3), (bomb.imAlive, Manager.nowBombNum, game.Lives));

        // The fuse was down to 2 when the fill defused it. Waiting the full count again without
        // losing a life proves that it restarted from the top and did not go on from 2.
        bomb.Update_Live(Cells.Centre(15, 15));
        game.Seconds(fuse);
        Assert.Equal(3, game.Lives);
        game.Until(() => game.Lives == 2, 2);
    }

    /// <summary>
    /// The settings keep other effects out of the counts: a crab with no view does not shoot and a
    /// portal without recall adds no monsters. A bomb goes to currentBomberState, the others to
    /// currentMonsterState, and a count of 2 would mean that one capture was scored twice.
    /// </summary>
    [Theory]
    [InlineData("DynamiteBomb 5 4", 0, 1)]
    [InlineData("Portal 5 4 icanRecall=false", 1, 0)]
    [InlineData("BurningEye 5 4", 1, 0)]
    [InlineData("Crab 5 4 viewDistance=0", 1, 0)]
    [InlineData("Reaper 5 4 speed=50", 1, 0)]
    public void A_fill_captures_it_once(string hazard, int monsters, int bombs)
    {
        using TestGame game = With(hazard);
        EnemyBase placed = Placed<EnemyBase>();
        // It is put back on the cell's centre and stunned for longer than the walk takes, so that
        // it is still inside when the line closes.
        placed.Position = Cells.Centre(5, 4, EnemyBase.Depth);
        placed.Stun(30);
        FillTheCorner(game);
        game.Until(() => !Cells.IsInPlay(placed.Object), 4);
        Expect.Equal((monsters, bombs), (game.Board.currentMonsterState, game.Board.currentBomberState));
    }

    [Theory]
    [InlineData("Crab 8 5 viewDistance=0")]
    [InlineData("Reaper 8 5 speed=0")]
    [InlineData("Portal 8 5 icanRecall=false")]
    public void The_players_shots_can_bring_one_down_but_earn_nothing(string hazard)
    {
        using TestGame game = With(hazard);
        EnemyBase placed = Placed<EnemyBase>();
        HeroBulletMG shots = game.Board.playerBase.BulletsMg;
        // Each shot starts one unit to the left of the target and gets half a second to land. The
        // limit of 20 ends the loop even if the target never dies.
        for (int shot = 0; shot < 20 && !placed.imDead; shot++)
        {
            shots.Shoot_Bullet(placed.Position - Vector3.UnitX, 0, placed.Object);
            game.Seconds(0.5f);
        }
        // The extra two seconds give any late score or star time to arrive before both are checked
        // for zero.
        game.Until(() => !Cells.IsInPlay(placed.Object), 4).Seconds(2);
        Expect.Equal((0, 0), (game.Board.totalScore, game.Board.ingameUI_Mgr.star_bar_no_now));
    }

    [Fact]
    public void A_crab_that_sees_the_player_fires_twelve_shots_and_rests()
    {
        using TestGame game = With("Crab 12 12 viewDistance=0");
        MON_Crab crab = Placed<MON_Crab>();
        Assert.Equal(Cells.Centre(12, 12).Y, crab.Position.Y, 3);
        crab.viewDistance = 20;
        // The twelfth shot sets the count from 11 back to 0, which is why the wait is for 0 and
        // not for 12. It must still be 0 after 2.5 seconds of rest.
        game.Until(() => crab.attackCount == 11, 6).Until(() => crab.attackCount == 0, 0.3f).Seconds(2.5f);
        Assert.Equal(0, crab.attackCount);
        // This also keeps the next check from passing on an empty pool.
        Assert.Contains(Bullets.BulletBase, bullet => bullet.myBulletType == BulletType.normal);
        Assert.DoesNotContain(Bullets.BulletBase, bullet => bullet.active || Cells.IsInPlay(bullet.Object));
        game.Until(() => crab.attackCount > 0, 3);
    }

    [Fact]
    public void The_beam_is_cut_back_by_claimed_ground_and_burns_a_line_that_is_left_open()
    {
        using TestGame game = With("BurningEye_Fast 7 7");
        BurningEye_Base eye = Placed<BurningEye_Base>();
        // Angles run clockwise from straight up, so near 90 the head of the beam must be to the
        // right of the eye.
        game.Until(() => eye.angle is > 88 and < 93);
        Assert.True(eye.BeamHeadTrans.Position.X > eye.Position.X + 0.5f, "The drawn beam turns clockwise, as its hit does.");
        game.Seconds(15).Until(() => eye.angle is > 270 and < 275);
        Assert.InRange(eye.BeamLength, 0.5f, 2);
        Assert.Equal(3, game.Lives);
        // The walk leaves an open line at x 5, between the eye at x 7 and the claimed ground on
        // the left. The beam that was harmless to a player at home now crosses that line at y 7.
        game.Walk((5, 2), (5, 8)).Until(() => game.Lives == 2, 6);
    }

    [Fact]
    public void A_reaper_arrives_where_it_is_called_bites_dies_and_comes_back_whole()
    {
        using TestGame game = With("Reaper 20 20 speed=50");
        Mon_DBase reaper = Placed<Mon_DBase>();
        // The damage alone brings it down here, as the dead argument is false.
        reaper.ImHurt(default, false, 100, dead: false, false);
        game.Until(() => !reaper.imAlive, 4);

        reaper.speed = 49;
        reaper.Update_Live(Cells.Centre(15, 15));
        // A called reaper is not in play at once; after 0.9 seconds it must still be on its way.
        game.Seconds(0.9f);
        Assert.False(Cells.IsInPlay(reaper.Object));
        game.Until(() => game.Lives == 2, 6);
        // The same object was killed above, so a look or dead flag left over from that death would
        // show here.
        Expect.Equal((Figure.NormalLook, false), (reaper.myMaterial.Look, reaper.AngelAniplayer.dead));
        game.Until(() => game.Lives == 1, 15);
    }

    [Fact]
    public void A_portal_summons_again_after_a_stun()
    {
        using TestGame game = With("Portal 15 15 recallTime=2", "pool: 9 9 0 0 0\n");
        game.Until(() => Placed<PortalBase>().actionState == ActionState.recall);
        Manager.Update_allStun(3);
        int before = Manager.nowEnemyNum;
        // The stun lasts longer than the recallTime of 2, so a portal that went on counting while
        // stunned would have summoned by now.
        game.Seconds(2.9f);
        Assert.Equal(before, Manager.nowEnemyNum);
        game.Until(() => Manager.nowEnemyNum == before + 2, 4);
    }

    [Fact]
    public void A_trap_pulses_one_step_past_its_bounds()
    {
        using TestGame game = With("Trap_Slow 15 15 minScale=1 maxScale=2 speed=0.25");
        SortedSet<float> radii = [];
        for (int frame = 0; frame < 40; frame++, game.Step()) radii.Add(game.Board.trapObject[0].auraTrans.LocalScale.X);
        // The step is added before the bound is tested, so the scale overshoots by 0.25 at both
        // ends: 2 goes on to 2.25 and 1 to 0.75. Forty frames cover the whole swing, the set drops
        // repeats, and quarters are exact in binary, so plain equality works.
        Assert.Equal([0.75f, 1, 1.25f, 1.5f, 1.75f, 2, 2.25f], radii);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Only_a_normal_bullet_cuts_the_line(bool big, int lives)
    {
        using TestGame game = With();
        // The line now runs along x 4 and the player waits at y 10. A shot along y 5 crosses the
        // line well away from the player, so a lost life can only come from the cut.
        game.Walk((4, 10));
        if (big) Bullets.Shoot_Bullet2(Cells.Centre(9, 5), 0, Cells.Centre(0, 5));
        else Bullets.Shoot_Bullet(Cells.Centre(9, 5), 0, Cells.Centre(0, 5));
        game.Seconds(0.4f);
        Expect.Equal((lives, false), (game.Lives, Bullets.BulletBase[0].active));
    }

    [Fact]
    public void A_refired_bullet_flies_on_and_a_stray_one_returns_to_the_pool()
    {
        using TestGame game = With();
        // Opening the last three cells of row 20 to fog lets the second shot leave the board at
        // its right edge, where no claimed ground stops it.
        for (int x = 21; x < 24; x++) game.Board.gridMap[x, 20] = Tiles.Fog;
        BulletBase bullet = Bullets.BulletBase[0];
        Bullets.Shoot_Bullet(Cells.Centre(15, 20), 0, Cells.Centre(15, 30));
        game.Until(() => !bullet.active, 1);
        // The first shot has ended, so the pool hands out the same bullet again. It must still be
        // flying after 0.4 seconds, untouched by the end of its earlier flight.
        Bullets.Shoot_Bullet(Cells.Centre(4, 20), 0, Cells.Centre(30, 20));
        game.Seconds(0.4f);
        Assert.True(bullet.active && Cells.IsInPlay(bullet.Object));
        game.Until(() => !bullet.active && !Cells.IsInPlay(bullet.Object), 2);
    }

    [Fact]
    public void Comets_warn_first_and_hurt_on_claimed_ground()
    {
        using TestGame game = With(more: "comets: 1 6\n");
        GBulletBase comet = Bullets.GBulletBase[0];
        game.Until(() => comet.myGBulletState == GBulletBase.GBulletState.ready).Seconds(1);
        // Exactly one of the two arrows may show; both or neither fails.
        Assert.True(comet.commetControl.arrow_side.Visible != comet.commetControl.arrow_down.Visible);
        game.Until(() => comet.myGBulletState == GBulletBase.GBulletState.fire, 0.6f);
        // Set back 15 units against its own direction, the comet is sure to pass through the
        // player, who is standing on claimed ground.
        comet.Position = game.Board.playerBase.Position - comet.directPos * 15;
        game.Until(() => game.Lives == 2, 1);
        Assert.Equal(GBulletBase.GBulletState.standby, comet.myGBulletState);
    }

    /// <summary>
    /// The place list is appended straight after the other settings, so a non-empty more has to end
    /// in a newline. The default mission asks for 100 where the won-stage test asks for 10, which
    /// keeps a corner fill from ending the other tests.
    /// </summary>
    private static TestGame With(string? placement = null, string more = "", string mission = "MPCT,100,100,200") =>
        TestGame.OnBoard(
            ScriptedGame.PlainStage(24, 24, [(4, 2, '@'), (12, 9, 'r'), (18, 12, '#')],
                placement is null ? more : $"{more}place:\n  - {placement}\n"),
            ScriptedGame.Mission(mission), stamina: 99);

    /// <summary>
    /// Single throws unless exactly one placed enemy has this type, so a test must place one and no
    /// second of a kindred type.
    /// </summary>
    private static T Placed<T>() where T : EnemyBase => Manager.GEnemyBases.OfType<T>().Single();

    /// <summary>
    /// From (4, 2) the path goes round three sides and ends at x 2, on claimed ground, which closes
    /// the area. The last second lets the fill take effect.
    /// </summary>
    private static void FillTheCorner(TestGame game) => game.Walk((9, 2), (9, 8), (2, 8)).Seconds(1);
}
