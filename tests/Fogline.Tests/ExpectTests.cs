/*
 * Checks that Expect.Equal compares arrays by their elements and that its message names just the
 * reading that differs, by the code that read it.
 */
using Xunit.Sdk;

namespace Fogline.Tests;

public class ExpectTests
{
    [Fact]
    public void AWrongReadingIsNamedByItsCodeAndTheRightOnesAreNotMentioned()
    {
        (int score, string label, float[] share) = (53, "a, b", [1f, 2f]);

        var failure = Assert.Throws<XunitException>(() =>
            Expect.Equal((53, "a, b", new[] { 1f, 3f }), (score, label, share)));

        Assert.Equal("share: expected [1, 3], got [1, 2]", failure.Message);
        Expect.Equal((53, "a, b", new[] { 1f, 2f }), (score, label, share));
    }
}
