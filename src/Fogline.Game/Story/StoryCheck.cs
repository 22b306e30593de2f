/*
 * Checks the picture-book first and reports only its faults if there are any. Otherwise it works
 * out which story files must exist, from the stage counts and the language editions, and measures
 * their dialogue in the content label of a real talk box.
 */
namespace Fogline.Game;

/// <summary>The picture-book can be read, and every story is there in every language with lines that fit a talk box.</summary>
public sealed class StoryCheck : IContentCheck
{
    /// <summary>
    /// An area with 25 stages has 25 / 10 + 1 = 3 stories: 0, 10 and 20.
    /// </summary>
    private const int StoryEvery = 10;

    private static readonly (string Suffix, string Language)[] Editions =
        [("kr", GlobalData2.ko), ("en", "en"), ("jp", GlobalData2.jp), ("cs", GlobalData2.cn), ("ct", GlobalData2.tw)];

    /// <summary>An area's opening, and one after every tenth stage.</summary>
    public static IEnumerable<(int Area, int Number)> Stories => InitData.StageCounts.SelectMany((stages, area) =>
        Enumerable.Range(0, stages / StoryEvery + 1).Select(tens => (area + 1, tens * StoryEvery)));

    public static IEnumerable<(string File, string Language)> Scripts =>
        from story in Stories
        from edition in Editions
        select ($"{StoryStage.ScriptFolder}/area_{story.Area}/story_{story.Number}_{edition.Suffix}.txt", edition.Language);

    public IEnumerable<ContentException> Faults()
    {
        ContentException[] plates = [.. IContentCheck.Each([IntroBook.File, IntroBook.StoryPlates], file => IntroBook.Load(file))];
        if (plates.Length > 0) return plates;
        Label box = StoryStage.Build().Require<VisualNovelBinder>().TalkBoxs[0].Find("Content")!.Require<Label>();
        return
        [
            .. IContentCheck.Each(Scripts, script => CheckFit(script.File, script.Language, box)),
        ];
    }

    private static void CheckFit(string file, string language, Label box)
    {
        string script = Assets.Read(file) ?? throw new ContentException(file, 0, "this story is missing");
        var parser = new VisualNovelScriptParser();
        foreach ((int index, string line) in script.Split('\n').Index())
        {
            // One parser reads the whole file, since dialogue needs the character that appeared
            // earlier. A line that adds no command leaves the previous CmdSay last, and measuring
            // that again gives the same result.
            if (!parser.ReadScript(line) || parser.CommandBuf is not [.., CmdSay say]) continue;
            (box.Language, box.Text) = (language, say.Dialogue);
            // The index starts at 0, and the reported line at 1.
            if (box.Overflows) throw new ContentException(file, index + 1, "this line does not fit the talk box");
        }
    }
}
