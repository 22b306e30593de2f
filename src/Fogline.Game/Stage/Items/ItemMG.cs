namespace Fogline.Game;

/// <summary>The pool of coins that dying monsters drop.</summary>
public sealed class ItemMG : Component
{
    public void UpdateItemActive(float x, float y, float z, int gold) { }
}
