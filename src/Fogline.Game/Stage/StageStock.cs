/*
 * Compares a board with its mission and throws at the first thing that cannot be reached or
 * fulfilled. Two walks from the start cell, made at construction, find the cells reachable with
 * the ice standing and with it gone. Check tests the layout against the wider set, then the number
 * of ice pockets, then the main quest and the sub-quests in order. For the quests it asks the
 * Offered overloads how much the reachable cells hold.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Game;

/// <summary>What a board holds for its quests to count, and whether that is enough for a mission.</summary>
public sealed class StageStock(StageFile stage)
{
    /// <summary>
    /// As the largest int, Unlimited can never be exceeded by a target, so such quests pass.
    /// </summary>
    private const int Unlimited = int.MaxValue, Lives = 3;

    private static readonly string[] Bombs = [HazardTemplates.DynamiteBomb.Name, HazardTemplates.DeleteItemBomb.Name];
    private static readonly string[] Summoners = [HazardTemplates.Portal.Name, nameof(Boss_GreenPig), nameof(Boss_Tree)];

    /// <summary>
    /// These count towards SMON. Bombs are left out because SMBM counts them, and traps are left
    /// out by the prefix of their names.
    /// </summary>
    private static readonly HashSet<string> Monsters =
    [
        .. MonsterTemplates.All.Concat(HazardTemplates.All).Concat(BossTemplates.All).Select(template => template.Name)
            .Where(name => !Bombs.Contains(name) && !name.StartsWith("Trap_", StringComparison.Ordinal)),
    ];

    private readonly HashSet<gridLine> open = Walk(stage, throughIce: false), thawed = Walk(stage, throughIce: true);

    /// <exception cref="ContentException">Something is out of reach, or a quest asks for more than there is.</exception>
    public void Check(MissionFile mission)
    {
        if (stage.Placements.Find(placement => !IsIn(thawed, placement)) is { } lost)
            throw lost.Fault($"the player cannot reach this {lost.Kind}");
        // Fog walled in by blocks alone could never be claimed, so a stage left with only that would stand still.
        if (WalledIn() is { } walledIn)
            throw stage.Source["board"].Fault($"the player cannot reach column {walledIn.x}, row {walledIn.y}");
        // An empty pool is accepted only on a board without summoners.
        if (stage.Counts.maxEnemyNum == 0 && stage.Placements.Find(thing => Summoners.Contains(thing.Kind)) is { } summoner)
            throw summoner.Fault($"a {summoner.Kind} needs a pool");

        int pockets = Pockets.In(stage.Map).Count;
        if (pockets != mission.IceBlocks.Count)
            throw mission.Fault(MissionFile.FirstSubQuestLine, $"the board has {pockets} pockets, and each needs one SIC line");

        // A CB quest is measured by the fixed percentage, whatever target the mission gives.
        string target = mission.Quest == Quest.CB ? FixedClearPercent : mission.Target;
        Require(MissionFile.QuestLine, mission.Quest, target, Offered(mission.Quest));

        // Counts SIC lines only, and is raised before use, so the first SIC line reads the ice
        // block numbered 1 even when other sub-quests precede it.
        int block = 0;
        foreach ((int index, (SubQuest kind, string value)) in mission.SubQuests.Index())
        {
            // A sub-quest takes two lines of the mission file, so the one at index 2 is reported
            // at the first line + 4.
            int line = MissionFile.FirstSubQuestLine + 2 * index;
            if (kind != SubQuest.SIC)
            {
                Require(line, kind, value, Offered(kind, thawed));
                continue;
            }
            // What lies under the ice cannot help to break it.
            foreach (iceQuestData condition in mission.IceBlocks[MissionFile.IceKeyPrefix + ++block])
                Require(line, condition.quest, condition.value, Offered(condition.quest, open));
        }

        void Require(int line, Enum kind, string wanted, int offered)
        {
            if (new ProgressText(wanted).Target > offered) throw mission.Fault(line, $"the board offers {kind} only {offered}");
        }
    }

    private gridLine? WalledIn()
    {
        for (int x = 0; x < stage.Width; x++)
            for (int y = 0; y < stage.Height; y++)
                if (stage.Map[x, y] != Tiles.Block && !thawed.Contains(new(x, y))) return new(x, y);
        return null;
    }

    private static bool IsIn(HashSet<gridLine> cells, Placement thing) =>
        cells.Contains(new((int)thing.Cell.X, (int)thing.Cell.Y));

    /// <summary>
    /// Breadth-first search over the four neighbours. A cell may be queued several times, and the
    /// failed Add drops the repeats, which is also what ends the walk. Only blocks stop it, not the
    /// map's bounds, so it relies on blocks closing the board's edge.
    /// </summary>
    private static HashSet<gridLine> Walk(StageFile stage, bool throughIce)
    {
        HashSet<gridLine> reached = [];
        Queue<gridLine> next = new([stage.Start]);
        while (next.TryDequeue(out gridLine cell))
        {
            (int x, int y) = cell;
            if (stage.Map[x, y] == Tiles.Block || (stage.Map[x, y] == Tiles.Hole && !throughIce) || !reached.Add(cell)) continue;
            foreach (gridLine side in (gridLine[])[new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)])
                next.Enqueue(side);
        }
        return reached;
    }

    /// <summary>
    /// The last case is the percentage of the board left to claim, rounded down. With 40 fog and 10
    /// hole cells, all reached, and the rest claimed or blocks, it is 100 * 50 / 50 = 100. Math.Max
    /// avoids a division by zero when there is neither fog nor hole.
    /// </summary>
    private int Offered(Quest kind) => kind switch
    {
        Quest.MCD => Offered(SubQuest.SMCD, thawed),
        Quest.MBM => Offered(SubQuest.SMBM, thawed),
        Quest.LC => Unlimited,
        _ => 100 * thawed.Count(cell => stage.Map[cell.x, cell.y] != Tiles.Claimed)
            / Math.Max(1, stage.Map.Cast<int>().Count(tile => tile is Tiles.Fog or Tiles.Hole)),
    };

    private int Offered(SubQuest kind, HashSet<gridLine> within)
    {
        // Candles count only as an unbroken run from 1 with one of each number: Flag_1, Flag_2 and
        // Flag_4 offer 2, and a second Flag_2 would cut that to 1. A reachable summoner or jelly
        // spawner lifts the limit, as it adds to what was placed.
        return kind switch
        {
            SubQuest.SLF => Lives,
            SubQuest.SMON => Count(Summoners) > 0 ? Unlimited : Count([.. Monsters]),
            SubQuest.SMBM => Count(Bombs),
            SubQuest.SMCD => Enumerable.Range(1, StageObjects.MostCandles)
                .TakeWhile(number => Count($"Flag_{number}") == 1).Count(),
            SubQuest.SCB => stage.Placements.Count(placement => IsIn(within, placement)),
            SubQuest.SODR => Count("jelly_red"),
            SubQuest.SODG => Count("jelly_green"),
            SubQuest.SODB => Count("jelly_blue"),
            SubQuest.SODY => Count("JellySpawner") > 0 ? Unlimited : Count("jelly_yellow"),
            _ => Unlimited,
        };

        int Count(params string[] kinds) =>
            stage.Placements.Count(placement => kinds.Contains(placement.Kind) && IsIn(within, placement));
    }
}
