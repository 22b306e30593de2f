/*
 * Turns a boss's current action and timers into danger marks. Follow works out a start, a step and
 * a rest for one future, with Volley, Blast and Beam marking the announced attack and returning
 * how long the boss stays put. Roam then moves the boss on from there. What the timers leave open,
 * such as the heading after a rest, is varied between futures by their number or by dice.
 */
namespace Fogline.Dev.Play;

// A boss announces each pattern two seconds ahead, and the bot heeds the warning as a player would.
internal sealed partial class Forecast
{
    private const float DashPace = 4, VolleySeconds = 0.9f, BlastReaches = 3, BeamDegrees = 8;

    /// <summary>
    /// Seconds until the timer is due, or 0 once it has passed.
    /// </summary>
    private static float Until(ZuTimeCheck timer) => Math.Max(0, timer.timeCheck - Clock.SinceSceneLoad);

    private void Follow(BossBase boss, int future, Vector2 place, float reach, int asleep)
    {
        // Cells per forecast tick: movePos is taken as world units a frame, and Roam adds the step
        // once a tick.
        Vector2 step = InCells(boss.movePos) * Clock.FramesPerSecond * Tick * (boss.speedUpCheck ? boss.speedUpPercent : 1);
        // Margin keeps the vector from being zero when the boss stands right on the player, which
        // would make Normalize give NaN.
        Vector2 toPlayer =
            Vector2.Normalize(InCells(board.playerPosition.Position) - place + new Vector2(Margin)) * step.Length();
        Vector2 anyWay = Maths.Direction(dice.Next(360)) * step.Length();
        float rest = 0;
        switch (boss.actionState)
        {
            case ActionState.move or ActionState.attackSlow or ActionState.sizeUp: break;
            // Even futures chase the player, odd ones keep the present course.
            case ActionState.move2: step = future % 2 == 0 ? toPlayer : step; break;
            case ActionState.attack2: (rest, step) = (Until(boss.AttackRushDelayTime), step * 2); break;
            // The boss is marked at its destination from the start, not where it stands now.
            case ActionState.teleport:
                (rest, place) = (Until(boss.TeleportTime) + boss.IdleTime.timeCount, InCells(boss.teleportPos));
                break;
            case ActionState.Bomb: rest = Blast(boss, place, Until(boss.EnemyBombTime)); break;
            case ActionState.straightBeam: rest = Beam(boss, future, place); break;
            // Futures 0, 3, 6 and so on head for the player, the others anywhere.
            case ActionState.idle:
                (rest, step) = (Until(boss.IdleTime), future % 3 == 0 ? toPlayer : anyWay);
                // Until firstStartFlag is set, SelectPattern is ignored and the boss is taken to
                // just move.
                switch (boss.firstStartFlag ? boss.SelectPattern : SkillPattern.move)
                {
                    case SkillPattern.move or SkillPattern.attackSlow or SkillPattern.sizeUp: break;
                    case SkillPattern.speedUp: step *= boss.speedUpPercent; break;
                    case SkillPattern.attackRush:
                        (rest, step) = (rest + boss.AttackRushDelayTime.timeCount, anyWay * DashPace);
                        break;
                    case SkillPattern.bullet360 or SkillPattern.bullet8: rest = Volley(future, rest); break;
                    case SkillPattern.Bomb: rest = Blast(boss, place, rest + boss.enemyBombTime); break;
                    default: rest += boss.IdleTime.timeCount; break;
                }
                break;
            case ActionState.attack or ActionState.bullet8: rest = Volley(future, 0); break;
            default: (rest, step) = (boss.IdleTime.timeCount, anyWay); break;
        }
        // Roam marks the boss in place while it rests, and a rest of 1 s is 7 whole ticks. A stun
        // that has run out gives a negative count, which must not shorten the rest.
        Roam(boss, future, place, step, reach, Math.Max(asleep, 0) + (int)(rest / Tick));
    }

    // Each of these marks an attack that comes after a wait, and answers when the boss may move again.

    /// <summary>Shots spread so widely that any open line is likely to be cut.</summary>
    private float Volley(int future, float wait)
    {
        // Three futures in four are marked, so a line open in that time has a risk of at least
        // 0.75.
        if (future % 4 != 0) volleys[future] |= During(wait, wait + VolleySeconds);
        return wait + VolleySeconds * 2;
    }

    private float Blast(BossBase boss, Vector2 place, float wait)
    {
        // The strikes map is shared by all futures, so the 0 is only a placeholder. The disc is
        // shunned from a second before the blast until just after.
        Mark(strikes, 0, place, BlastReaches * boss.attackDistance * Cells.PerUnit + Margin, During(wait - 1, wait + Tick));
        return wait + boss.IdleTime.timeCount;
    }

    private float Beam(BossBase boss, int future, Vector2 place)
    {
        float wait = Until(boss.EnemyBeamTime);
        (float sin, float cos) = MathF.SinCos(boss.angle * MathF.PI / 180);
        // Discs strung along the ray widen with distance to cover 8 degrees either side: 20 cells
        // out the radius is 1 + 20 * 0.14, about 3.8 cells.
        for (int along = 0; along < Cell.Span; along += 2)
            Mark(bites, future, place + new Vector2(sin, cos) * along, 1 + along * BeamDegrees * MathF.PI / 180,
                During(wait - Tick, wait));
        return wait + boss.IdleTime.timeCount;
    }
}
