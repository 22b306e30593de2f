namespace Fogline.Game;

/// <summary>A character's holder of the oldest effects.</summary>
public sealed class pgch_eff4chara : Component
{
    public eff_manager? eff_manager;

    public void play_eff(string data) { }
}
