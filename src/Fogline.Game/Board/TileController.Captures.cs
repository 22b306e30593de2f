/*
 * Captures the monsters, bombs, items, jellies, candles and traps near a claimed cell and pays for
 * them. Claim calls CaptureAround for each cell it takes, after setting the tile, so one object
 * can be in reach of several cells in turn; tests of health, position or list membership decide
 * whether it still counts. The handlers add to plusScore, starScore and plusCombo, the totals of
 * the present close, and to the tallies kept in gameSystemMgr and Counters.
 */
namespace Fogline.Game;

/// <summary>How a cell came to be claimed: in a small region, in a large one, or as part of the line.</summary>
public enum CaptureVariant { Recursive, Queue, Line }

public sealed partial class TileController
{
    private const int ItemPoints = 2, TrapPoints = 3, RainbowPoints = 10;
    private const int KillingBlow = 100, LabelSize = 30;
    private const float StunSeconds = 5, SecondsGivenBack = 10;

    private static AchievementInfo Counters => GlobalData2.achievementInfo;
    private new_ingame_ui Hud => gameSystemMgr.ingameUI_Mgr;

    /// <summary>Captures whatever lies within reach of a newly claimed cell.</summary>
    public void CaptureAround(int x, int y, CaptureVariant variant)
    {
        GameSystemMgr board = gameSystemMgr;
        foreach (EnemyBase monster in enemyMG.EnemyBase)
            if (monster.nowHp >= 1 && InReach(monster.Object)) CaptureMonster(monster, pooled: true);
        // The pattern also passes over null entries, and Count is read anew on each turn.
        for (int i = 0; i < enemyMG.GEnemyBases.Count; i++)
            if (enemyMG.GEnemyBases[i] is { nowHp: >= 1 } monster && InReach(monster.Object))
                CaptureMonster(monster, pooled: false);
        foreach (EnemyBase bomb in enemyMG.EnemyBombBase)
            if (bomb.nowHp >= 1 && InReach(bomb.Object)) DefuseSummonedBomb(bomb);
        foreach (SceneObject item in board.items)
            if (Cells.IsInPlay(item) && InReach(item)) CaptureItem(item, variant);
        // A captured jelly is not moved; its entry in AddStarPositions is what stops a second
        // capture.
        foreach (SceneObject jelly in board.stars)
            if (InReach(jelly) && !board.AddStarPositions.Contains(jelly)) CaptureJelly(jelly, variant);
        foreach (SceneObject candle in board.flags)
        {
            // Candles earn no points here, only a combo step and a count under their name.
            if (!InReach(candle) || board.AddCheckFlagLists.Contains(candle)) continue;
            board.AddCheckFlagLists.Add(candle);
            CountCapture(candle);
        }
        foreach (SlowObj_Base trap in board.trapObject)
        {
            if (!InReach(trap.Object)) continue;
            Award(trap.Object, TrapPoints);
            // Traps have no health test or list of captured ones, so this move is what keeps the
            // next claimed cell from paying for the trap again.
            trap.Position = Cells.OutOfPlay;
            CountCapture(trap.Object);
        }

        // Columns and rows are compared separately, so the reach is a square: with gainDistance 1,
        // a claim at (5, 5) takes a thing in (6, 4) but not one in (7, 5).
        bool InReach(SceneObject thing)
        {
            Vector3 place = thing.Position;
            return Math.Abs(Cells.Of(place.X) - x) <= gainDistance && Math.Abs(Cells.Of(place.Y) - y) <= gainDistance;
        }
    }

    /// <summary>
    /// Adds the score directly instead of through Award, so there is a label but no "score_plus"
    /// effect, and a score of 0 shows nothing. Only a pooled monster changes the stored
    /// food_color_changer mode.
    /// </summary>
    private void CaptureMonster(EnemyBase monster, bool pooled)
    {
        plusScore += monster.resultScore;
        gameSystemMgr._monsterScore += monster.resultScore;
        if (monster.resultScore >= 1) ShowPoints(monster.Object, monster.resultScore);
        if (pooled) Stores.Prefs.Set(food_color_changer.ModeKey, food_color_changer.MonsterCaptured);
        // These two bombs are told apart by object name alone, so renaming them would make them
        // count as monsters.
        if (monster.Object.Name is "DeleteItemBomb" or "DynamiteBomb")
        {
            gameSystemMgr.currentBomberState++;
            Counters.bombCount++;
            Counters.once_BombCount++;
        }
        else
        {
            gameSystemMgr.currentMonsterState++;
            Counters.monsterCount++;
            Counters.once_MonsterCount++;
        }
        monster.ImHurt(Vector3.Zero, false, KillingBlow, true, true);
        CountCapture(monster.Object);
    }

