namespace Fogline.Game;

/// <summary>The game as a host sees it: its scenes, and how a run begins.</summary>
public static class FoglineGame
{
    public const string FirstScene = "logo";

    /// <summary>Readies a fresh <see cref="Runtime"/> and asks for a scene, which opens at the end of the first frame.</summary>
    public static void Start(string? scene = null)
    {
        Prepare();
        if (scene is not null && Legacy.LegacyScenes.Builders.ContainsKey(scene)) Legacy.LegacyScenes.EnterSandbox();
        else if (scene is not (null or FirstScene or TitleScene.Name or LoadingScene.Name)) InitData.LoadNow();
        SaveWatch.Begin();
        Scenes.Load(scene ?? FirstScene);
    }

    /// <summary>Readies a fresh <see cref="Runtime"/> without opening anything.</summary>
    public static void Prepare()
    {
        ResetState();
        RegisterScenes();
    }

    // Static state outlives a runtime, and tests and tools start many runs in one process.
    private static void ResetState()
    {
        GlobalData2.Reset();
        GameLogMgr.Init();
        GamesService.Reset();
        ServiceSettings.Load(Device.DataFolder);
        new AndroidManager().ChooseLanguage();
    }

    private static void RegisterScenes()
    {
        Scenes.Register(InGameScene.Name, InGameScene.Build);
        Assets.AddTemplate(SoundMgr.TemplatePath, SoundMgr.Template);
        Assets.AddTemplate(ItemCreateMgr.StarPath, StageObjects.Star);
        Assets.AddTemplate(QuitPopup.Template.Name, QuitPopup.Template);
        Scenes.Register(FirstScene, LogoScene.Build);
        Scenes.Register(TitleScene.Name, TitleScene.Build);
        Scenes.Register(LoadingScene.Name, LoadingScene.Build);
        Scenes.Register(LobbyScene.Name, LobbyScene.Build);
        Legacy.LegacyScenes.Register();
        Scenes.Register(IntroScene.Name, IntroScene.Build);
        Scenes.Register(IntroScene.SlideShowName, IntroScene.BuildSlideShow);
        Scenes.Register(NovelTest.SceneName, NovelTest.BuildScene);
    }
}
