namespace Fogline.Game;

/// <summary>The model of a pig or the tree: one clip at a time, face included.</summary>
public sealed class boss_type1_con : BossModel
{
    protected override (Key Key, string Order)[] TestKeys { get; } = [.. CommonKeys, (Key.F, "idle_hurt"), (Key.G, "hurt")];
}
