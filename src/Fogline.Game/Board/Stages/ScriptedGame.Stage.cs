namespace Fogline.Game;

public partial class ScriptedGame
{
    /// <summary>The manager of the stage that is open.</summary>
    public GameSystemMgr Board => board.Exists() ? board : board = Scenes.Find<GameSystemMgr>()!;

    public int Lives => (int)Board.playerBase.GetNowHP();

    private GameSystemMgr? board;

    /// <summary>Opens a stage, counted from 0, as the lobby would.</summary>
    public ScriptedGame OpenStage(int area, int stage)
    {
        if (!GlobalData2.IsLoaded) InitData.LoadNow();
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (area, stage);
        Open(InGameScene.Name);
        return this;
    }

    /// <summary>Opens a stage from texts in place of its files. The default place has no tutorial pages.</summary>
    public ScriptedGame OpenStage(string stageFile, string? missionFile = null, int area = 0, int stage = 7)
    {
        Assets.StandIn(StageFile.PathOf(area, stage), stageFile);
        Assets.StandIn(MissionFile.PathOf(area, stage), missionFile ?? Mission("MPCT,100,100,200"));
        return OpenStage(area, stage);
    }

    /// <summary>The text of a mission file with these quest lines.</summary>
    public static string Mission(string main, string first = "SLF,3", string second = "SMON,1") =>
        $"name\nA,A,A,A,A\nlabel\n1-1\nmain\n{main}\n\n-\n\n-\n\n{first}\n\n{second}";

    /// <summary>
    /// The text of a stage file: a frame, a claimed ring two cells thick and fog, with marks put on cells and lines appended.
    /// </summary>
    public static string PlainStage(int width, int height, (int X, int Y, char Mark)[] marks, string more = "")
    {
        IEnumerable<int> columns = Enumerable.Range(0, width);
        IEnumerable<string> rows = Enumerable.Range(0, height).Reverse().Select(y => string.Concat(columns.Select(x =>
            Array.FindLast(marks, mark => (mark.X, mark.Y) == (x, y)).Mark is not '\0' and var mark ? mark
            : Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y)) switch { 0 => '#', 1 or 2 => '.', _ => '~' })));
        return $"picture: area1_picture_1\nboard: |\n{string.Concat(rows.Select(row => $"  {row}\n"))}{more}";
    }

    /// <summary>Clicks through the tutorial pages and the start popup, and waits for the first character to arrive.</summary>
    public ScriptedGame BeginPlay()
    {
        const int FramesBetweenClicks = 20, MostClicks = 100;
        for (int i = 0; Freeze.IsOn; i++)
        {
            if (i == MostClicks) throw new TimeoutException("Play did not begin.");
            if ((Reachable("TutorialButton") ?? Reachable("StartPlay")) is { } button) Click(button.ScreenCentre);
            for (int frame = 0; frame < FramesBetweenClicks && Freeze.IsOn; frame++) Step();
        }
        return this;
    }
}
