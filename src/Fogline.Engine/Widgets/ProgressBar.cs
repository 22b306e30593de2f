namespace Fogline.Engine;

/// <summary>Shows a share from 0 to 1 as the width of a sprite that is pivoted on its left edge.</summary>
public sealed class ProgressBar(Sprite fill) : Component
{
    private readonly float fullWidth = fill.Width;
    private float share = 1;

    public Sprite Fill => fill;

    public float Value
    {
        get => share;
        set
        {
            share = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            fill.Width = fullWidth * share;
        }
    }
}
