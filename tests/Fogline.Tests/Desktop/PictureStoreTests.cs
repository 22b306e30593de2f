using Fogline.Desktop;

namespace Fogline.Tests;

public sealed class PictureStoreTests : IDisposable
{
    private readonly List<string> made = [];

    // A drawing that cannot be drawn never reaches the atlas, so no device is needed; each attempt to make it is logged.
    private readonly Drawing unreadable =
        new("unreadable", new Rect(0, 0, 100, 100), () => throw new InvalidDataException("no document")) { File = "none.svg" };

    private readonly PictureStore store = new(null!);

    // The workers report from their own threads.
    public PictureStoreTests() => Log.ErrorSink = line => { lock (made) made.Add(line); };

    public void Dispose()
    {
        store.Dispose();
        Log.ErrorSink = Console.Error.WriteLine;
    }

    [Fact]
    public void SizesATweenRacesThroughAreWatchedWithoutGarbageAndOnlyASizeThatStaysIsMade()
    {
        store.Find(unreadable, 1, urgent: true);
        store.Finish();
        Assert.Single(made);

        // Blown up from a speck: every frame shows it a size larger, each too small for the size made.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (float density = 0.08f; density < 0.5f; density *= 1.2f)
        {
            store.BeginFrame();
            store.Find(unreadable, density);
        }
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        store.Finish();
        Expect.Equal((0L, 1), (garbage, made.Count));

        // Then it shrinks and stays small.
        for (int frame = 0; frame < 10; frame++)
        {
            store.BeginFrame();
            store.Find(unreadable, 0.2f);
        }
        store.Finish();
        Assert.Equal(2, made.Count);
    }

    [Fact]
    public void APictureIsNewOnlyUntilItIsFirstAskedForEvenIfItCannotBeDrawn()
    {
        // A frame waits for a new picture; one that cannot be drawn would hold up every frame that shows it.
        Assert.True(store.IsNew(unreadable));
        store.Find(unreadable, 1);
        store.AwaitFirstSights();
        for (int frame = 0; frame < 10; frame++)
        {
            store.BeginFrame();
            Assert.False(store.IsNew(unreadable));
            store.Find(unreadable, 1);
        }
        store.Finish();
        Expect.Equal((1, 1), (made.Count, store.Unforeseen.Count));

        // Pages begun afresh hold none of the old pictures.
        store.Clear(1);
        Assert.True(store.IsNew(unreadable));
    }

    [Fact]
    public void ASizeAskedForInPlayCostsTheFrameNextToNothing()
    {
        store.Find(unreadable, 1, urgent: true);
        store.Finish();

        // Steps far enough apart that none stands in for another.
        float[] densities = [0.1f, 0.3f, 3f];
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (float density in densities) store.Find(unreadable, density, urgent: true);
        long perSize = (GC.GetAllocatedBytesForCurrentThread() - before) / densities.Length;
        store.Finish();
        Assert.Equal(1 + densities.Length, made.Count);
        Assert.InRange(perSize, 0, 64);
    }
}
