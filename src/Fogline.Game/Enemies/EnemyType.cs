namespace Fogline.Game;

/// <summary>A monster's kind. Shared code knows two: sawtooth has its own line rule, and mon_d counts as a reaper.</summary>
public enum EnemyType
{
    mon_a, mon_a0, mon_b, mon_b0, mon_c, mon_d, portal, crab, circle01, circle02, circle03, circle04, burningeye, typhoon,
    sawtooth, mold, bomb,
}
