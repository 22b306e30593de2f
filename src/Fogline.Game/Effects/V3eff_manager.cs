namespace Fogline.Game;

/// <summary>The scene's pool of effects.</summary>
public sealed partial class V3eff_manager : Component
{
}
