/*
 * Plays one fixed script on a bare stage and logs a line once it has run out. BuildScene puts the
 * interpreter on the stage first, because OnStart finds it there by path, loads the text and
 * starts it.
 */
namespace Fogline.Game;

/// <summary>The script tester, for writers: plays content/Script.txt on an empty stage.</summary>
public sealed class NovelTest : Component
{
    public const string SceneName = "NovelTest", ScriptPath = "Script";

    public VisualNovelInterpreter interpreter = null!;

    public static void BuildScene()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day");
        canvas.Image("village");
        canvas.Dimmer();
        StoryStage.Build().Add(new VisualNovelInterpreter());
        canvas.Add(new NovelTest());
    }

    protected override void OnStart()
    {
        interpreter = Scenes.Find(StoryStage.Path)!.Require<VisualNovelInterpreter>();
        interpreter.Load(Assets.Text(ScriptPath));
        interpreter.StartScript();
        Run(AwaitEnd());
    }

    private IEnumerator<Wait> AwaitEnd()
    {
        // Waits before it tests, so a frame passes even for an empty script.
        do yield return Wait.EndOfFrame;
        while (interpreter.Running);
        Log.Write("끝!");
    }
}
