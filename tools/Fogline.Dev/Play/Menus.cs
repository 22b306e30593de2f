namespace Fogline.Dev.Play;

/// <summary>Clicks the way through everything that lies between stages.</summary>
internal sealed class Menus(ScriptedGame game)
{
    private const float SettleSeconds = 2.5f, TapSeconds = 0.25f, LongestWait = 400;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private static lobby_total_manager Lobby => Scenes.Find<lobby_total_manager>()!;

    public static bool HasPartyFor(StageId stage) => GlobalData2.playerInfo.currentCharacters.SequenceEqual(Party.For(stage));

    /// <summary>From the logo through the title and, the first time, the intro to the village.</summary>
    public void Launch()
    {
        game.Open(FoglineGame.FirstScene).UntilScene(TitleScene.Name).Click("Start");
        Repeat(() => game.Click(Middle), until: () => Scenes.Current is LoadingScene.Name or LobbyScene.Name);
        game.UntilScene(LobbyScene.Name).Seconds(SettleSeconds);
    }

    /// <summary>From the village or a map into a stage, by way of the book if a better party can be had.</summary>
    public void Enter(StageId stage)
    {
        ReadStories();
        if (!HasPartyFor(stage))
        {
            if (Lobby.sub_scene == "stage") game.Click("MapBack").Seconds(SettleSeconds).Click("ExitArea").Seconds(SettleSeconds);
            LineUp(Party.For(stage));
        }
        if (Lobby.sub_scene == "lobby")
        {
            game.Click("Start").Seconds(SettleSeconds);
            Repeat(() => game.Click(GlobalData2.currentAreaNumber < stage.Area ? "AreaRight" : "AreaLeft").Seconds(1),
                until: () => GlobalData2.currentAreaNumber == stage.Area);
            game.Click("EnterArea");
            ReadStories();
        }
        game.Click($"Stage{stage.Stage + 1}").Click("StartStage").UntilScene(InGameScene.Name);
    }

    /// <summary>Taps through every line of the stories that the map has to tell.</summary>
    public void ReadStories()
    {
        for (game.Seconds(SettleSeconds); Lobby.nui_data_off; game.Seconds(SettleSeconds))
            Repeat(() => game.Click(Middle), until: () => !Lobby.nui_data_off);
    }

    /// <summary>
    /// Greets any new characters, takes a button of the result, game-over or pause popup, and waits for the next scene.
    /// </summary>
    public void LeaveStage(string button)
    {
        GameSystemMgr board = game.Board;
        if (board.starCount == 0 && game.Lives > 0 && !Freeze.IsOn) game.Click("Pause");
        Repeat(() =>
        {
            if ((HeadlessHost.Reachable("Welcome") ?? HeadlessHost.Reachable(button)) is { } box) game.Click(box.ScreenCentre);
        }, until: () => !board.Exists(), pause: 1);
    }

    private void LineUp(string[] party)
    {
        List<string> seated = GlobalData2.playerInfo.currentCharacters;
        game.Click("Book").Seconds(1);
        for (int slot = 0; slot < party.Length; slot++)
            if (seated[slot] != party[slot] && seated[slot] != GlobalData2.StartingCharacter)
                game.Click($"Slot_{slot + 1}").Seconds(1);
        for (int slot = 0; slot < party.Length; slot++)
            if (seated[slot] != party[slot]) game.Click($"Slot_{slot + 1}").Click(party[slot]).Seconds(1);
        game.Click("CloseBook").Seconds(1);
    }

    private void Repeat(Action action, Func<bool> until, float pause = TapSeconds)
    {
        for (int taps = 0; !until(); taps++)
        {
            if (taps * pause > LongestWait) throw new TimeoutException($"No way on in the scene \"{Scenes.Current}\".");
            action();
            for (int frame = 0; frame < pause * Clock.FramesPerSecond && !until(); frame++) game.Step();
        }
    }
}
