namespace Fogline.Game;

/// <summary>
/// Keeps a figure at the depth of its band: bosses behind jellies and items, and those behind the other monsters, so
/// that a large figure never hides a small one. Within a band what stands lower on the board stands in front.
/// </summary>
public sealed class StandingDepth : Component
{
    /// <summary>How far behind the monsters each band stands.</summary>
    public const float Bosses = 0.06f, Pickups = 0.03f, Monsters = 0;

    /// <summary>Depth for each world unit up the board: a board's whole height stays well inside one band.</summary>
    public const float PerUnitUp = 0.0005f;

    public float Band { get; init; }

    /// <summary>The depth, in the world, of a figure of this band standing at this height.</summary>
    public static float At(float band, float height) => EnemyBase.Depth + band + PerUnitUp * height;

    protected override void OnLateFrame()
    {
        float above = Object.Parent?.Position.Z ?? 0;
        Object.LocalPosition = Object.LocalPosition with { Z = At(Band, Object.Position.Y) - above };
    }
}
