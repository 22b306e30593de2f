/*
 * Runs the game against a LoopbackServer, or against no server, and checks what it sends and how
 * it takes the answers. OnTitle writes the settings file and opens the title scene, which sends
 * two logs and the push token by itself. Await then runs frames until the static results in
 * HttpWebHelper show the outcome, and the test reads the server's queue. Other tests cover the
 * settings, the games service and the names of achievements.
 */
using static Fogline.Game.HttpWebHelper;

namespace Fogline.Tests;

public sealed class OnlineTests : IDisposable
{
    private const string Accepted = """{"isSuccess":true}""";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Patience is static and one test shortens it, so Dispose puts the usual value back for those
    /// that follow.
    /// </summary>
    private readonly TimeSpan usualPatience = WebExchange.Patience;

    public void Dispose()
    {
        WebExchange.Patience = usualPatience;
        folder.Dispose();
    }

    [Fact]
    public void TheTitleSendsItsTwoLogsAndThePushToken()
    {
        // The answer is wrapped in a call, which the game must see past to the JSON inside.
        using var server = new LoopbackServer($"callback({Accepted})");
        using TestGame game = OnTitle(server.Address);
        Await(game, () => TitleResults().All(result => result == HttpResult.SUCCESS));

        string id = GetUniqueID(), log = $$"""log=[{"nid":"{{id}}","os":"Android","lang":"English","v":"1.0"}]""";
        Assert.Matches("^English-Android(-[0-9A-F]+){3}$", id);
        // The requests are sorted before comparing, since the order in which they arrive is not
        // fixed.
        Assert.Equal(
            [
                $"/skerro/api/api_push/regToken gameCd=QX nid={id} os=Android token={PushService.Token} appStoreCd=GOOGLE_PLAY",
                $"/skerro/api/mongo/saveCommonLog gameCd=QX collection=common_login {log}",
                $"/skerro/api/mongo/saveCommonLog gameCd=QX collection=common_register {log}",
            ],
            server.Requests.Select(request => $"{request.Path} {string.Join(' ', request.Fields)}").Order());
        Assert.All(server.Requests, request => Assert.Equal("application/x-www-form-urlencoded", request.ContentType));
    }

    /// <summary>
    /// In turn: no isSuccess, no JSON, broken JSON, a good body with status 500, and no answer at
    /// all. Each must count as a failure.
    /// </summary>
    [Theory]
    [InlineData("{}", 200)]
    [InlineData("no braces here", 200)]
    [InlineData("{ not json }", 200)]
    [InlineData(Accepted, 500)]
    [InlineData(null, 200)]
    public void ABadOrSilentServerCostsThePlayerNothing(string? answer, int status)
    {
        if (answer is null) WebExchange.Patience = TimeSpan.FromSeconds(0.3);
        using var server = new LoopbackServer(answer, status);
        FailsQuietly(server.Address);
    }

    [Fact]
    public void NeitherDoesOneThatIsDownOrNoneAtAll()
    {
        // Nothing listens at the first address, and the empty one means that no service is set;
        // both must end in FAIL rather than stay pending.
        FailsQuietly(LoopbackServer.UnusedAddress());
        FailsQuietly("");
    }

    [Fact]
    public void ALogIsDroppedOnlyWhileAnotherIsUnderWay()
    {
        using var server = new LoopbackServer(Accepted);
        using TestGame game = OnTitle(server.Address);
        GlobalData2.currentStageNumber = 12;
        // A first log takes the one-time costs, so that the measurement below counts only what a
        // single log allocates.
        Instance.SendStageLog("warm-up");
        Await(game, () => Instance.Result_Send_Log == HttpResult.SUCCESS);

        // It ends a stage, in a frame that has much else to do: the log is composed where it is sent.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Instance.SendStageLog("gameover");
        long sending = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(sending < 1536, $"sending the log took {sending} bytes of the frame");
        // No frame has run since "gameover" was sent, so that log is still under way and this one
        // is dropped.
        Instance.SendStageLog("dropped");
        Await(game, () => Instance.Result_Send_Log == HttpResult.SUCCESS);
        Instance.SendStageLog("gameclear");
        Await(game, () => Instance.Result_Send_Log == HttpResult.SUCCESS);

        // Area 0 and stage 12 give "0-12", an ending that keeps the stage logs and leaves out what
        // the title sent.
        Assert.Equal(
            ["collection=warm-up", "collection=gameover", "collection=gameclear"],
            server.Requests.Where(request => request.Fields[2].EndsWith("\"rsn\":\"0-12\"}]"))
                .Select(request => request.Fields[1]));
    }

