namespace Fogline.Game;

/// <summary>One stage's progress.</summary>
public sealed class StageInfo
{
    public const int Locked = 6, Open = 0;

    /// <summary><see cref="Locked"/>, <see cref="Open"/> or the best number of stars.</summary>
    public int starScore;
    public int currentTotalScore;

    /// <summary>As displayed: a hundred times the internal score.</summary>
    public int bestTotalScore;
    public int bestPercent;
    public int puzzlePart;

    /// <summary>The id of the character that the first clear grants.</summary>
    public string? characterUnlock;
}
