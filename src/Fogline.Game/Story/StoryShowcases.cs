namespace Fogline.Game;

/// <summary>Every page of the picture-book, a moment of each area's tale, and the two side scenes.</summary>
public sealed class StoryShowcases : IShowcases
{
    /// <summary>A point of the canvas that no button covers.</summary>
    public static readonly Vector2 Blank = Screen.Size / 2;

    private const float LineSeconds = 5;

    private const int MostClicks = 40;

    private static readonly (int Area, int Number, int Lines)[] Moments =
        [(1, 0, 1), (1, 10, 3), (1, 20, 4), (2, 0, 3), (2, 40, 2), (3, 0, 1), (3, 40, 5)];

    /// <summary>Opens the lobby's map and has it tell a story that the player has not seen.</summary>
    public static HeadlessHost Tell(ScriptedGame game, int area, int number)
    {
        string name = $"area_{area}/story_{number}";
        LobbyShowcases.Arrive(game, area - 1, Math.Max(0, number - 1), onMap: true);
        GlobalData2.checkStoryView.Remove(name);
        Scenes.Find<lobby_total_manager>()!.ShowVisualNovel(name);
        return game;
    }

    public IEnumerable<Showcase> List() =>
    [
        .. Enumerable.Range(0, IntroBook.Load().Sum(plate => plate.Pages.Length))
            .Select(page => new Showcase($"intro/page-{page + 1:00}", game => ReadOn(Open(game, IntroScene.Name), page, 1.5f))),
        .. Moments.Select(moment => new Showcase($"story/{moment.Area}-{moment.Number}",
            game => ReadOn(Tell(game, moment.Area, moment.Number), moment.Lines, LineSeconds))),
        new("story/finale", ShowFinalPicture),
        new("story/slide-show", game => ReadOn(Open(game, IntroScene.SlideShowName), 1, 1.5f)),
        new("story/tester", game => ReadOn(Open(game, NovelTest.SceneName), 1, LineSeconds)),
    ];

    /// <summary>Reads the last story up to the picture that ends it.</summary>
    private static void ShowFinalPicture(ScriptedGame game)
    {
        HeadlessHost host = Tell(game, 3, 40);
        SceneObject picture = Scenes.Find<VisualNovelBinder>()!.Characters[StoryStage.Speakers];
        for (int clicks = 0; clicks < MostClicks && !picture.Active; clicks++) host.Click(Blank).Seconds(2);
        host.Seconds(2);
    }

    private static HeadlessHost Open(ScriptedGame game, string scene)
    {
        InitData.LoadNow();
        return game.Open(scene);
    }

    private static void ReadOn(HeadlessHost game, int clicks, float secondsEach)
    {
        game.Seconds(secondsEach + 1);
        for (int i = 0; i < clicks; i++) game.Click(Blank).Seconds(secondsEach);
    }
}
