using System.Globalization;

namespace Fogline.Game;

// Candles, which must be captured in the order of their numbers.
public sealed partial class GameSystemMgr
{
    private const int PointsPerCandleNumber = 10;
    private const float CandlePuffScale = 2.5f;

    /// <summary>Candles lit in order.</summary>
    public int currentFlagState;

    /// <summary>
    /// Lights the candles that the last fill captured. A gap in the order takes all candles away for good, but the stage
    /// goes on.
    /// </summary>
    public void CalcFlag()
    {
        int captured = AddCheckFlagLists.Count;
        if (captured == 0) return;

        bool inOrder = true;
        foreach (int number in Enumerable.Range(currentFlagState + 1, captured))
        {
            List<SceneObject> due = AddCheckFlagLists.FindAll(candle => CandleNumber(candle) == number);
            foreach (SceneObject candle in due) LightCandle(candle, number);
            inOrder &= due.Count > 0;
        }
        AddCheckFlagLists.Clear();

        if (inOrder) CountCandles(captured);
        else SpoilCandles();
    }

    /// <summary>A candle is named like "Flag_2".</summary>
    private static int CandleNumber(SceneObject candle) => int.Parse(candle.Name.Split('_')[1], CultureInfo.InvariantCulture);

    private void LightCandle(SceneObject candle, int number)
    {
        int points = PointsPerCandleNumber * number;
        PlayEffect("monster", "common_dead", candle.LocalPosition, CandlePuffScale);
        tileController.plusScore += points;
        ingameUI_Mgr.txt_order(candle.LocalPosition, "yellow", PointsTextSize, ScoreText.Gain(points));
        ingameUI_Mgr.ui_effect_order("score_plus", candle.Position, points);
        StageObjects.TakeOutOfPlay(candle);
    }

    private void CountCandles(int lit)
    {
        currentFlagState += lit;
        GlobalData2.achievementInfo.candleCount += lit;
        GlobalData2.achievementInfo.once_CandleCount += lit;
        if (currentFlagState >= flags.Count) return;
        Log.Write($"currentFlagState : {currentFlagState}");
        MarkNextCandle();
    }

    private void SpoilCandles()
    {
        (GameLogMgr.type, GameLogMgr.fail_type) = ("fail", "candle number");
        foreach (SceneObject candle in flags) StageObjects.TakeOutOfPlay(candle);
        soundMgr.PlaySound("26_WrongCandle");
    }

    private void MarkNextCandle()
    {
        foreach (SceneObject candle in flags)
            if (CandleNumber(candle) == currentFlagState + 1) candle.GetInChildren<candle_con>()!.candle_order("turn");
    }
}
