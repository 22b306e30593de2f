namespace Fogline.Game;

/// <summary>A stage's missions and score thresholds, filled from its mission file.</summary>
public sealed class MissionSettingData : Component
{
    /// <summary>Share of the board, candles, bombs, combo, lines.</summary>
    public enum Quest { MPCT, MCD, MBM, CB, LC }

    /// <summary>Lives, monsters, score, combo, yellow, red, green and blue jellies, candles, bombs, lines, ice.</summary>
    public enum SubQuest { SLF, SMON, SSC, SCB, SODY, SODR, SODG, SODB, SMCD, SMBM, SLC, SIC }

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

    /// <summary>One condition of an ice block.</summary>
    public record struct iceQuestData(SubQuest quest, string value);
}
