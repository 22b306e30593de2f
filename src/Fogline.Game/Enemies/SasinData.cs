namespace Fogline.Game;

/// <summary>A stage's reaper settings.</summary>
public sealed class SasinData
{
    public int maxNum;
    public float AppearTime;
}