    // A boss's bomb hurts anywhere, so a fill must be able to stop it. It counts for no quest.
    private void DefuseSummonedBomb(EnemyBase bomb)
    {
        // Leaving out CountCapture here keeps plusCombo and the count by name unchanged, though
        // the points are still paid.
        Award(bomb.Object, bomb.resultScore);
        bomb.ImHurt(Vector3.Zero, false, KillingBlow, true, false);
    }

    private void CaptureItem(SceneObject item, CaptureVariant variant)
    {
        // An unknown name earns no points, but the item still plays the sound, leaves the board
        // and counts towards the combo.
        if (ApplyItem(item.Name, variant))
        {
            Award(item, ItemPoints);
            gameSystemMgr._itemScore += ItemPoints;
        }
        Stores.Prefs.Set(food_color_changer.ModeKey, food_color_changer.ItemCaptured);
        gameSystemMgr.soundMgr.PlaySound("12_GetItem");
        item.Position = Cells.OutOfPlay;
        CountCapture(item);
    }

    /// <returns>Whether the name is that of an item which does something.</returns>
    private bool ApplyItem(string name, CaptureVariant variant)
    {
        BasicHero player = gameSystemMgr.playerBase;
        bool onLine = variant == CaptureVariant.Line;
        switch (name)
        {
            case "SpeedItem":
                // The speed argument depends on how the cell was claimed: 6 on the line, 10 in a
                // filled region of either size.
                Run(gameSystemMgr.SetSpeed(onLine ? 6 : 10));
                Show("good_get_wing", 2);
                return true;
            case "HealthItem":
                gameSystemMgr.addDot(GameSystemMgr.FullRefill);
                Show("good_get_heart", 2);
                return true;
            case "AddTimeItem":
                Hud.AddTime(-SecondsGivenBack);
                Show(onLine ? "good_get_time" : "good_get_score", 5);
                return true;
            case "StunItem":
                enemyMG.Update_allStun(StunSeconds);
                Show("good_get_time", 2.5f);
                V3new_eff4chara effects = player.v3new_eff4charaBase;
                effects.special_eff_order("screen", "screen_light_stun", new(8, 9, -1), -1, 90, 3, Layer.World, 0);
                return true;
            case "ProtectItem":
                player.SetShield(true);
                return true;
            default:
                return false;
        }

        // The given scale holds only for small regions; large regions and the line use 4.
        // "SpeedItem" thus shows at 2 or 4. On the line the effect is also raised by
        // CharacterBase.Chest.
        void Show(string effect, float smallRegionScale) => player.ShowEffect(effect,
            gameSystemMgr.playerPosition.LocalPosition + (onLine ? CharacterBase.Chest : default),
            variant == CaptureVariant.Recursive ? smallRegionScale : 4);
    }

    private void CaptureJelly(SceneObject jelly, CaptureVariant variant)
    {
        if (jelly.Name == "tutorial_arrow")
        {
            jelly.Position = Cells.OutOfPlay;
        }
        else if (jelly.Tag == "Star")
        {
            // A rainbow jelly pays 10 in a large region or on the line, but 1 in a small region,
            // like other jellies.
            plusScore += variant != CaptureVariant.Recursive && jelly.Name == "jelly_rainbow" ? RainbowPoints : 1;
            // Each further jelly is worth more, by a step at every second one: starScore 0, 1, 2,
            // 3, 4 adds 1, 1, 2, 2, 3, so five jellies counted from 0 add 9.
            gameSystemMgr._starScore += (int)(starScore++ * 0.5f + 1);
            gameSystemMgr.addScoreByName(jelly.Name);
            gameSystemMgr.AddStarPositions.Add(jelly);
        }
    }

    /// <summary>
    /// Raises only plusScore; a caller with a tally of its own, such as _itemScore in CaptureItem,
    /// must add to that itself.
    /// </summary>
    private void Award(SceneObject source, int points)
    {
        plusScore += points;
        Hud.ui_effect_order("score_plus", source.Position, points);
        ShowPoints(source, points);
    }

    private void ShowPoints(SceneObject source, int points) =>
        Hud.txt_order(source.Position, "yellow", LabelSize, ScoreText.Gain(points));

    /// <summary>
    /// Jellies bypass this method and call addScoreByName themselves, so they never raise
    /// plusCombo.
    /// </summary>
    private void CountCapture(SceneObject captured)
    {
        plusCombo++;
        gameSystemMgr.addScoreByName(captured.Name);
    }
}
