using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Fogline.Desktop;

/// <summary>
/// Finds each picture in the atlas at the size it is seen. A size that is not there yet is made on a worker thread, and
/// the nearest one stands in until then, so no frame waits for it. A picture with no size yet has none to stand in.
/// </summary>
public sealed class PictureStore : IDisposable
{
    /// <summary>Sizes come in steps of this many to a doubling.</summary>
    private const int StepsPerOctave = 4;

    /// <summary>A size serves a picture that is seen up to this many steps smaller.</summary>
    private const int Tolerance = 2;

    /// <summary>
    /// A size must be wanted for this many frames before it is made; the sizes a tween races through never are.
    /// </summary>
    private const int Patience = 4;

    /// <summary>Beyond this many pixels to a canvas pixel, pages twice as wide keep a stage's pictures on one.</summary>
    private const float LargeWindow = 1.2f;

    /// <summary>How often, in milliseconds, finished rasters are taken in while waiting, and past how many bytes garbage is cleared.</summary>
    private const int CollectionCheck = 10, GarbageWhileWaiting = 8 << 20;

    /// <summary>How many sizes the store watches at once before its table grows.</summary>
    private const int WatchedAhead = 256;

    private const int SmallPage = Rasteriser.MaxSide + Atlas.PatchSide, LargePage = 2 * SmallPage;
    private const int MaxSmallPages = 8, MaxLargePages = 3;

    private readonly GraphicsDevice device;

    // The workers live as long as the store: a size asked for in play hands them an order and costs the frame no task.
    private readonly Thread[] workers;
    private readonly ConcurrentQueue<(Picture Picture, Size Size)> orders = [];

    // Pictures that a frame waits for, as it has nothing to show in their place. They go ahead of all other orders, and
    // their count is kept under a lock, so that one counted just as a worker makes the last of the others is waited for.
    private readonly ConcurrentQueue<(Picture Picture, Size Size)> firstSights = [];
    private readonly object firstSightsGate = new();
    private readonly SemaphoreSlim ordered = new(0);
    private readonly ManualResetEventSlim allMade = new(true);
    private readonly ConcurrentQueue<(Size Size, Raster Raster)> finished = [];
    private readonly List<(Size Size, Raster Raster)> arrived = [];

    // The sizes not made yet that were wanted in the last frame or this one, with the frame each began to be wanted in.
    // Only these can still be made for their patience, and a tween races through many: they are kept out of the pictures' lists.
    private readonly Dictionary<(Sizes Picture, int Step), (int First, int Last)> watched = new(WatchedAhead);
    private Atlas atlas;
    private object generation = new();
    private int frame, unmade, unmadeFirstSights;
    private volatile bool closing;

