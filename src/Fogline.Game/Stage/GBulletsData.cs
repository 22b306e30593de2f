namespace Fogline.Game;

/// <summary>A stage's comet settings.</summary>
public sealed class GBulletsData
{
    public int Num;
    public float AppearTime;
}
