/*
 * Lists named moments from the start of the game, each paired with the script that brings a
 * ScriptedGame there. Many go through OnTitle, which opens the title scene, lets it run, applies
 * one action and runs on so that the result can appear. Building the list plays nothing; a script
 * starts when it is given a game.
 */
namespace Fogline.Game;

/// <summary>The way into the game, and what the services show.</summary>
public sealed class DataShowcases : IShowcases
{
    public IEnumerable<Showcase> List() =>
    [
        new("title/logo", game => game.Open(FoglineGame.FirstScene).Seconds(1.6f)),
        new("title/opening", game => game.Open(TitleScene.Name).Seconds(0.6f)),
        new("title/start", OnTitle(_ => { })),
        new("title/offline", OnTitle(title => title.isReachable = () => false)),
        new("title/message", OnTitle(title => title.popup_on(Texts.Get("title.loginFailed")))),
        new("title/quit", OnTitle(title => QuitPopup.Open(title.Object))),
        new("title/loading", game => game.Open(LoadingScene.Name).Seconds(1)),
        new("title/notice", OnTitle(_ => GamesService.Unlock(Achievement.THE_BEST_DISH))),
        new("title/save-damaged", OnTitle(_ => SaveWatch.Warn("save.damaged"))),
        new("title/save-lost", OnTitle(_ => SaveWatch.Warn("save.lost"))),
        new("title/save-failing", OnTitle(_ => SaveWatch.Warn("save.failing"))),
        new("title/achievements", OnTitle(_ =>
        {
            GamesService.Unlock(Achievement.MY_NAME_IS_MARIE, withNotice: false);
            GamesService.Unlock(Achievement.LINKED_RING_TO_OURS, withNotice: false);
            GamesService.ShowAchievements();
        })),
        new("title/leaderboard", OnTitle(_ =>
        {
            // CurrentStage indexes stageInfos, which is empty until a load fills it, so the next
            // line would throw without this.
            InitData.LoadNow();
            GamesService.SubmitScore(GlobalData2.CurrentStage.bestTotalScore = 128400);
            GamesService.ShowLeaderboard();
        })),
    ];

    private static Action<ScriptedGame> OnTitle(Action<qor_new_start_ui> act) => game =>
    {
        // The scene's component must exist by the time Find looks for it, as its result is used
        // unchecked.
        game.Open(TitleScene.Name).Seconds(2);
        act(Scenes.Find<qor_new_start_ui>()!);
        game.Seconds(1);
    };
}