    public PictureStore(GraphicsDevice device)
    {
        (this.device, atlas) = (device, new Atlas(device, SmallPage));
        workers = [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Work) { IsBackground = true })];
        foreach (Thread worker in workers) worker.Start();
    }

    public Texture2D AnyPage => atlas.AnyPage;

    /// <summary>The pictures that were first asked for by a frame that wanted to show them.</summary>
    public List<Picture> Unforeseen { get; } = [];

    public Vector2 WhiteUv => atlas.WhiteUv;
    public int PageCount => atlas.PageCount;

    /// <summary>Whether old sizes have piled up so far that it is time to <see cref="Clear"/>.</summary>
    public bool IsCrowded => PageCount > (atlas.Side == SmallPage ? MaxSmallPages : MaxLargePages);

    public bool Suits(float pixelScale) => atlas.Side == SideFor(pixelScale);

    /// <summary>Moves what the workers have finished into the atlas.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (((Sizes, int) size, (int _, int lastWanted)) in watched)
            if (lastWanted < frame - 1) watched.Remove(size);
        Drain();
    }

    /// <summary>Blocks until everything asked for is in the atlas.</summary>
    public void Finish()
    {
        // Reading a drawing leaves large garbage, which only a full collection takes. Pictures made from nothing, as in a
        // first sitting, would pile up hundreds of megabytes of it; while the frame waits anyway, it is cleared as it comes.
        // Cleared only every 64 MB, what the workers had in hand on top of it still lifted a first sitting past 300 MB.
        long collected = GC.GetTotalAllocatedBytes();
        while (!allMade.Wait(CollectionCheck))
        {
            // Rasters go to the atlas as they come, so that a scene's are never all held twice.
            Drain();
            if (GC.GetTotalAllocatedBytes() - collected < GarbageWhileWaiting) continue;
            GC.Collect();
            collected = GC.GetTotalAllocatedBytes();
        }
        BeginFrame();
    }

    /// <summary>Blocks until the pictures first asked for without urgency are in the atlas, for the frame under way.</summary>
    /// <remarks>A frame of play asks for a few pictures at most, whose garbage the usual collections take.</remarks>
    public void AwaitFirstSights()
    {
        lock (firstSightsGate)
            while (unmadeFirstSights > 0) Monitor.Wait(firstSightsGate);
        Drain();
    }

    /// <summary>Whether no size of the picture has been asked for, so that none could stand in for it.</summary>
    public bool IsNew(Picture picture) => picture.HostData is not Sizes { Count: > 0 } sizes || sizes.Generation != generation;

    /// <summary>The best there is for now; none if the picture has never been made.</summary>
    /// <param name="urgent">Asks for the right size at once.</param>
    public AtlasSpot? Find(Picture picture, float density, bool urgent = false)
    {
        if (picture.HostData is not Sizes sizes || sizes.Generation != generation)
            picture.HostData = sizes = new Sizes(generation);
        int step = StepFor(picture, density);
        Size? best = null;
        bool served = false;
        foreach (Size size in sizes)
        {
            served |= size.Step >= step && size.Step <= step + Tolerance;
            if (size.Spot is not null && (best is null || Misfit(size, step) < Misfit(best, step))) best = size;
        }
        if (served) return best?.Spot;

        ref (int First, int Last) wanted = ref CollectionsMarshal.GetValueRefOrAddDefault(watched, (sizes, step), out bool seen);
        if (!seen || wanted.Last < frame - 1) wanted.First = frame;
        wanted.Last = frame;
        bool isNew = sizes.Count == 0;
        if (isNew && !urgent) Unforeseen.Add(picture);
        if (urgent || isNew || frame - wanted.First >= Patience)
        {
            watched.Remove((sizes, step));
            Request(picture, sizes, step, firstSight: isNew && !urgent);
        }
        return best?.Spot;
    }

    /// <summary>Starts afresh, with pages that suit the window.</summary>
    public void Clear(float pixelScale)
    {
        generation = new object();
        watched.Clear();
        atlas.Empty();
        if (Suits(pixelScale)) return;
        atlas.Dispose();
        atlas = new Atlas(device, SideFor(pixelScale));
    }

    /// <summary>Lets go of the textures of pages emptied by <see cref="Clear"/> that the new pages did not take.</summary>
    public void DropSpares() => atlas.DropSpares();

    public void Dispose()
    {
        allMade.Wait();
        closing = true;
        ordered.Release(workers.Length);
        foreach (Thread worker in workers) worker.Join();
        ordered.Dispose();
        allMade.Dispose();
        atlas.Dispose();
    }

    // The tallest first: shelves are as tall as their first raster, and rasters taken as they come fill twice the rows.
    private void Drain()
    {
        while (finished.TryDequeue(out (Size Size, Raster Raster) done)) arrived.Add(done);
        arrived.Sort(static (one, other) => other.Raster.Height - one.Raster.Height);
        foreach ((Size size, Raster raster) in arrived)
        {
            if (size.Generation == generation) size.Spot = atlas.Add(raster);
            raster.Dispose();
        }
        arrived.Clear();
    }

    private static int SideFor(float pixelScale) => pixelScale > LargeWindow ? LargePage : SmallPage;

    private static int StepFor(Picture picture, float density)
    {
        const float FewestPixels = 8, Rounding = 0.05f;
        float longest = MathF.Max(picture.Size.X, picture.Size.Y);
        float held = Math.Clamp(float.IsNaN(density) ? 0 : density, FewestPixels / longest, Rasteriser.MaxSide / longest);
        return (int)MathF.Ceiling(MathF.Log2(held) * StepsPerOctave - Rounding);
    }

    // Too small blurs, which is worse than a little too large.
    private static int Misfit(Size size, int step) => size.Step >= step ? size.Step - step : 3 * (step - size.Step);

    private void Request(Picture picture, Sizes sizes, int step, bool firstSight)
    {
        var size = new Size(step, generation);
        sizes.Add(size);
        // Counted before it is handed over, so that the worker that makes the last one always finds it counted.
        Interlocked.Increment(ref unmade);
        allMade.Reset();
        if (firstSight)
            lock (firstSightsGate) unmadeFirstSights++;
        (firstSight ? firstSights : orders).Enqueue((picture, size));
        ordered.Release();
    }

    private void Work()
    {
        while (true)
        {
            ordered.Wait();
            if (closing) return;
            bool firstSight = firstSights.TryDequeue(out (Picture Picture, Size Size) order);
            if (!firstSight && !orders.TryDequeue(out order)) continue;
            (Picture picture, Size size) = order;
            try
            {
                finished.Enqueue((size, Rasteriser.Render(picture, MathF.Pow(2, (float)size.Step / StepsPerOctave))));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error($"The picture \"{picture.Name}\" cannot be drawn: {e.Message}");
            }
            finally
            {
                if (firstSight)
                    lock (firstSightsGate)
                        if (--unmadeFirstSights == 0) Monitor.PulseAll(firstSightsGate);
                if (Interlocked.Decrement(ref unmade) == 0) allMade.Set();
            }
        }
    }

    /// <summary>The sizes of a picture that have been asked for.</summary>
    private sealed class Sizes(object generation) : List<Size>
    {
        public object Generation => generation;
    }

    private sealed class Size(int step, object generation)
    {
        public AtlasSpot? Spot;

        public int Step => step;
        public object Generation => generation;
    }
}
