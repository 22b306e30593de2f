/*
 * Replaces BossBase's hooks for signs and effects with one family of named effects, and turns off
 * launch records and the cry. It keeps no state of its own: positions, angles and timers come from
 * the base class.
 */
namespace Fogline.Game;

/// <summary>A boss that announces its skills with signs, may chase twice running, and dies without a sound.</summary>
public abstract class OlderFormBoss : BossBase
{
    private const float ShotSignScale = 0.5f;

    protected override bool RecordsLaunches => false;
    protected override bool CriesOut => false;

    protected override void StartBomb()
    {
        Order("attack");
        // Starts the bomb's routine with the attack clip already ordered.
        Restart(EnemyBombTime, enemyBombTime);
    }

    protected override void ShowBlast() => Call_NewEffect("Ea_Area_N01", Vector3.Zero, 0.25f, Upright);

    protected override void ShowRingSign() => Call_NewEffect("Es_Shot_N01", Vector3.Zero, 0.35f, Upright);

    protected override void ShowBurstSign(float bearing) => Call_NewEffect("Es_Shot_N02", Vector3.Zero, ShotSignScale, bearing);

    protected override void ShowBeamSign() => Call_NewEffect("Es_Shot_N03", Vector3.Zero, ShotSignScale, angle);

    /// <summary>
    /// Uses the same scale and angle field as ShowBeamSign, so a change to one should be made to
    /// both.
    /// </summary>
    protected override void ShowBeam() => Call_NewEffect("Ea_Shot_N03", Vector3.Zero, ShotSignScale, angle);

    protected override void ShowTeleportMark() => Call_NewEffect("Es_Move_N01", teleportPos, 2, Upright);

    protected override void ShowDeparture() => Call_NewEffect("Eb_Move_N01", 2, Upright);

    /// <summary>
    /// Deliberately empty: an arrival shows no effect in this form.
    /// </summary>
    protected override void ShowArrival() { }

    protected override void ShowSummonSign() => Call_NewEffect("Eb_Summon_N01", 2, Upright);

    /// <summary>
    /// Ignores the places: one effect is shown per call, however many were summoned, at half the
    /// scale of the summon sign.
    /// </summary>
    protected override void ShowSummoned(List<Vector3> places) => Call_NewEffect("Eb_Summon_N01", 1, Upright);
}
