/*
 * Measures how fast recorded play runs on a real graphics device. Show opens the picture cache and
 * then the window, whose BeginRun makes the devices, waits for the warm-up, replays the recordings
 * one after another and exits. For each recording, Replay opens a game on a temporary save folder,
 * Play steps it input by input and fills one Frame per input, and Print reduces those frames to
 * figures. The draw list, renderer, floor and speaker are fields shared by all recordings, so
 * Replay works only while BeginRun holds them open.
 */
using System.Diagnostics;

namespace Fogline.Dev.Bench;

/// <summary>Replays recordings through the real renderer, speaker and save file, and prints "scene name value" lines.</summary>
internal sealed class ReplayWindow : CanvasWindow
{
    /// <summary>Every frame is stepped and shown, and one in so many is followed by a frame of the floor.</summary>
    private const int FloorEvery = 8;

    private readonly Recording[] recordings;
    /// <summary>
    /// Starts when the window is constructed, so the work overlaps with the window's own start, and
    /// BeginRun waits for the end of it before anything is timed.
    /// </summary>
    private readonly Task warmUp = WarmUp.Begin();
    private readonly DrawList list = new();
    private Renderer renderer = null!;
    private Floor floor = null!;
    private Speaker? speaker;

    /// <summary>
    /// With vertical sync on, Present could wait for the display, and the frame times would show
    /// its refresh rate instead of the work done.
    /// </summary>
    private ReplayWindow(Recording[] recordings) =>
        (this.recordings, Graphics.SynchronizeWithVerticalRetrace) = (recordings, false);

    public static int Show(Recording[] recordings)
    {
        RasterCache.Open(Desktop.Program.CacheFolder);
        return Show(() => new ReplayWindow(recordings));
    }

