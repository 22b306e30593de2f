namespace Fogline.Game;

/// <summary>The marker of a trap zone. The local scale of its aura is the zone's radius.</summary>
public sealed class SlowObj_Base : Component
{
    public required SceneObject auraTrans;
}
