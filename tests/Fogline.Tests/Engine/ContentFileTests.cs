/*
 * Parses broken YAML and checks that the ContentException names the place and the remedy in words
 * a writer of content can use. Each case gives a text, the expected line and column, both counted
 * from 1, and a fragment the message must hold.
 */
namespace Fogline.Tests;

public sealed class ContentFileTests
{
    // The line and column of the first character that cannot be read, or of the bracket or quote left open, and what to mend.
    [Theory]
    [InlineData("a: 1\nb:\n\tc: 2\n", 3, 1, "tab")]
    [InlineData("a: 1\nb:\n  c: 2\n\td: 3\n", 4, 1, "tab")]
    [InlineData("a: 1\nb: [x, y\nc: 3\n", 2, 4, "\"[\" here is not closed")]
    [InlineData("a: 1\nb: { en: x, ko: y\nc: 3\n", 2, 4, "\"{\" here is not closed")]
    [InlineData("a: { en: x ko: y }\n", 1, 4, "\"{\" here is not closed")]
    [InlineData("a: 1\nb: { en: [x, ko: y }\n", 2, 10, "\"[\" here is not closed")]
    [InlineData("a: 1\nb: [x, y\n", 2, 4, "\"[\" here is not closed")]
    [InlineData("a: 1\nb: \"open\nc: 2\n", 2, 4, "quotation is not closed")]
    [InlineData("a: 1\nb: \"open", 2, 4, "quotation is not closed")]
    [InlineData("a:\n  b: 1\n c: 2\n", 3, 2, "lined up")]
    [InlineData("a: 1\nb: x: y\n", 2, 5, "quotes")]
    [InlineData("a: 1\nb: @x\n", 2, 4, "\"@\"")]
    [InlineData("a: 1\nb: *x\n", 2, 4, "\"*\"")]
    [InlineData("a: 1\n---\nb: 2\n", 2, 1, "second")]
    public void ABrokenFileIsReportedWhereItBreaksInPlainWords(string yaml, int line, int column, string says)
    {
        var fault = Assert.Throws<ContentException>(() => DataNode.Parse(yaml, "texts/broken.yaml"));
        // In "b: [x, y" the bracket is the fourth character, so the fault is at column 4 of that
        // line, though parsing fails further on.
        Expect.Equal((line, column), (fault.Line, fault.Column));
        Assert.StartsWith($"texts/broken.yaml:{line}:{column}: ", fault.Message);
        Assert.Contains(says, fault.Message);
        // A message must stay on one line, without a parenthesis or the jargon of a parser's own
        // errors.
        Assert.DoesNotMatch("[\n(]|While|scalar|Operation|Idx", fault.Message);
    }
}
