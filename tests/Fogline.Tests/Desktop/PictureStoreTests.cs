using Fogline.Desktop;

namespace Fogline.Tests;

public sealed class PictureStoreTests : IDisposable
{
    private readonly List<string> made = [];

    // A drawing that cannot be drawn never reaches the atlas, so no device is needed; each attempt to make it is logged.
    private readonly Drawing unreadable =
        new("unreadable", new Rect(0, 0, 100, 100), () => throw new InvalidDataException("no document")) { File = "none.svg" };

    private readonly PictureStore store = new(null!);

    public PictureStoreTests() => Log.ErrorSink = made.Add;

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
}