    protected override void BeginRun()
    {
        // Assigning the fields inside the using statements lets the other methods reach the
        // devices, which are disposed in reverse order once the last recording is done. The
        // speaker may be null, which using accepts.
        using (renderer = new Renderer(GraphicsDevice))
        using (floor = new Floor(GraphicsDevice))
        using (speaker = Speaker.TryOpen())
        {
            // A player spends longer than this on the logo and the title.
            warmUp.Wait();
            foreach (Recording recording in recordings) Replay(recording);
        }
        // The peak belongs to the whole process, so it is printed once under "all" and not per
        // recording.
        Console.WriteLine($"all peak_mb {Process.GetCurrentProcess().PeakWorkingSet64 / Figures.Megabyte:0.#}");
        Exit();
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void Replay(Recording recording)
    {
        DirectoryInfo saves = Directory.CreateTempSubdirectory("fogline-bench-");
        using (ScriptedGame game = recording.NewGame(new() { Speaker = speaker, DataFolder = saves.FullName }))
        {
            // The load time runs from before the scene is opened until its first picture has been
            // presented, so drawing and preparing pictures count too.
            long began = Stopwatch.GetTimestamp();
            recording.Open(game);
            game.Runtime.Draw(list);
            renderer.PrepareScene(game.Runtime, list, Canvas.Height / (float)Screen.Height);
            Present();
            if (!recording.OnMap) Console.WriteLine($"{recording} stage_load_ms {Since(began):0.#}");

            // A player this far on has saved many times, so both copies of the save are there, and the next save writes
            // over the older one rather than making a file.
            string save = Path.Combine(saves.FullName, "save.json");
            if (File.Exists(save)) File.Copy(save, save + ".previous");

            // A map recording has no board. Play then treats every frame as in play and none as
            // closing a line, and the score to match is 0.
            GameSystemMgr? board = recording.OnMap ? null : game.Board;
            Print(recording, Play(game.Runtime, board, recording.Inputs));
            if ((board?.totalScore ?? 0) != recording.Score)
                throw new InvalidOperationException($"The same seed and input gave {recording} another score.");
        }
        // Deleted only after the using block has disposed the game that was given this folder.
        saves.Delete(recursive: true);
    }

    private Frame[] Play(Runtime runtime, GameSystemMgr? board, List<InputFrame> inputs)
    {
        var frames = new Frame[inputs.Count];
        for (int i = 0; i < frames.Length; i++)
        {
            // A ref into the array, so that the assignments below fill the element itself and not
            // a copy of the struct.
            ref Frame frame = ref frames[i];
            (int? lines, int collections, int saves) = (board?.currentLineCountState, GC.CollectionCount(2), Stores.SavesWritten);
            // Read before the step, so a frame that begins unfrozen counts as play even if the
            // step freezes the game.
            frame.InPlay = board is null || !Freeze.IsOn;
            long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            runtime.Step(inputs[i]);
            runtime.Draw(list);
            // Covers the step and the building of the draw list only; ShownMs, from the same
            // start, adds sound, dispatching and presenting.
            frame.UpdateMs = Since(began);
            speaker?.Update();
            Microsoft.Xna.Framework.FrameworkDispatcher.Update();
            Present();
            (frame.ShownMs, frame.DrawCalls) = (Since(began), renderer.DrawCalls);
            frame.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // Comes after the time and the bytes are taken, so the floor adds to neither. With
            // FloorEvery at 8, frames 0, 8, 16 and so on get a FloorMs; the others keep 0, which
            // Print filters out.
            if (i % FloorEvery == 0) frame.FloorMs = TimeFloor();
            (frame.Closed, frame.Saved) = (board?.currentLineCountState != lines, Stores.SavesWritten != saves);
            frame.Collections = GC.CollectionCount(2) - collections;
        }
        return frames;
    }

    private void Present()
    {
        renderer.Draw(list, Canvas);
        GraphicsDevice.Present();
    }

    private double TimeFloor()
    {
        long began = Stopwatch.GetTimestamp();
        floor.Draw();
        GraphicsDevice.Present();
        return Since(began);
    }

    private void Print(Recording recording, Frame[] frames)
    {
        // Timings, bytes and collections come from unfrozen frames, while floor, draw calls and
        // saves use all frames. At least one frame must be in play, since Average and Max throw on
        // an empty sequence.
        Frame[] play = [.. frames.Where(frame => frame.InPlay)];
        double frameMs = Figures.Median(play.Select(frame => frame.ShownMs));
        double floorMs = Figures.Median(frames.Where(frame => frame.FloorMs > 0).Select(frame => frame.FloorMs));
        List<(string Name, double Value)> figures =
        [
            ("frames", play.Length),
            ("update_p50_ms", Figures.Median(play.Select(frame => frame.UpdateMs))),
            ("update_p99_ms", Figures.Percentile(play.Select(frame => frame.UpdateMs), 0.99)),
            ("close_max_ms", Figures.Percentile(play.Where(frame => frame.Closed).Select(frame => frame.UpdateMs), 1)),
            ("alloc_bytes_per_frame", play.Average(frame => (double)frame.Bytes)),
            ("alloc_worst_frame_bytes", play.Max(frame => frame.Bytes)),
            ("gen2_collections", play.Sum(frame => frame.Collections)),
            ("draw_calls", frames.Max(frame => frame.DrawCalls)),
            ("frame_ms", frameMs),
            ("frame_vs_floor", frameMs / floorMs),
        ];
        // A scene that never saves has no figure for it, rather than a flattering nought.
        if (frames.Any(frame => frame.Saved))
            figures.Add(("save_frame_ms", frames.Where(frame => frame.Saved).Max(frame => frame.UpdateMs)));
        foreach ((string name, double value) in figures) Console.WriteLine($"{recording} {name} {value:0.###}");
        Console.WriteLine($"{recording} late_pictures {renderer.LatePictures.Count} {string.Join(", ", renderer.LatePictures)}");
        long worst = play.Max(frame => frame.Bytes);
        // Searches all frames, not just those in play, so the number printed is also the index of
        // the input that caused it. On a tie the first frame wins.
        Console.WriteLine($"{recording} worst_frame {Array.FindIndex(frames, frame => frame.InPlay && frame.Bytes == worst)}");
    }

    private record struct Frame(
        bool InPlay, bool Closed, bool Saved, double UpdateMs, double ShownMs, double FloorMs, long Bytes, int DrawCalls,
        int Collections);
}
