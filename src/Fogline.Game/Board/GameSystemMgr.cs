namespace Fogline.Game;

/// <summary>The hub of a stage: its cell map, the open line, the player's stamina and the score.</summary>
public sealed partial class GameSystemMgr : Component
{
    public int emptyImageNumber = Tiles.Claimed, forgImageNumber = Tiles.Fog, gridLineImageNumber = Tiles.Line;
    public int blockImageNumber = Tiles.Block, holeImageNumber = Tiles.Hole, floorImageNumber = Tiles.Floor;

    // Wired by the scene's builder.
    public TileController tileController = null!;
    public new_ingame_ui ingameUI_Mgr = null!;
    public ResourceMgr resourceMgr = null!;
    public SceneObject inputJoyPadObj = null!, inputButtonObj = null!;

    // Found at set-up.
    public SoundMgr soundMgr = null!;
    public SceneObject playerPosition = null!;
    public BasicHero playerBase = null!;
    public player_type1_con dummy_animation = null!;
    public MissionSettingData currentMissionSettingData = null!;
    public string currentCharacterName = "";

    /// <summary>The live tile of every cell.</summary>
    public int[,] gridMap = new int[0, 0];

    /// <summary>The floor layer as it was at set-up; a hole tile here marks a cell that counts for the share.</summary>
    public int[,] checkShadowAreaMap = new int[0, 0];

    /// <summary>The pockets under ice, numbered from 1 in column order.</summary>
    public readonly Dictionary<int, List<gridLine>> lockAreas = [];

    public int allSafetyTileCount, allFogTileCount;

    /// <summary>The share after the latest close, and the share that the latest combo found when it began.</summary>
    public float map_percent, _map_percent;

    /// <summary>The open line in drawing order, and a piece on screen for each cell drawn.</summary>
    public readonly List<gridLine> userGridLine = [];
    public readonly List<LinePiece> gridLines = [];

    /// <summary>The player is out in the fog.</summary>
    public bool isGrid, isZoneOut;

    /// <summary>A fuse is burning along the line.</summary>
    public bool isLineHit;

    /// <summary>World units a second: now, and without a buff.</summary>
    public float moveSpeed = 3, _moveSpeed;
    public float _moveSpeedBuff = 1, speedItemValue = 1.5f;
    public bool isSpeedUpMode, isSlowTimeMode;

    /// <summary>Stamina in dots: the most there can be, and what is left.</summary>
    public int dotCount = 20, _dotCount;
    public float addDotCount = 4, dotBonus = 1;

    /// <summary>A region of at most this many cells is claimed even if it touches a block.</summary>
    public int MinFillAreaCount = 20;

    public readonly List<SceneObject> stars = [], items = [], flags = [], blocks = [];
    public readonly List<SlowObj_Base> trapObject = [];

    /// <summary>Jellies and candles that were captured and wait to be counted.</summary>
    public readonly List<SceneObject> AddStarPositions = [], AddCheckFlagLists = [];

    /// <summary>More kinds of capture than any stage holds.</summary>
    private const int MostCaptureKinds = 32;

    /// <summary>The stage's captures, counted by object name.</summary>
    public readonly Dictionary<string, int> resultScoreListData = [];

    /// <summary>In hundreds of the points the player is shown.</summary>
    public int totalScore, _monsterScore, _itemScore, _starScore, _timeScore, _percentScore;

    public int currentLineCountState, currentMonsterState, currentBomberState;
    public bool mainQuestClear, isMissionClear;

    public int Width => gridMap.GetLength(0);
    public int Height => gridMap.GetLength(1);

    /// <summary>The claimed share of the counting cells right now, in percent.</summary>
    public float Share => allFogTileCount == 0 ? 0 : (float)allSafetyTileCount / allFogTileCount * 100;

    public bool IsGrid() => isGrid;

    public void addScoreByName(string name) => resultScoreListData[name] = resultScoreListData.GetValueOrDefault(name) + 1;

    public void addDot(int count) => _dotCount = Math.Min(dotCount, _dotCount + (int)(count * dotBonus));

    /// <summary>One cell of the board.</summary>
    public readonly record struct gridLine(int x, int y);
}
