/*
 * Rebuilds the danger maps from what is in the scene. Update clears them, then sends each live
 * monster through every future and each bullet and comet through once. The Follow overloads choose
 * a model of movement (Roam, Crawl, Sweep or a fixed mark), which walks the threat tick by tick
 * and sets bits through Mark. Roam also records the trails that Catch reads. Terrain is set first,
 * since the models steer and stop by it.
 */
namespace Fogline.Dev.Play;

// How each kind of threat is expected to move. Lengths are in cells.
internal sealed partial class Forecast
{
    /// <summary>
    /// Catch divides by this number, so each monster that is recorded must leave exactly this many
    /// trails.
    /// </summary>
    private const int TrailsKept = 4;
    private const float Margin = 0.6f, StepsPerSecond = 1 / Clock.FixedStepSeconds, JumperPace = 1.6f, CometReach = 2.7f;

    private Terrain terrain = null!;

    /// <summary>Looks at the scene and guesses afresh.</summary>
    public void Update(Terrain seen)
    {
        terrain = seen;
        // Mark only adds bits, so without clearing, old dangers would stay.
        Array.Clear(burns);
        Array.Clear(bites);
        Array.Clear(strikes);
        Array.Clear(volleys);
        trails.Clear();
        EnemyMG enemies = board.tileController.enemyMG;
        foreach (EnemyBase monster in enemies.GEnemyBases.Concat(enemies.EnemyBase).Concat(enemies.SasinBase))
        {
            // Bombs and portals are left out even when alive.
            if (!monster.imAlive || monster.imDead || monster is Mon_BombBase or PortalBase) continue;
            for (int future = 0; future < Futures; future++) Follow(monster, future);
        }
        BulletMG bullets = enemies.stageMg.BulletMg;
        foreach (BulletBase bullet in bullets.BulletBase.Where(bullet => bullet.active)) Follow(bullet);
        foreach (GBulletBase comet in bullets.GBulletBase) Follow(comet);
    }

    private static Vector2 InCells(Vector3 world) => world.XY() * Cells.PerUnit;

    private void Follow(EnemyBase monster, int future)
    {
        // A monster still waiting outside the field to come alive is placed where it will appear.
        Vector2 place =
            InCells(monster.avlieDelayCheck && !Cells.IsInPlay(monster.Object) ? monster.tempLivePos : monster.Position);
        // Whole ticks of stun left, 7 for one second. The number is negative if the stun is
        // already over.
        int asleep = monster.actionState == ActionState.stun ? (int)((monster.stunTime - Clock.SinceSceneLoad) / Tick) : 0;
        float reach = monster.attackDistance * Cells.PerUnit + Margin;
        switch (monster)
        {
            case BurningEye_Base eye: Sweep(eye, future, place, asleep); break;
            case Sawtooth_Base crawler: Crawl(crawler, future, place, reach, asleep); break;
            // Strikes has one layer for all futures, so each future sets the same bits again.
            case Mon_DBase: Mark(strikes, future, place, reach + 1, During(0, 1)); break;
            // Only half the futures expect the attack. Ticks is read as 64 seconds here, beyond
            // the horizon of about 9, so the mark runs to the last tick.
            case MON_Crab crab when future % 2 == 0:
                Mark(bites, future, place, crab.viewDistance * Cells.PerUnit,
                    During(crab.AttackTimeDelay - Clock.SinceSceneLoad, Ticks));
                break;
            // Keeps the odd futures from falling through to Roam.
            case MON_Crab: break;
            // A typhoon marks strikes, which all futures share, so one walk is enough; sixteen
            // would spread it over far too much ground.
            case Typhoon_Base when future > 0: break;
            case BossBase boss: Follow(boss, future, place, reach, asleep); break;
            default: Roam(monster, future, place, InCells(monster.movePos) * Clock.FramesPerSecond * Tick, reach, asleep); break;
        }
    }

