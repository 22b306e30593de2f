/*
 * Checks that a formatted Log.Write allocates nothing while DebugSink is null, and that the sink
 * otherwise gets the finished text.
 */
namespace Fogline.Tests;

public sealed class LogTests
{
    [Fact]
    public void ALineWithValuesIsPutTogetherOnlyWhileSomeoneListens()
    {
        List<string> heard = [];
        int count = 7;
        Log.DebugSink = null;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Log.Write($"count : {count} at {1.5f:0.0}");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Log.DebugSink = heard.Add;
        try
        {
            Log.Write($"count : {count} at {1.5f:0.0}");
            Log.Write("plain");
        }
        finally
        {
            // The sink is static, so leaving it set would let later tests write into this list.
            Log.DebugSink = null;
        }
        Assert.Equal(["count : 7 at 1.5", "plain"], heard);
    }
}
