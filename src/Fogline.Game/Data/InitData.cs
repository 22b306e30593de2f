namespace Fogline.Game;

/// <summary>The loading scene's worker: brings the progress into memory while the lobby loads.</summary>
public sealed partial class InitData : Component
{
    private const float SettleSeconds = 0.5f;

    public static readonly IReadOnlyList<int> StageCounts = [50, 40, 40];

    public int[] stageCountInArea = [.. StageCounts];
    public bool only_init, isLoadGame;
    public ProgressBar? loadingSlider;
    public required ResourceMgr resourceMgr;

    /// <summary>Does the loading scene's work at once, for runs that do not pass through it.</summary>
    public static void LoadNow()
    {
        var loader = new InitData { resourceMgr = new ResourceMgr { QOR_Characters = [.. CharacterTemplate.All] } };
        loader.Init();
        loader.LoadData();
    }

    public IEnumerator<Wait> StartLoad(string sceneName)
    {
        loadingSlider?.Value = 0;
        yield return Wait.Seconds(SettleSeconds);
        if (isLoadGame) yield break;
        isLoadGame = true;
        SceneLoad? load = Scenes.LoadInBackground(sceneName);
        Init();
        LoadData();
        while (load is { IsDone: false })
        {
            loadingSlider?.Value = load.Progress;
            yield return Wait.NextFrame;
        }
        loadingSlider?.Value = 1;
    }

    protected override void OnCreate() => Stores.Prefs.Set(PrefKeys.NextSceneState, "lobby");

    protected override void OnStart()
    {
        if (!only_init) Run(StartLoad("lobby"));
    }
}
