/*
 * Puts one number on a claim, so that Planner can compare lines. The constructor reads the mission
 * and the things in play into prizes, candles, needed bombs and lures, and settles which of them
 * matter. WorthOf then adds up what a claim captures and asks Progress whether that would win the
 * stage. Short of a win, Nearness and StaminaWorth add what the line does for later ones; with a
 * win, a bonus or a penalty for winning too soon takes their place.
 */
using static Fogline.Game.GameSystemMgr;

namespace Fogline.Dev.Play;

/// <summary>What the stage asks for just now, as a price on any claim. The unit is about one cell of fog.</summary>
internal sealed class Wishes
{
    /// <summary>
    /// The price of a claim that must not be made. Planner keeps only what is worth more than this,
    /// so a line at exactly this price is dropped.
    /// </summary>
    public const float Ruinous = -1e6f;

    private const int PointsPerLife = 3;
    private const float SideCell = 0.45f, Point = 4, WantedJelly = 22, Item = 15, Fixture = 40, Victory = 400;
    private const float Candle = 260, SideCandle = 50, Bomb = 260, Hurry = 2500, StepNearer = 9, QuestLine = 25;
    /// <summary>
    /// Squander is charged for each cell claimed out of the reserve of a line quest. With 6 lines
    /// to go, 180 cells are reserved; claiming 50 of 200 leaves 150, so 30 cells are charged, 150
    /// in all.
    /// </summary>
    private const float Dot = 3.5f, ScarceDot = 7, TooSoon = 220, BossShare = 80, FogPerLine = 30, Squander = 5;

    /// <summary>For so long the bot puts off a win that would fall short of the third star.</summary>
    private const float AmbitiousSeconds = 100;

    private readonly GameSystemMgr board;
    private readonly Quest quest;
    private readonly int fog;
    /// <summary>
    /// The target is in the unit of Progress for the quest: candles, bombs, lines or percent.
    /// Without a matching hero skill, refillAfter stays out of reach.
    /// </summary>
    private readonly float target, refillAfter = float.MaxValue;
    private readonly bool candlesMatter, ambitious;
    private readonly List<Prize> prizes = [];
    private readonly List<Cell> candles;
    private readonly List<Mon_BombBase> bombs = [];
    /// <summary>
    /// For each thing to get nearer to: the steps to it through fog, the fewest from the present
    /// edge, and the price of each step saved.
    /// </summary>
    private readonly List<(short[] Steps, int Now, float Worth)> lures = [];

    public Wishes(GameSystemMgr board, Terrain terrain, float playedSeconds, bool bold)
    {
        (this.board, fog) = (board, terrain.Fog.Count);
        MissionSettingData mission = board.currentMissionSettingData;
        quest = mission.Quests[0];
        target = quest == Quest.CB ? BossShare : float.Parse(mission.QuestValues[0]);
        HashSet<SubQuest> asked = [.. mission.iceQuestDatas.Values.SelectMany(rows => rows).Select(row => row.quest)];
        // With no ice left its quests ask for nothing, and the prices that hang on them fall away.
        if (terrain.Ice.Count == 0) asked.Clear();
        WantsMonsters = asked.Contains(SubQuest.SMON);
        candlesMatter = quest == Quest.MCD || asked.Contains(SubQuest.SMCD);
        // The order by name is the order in which WorthOf expects the candles to be claimed.
        candles =
            [.. board.flags.Where(Cells.IsInPlay).OrderBy(candle => candle.Name).Select(candle => Cell.Of(candle.Position))];

        foreach (SceneObject jelly in board.stars.Except(board.AddStarPositions).Where(Cells.IsInPlay))
            prizes.Add(new(Cell.Of(jelly.Position), asked.Count > 0 ? WantedJelly : 0, jelly.Name == "jelly_rainbow" ? 10 : 1));
        // A HealthItem has no price of its own, as its use shows in StaminaWorth, where it fills
        // the stamina.
        foreach (SceneObject item in board.items.Where(Cells.IsInPlay))
            prizes.Add(new(Cell.Of(item.Position), item.Name == "HealthItem" ? 0 : Item, 2, Refills: item.Name == "HealthItem"));
        foreach (SlowObj_Base trap in board.trapObject.Where(trap => Cells.IsInPlay(trap.Object)))
            prizes.Add(new(Cell.Of(trap.Position), Item, 3));
        EnemyMG enemies = board.tileController.enemyMG;
        foreach (EnemyBase monster in enemies.GEnemyBases.Concat(enemies.EnemyBombBase))
        {
            if (!monster.imAlive || monster.imDead) continue;
            Cell cell = Cell.Of(monster.Position);
            // Bombs are sorted out first, since they have prices of their own. Monsters of other
            // kinds get no prize here; Pilot values them by the chance of a catch.
            if (monster is Mon_BombBase bomb) AddBomb(bomb, cell, terrain, asked.Contains(SubQuest.SMBM));
            else if (monster is PortalBase or BurningEye_Base or MON_Crab) prizes.Add(new(cell, Fixture, monster.resultScore));
        }
        // Only the first candle lures, because a later one may not be claimed before it.
        if (candlesMatter && candles.Count > 0) Lure(candles[0], terrain, StepNearer);

        GameCharacterInfo hero = GlobalData2.characters[board.currentCharacterName];
        for (int slot = 0; slot < hero.hero_skills.Length; slot++)
        {
            if ((hero.hero_skills[slot], hero.hero_skill_conditions[slot]) == (HEROSKILL.STAMINAPLUS, HEROSKILLCONDITION.FILL))
                refillAfter = float.Parse(hero.hero_skill_conditions_value[slot]);
        }
        ambitious = bold && playedSeconds < AmbitiousSeconds && board.playerBase.GetNowHP() > 1;
    }

