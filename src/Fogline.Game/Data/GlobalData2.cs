namespace Fogline.Game;

/// <summary>The player's whole progress. The loading scene fills it; areas and stages count from 0.</summary>
public static class GlobalData2
{
    public const string ko = "ko", jp = "jp", cn = "cn", tw = "tw";

    /// <summary>The first character. Her id also marks an empty party slot.</summary>
    public const string StartingCharacter = "Area1_BlackCat_Normal";

    /// <summary>Her twin, who has no card either.</summary>
    public const string StartingTwin = "Area1_BlackCat_Unique";

    private const string LanguageUntilKnown = "ja_JP";

    /// <summary>A saved game existed at start-up.</summary>
    public static bool InitData;

    /// <summary>The frontier: the newest open stage.</summary>
    public static int unlockArea, unlockStage;
    public static int unlockArea2, unlockStage2;
    public static int currentAreaNumber, currentStageNumber;

    /// <summary>By area, then by stage.</summary>
    public static Dictionary<int, Dictionary<int, StageInfo>> stageInfos = [];
    public static Dictionary<int, bool> puzzleParts = [];
    public static bool userLogin;

    /// <summary>The catalogue by character id, in the order of the book.</summary>
    public static Dictionary<string, GameCharacterInfo> characters = [];
    public static PlayerInfo playerInfo = new();
    public static AchievementInfo achievementInfo = new();

    /// <summary>The stories already shown.</summary>
    public static List<string> checkStoryView = [];

    /// <summary>News from a stage for the lobby, which clears it.</summary>
    public static bool isNewCharacter, isFinalStoryView;
    public static string language = LanguageUntilKnown;

    public static bool IsLoaded => stageInfos.Count > 0;
    public static StageInfo CurrentStage => stageInfos[currentAreaNumber][currentStageNumber];

    internal static void Reset()
    {
        InitData = userLogin = isNewCharacter = isFinalStoryView = false;
        unlockArea = unlockStage = unlockArea2 = unlockStage2 = currentAreaNumber = currentStageNumber = 0;
        (stageInfos, puzzleParts, characters, checkStoryView) = ([], [], [], []);
        (playerInfo, achievementInfo, language) = (new(), new(), LanguageUntilKnown);
    }
}
