/*
 * Flips the blink before checking the lifetime, and only while active.
 */
namespace Fogline.Game;

/// <summary>The coin.</summary>
public sealed class GoldItem : ItemBase
{
    protected override void OnFixedStep()
    {
        if (!active) return;
        if (blink) BlinkCheck();
        LiveTimeCheck();
    }
}