    /// <summary>Some ice waits for captured monsters.</summary>
    public bool WantsMonsters { get; }

    /// <summary>The seconds until the first bomb that matters goes off.</summary>
    public float ShortestFuse => bombs.Count == 0 ? float.MaxValue : bombs.Min(bomb => bomb.explosionCount);

    public float WorthOf(CellSet claim, ReadOnlySpan<Cell> line, int dots)
    {
        // Counts the candles claimed in unbroken order from the first. If a claim reaches the
        // first and third of three, one is lit and the third spoils the order.
        int lit = candles.FindIndex(candle => !claim.Reaches(candle)) is >= 0 and var first ? first : candles.Count;
        bool spoils = false;
        for (int i = lit; i < candles.Count; i++) spoils |= claim.Reaches(candles[i]);
        if (spoils && candlesMatter) return Ruinous;

        (int cells, int points, int bonus, int captures, int defused, bool refills) = (claim.Count, 0, 0, 0, 0, false);
        float worth = cells * (quest is Quest.MPCT or Quest.CB ? 1 : SideCell) + (quest == Quest.LC ? QuestLine : 0);
        worth += spoils ? -SideCandle * candles.Count : lit * (candlesMatter ? Candle : SideCandle);
        // With currentFlagState at 1, two more candles give 20 and 30 points.
        for (int i = 1; i <= lit && !spoils; i++) points += 10 * (board.currentFlagState + i);
        foreach (Prize prize in prizes)
        {
            if (!claim.Reaches(prize.Cell)) continue;
            // Later captures add more to the bonus: three plain prizes give 1, 1 and 2. One with
            // 10 points weighs ten times as much, so as a second capture it gives 15.
            int combo = prize.Points == 10 ? 10 : 1;
            (worth, points, bonus) = (worth + prize.Worth, points + prize.Points, bonus + captures++ * combo / 2 + combo);
            (defused, refills) = (defused + (prize.IsBomb ? 1 : 0), refills || prize.Refills);
        }
        int score = points + (captures > 1 ? bonus : 0);
        // The first 20 points count 5 each and the rest 1: a score of 10 is worth 50, one of 30 is
        // worth 110.
        worth += Point * Math.Min(score, 20) + Point / 4 * score;

        // A board with no fog left cannot be drawn on, so some is saved for each line still to come.
        if (quest == Quest.LC && Progress(0, 0, 0) < target)
            worth -= Squander * Math.Clamp((target - Progress(0, 0, 0)) * FogPerLine - (fog - cells), 0, cells);

        float share = 100f * cells / board.allFogTileCount;
        if (Progress(share, lit, defused) < target) return worth + Nearness(line) + StaminaWorth(share, dots, points, refills);
        bool threeStars =
            board.totalScore + score + PointsPerLife * board.playerBase.GetNowHP() >= board.currentMissionSettingData.starScore3;
        // A win put off keeps a quarter of its worth, less TooSoon, and the stamina is priced as
        // if no line were drawn. A win that is welcome ignores the dots spent, since Comfort is
        // zero at full stamina.
        return ambitious && !threeStars ? worth / 4 - TooSoon + StaminaWorth(0, 0, 0, false)
            : worth + Victory + Comfort(board.dotCount);
    }

