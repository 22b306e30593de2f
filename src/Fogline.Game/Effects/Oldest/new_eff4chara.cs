namespace Fogline.Game;

/// <summary>
/// A small holder of the oldest effects, for monsters and stars. Each shows in the world, at a depth of its own.
/// </summary>
public sealed class new_eff4chara : Component
{
    public required eff_manager eff_manager;

    public void special_eff_order(string order, string order2, Vector3 pos)
    {
        if (order != "effect") return;
        foreach (OldestEffect effect in OldestEffect.Tables.GetValueOrDefault(("world", order2)) ?? [])
            eff_manager.call_effect(Object, pos with { Z = 0 } + effect.Place, effect.Texture, effect.Play, 0, "all_off", 1);
    }
}