    /// <summary>
    /// Walks a monster in straight lines with chance turns, bouncing off the edge of its field.
    /// Marks are set before the asleep test, so a stunned monster is still dangerous where it
    /// stands.
    /// </summary>
    private void Roam(EnemyBase monster, int future, Vector2 place, Vector2 step, float reach, int asleep)
    {
        (float turnsPerSecond, float pace) = monster switch
        {
            CirclleMon_Base or SideMon_Base or Typhoon_Base => (0, 1),
            Jumper_Base => (1.2f, JumperPace),
            BossBase => (0.15f, 1),
            UFO_Base => (0.7f, 1.5f),
            _ => (0.7f, 1f),
        };
        // Future 0 keeps the exact pace, while the others vary by up to a tenth either way to
        // spread the guesses.
        step *= pace * (future == 0 ? 1 : 0.9f + dice.NextSingle() * 0.2f);
        bool onGround = monster is Typhoon_Base;
        float body = onGround ? 0 : (monster.Object.LocalScale.X + monster.moveSize) / 2 * Cells.PerUnit;
        CellSet field = onGround ? terrain.Ground : terrain.Fog;
        // Bosses and typhoons leave no trail, so Catch does not count them.
        Cell[]? trail = future < TrailsKept && !onGround && monster is not BossBase ? new Cell[Ticks] : null;
        for (int tick = 0; tick < Ticks; tick++)
        {
            Mark(onGround ? strikes : bites, future, place, reach, 1UL << tick);
            // The body cuts an open line as a square, apart from the wider disc that bites the
            // player.
            if (!onGround && monster is not TumblingMonster) Mark(burns, future, place, body + Margin, 1UL << tick, round: false);
            trail?[tick] = Cell.Under(place);
            if (tick < asleep) continue;

            // At 0.7 turns a second the chance is about 0.1 a tick. The new heading is one of
            // eight, at the same speed.
            if (dice.NextSingle() < turnsPerSecond * Tick) step = Maths.Direction(dice.Next(8) * 45) * step.Length();
            // Each axis is tested alone, so a slanting path that meets a wall turns back in one
            // direction and keeps the other.
            if (!IsFree(new(step.X, 0))) step.X = -step.X;
            if (!IsFree(new(0, step.Y))) step.Y = -step.Y;
            place += step;
        }
        if (trail is not null) trails.Add(trail);

        // Tests the cell under the leading edge of the body. A zero component has sign 0, so the
        // body widens only the axis being tested. A patrol must also stay in its beat, which is in
        // world units, hence the factor Cells.Size.
        bool IsFree(Vector2 move) =>
            field.Has(Cell.Under(place + move + new Vector2(Math.Sign(move.X), Math.Sign(move.Y)) * body))
            && (monster is not SideMon_Base patrol || Beat(patrol).Contains((place + move) * Cells.Size));

        static Rect Beat(SideMon_Base patrol) =>
            new(patrol.minRange.X, patrol.minRange.Y, patrol.moveRange * 2, patrol.moveRange * 2);
    }

    /// <summary>A crawler keeps a wall at one hand. Which hand is left to the futures until it has found one.</summary>
    private void Crawl(Sawtooth_Base crawler, int future, Vector2 place, float reach, int asleep)
    {
        (Cell cell, Cell heading) = (Cell.Under(place), Cell.Steps[crawler.moveDirect / 3 % 4]);
        bool onWall = crawler.blockDirect != Sawtooth_Base.None;
        // On a wall, the hand is read from where the wall lies relative to the heading; otherwise
        // even futures try right and odd ones left.
        bool right = onWall ? heading.Turned(right: true) == Cell.Steps[crawler.blockDirect / 3 % 4] : future % 2 == 0;
        // Owed carries fractions of a cell between ticks, starting at random: 0.7 plus 0.4 a tick
        // gives one step and leaves 0.1.
        float perTick = InCells(crawler.movePos).Length() * Clock.FramesPerSecond * Tick, owed = dice.NextSingle();
        for (int tick = 0; tick < Ticks; tick++)
        {
            Mark(bites, future, cell.Centre, reach, 1UL << tick);
            Mark(burns, future, cell.Centre, 1 + Margin, 1UL << tick, round: false);
            for (owed += tick < asleep ? 0 : perTick; owed >= 1; owed--)
            {
                // Turning towards the wall as soon as that side opens is what takes the crawler
                // round outer corners.
                if (onWall && terrain.Fog.Has(cell + heading.Turned(right))) heading = heading.Turned(right);
                // Blocked ahead, it turns away from its hand, and from then on it counts as on a
                // wall. Three turns try every other direction.
                for (int turns = 0; turns < 3 && !terrain.Fog.Has(cell + heading); turns++)
                    (heading, onWall) = (heading.Turned(!right), true);
                // Shut in on all sides, it stays where it is.
                if (terrain.Fog.Has(cell + heading)) cell += heading;
            }
        }
    }

