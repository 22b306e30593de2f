using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Fogline.Desktop;

/// <summary>The window the game is played in: devices in, frames stepped at their own pace, pictures and sound out.</summary>
/// <param name="begin">Starts the run on the options that this window's devices complete.</param>
public class PlayWindow(RuntimeOptions options, Func<RuntimeOptions, Runtime> begin) : CanvasWindow
{
    public const string FirstFrameNote = "The first frame is on screen.";

    /// <summary>Begins the line written when a frame drawn from a newly added atlas page is on screen.</summary>
    public const string AtlasPagesNote = "Atlas pages on screen:";

    private readonly FramePacer pacer = new();
    private readonly DrawList drawList = new();
    private readonly Stopwatch stopwatch = new();
    private Runtime? runtime;
    private Renderer renderer = null!;
    private InputReader input = null!;
    private Speaker? speaker;
    private bool focused = true;
    private Task? warmUp;
    private int preparedScene, atlasPages;

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice);
        input = new InputReader(Window);
        speaker = Speaker.TryOpen();
        runtime = begin(options with { Speaker = speaker, FontMetrics = SystemFonts.Shared });
        runtime.Step(default);

        Activated += (_, _) => focused = true;
        Deactivated += (_, _) =>
        {
            focused = false;
            input.ReleaseAll();
            runtime.LoseFocus();
        };
        // Without a window manager no window is ever activated, and that is no reason to dawdle.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        int due = pacer.FramesDue(stopwatch.Elapsed.TotalSeconds);
        stopwatch.Restart();
        for (int i = 0; focused && i < due && !Device.QuitRequested; i++) runtime!.Step(input.Take(Canvas));
        speaker?.Update();
        if (Device.QuitRequested) Exit();

        if (due > 0) return;
        SuppressDraw();
        Thread.Sleep(1);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        runtime!.Draw(drawList);
        if (preparedScene != Scenes.LoadCount)
        {
            preparedScene = Scenes.LoadCount;
            renderer.PrepareScene(runtime, drawList, Canvas.Height / (float)Screen.Height);
            stopwatch.Restart();
        }
        renderer.Draw(drawList, Canvas);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (renderer.AtlasPages > atlasPages) Log.Write($"{AtlasPagesNote} {renderer.AtlasPages}");
        atlasPages = renderer.AtlasPages;
        if (warmUp is not null) return;
        warmUp = WarmUp.Begin();
        Log.Write(FirstFrameNote);
    }

    protected override void EndRun()
    {
        runtime?.Dispose();
        speaker?.Dispose();
        input.Dispose();
        renderer.Dispose();
    }
}
