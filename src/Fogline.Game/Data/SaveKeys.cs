namespace Fogline.Game;

/// <summary>The keys of the save. Saves in players' hands depend on their spelling.</summary>
public static class SaveKeys
{
    public const string InitData = "InitData";
    public const string UnlockArea = "unlockArea", UnlockStage = "unlockStage";
    public const string UnlockArea2 = "unlockArea2", UnlockStage2 = "unlockStage2";
    public const string CurrentArea = "currentAreaNumber", CurrentStage = "currentStageNumber";
    public const string PuzzleParts = "puzzleParts";

    /// <summary>Lists joined by commas. Empty items are kept.</summary>
    public const string ShownStories = "checkStoryView", HaveCharacters = "haveCharacters", NewCharacters = "newCharacters";

    /// <summary>1 for on, 0 for off.</summary>
    public const string MusicVol = "MusicVol", SoundVol = "SoundVol", Vibrate = "Vibrate";
    public const string IntroSeen = "storyView";

    /// <summary>The slot counts from 1.</summary>
    public static string PartySlot(int slot) => $"currentCharacters_{slot}";
    public static string BestTotalScore(int area, int stage) => $"StageInfo_BestTotalScore_{area}_{stage}";
    public static string CurrentTotalScore(int area, int stage) => $"StageInfo_CurrentTotalScore_{area}_{stage}";
    public static string StarScore(int area, int stage) => $"StageInfo_StarScore_{area}_{stage}";
    public static string PuzzlePart(int area, int stage) => $"StageInfo_PuzzlePart_{area}_{stage}";
    public static string BestPercent(int area, int stage) => $"StageInfo_BestPercent_{area}_{stage}";
}
