namespace Fogline.Tests;

public sealed class WorkbenchTests
{
    // A run's seed picks how it begins by its remainder after four, and the scene by the quotient: seeds from -7 to 0 give
    // every remainder and a negative quotient. At the ends of the range the next run's seed wraps.
    [Theory]
    [InlineData(-7, 8)]
    [InlineData(int.MinValue, 4)]
    [InlineData(int.MaxValue, 2)]
    public void TheMonkeyTakesAnySeed(int seed, int runs)
    {
        const int frames = 30;
        using var monkey = new ChildProcess("Fogline.Dev",
            ["monkey", "--seed", $"{seed}", "--frames", $"{runs * frames}", "--per-seed", $"{frames}"]);
        Assert.Equal(0, monkey.ExitCode());
        Assert.Equal("0 faults", monkey.Output.Last());
    }
}
