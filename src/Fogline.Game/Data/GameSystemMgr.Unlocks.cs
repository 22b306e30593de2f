using static Fogline.Game.AchievementCondition;

namespace Fogline.Game;

// The characters earned by counters, granted at the end of a stage.
public sealed partial class GameSystemMgr
{
    /// <summary>How many characters the player owned when the stage began.</summary>
    public float beforeHaveCharacter;

    public void CheckAchivementInfo()
    {
        foreach (AchievementCondition condition in GlobalData2.achievementInfo.achievementConditionList)
        {
            if (condition.type == AchievementType.ONCE) CheckAchivementInfoOnce(condition);
            else CheckAchivementInfo(condition);
        }
        CharacterUnlocks.MarkObtainableTwins();
        // A game over ends here, and a grant must not reach the save without the counters that earned it.
        GlobalData2.achievementInfo.SaveCounters();
    }

    public void CheckAchivementInfo(AchievementCondition condition) => TestCondition(condition, AchievementType.CUMULATIVE);

    public void CheckAchivementInfoOnce(AchievementCondition condition) => TestCondition(condition, AchievementType.ONCE);

    private void TestCondition(AchievementCondition condition, AchievementType counting)
    {
        if (CharacterUnlocks.TryGrant(condition, counting))
            ingameUI_Mgr.data_bank.Post("character_get_popup", "on", condition.characterName);
        if (beforeHaveCharacter < GlobalData2.achievementInfo.haveCharacterCount) GlobalData2.isNewCharacter = true;
    }
}
