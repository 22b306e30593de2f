/*
 * Covers visual novel scripts from text to screen, and the choice of stories in the lobby. The
 * parser turns lines into commands; Telling builds the story layer, loads a script and starts it,
 * and the test then clicks and lets time pass while the interpreter works through it. The lobby
 * tests set progress in GlobalData2 before Arrive, because the stories on offer depend on it.
 * Script faults show up in game.Errors.
 */
namespace Fogline.Tests;

public class StoryTests
{
    /// <summary>
    /// Mixes line endings, a blank line and an indented line. It yields a single command: the
    /// character definition on the first line adds none.
    /// </summary>
    private const string Cast = "인물설정 Cocoa calm Area1_BlackCat_Normal\r\n\n\t등장 0 Cocoa calm\n";

    [Theory]
    [InlineData("위치 0 50 50% 0")]
    [InlineData("대기 1 2")]
    [InlineData("대사 1 Nobody stands here")]
    [InlineData("표정 0 cross")]
    [InlineData("등장 1 Stranger calm")]
    [InlineData("반전 0 maybe")]
    public void A_bad_line_ends_the_reading_and_keeps_what_came_before(string line)
    {
        using var game = new TestGame();
        var parser = new VisualNovelScriptParser();
        // The note is passed over without an error, while the bad line stops the reading; the
        // error quotes that line.
        Assert.False(parser.ReadScript($"{Cast}a note\n{line}\n끝"));
        Assert.IsType<CmdAppear>(Assert.Single(parser.CommandBuf));
        Assert.Equal($"Script error ({line})", Assert.Single(game.Errors));
    }

    [Fact]
    public void One_click_completes_a_line_the_next_ends_it_and_a_stray_slot_is_skipped()
    {
        using var game = new TestGame();
        // The command for slot 7 logs the one error expected at the end, and the script goes on.
        VisualNovelInterpreter teller = Telling(game, $"{Cast}퇴장 7\n위치 0 50% 50% 0.2\n대사창열기\n대사 0 A rather long line,\\nand  more.\n퇴장 0\n끝");
        Label content = teller.talkBoxObjs[0].Find("Content")!.Require<Label>();

        game.Until(() => content.Text != "").Click(Screen.Size / 2).Seconds(0.1f);
        // The first click reveals the whole line at once. The script's backslash and n have become
        // a line break, and the double space is kept.
        Expect.Equal(("A rather long line,\nand  more.", int.MaxValue), (content.Text, content.VisibleLetters));
        game.Seconds(3);
        Assert.True(teller.Running);
        game.Click(Screen.Size / 2).Until(() => !teller.Running, 2);
        Assert.Equal(new Vector3(240, 427, 0), teller.characterObjs[0].LocalPosition);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void An_open_box_waits_visibly_until_its_own_character_speaks()
    {
        using var game = new TestGame();
        VisualNovelInterpreter teller = Telling(game, $"{Cast}인물설정 Mallow happy mallow_happy\n등장 1 Mallow happy\n대사창열기\n대사 0 First.\n대사 1 Second.\n끝");
        SceneObject[] marks = [.. teller.talkBoxObjs.Select(box => box.Find("talk_waiting")!)];
        Label spoken = teller.talkBoxObjs[0].Find("Content")!.Require<Label>();

        game.Until(() => spoken.Text != "").Step();
        Expect.Equal((false, true), (marks[0].Active, marks[1].Active));
        // The first click completes Cocoa's line and the second moves on to Mallow's; the step
        // between keeps them in separate frames.
        game.Click(Screen.Size / 2).Step().Click(Screen.Size / 2).Seconds(0.2f);
        Expect.Equal((false, false), (marks[0].Active, marks[1].Active));
    }

    [Theory]
    [InlineData(1, 0, true, "area_1/story_50")]
    [InlineData(2, 0, true, "area_2/story_40")]
    [InlineData(1, 3, false, "area_2/story_3")]
    [InlineData(0, 11, false, "area_1/story_10")]
    public void The_lobby_offers_the_story_that_was_earned(int area, int stage, bool crossed, string story)
    {
        using var game = new TestGame();
        List<string> log = [];
        // The story chosen is read from the debug log, so the sink has to be in place before
        // Arrive.
        Log.DebugSink = log.Add;
        InitData.LoadNow();
        (GlobalData2.isFinalStoryView, GlobalData2.currentStageNumber) = (crossed, 30);
        LobbyShowcases.Arrive(game, area, stage, onMap: true);
        Log.DebugSink = null;
        Assert.Equal(story, log.Find(line => line.Contains("/story_")));
    }

    [Fact]
    public void Stories_passed_on_the_way_to_a_later_stage_are_told_in_turn_and_once()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        GlobalData2.currentStageNumber = 25;
        LobbyShowcases.Arrive(game, 0, 25, onMap: true);
        var lobby = Scenes.Find<lobby_total_manager>()!;
        List<bool> telling = [lobby.nui_data_off];
        for (int skips = 0; skips < 2; skips++)
        {
            game.Click("SkipStory").Seconds(1);
            telling.Add(lobby.nui_data_off);
        }
        // The flag is true while a story is being told. Two skips end the telling, although the
        // record then holds three names.
        Assert.Equal([true, true, false], telling);
        Assert.Equal(["area_1/story_0", "area_1/story_10", "area_1/story_20"], GlobalData2.checkStoryView);

        // Leaving the map and entering the area again must not repeat a story already on record.
        game.Click("MapBack").Seconds(2).Click("EnterArea").Seconds(2);
        Assert.False(lobby.nui_data_off);
    }

    [Fact]
    public void The_picture_slot_shows_a_whole_plate_without_a_name()
    {
        using var game = new TestGame();
        VisualNovelInterpreter teller = Telling(game, "인물설정 Party cheer intro_story_img_8\n등장 2 Party cheer\n끝");
        game.Until(() => !teller.Running, 2);

        SceneObject picture = teller.characterObjs[StoryStage.Speakers];
        PlateView plate = picture.Tree().Select(node => node.Get<PlateView>()).OfType<PlateView>().Single();
        Expect.Equal((1f, "area1_picture_1"), (picture.Alpha, plate.Backdrop.SpriteName));
        Assert.NotEmpty(plate.Object.Find("Cast")!.Children);
        Assert.False(UserFunc.FindChildObject(picture, "Label")!.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>The story layer alone, already telling <paramref name="script"/>.</summary>
    private static VisualNovelInterpreter Telling(TestGame game, string script)
    {
        VisualNovelInterpreter teller = null!;
        game.Open(() => teller = StoryStage.Build().Add(new VisualNovelInterpreter()));
        // The interpreter must be in the open scene before it gets its script, and StartScript
        // comes after Load.
        teller.Load(script);
        teller.StartScript();
        return teller;
    }
}
