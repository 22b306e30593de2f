namespace Fogline.Game;

/// <summary>A character that is granted when a counter reaches a threshold.</summary>
public sealed class AchievementCondition
{
    /// <summary>Counted within one play, or over all of them.</summary>
    public enum AchievementType { ONCE, CUMULATIVE }

    public AchievementType type;

    /// <summary>The counter, by one of the names in <see cref="AchievementInfo.Counters"/>.</summary>
    public string name = "";
    public float value;
    public string characterName = "";
}
