/*
 * Feeds key and pointer events to an InputGatherer and steps a headless runtime with what Take
 * returns, then reads the static Input as a game would. Events given between two steps belong to
 * one frame, so the order of Hear, Take and Step decides what is seen. The tests cover presses
 * shorter than a frame, clicks that move, and the loss of focus.
 */
namespace Fogline.Tests;

/// <summary>Device events between frames, as a window hears them, and what the game's frames then read of them.</summary>
public sealed class InputGathererTests : IDisposable
{
    private static readonly Vector2 Here = new(100, 200), There = new(140, 260);

    private readonly HeadlessHost host = new(new());
    private readonly InputGatherer gatherer = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The events before each frame, split by commas: the Escape key goes d)own and u)p, the button D)own and U)p. Each
    /// frame then reads p)ressed, h)eld, r)eleased or nothing (-), for the key and the pointer alike.
    /// </summary>
    [Theory]
    [InlineData("du,,", "p,r,-")]
    [InlineData("dudu,,", "p,r,-")]
    [InlineData("d,,u,", "p,h,r,-")]
    [InlineData("d,ud,u,", "p,p,r,-")]
    [InlineData("d,dd,u", "p,h,r")]
    [InlineData("DU,,", "p,r,-")]
    [InlineData("D,,U,", "p,h,r,-")]
    [InlineData("DUDU,,,,", "p,r,p,r,-")]
    [InlineData("D,UD,,,U,", "p,r,p,h,r,-")]
    public void APressShorterThanAFrameCountsOnceAndIsLetGoOnTheNext(string events, string frames)
    {
        string read = string.Join(',', events.Split(',').Select(before =>
        {
            // An empty piece between commas is still a frame: "du,," makes three, with both events
            // before the first, and reads p, r, -.
            foreach (char happened in before) Hear(happened);
            host.Runtime.Step(gatherer.Take());
            // One case drives either the key or the button, and its letters choose which is read.
            // They differ when hurried: "dudu,," gives one key press, while "DUDU,,,," plays out
            // both clicks over four frames.
            return events.Contains('d') ? State(Input.Pressed(Key.Back), Input.Held(Key.Back), Input.Released(Key.Back))
                : State(Input.PointerPressed, Input.PointerHeld, Input.PointerReleased);
        }));
        Assert.Equal(frames, read);
    }

    [Fact]
    public void ThePointerIsFollowedWhileHeldAndAClickIsLetGoWhereItWasPressed()
    {
        gatherer.ButtonDown(Here);
        Expect.Equal((Here, true), Read());
        gatherer.Moved(There);
        Expect.Equal((There, true), Read());
        gatherer.ButtonUp(There);
        Expect.Equal((There, false), Read());

        gatherer.ButtonDown(Here);
        gatherer.Moved(There);
        gatherer.ButtonUp(There);
        // The three reads are three frames, run from left to right. The move waits for the third,
        // so a quick click does not look like a drag.
        Assert.Equal([(Here, true), (Here, false), (There, false)], [Read(), Read(), Read()]);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfKeysAndButtonAndForgetsTheirPresses()
    {
        gatherer.KeyDown(Key.Up);
        // This step makes Up a key that is held, while Back and the button below are still waiting
        // when the focus goes.
        host.Runtime.Step(gatherer.Take());
        gatherer.ButtonDown(Here);
        gatherer.KeyDown(Key.Back);
        gatherer.ReleaseAll();
        host.Runtime.Step(gatherer.Take());
        Assert.False(Input.Held(Key.Up) || Input.Pressed(Key.Back) || Input.PointerHeld);
    }

    private (Vector2, bool) Read()
    {
        host.Runtime.Step(gatherer.Take());
        return (Input.Pointer, Input.PointerHeld);
    }

    private void Hear(char happened)
    {
        switch (happened)
        {
            case 'd': gatherer.KeyDown(Key.Back); break;
            case 'u': gatherer.KeyUp(Key.Back); break;
            case 'D': gatherer.ButtonDown(Here); break;
            case 'U': gatherer.ButtonUp(Here); break;
        }
    }

    /// <summary>
    /// Pressed is asked first because a press also counts as held in its first frame.
    /// </summary>
    private static string State(bool pressed, bool held, bool released) =>
        pressed ? "p" : held ? "h" : released ? "r" : "-";
}
