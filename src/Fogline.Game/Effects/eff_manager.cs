namespace Fogline.Game;

/// <summary>The pool of the oldest effects.</summary>
public sealed class eff_manager : Component;
