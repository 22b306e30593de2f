namespace Fogline.Game;

/// <summary>How many monsters, reapers and comets a stage keeps ready.</summary>
public sealed class StageDate
{
    /// <summary>The most pooled monsters alive at once.</summary>
    public int maxEnemyNum;
    /// <summary>The pool's share of each of the four monster templates.</summary>
    public int wisANum, wisBNum, wisCNum, wisDNum;
    public int bossNum;
    public SasinData sasin = new();
    public GBulletsData gbullet = new();
}