    /// <summary>
    /// Turns the beam tick by tick while it grows to its longest. A stunned eye marks nothing until
    /// it wakes. The random part of a tick makes the futures sample the angles between two ticks.
    /// </summary>
    private void Sweep(BurningEye_Base eye, int future, Vector2 place, int asleep)
    {
        const float Growth = 0.3f * Cells.PerUnit * Tick, Longest = 3 * Cells.PerUnit;
        (float length, float degrees) = (eye.BeamLength * Cells.PerUnit, eye.addAngle * StepsPerSecond * Tick);
        for (int tick = Math.Max(0, asleep); tick < Ticks; tick++)
        {
            (float sin, float cos) = MathF.SinCos((eye.angle + degrees * (tick - asleep + dice.NextSingle())) * MathF.PI / 180);
            length = Math.Min(Longest, length + Growth);
            for (int along = 0; along <= length + 1; along++)
            {
                Vector2 point = place + new Vector2(sin, cos) * along;
                // Whatever lies behind the first cell that is not fog is shielded from the beam.
                if (!terrain.Fog.Has(Cell.Under(point))) break;
                Mark(burns, future, point, 1, 1UL << tick, round: false);
            }
        }
    }

    private void Follow(BulletBase bullet)
    {
        // Bullets move once per fixed step, so this many steps share one tick's bit. The half
        // rounds to the nearest whole number instead of cutting off.
        const int StepsToATick = (int)(Tick * StepsPerSecond + 0.5f);
        Vector2 place = InCells(bullet.Position);
        bool big = bullet.myBulletType == BulletType.big;
        for (int step = 0; step < Ticks; step++, place += InCells(bullet.directPos))
        {
            // An ordinary bullet ends where the fog does, while a big one flies on over claimed
            // ground and so goes into strikes.
            if (!big && !terrain.Fog.Has(Cell.Under(place))) return;
            ulong tick = 1UL << step / StepsToATick;
            if (big) Mark(strikes, 0, place, CometReach, tick);
            // The path holds no chance, so every future gets the same marks.
            for (int future = 0; future < Futures && !big; future++) Mark(burns, future, place, 1, tick);
        }
    }

    /// <summary>While a comet only warns, its whole lane is shunned.</summary>
    private void Follow(GBulletBase comet)
    {
        // In any other state the comet leaves no mark.
        if (comet.myGBulletState is not (GBulletBase.GBulletState.ready or GBulletBase.GBulletState.fire)) return;
        (Vector2 place, Vector2 step) = (InCells(comet.Position), InCells(comet.directPos) * StepsPerSecond * Tick);
        bool flying = comet.myGBulletState == GBulletBase.GBulletState.fire;
        // A comet that will come downwards is still waiting, so its lane is started lower by its
        // range.
        if (!flying && step.Y < 0) place.Y -= comet.range_PosY * Cells.PerUnit;
        // Each place is marked from one tick before the comet arrives. For tick 10 that is 1.26 to
        // 1.4 s in flight, but up to 2.9 s while it only warns, as the launch is still to come.
        for (int tick = 0; tick < Ticks; tick++, place += step)
            Mark(strikes, 0, place, CometReach, During((tick - 1) * Tick, tick * Tick + (flying ? 0 : 1.5f)));
    }
}