    private void AddBomb(Mon_BombBase bomb, Cell cell, Terrain terrain, bool forIce)
    {
        bool needed = quest == Quest.MBM || forIce || !bomb.explosionItem;
        // The shorter the fuse, the higher the price: 125 is added at 15 seconds and 500 at none.
        // The 5 keeps the division from running away near zero.
        float urgency = Hurry / (bomb.explosionCount + 5);
        prizes.Add(new(cell, needed ? Bomb + urgency : Fixture, bomb.resultScore, IsBomb: !bomb.spawnEnemy));
        if (!needed) return;
        bombs.Add(bomb);
        Lure(cell, terrain, StepNearer / 2);
    }

    /// <summary>Makes it worth something to bring claimed ground nearer to a thing that no line reaches yet.</summary>
    private void Lure(Cell cell, Terrain terrain, float worth)
    {
        short[] steps = terrain.Distances(cell, terrain.Fog);
        int now = terrain.Inside()
            .Where(near => Cell.Steps.Any(step => terrain.Ground.Has(near + step))).Min(near => steps[near.Index]);
        // A thing that fog does not join to the edge gets no lure, as no line could bring the
        // ground nearer through it.
        if (now != Terrain.Unreachable) lures.Add((steps, now, worth));
    }

    /// <summary>
    /// Rewards only steps gained: bringing the edge from 12 steps to 7 at 9 a step gives 45, and a
    /// line that leads away loses nothing.
    /// </summary>
    private float Nearness(ReadOnlySpan<Cell> line)
    {
        float worth = 0;
        foreach ((short[] steps, int now, float each) in lures)
        {
            int nearest = now;
            foreach (Cell cell in line) nearest = Math.Min(nearest, steps[cell.Index]);
            worth += (now - nearest) * each;
        }
        return worth;
    }

    /// <summary>
    /// A line quest leaves out the line being priced, and takes no count of less than one.
    /// </summary>
    private float Progress(float share, int lit, int defused) => quest switch
    {
        Quest.MCD => board.currentFlagState + lit,
        Quest.MBM => board.currentBomberState + defused,
        Quest.LC => Math.Max(1, board.currentLineCountState),
        _ => board.Share + share,
    };

    /// <summary>A close pays for its own gain and for the one before, so half of a gain's stamina arrives a line later.</summary>
    private float StaminaWorth(float share, int dots, int points, bool refills)
    {
        // Dots paid for each percent of the board, and the percent not yet paid for. With a
        // dotCount of 40 and an addDotCount of 1, a gain of 10 percent brings 4 dots.
        float perPercent = board.dotCount / 100f * board.addDotCount, paidFor = board.Share + share - board._map_percent;
        float left = refills || paidFor >= refillAfter ? board.dotCount
            : Math.Min(board.dotCount, board._dotCount - dots + (int)(paidFor * perPercent) + points);
        return Comfort(left) + Dot * Math.Min(share * perPercent, board.dotCount / 2f);
    }

    /// <summary>Short lines never pay for themselves, so the last dots are the dearest.</summary>
    private float Comfort(float dots)
    {
        // Of 40 dots, the first 10 missing cost 52.5 and the next 10 cost 87.5.
        float missing = board.dotCount - dots;
        return -Dot * missing - ScarceDot * missing * missing / board.dotCount;
    }

    /// <summary>
    /// Worth leaves out the points, which WorthOf prices together for the whole claim.
    /// </summary>
    private readonly record struct Prize(Cell Cell, float Worth, int Points, bool IsBomb = false, bool Refills = false);
}
