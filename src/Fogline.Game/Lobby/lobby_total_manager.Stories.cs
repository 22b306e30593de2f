namespace Fogline.Game;

// The areas' stories, each told once.
public sealed partial class lobby_total_manager
{
    public VisualNovelInterpreter? interpreter;

    /// <summary>A story is playing, and every message but its skip is lost.</summary>
    public bool nui_data_off;

    public void ShowVisualNovel(string name)
    {
        if (Assets.Text(ScriptPath(name)) is not { } script) return;
        VisualNovelInterpreter teller = AttachInterpreter();
        if (GlobalData2.checkStoryView.Contains(name)) return;
        GlobalData2.checkStoryView.Add(name);
        Stores.Save.Set(SaveKeys.ShownStories, string.Concat(GlobalData2.checkStoryView.Select(seen => seen + ",")));
        teller.Load(script);
        teller.StartScript();
        nui_data_off = true;
        exchanger_order("play", "story_mode", "on");
        Run(AwaitEnd(teller));
    }

    private void OfferStory()
    {
        if (GlobalData2.isFinalStoryView)
        {
            GlobalData2.isFinalStoryView = false;
            int finished = FinishedArea();
            OfferStory(finished, GlobalData2.stageInfos[finished].Count);
            Run(OfferNextStory());
        }
        else if (GlobalData2.unlockArea == GlobalData2.currentAreaNumber)
        {
            // The stage number may be left over from another area.
            int area = GlobalData2.unlockArea, reached = Math.Min(GlobalData2.currentStageNumber, GlobalData2.unlockStage);
            OfferStory(area, FirstUntold(area, reached));
            if (nui_data_off) Run(OfferNextStory());
        }
    }

    /// <summary>
    /// The earliest story of the area up to the stage reached that has not been told, else the stage's own. A player who
    /// goes straight on from a stage to the next passes its story on the way, and is told it the next time the map opens.
    /// </summary>
    private static int FirstUntold(int area, int reached) =>
        Enumerable.Range(0, reached).FirstOrDefault(number => IsUntold($"area_{area + 1}/story_{number}"), reached);

    private static bool IsUntold(string name) =>
        !GlobalData2.checkStoryView.Contains(name) && Assets.Text(ScriptPath(name)) is not null;

    private static string ScriptPath(string name) => $"{StoryStage.ScriptFolder}/{name}_{Translations.Suffix}";

    private void OfferStory(int area, int number)
    {
        string name = $"area_{area + 1}/story_{number}";
        ShowVisualNovel(name);
        Log.Write(name);
    }

    /// <summary>The area behind the frontier, or the frontier's own once the last area is done.</summary>
    private static int FinishedArea()
    {
        var frontier = GlobalData2.stageInfos[GlobalData2.unlockArea];
        bool isDone = StarValue.Shown(frontier[frontier.Count - 1].starScore) > 0;
        return isDone ? GlobalData2.unlockArea : Math.Max(0, GlobalData2.unlockArea - 1);
    }

    /// <summary>A story told on opening the map may not be the last one due there: a closing story comes before the next
    /// area's opening, and a story passed on the way before the stage's own.</summary>
    private IEnumerator<Wait> OfferNextStory()
    {
        yield return Wait.Until(() => !nui_data_off);
        yield return Wait.NextFrame;
        if (sub_scene == "stage") OfferStory();
    }

    private VisualNovelInterpreter AttachInterpreter() =>
        interpreter.Exists() ? interpreter : interpreter = Scenes.Find(StoryStage.Path)!.Add(new VisualNovelInterpreter());

    private IEnumerator<Wait> AwaitEnd(VisualNovelInterpreter teller)
    {
        do yield return Wait.EndOfFrame;
        while (interpreter == teller && teller.Running);
        Log.Write("끝!");
        if (interpreter == teller) EndStory();
    }

    private void SkipStory()
    {
        VisualNovelInterpreter teller = AttachInterpreter();
        foreach (SceneObject shown in teller.characterObjs.Concat(teller.talkBoxObjs)) shown.Active = false;
        EndStory();
    }

    private void EndStory()
    {
        interpreter?.Remove();
        (interpreter, nui_data_off) = (null, false);
        exchanger_order("play", "story_mode", "off");
    }
}
