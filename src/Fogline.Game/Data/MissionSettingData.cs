using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>A stage's missions and score thresholds, filled from its mission file.</summary>
public sealed class MissionSettingData : Component
{
    /// <summary>The score that fills the score bar.</summary>
    public float maxScoreValue;
    public float[] gradeValue = new float[3];

    /// <summary>The first is the stage's main quest.</summary>
    public Quest[] Quests = [Quest.MPCT];
    public string[] QuestValues = [""];
    public SubQuest[] SubQuests = [];
    public string[] SubQuestValues = [];

    /// <summary>What breaks each ice block, by "ice_1", "ice_2" and so on.</summary>
    public Dictionary<string, List<iceQuestData>> iceQuestDatas = [];

    /// <summary>The totals that earn the second and the third star.</summary>
    public int starScore2, starScore3;
}
