/*
 * Pulses a trap zone's aura between two radii, after a wait of one second. OnStart hands the
 * scene's effect pool to the effect holder and schedules BeginPulse, which orders the effect for
 * the trap's type and sets _start. From then on OnFixedStep moves the radius and Resize applies
 * it.
 */
namespace Fogline.Game;

/// <summary>The marker of a trap zone. The local scale of its pulsing aura is the zone's radius.</summary>
public sealed class SlowObj_Base : Component
{
    private const float StartSeconds = 1, EffectAngle = -1, EffectScale = 1.5f;

    public required SceneObject auraTrans;
    public required V3new_eff4chara V3newEff4charaBase;
    public TrapType type;
    public float speed, minScale, maxScale, scale;

    private bool _arrow = true, _start;

    public enum TrapType { SLOW, STAMINA, DUEL }

    protected override void OnStart()
    {
        if (Scenes.Find<V3eff_manager>() is { } pool)
            (V3newEff4charaBase.eff_manager, V3newEff4charaBase.eff_trans) = (pool, pool.Object);
        After(StartSeconds, BeginPulse);
    }

    protected override void OnFixedStep()
    {
        if (!_start) return;
        // Turns only past a bound, so the radius overshoots by up to one step. With bounds 1 and 2
        // and speed 0.1 it starts at 2, grows to 2.1, then shrinks until it is below 1.
        _arrow = scale < minScale || (scale <= maxScale && _arrow);
        Resize(scale + (_arrow ? speed : -speed));
    }

    private void BeginPulse()
    {
        Resize(maxScale);
        (string effect, int direction) = type switch
        {
            TrapType.SLOW => ("trap_slow", 1),
            TrapType.STAMINA => ("trap_tired", -1),
            _ => ("trap_twin", 1),
        };
        V3newEff4charaBase.special_eff_order("boss", effect, Vector3.Zero, direction, EffectAngle, EffectScale, default, 0);
        _start = true;
    }

    private void Resize(float radius) => (scale, auraTrans.LocalScale) = (radius, new(radius, radius, auraTrans.LocalScale.Z));
}
