namespace Fogline.Game;

/// <summary>Plays one of two effects that sit on the same object, mirrored half of the time.</summary>
public abstract class EffectPair<TPlayer> : Component where TPlayer : FramePlayer
{
    public required TPlayer eff_script1, eff_script2;
    public bool eff_sleep;

    public void PlayEffect(string? name)
    {
        Object.LocalAngles = Object.LocalAngles with { Y = Dice.Ornament.Next(2) == 1 ? 0 : 180 };
        (name == "Blood" ? eff_script1 : eff_script2).work = true;
        eff_sleep = false;
    }

    protected override void OnFrame() => eff_sleep |= !eff_script1.work;
}

/// <summary>A pair of skill-sign players.</summary>
public sealed class Veff_base : EffectPair<Veff_play>;

/// <summary>A pair of the oldest players.</summary>
public sealed class eff_base : EffectPair<eff_play>;
