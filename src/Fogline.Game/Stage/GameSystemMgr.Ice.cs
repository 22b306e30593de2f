using System.Globalization;

namespace Fogline.Game;

// Ice blocks: pockets of the board that stay locked until the conditions on their quest boards are met.
public sealed partial class GameSystemMgr
{
    private const float IceSmokeScale = 3;
    private static readonly Color MetColor = new(0, 1, 0);

    private readonly List<IceBlock> iceBlocks = [];
    private int iceBlocksBroken;

    public readonly Dictionary<string, TriggerQuestData> triggerQuests = [];

    /// <summary>How many conditions of each block were met at the last update.</summary>
    public int[] questCounts = [];

    /// <summary>Gives each quest board a row for each condition of its block.</summary>
    public void PrepareIceBoards()
    {
        foreach ((string key, List<iceQuestData> conditions) in currentMissionSettingData.iceQuestDatas)
        {
            TriggerQuestData board = triggerQuests[key];
            board.CreateItem(conditions.Count);
            foreach ((int row, iceQuestData condition) in conditions.Index())
                board.UpdateQuestUI(row, condition.quest.ToString(), condition.value);

            int number = int.Parse(key.AsSpan(MissionFile.IceKeyPrefix.Length), CultureInfo.InvariantCulture);
            iceBlocks.Add(new(number, board, [.. conditions.Select(each => (each.quest, new ProgressText(each.value)))]));
        }
        questCounts = new int[iceBlocks.Count];
    }

    public void IceQuestUpdate()
    {
        for (int i = 0; i < iceBlocks.Count; i++)
        {
            (int number, TriggerQuestData board, var conditions) = iceBlocks[i];
            // A broken block is gone for good: a life lost later must not crack ice that is no longer there.
            if (!Cells.IsInPlay(board.Object)) continue;

            int met = 0;
            for (int row = 0; row < conditions.Length; row++)
                if (ShowIceRow(board.triggerSets[row].text, conditions[row].Kind, conditions[row].Progress)) met++;

            if (met >= conditions.Length) UnLockArea(number);
            if (met != questCounts[i])
            {
                board.BrokeIce();
                soundMgr.PlaySound("29_IceCrack");
            }
            questCounts[i] = met;
        }
    }

    /// <summary>Breaks a block: its pocket becomes fog like any other.</summary>
    public void UnLockArea(int number)
    {
        TriggerQuestData board = triggerQuests[MissionFile.IceKeyPrefix + number];
        if (!Cells.IsInPlay(board.Object)) return;

        for (int i = 0; i < board.parts.Count; i += 2)
            PlayEffect("screen", "ice_break_smoke", board.parts[i].Position, IceSmokeScale);
        foreach (gridLine cell in lockAreas[number])
        {
            tileController.grid.insertTile(cell.x, cell.y, forgImageNumber, Grid.LineLayer);
            gridMap[cell.x, cell.y] = forgImageNumber;
        }
        tileController.grid.flushTile();
        StageObjects.TakeOutOfPlay(board.Object);
        soundMgr.PlaySound("15_IceBreak");
        iceBlocksBroken++;
        GlobalData2.achievementInfo.iceCount++;
        GlobalData2.achievementInfo.once_IceCount++;
    }

    private bool ShowIceRow(Label label, SubQuest kind, ProgressText progress)
    {
        if (kind == SubQuest.SIC) return false;
        int current = Measure(kind);
        if (current < progress.Target)
        {
            label.Text = kind == SubQuest.SSC ? progress.TargetText : progress.At(current);
            return false;
        }
        (label.Color, label.Text) = (MetColor, progress.At(kind == SubQuest.SODR ? current : progress.Target));
        return true;
    }

    private sealed record IceBlock(int Number, TriggerQuestData Board, (SubQuest Kind, ProgressText Progress)[] Conditions);
}
