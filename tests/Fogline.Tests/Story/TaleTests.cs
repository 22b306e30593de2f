/*
 * Plays the visual novels in a simulated game, by clicks and steps of time, and tries their
 * scripts on the checks and the parser. The lobby's nui_data_off serves as the sign that a story
 * is on screen: true once it has begun, false when it has been skipped or played out. Begin opens
 * a story afresh, even one that has been seen before.
 */
using CsCheck;

namespace Fogline.Tests;

public class TaleTests
{
    private static lobby_total_manager Lobby => Scenes.Find<lobby_total_manager>()!;

    [Theory]
    [InlineData("en_US")]
    [InlineData("ko_KR")]
    [InlineData("ja_JP")]
    [InlineData("zh_CN_#Hans")]
    [InlineData("zh_TW")]
    public void Every_story_can_be_skipped_and_plays_to_its_end(string locale)
    {
        using var game = new TestGame(new() { Locale = locale });
        LobbyShowcases.Arrive(game, onMap: true);
        foreach ((int area, int number) in StoryCheck.Stories)
        {
            Begin($"area_{area}/story_{number}");
            game.Seconds(1).Click("SkipStory").Seconds(0.5f);
            Assert.False(Lobby.nui_data_off);

            Begin($"area_{area}/story_{number}");
            // The limit of 200 clicks turns a story that never ends into a failed assertion below
            // rather than a hang.
            for (int clicks = 0; clicks < 200 && Lobby.nui_data_off; clicks++) game.Click(StoryShowcases.Blank).Step(10);
            Assert.False(Lobby.nui_data_off);
            Assert.All(Scenes.Find<VisualNovelBinder>()!.Characters, character => Assert.False(character.Active));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Entering_the_first_area_tells_its_story_once()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        game.Open(LobbyScene.Name).Seconds(3).Click("Start").Click("EnterArea").Seconds(2);
        Assert.True(Lobby.nui_data_off);
        // The story was told on the first entry, so the second must land on the stage with nothing
        // over it.
        game.Click("SkipStory").Seconds(1).Click("MapBack").Seconds(2).Click("EnterArea").Seconds(2);
        Expect.Equal(("stage", false), (Lobby.sub_scene, Lobby.nui_data_off));
    }

    [Fact]
    public void The_tester_reports_the_end_of_its_script()
    {
        List<string> log = [];
        using var game = new TestGame(new() { DebugLog = log.Add });
        game.Open(NovelTest.SceneName).Seconds(5);
        Assert.DoesNotContain("끝!", log);
        for (int clicks = 0; clicks < 4; clicks++) game.Click(StoryShowcases.Blank).Seconds(3);
        Assert.Single(log, "끝!");
    }

    [Fact]
    public void The_checks_name_the_file_and_line_of_a_bad_or_overlong_line()
    {
        using var game = new TestGame();
        string file = StoryCheck.Scripts.First().File, speech = string.Concat(Enumerable.Repeat("meow ", 400));
        Assets.StandIn(file, $"인물설정 Cocoa calm cocoa_smug\n등장 0 Cocoa calm\n대사 0 {speech}\n표정 0 cross");
        ContentException[] faults = [.. new StoryCheck().Faults(), .. new StoryScriptCheck().Faults()];
        Assert.Equal([(file, 3), (file, 4)], faults.Select(fault => (fault.File, fault.Line)));
    }

    [Fact]
    public void The_parser_survives_any_text()
    {
        using var game = new TestGame();
        string[] known =
            ["인물설정", "등장", "표정", "위치", "반전", "대기", "대사", "퇴장", "끝", "0", "-1", "5%", "%", "NaN", "a", "\t", "\n", ""];
        Gen<string> word = Gen.OneOf(Gen.String, Gen.Int[0, known.Length - 1].Select(index => known[index]));
        word.Array[0, 8].Sample(words =>
        {
            var parser = new VisualNovelScriptParser();
            // The two fixed lines bring on a character in slot 0 for the random words to act on.
            // Those may hold line breaks and so make several lines, but the first command must
            // stay the same whatever follows.
            parser.ReadScript($"인물설정 a a a\n등장 0 a a\n{string.Join(' ', words)}");
            Assert.IsType<CmdAppear>(parser.CommandBuf[0]);
        }, iter: 5000, threads: 1);
    }

    private static void Begin(string story)
    {
        GlobalData2.checkStoryView.Remove(story);
        Lobby.ShowVisualNovel(story);
        Assert.True(Lobby.nui_data_off, story);
    }
}
