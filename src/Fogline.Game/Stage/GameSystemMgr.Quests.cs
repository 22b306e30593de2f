/*
 * Turns the running counters into quest progress on the HUD and decides whether the main quest is
 * met. QuestUpdate measures the main quest, then both shown sub-quests, and passes each through
 * ShowProgress, which writes the label and the check mark. Targets are parsed once, on first use,
 * and kept in mainProgress and subProgress, so the mission settings must be loaded before the
 * first update.
 */
namespace Fogline.Game;

// Measuring the quests and showing them on the HUD.
public sealed partial class GameSystemMgr
{
    private const string MainSlot = "main";
    internal const string FixedClearPercent = "80";
    private static readonly string[] SubSlots = ["sub01", "sub02"];

    private ProgressText? mainProgress;
    private readonly ProgressText?[] subProgress = new ProgressText[SubSlots.Length];

    /// <summary>A boss stage shows its share against the fixed share that clears it, so its main slot is never blank.</summary>
    private ProgressText MainProgress =>
        mainProgress ??= new(MainQuest == Quest.CB ? FixedClearPercent : currentMissionSettingData.QuestValues[0]);

    /// <summary>The first step of a stage closes an empty line, which is not the player's doing.</summary>
    private int LinesDrawn => Math.Max(currentLineCountState - 1, 0);

    public void QuestUpdate()
    {
        // The cast cuts the share down, so 79.9 percent shows as 79 and earns no check mark
        // against a target of 80; rounding would show the quest as met too early.
        ShowProgress(MainSlot, MainProgress, (int)Measure(MainQuest, map_percent, LinesDrawn));
        for (int i = 0; i < SubSlots.Length; i++) ShowSubQuest(i);
    }

    private void ShowSubQuest(int index)
    {
        MissionSettingData data = currentMissionSettingData;
        (string slot, SubQuest kind) = (SubSlots[index], data.SubQuests[index]);
        // Ice is updated before it is measured, because a block that breaks in this call raises
        // iceBlocksBroken, and the label would otherwise lag behind.
        if (kind == SubQuest.SIC) IceQuestUpdate();

        // The value of an SIC quest is its list of conditions, not a number, so its target is the
        // number of ice blocks: two blocks give a target of 2.
        ProgressText progress = subProgress[index] ??=
            kind == SubQuest.SIC ? new(data.iceQuestDatas.Count) : new(data.SubQuestValues[index]);
        bool met = ShowProgress(slot, progress, Measure(kind), targetOnly: kind == SubQuest.SSC);
        if (!met && kind == SubQuest.SLF) TellHud("failedCheckSprite", slot);
    }

    private bool ShowProgress(string slot, ProgressText progress, int current, bool targetOnly = false)
    {
        TellHud("questLabel", slot, targetOnly ? progress.TargetText : progress.At(current));
        if (current >= progress.Target) TellHud("questCheckSprite", slot);
        return current >= progress.Target;
    }

    /// <summary>
    /// Compares the uncut share, and takes it and the line count from the caller instead of reading
    /// the stored ones.
    /// </summary>
    private bool IsMainQuestMet(float percent, int lines) => Measure(MainQuest, percent, lines) >= MainProgress.Target;

    private float Measure(Quest kind, float percent, int lines) => kind switch
    {
        Quest.MCD => currentFlagState,
        Quest.MBM => currentBomberState,
        Quest.LC => lines,
        _ => percent,
    };

    /// <summary>
    /// The last arm serves SIC. A new kind without an arm of its own would be measured by broken
    /// ice.
    /// </summary>
    private int Measure(SubQuest kind) => kind switch
    {
        SubQuest.SLF => (int)playerBase.GetNowHP(),
        SubQuest.SMON => currentMonsterState,
        SubQuest.SSC => totalScore,
        SubQuest.SCB => currentMaxComboState,
        SubQuest.SODY => currentYellowState,
        SubQuest.SODR => currentRedState,
        SubQuest.SODG => currentGreenState,
        SubQuest.SODB => currentBlueState,
        SubQuest.SMCD => currentFlagState,
        SubQuest.SMBM => currentBomberState,
        SubQuest.SLC => LinesDrawn,
        _ => iceBlocksBroken,
    };
}
