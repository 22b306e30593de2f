/*
 * Holds each counter twice, as a lifetime total and as a value for the present play, and ties both
 * to a name and a save key through Counters. ProgressOf finds a condition's counter with
 * CounterNamed and reads the field its type asks for, while SaveCounters walks the same table. A
 * new counter therefore needs its two fields and one row.
 */
namespace Fogline.Game;

/// <summary>What the player has done so far, in all and in this play, and the characters that it earns.</summary>
public sealed class AchievementInfo
{
    /// <summary>
    /// The first string must match AchievementCondition.name exactly, and the second is the key
    /// written to the save, so neither is mere display text. The lambdas must name the lifetime
    /// field first, then the once_ field.
    /// </summary>
    public static readonly Counter[] Counters =
    [
        new("별", "starCount", info => ref info.starCount, info => ref info.once_StarCount),
        new("몬스터", "monsterCount", info => ref info.monsterCount, info => ref info.once_MonsterCount),
        new("젤리", "jellyCount", info => ref info.jellyCount, info => ref info.once_JellyCount),
        new("보유케릭터", "haveCharacterCount", info => ref info.haveCharacterCount, info => ref info.once_HaveCharacterCount),
        new("콤보", "comboCount", info => ref info.comboCount, info => ref info.once_ComboCount),
        new("게임오버", "gameoverCount", info => ref info.gameoverCount, info => ref info.once_GameoverCount),
        new("얼음", "iceCount", info => ref info.iceCount, info => ref info.once_IceCount),
        new("폭탄", "bombCount", info => ref info.bombCount, info => ref info.once_BombCount),
        new("촛불", "candleCount", info => ref info.candleCount, info => ref info.once_CandleCount),
        new("점수", "scoreCount", info => ref info.scoreCount, info => ref info.once_ScoreCount),
        new("늑대", "wolfCount", info => ref info.wolfCount, info => ref info.once_WolfCount),
    ];

    public List<AchievementCondition> achievementConditionList = [];

    public float starCount, monsterCount, jellyCount, haveCharacterCount, comboCount, gameoverCount;
    public float iceCount, bombCount, candleCount, scoreCount, wolfCount;

    /// <summary>
    /// The values that ONCE conditions read: with once_ComboCount at 7, ProgressOf gives 7 for
    /// "콤보", not a share of the threshold. SaveCounters does not write them.
    /// </summary>
    public float once_StarCount, once_MonsterCount, once_JellyCount, once_HaveCharacterCount, once_ComboCount;
    public float once_GameoverCount, once_IceCount, once_BombCount, once_CandleCount, once_ScoreCount, once_WolfCount;

    /// <summary>
    /// Returns the field by reference, so a caller can add to a counter as well as read it.
    /// </summary>
    public delegate ref float Field(AchievementInfo info);

    /// <summary>
    /// Compares names by exact, case-sensitive match and gives null for an unknown one, which
    /// ProgressOf turns into 0.
    /// </summary>
    public static Counter? CounterNamed(string name)
    {
        foreach (Counter counter in Counters)
            if (counter.Name == name) return counter;
        return null;
    }

    /// <summary>How far the player has come towards a condition; 0 if it names no counter.</summary>
    public float ProgressOf(AchievementCondition condition) => CounterNamed(condition.name) is not { } counter ? 0
        : condition.type == AchievementCondition.AchievementType.ONCE ? counter.ThisPlay(this) : counter.Lifetime(this);

    public void SaveCounters()
    {
        // Only sets the lifetime values under their keys.
        foreach (Counter counter in Counters) Stores.Save.Set(counter.SaveKey, counter.Lifetime(this));
    }

    /// <summary>A counter: its name in conditions, its save key, and its two fields.</summary>
    public sealed record Counter(string Name, string SaveKey, Field Lifetime, Field ThisPlay);
}
