/*
 * Each frame it blends the two ramp colours on either side of the bar's value and gives the result
 * to the sprite.
 */
namespace Fogline.Game;

/// <summary>Tints a sprite along a ramp of colours by the value of its object's bar.</summary>
public sealed class slider_color_changer : Component
{
    private static readonly Color Red = new(1, 0, 0), Yellow = new(1, 0.9215686f, 0.01568628f), Green = new(0, 1, 0);

    public Sprite? sprite;
    public Color[] colors = [Red, Yellow, Yellow, Yellow, Green, Green];

    private ProgressBar mSlider = null!;

    protected override void OnStart()
    {
        mSlider = Object.Require<ProgressBar>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (sprite is null || colors.Length == 0) return;
        // With six colours, 0.5 gives place 2.5, halfway between colours 2 and 3. At 1 the place
        // is the last index, so the upper neighbour is capped.
        float place = mSlider.Value * (colors.Length - 1);
        int below = (int)place;
        sprite.Color = Color.Lerp(colors[below], colors[Math.Min(below + 1, colors.Length - 1)], place - below);
    }
}
