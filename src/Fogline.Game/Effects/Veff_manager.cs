namespace Fogline.Game;

/// <summary>The scene's pool of skill signs.</summary>
public sealed partial class Veff_manager : Component
{
}
