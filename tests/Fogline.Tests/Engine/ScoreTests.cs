/*
 * Parses short scores written in the tests and checks either the fault they raise or the samples
 * they render to. Render takes text through Score.Parse and Synthesiser.Render, so the sound tests
 * cover both. They measure pitch by counting waves, and compare whole renderings for phrases and
 * loops.
 */
namespace Fogline.Tests;

/// <summary>Reading scores and playing what they say.</summary>
public class ScoreTests
{
    private const int Rate = Synthesiser.SampleRate;

    [Theory]
    [InlineData("tempo fast", 1, "fast")]
    [InlineData("# A comment\ntrack kazoo\n  C4", 2, "kazoo")]
    [InlineData("track flute loud=1\n  C4", 1, "loud")]
    [InlineData("track flute\n  C4\n  F#4 H4", 3, "H4")]
    [InlineData("track flute\n  C4+", 2, "note")]
    [InlineData("tempo 90\n  C4", 2, "track")]
    [InlineData("bar 4\ntrack flute\n  C4 - - - |\n  C4 - - |", 4, "bar line")]
    [InlineData("loop\ntrack flute\n  C4 - -\ntrack kick\n  x .", 4, "evenly")]
    [InlineData("track flute\n  . .\ntrack kick\n  x", 1, "no notes")]
    [InlineData("", 1, "track")]
    public void AFaultNamesItsFileAndLine(string text, int line, string mention)
    {
        var fault = Assert.Throws<ContentException>(() => Score.Parse(text, "bad.score"));

        Expect.Equal(("bad.score", line), (fault.File, fault.Line));
        Assert.Contains(mention, fault.Message);
    }

    [Theory]
    [InlineData("", "A4 -", 440)]
    [InlineData("", "F#5 -", 740)]
    [InlineData("", "Bb2 -", 117)]
    [InlineData("transpose=12", "C4 -", 523)]
    [InlineData("", "A4>A5 -", 635)] // The mean of an even glide through the octave.
    public void NotesSoundAtTheirPitch(string options, string notes, int hertz)
    {
        short[] samples = Render($"steps 1\ntrack whistle {options}\n  {notes}");

        // Each rise through zero is one cycle, so the count over one second is the pitch in hertz.
        // The last index is Rate itself, so the tune must last longer than a second.
        int cycles = Enumerable.Range(1, Rate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    [Fact]
    public void PhrasesAndRepeatsPlayAsIfWrittenOut()
    {
        // The brush's two steps are repeated to fill the eight of the pluck track, as the first
        // text spells out.
        Assert.Equal(
            Render("loop\ntrack pluck\n  C4 E4 - C4 E4 - . .\ntrack brush\n  x . x . x . x ."),
            Render("loop\nup = C4\n  E4 -\ntrack pluck\n  up*2 .*2\ntrack brush\n  x ."));
    }

    [Fact]
    public void ALoopJoinsAsIfTheTuneWentOn()
    {
        const string Tune = "loop\nroom 0.3\nloudness -30\nround = . . C5 . . . . G5\ntrack musicbox echo=0.3\n  round";
        short[] once = Render(Tune);
        short[] twice = Render(Tune + "*2");

        Assert.Equal(Rate, once.Length);
        // The tune opens with rests, so sound in its first samples can only be the tail of the
        // end, carried round the loop.
        Assert.Contains(once[..100], sample => sample > 200);
        // The second pass of the doubled tune already has the first one's tail in it, and so must
        // match the single loop closely.
        Assert.InRange(once.Select((sample, i) => Math.Abs(sample - twice[Rate + i])).Max(), 0, 100);
    }

    private static short[] Render(string text) => Synthesiser.Render(Score.Parse(text, "test.score"));
}
