namespace Fogline.Engine;

/// <summary>One run of a game: input goes in, a frame is stepped, a draw list comes out. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly VisualSorter sorter = new();
    private readonly Painter painter = new();
    private readonly World world;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another copy of the game has it.</exception>
    public Runtime(RuntimeOptions options)
    {
        Log.Reset(options.DebugLog, options.ErrorLog);
        Stores.Open(options.DataFolder, options.SaveStepDone);
        World.Current = world = new World { ForgivesFaults = options.ForgiveFaults };
        Clock.Reset();
        Dice.Seed(options.Seed);
        Input.Reset(options.DebugKeys);
        Device.Reset(options);
        Scenes.Reset();
        Assets.Reset();
        Fonts.Reset(options.FontMetrics);
        SoundSource.Speaker = options.Speaker;
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step(in InputFrame input)
    {
        Clock.BeginFrame();
        // What the last frame saved reaches the disk first, so that the frame that changed it, often a busy one, does not
        // also wait for the disk.
        Stores.FlushSave();
        Input.Read(input);
        world.Step();
        Scenes.OpenRequested();
    }

    /// <summary>Lets go of whatever is pressed without clicking it. The host stops stepping until the focus is back.</summary>
    public void LoseFocus() => world.Pointer.Release(mayClick: false);

    /// <summary>Refills the list with what is on screen, back to front.</summary>
    public void Draw(DrawList list) => Paint(list, VisualSorter.Wanted.Shown);

    /// <summary>
    /// Refills the list with everything the scene holds, hidden and off screen too, so that a host can prepare its pictures.
    /// </summary>
    public void Survey(DrawList list) => Paint(list, VisualSorter.Wanted.Everything);

    public void Dispose()
    {
        try { world.Clear(keepSurvivors: false); }
        finally { Stores.Close(); }
    }

    private void Paint(DrawList list, VisualSorter.Wanted wanted)
    {
        list.Clear(world.Cameras.Count > 0 ? world.Cameras[0].Background : Color.Black);
        sorter.Collect(wanted);
        for (int i = 0; i < sorter.Count; i++) painter.Paint(list, sorter[i], cull: wanted == VisualSorter.Wanted.Shown);
    }
}