    /// <summary>
    /// Only the JSON value true in an object is accepted: the string "true" and a bare list are
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Accepted, true)]
    [InlineData("""{"isSuccess":"true"}""", false)]
    [InlineData("[true]", false)]
    public void TheOlderLoginKeepsANicknameInOneFieldAndBelievesOnlyTrue(string answer, bool accepted)
    {
        using var server = new LoopbackServer(answer);
        using TestGame game = OnTitle("", server.Address);
        ClientLog client = Scenes.Find<ClientLog>()!;
        Routine login = client.Run(client.UserLogin("a&admin=1"));
        Await(game, () => !login.IsRunning);

        string[] fields = Assert.Single(server.Requests).Fields;
        // Sent unencoded, the nickname's ampersand would split the log and make admin=1 a field of
        // its own.
        Assert.Equal(["gameCd=QOR", "collection=test_collection"], fields[..^1]);
        Assert.StartsWith("""log={"name":"a&admin=1","login_time":""", fields[2]);
        Expect.Equal((accepted, !accepted), (GlobalData2.userLogin, client.ui!.popup_box.Enabled));
    }

    [Fact]
    public void LogsAreWrittenInPrintableAscii() =>
        Assert.Equal("""[{"k":"\"\\\n<\uBCC4\u0001"}]""", WriterJson([new("k", "\"\\\n<별\u0001")]));

    [Fact]
    public void ABadSettingFallsBackAlone()
    {
        // Only the address is bad. It falls back to empty with one error, while the number 42 is
        // read as text and the achievement's id still works.
        folder.With(ServiceSettings.FileName,
            """{ "serviceAddress": "ftp://x", "pushSender": 42, "achievements": { "THE_BEST_DISH": "dish" } }""");
        List<string> errors = [];
        using var game = new TestGame(folder.Options with { ErrorLog = errors.Add });
        Assert.Contains("serviceAddress", Assert.Single(errors));
        Expect.Equal(("", "42"), (ServiceSettings.Current.ServiceAddress, ServiceSettings.Current.PushSender));
        new GameCenterMgr().UnlockAchievement("dish");
        Assert.True(GamesService.IsUnlocked(Achievement.THE_BEST_DISH));
    }

    [Fact]
    public void TheGamesServiceKeepsTheBestScoreAndAnnouncesAnAchievementOnce()
    {
        using TestGame game = OnTitle("");
        GamesService.SubmitScore(900);
        GamesService.SubmitScore(400);
        Assert.Equal(900, GamesService.BestScore);

        GamesService.Unlock(Achievement.FANTASTIC_THREE);
        GamesService.Unlock(Achievement.FANTASTIC_THREE);
        game.Until(() => Scenes.Find("Notice") is not null, 1).Seconds(4);
        // Four seconds after the notice appeared none is up, so the second unlock has not lined up
        // another.
        Assert.Null(Scenes.Find("Notice"));

        GamesService.ShowAchievements();
        // The open list covers the title's buttons; once it is closed, Start can be clicked again.
        Assert.Null(HeadlessHost.Reachable("Start"));
        game.Click("Close").Click("Start");
    }

    [Fact]
    public void NoAchievementIsNamedLikeAStage()
    {
        using var game = new TestGame(folder.Options);
        // Stages are numbered without gaps, so each area is read up to its first missing mission.
        HashSet<string> stageNames = [.. Enumerable.Range(0, 3).SelectMany(area => Enumerable.Range(0, 100)
            .TakeWhile(stage => MissionFile.Exists(area, stage))
            .SelectMany(stage => MissionFile.Load(area, stage).Names))];
        // With few or no names read, the comparison below would pass without testing anything.
        Assert.True(stageNames.Count > 100);

        foreach (string language in Texts.Languages)
        {
            string[] names = [.. Enum.GetValues<Achievement>().Select(one => Texts.Get($"achievement.{one}", language))];
            Assert.DoesNotContain(names, stageNames.Contains);
            Assert.Distinct(names);
        }
    }

    private static HttpResult[] TitleResults() =>
        [Instance.Result_Send_Login, Instance.Result_Send_Register, Instance.Result_Send_PushToken];

    // The network runs on the wall clock, which the game's frames do not follow.
    private static void Await(TestGame game, Func<bool> condition) => game.Until(() =>
    {
        // Without this pause the frames could run out before an answer had time to arrive.
        Thread.Sleep(5);
        return condition();
    });

    private TestGame OnTitle(string service, string olderLog = "")
    {
        // Written before the game is made, since the settings are read from this folder as it
        // starts. An empty address means no service; the caller disposes of the game.
        folder.With(ServiceSettings.FileName, $$"""{ "serviceAddress": "{{service}}", "logAddress": "{{olderLog}}" }""");
        var game = new TestGame(folder.Options);
        game.Open(TitleScene.Name);
        return game;
    }

    private void FailsQuietly(string address)
    {
        using TestGame game = OnTitle(address);
        Await(game, () => TitleResults().All(result => result == HttpResult.FAIL));
        // After three failures the title must still let the player start, with no error logged.
        game.Click("Start").Until(() => Scenes.Current != TitleScene.Name);
        Assert.Empty(game.Errors);
    }
}
