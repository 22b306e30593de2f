/*
 * Drives a headless host with scripted pointer, wheel and key input and checks what widgets on a
 * canvas make of it: clicks, scrolling, tweens, label layout and drawing order. A test builds its
 * widgets under the shared canvas, steps the host and reads the outcome, often from the list
 * `heard`, to which click, tween and text-field callbacks append. xUnit makes a new instance for
 * each test, so these fields start fresh, and since initialisers run from top to bottom the host
 * exists before the canvas is made.
 */
namespace Fogline.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// A button placed at 0, 0 on the canvas is hit by a click here, so offsets from this point
    /// match offsets on the canvas.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly HeadlessHost host = new(new());
    private readonly SceneObject canvas = Ui.Canvas();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AClickGoesToTheTopmostButtonThatCanBeSeen()
    {
        Listening("under");
        Button over = Listening("over");
        host.Click(Middle);
        // The upper button is put out of play in two ways, first transparent, then opaque with its
        // hit box off. Both clicks must fall through, hence "under" twice.
        over.Object.Alpha = 0;
        host.Click(Middle);
        (over.Object.Alpha, over.Box.Enabled) = (1, false);
        host.Click(Middle);
        Assert.Equal(["over", "under", "under"], heard);
    }

    [Fact]
    public void AClickCountsOnReleaseHoweverShortButNotAfterLeavingOrLosingFocus()
    {
        Listening("button");
        // The drag ends 200 to the side of a button 100 wide, so its release does not count. The
        // second press stays on the button, but focus is lost before the release.
        host.Drag(Middle, Middle + new Vector2(200, 0)).Press(Middle).Runtime.LoseFocus();
        host.Release();
        Assert.Empty(heard);

        // A whole tap inside one frame, with no frame in which the pointer is seen held down,
        // still has to count, and just once.
        host.Runtime.Step(new InputFrame { Pointer = Middle, PointerTapped = true });
        host.Step();
        Assert.Single(heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndSpringsBackToItsEnds()
    {
        SceneObject list = canvas.Child("List");
        // The inner Add runs first, so the panel is on the list before the view that refers to it.
        // Its window of 200 shows two of the five rows at a time.
        ScrollView view = list.Add(new ScrollView { Panel = list.Add(new Panel { ClipSize = new(200, 200) }) });
        for (int row = 0; row < 5; row++) Listening($"row {row}", list, -100 * row);
        view.ResetPosition();

        host.Drag(Middle, Middle + new Vector2(0, 800)).Seconds(2);
        Assert.Empty(heard);
        // At its far end the list has moved up 350, which puts row 4 (-400) at -50, under the
        // first click. The second click, at +150, falls on row 2, but the window ends at +100, so
        // a clipped row must stay silent.
        host.Click(Middle - new Vector2(0, 50)).Click(Middle + new Vector2(0, 150));
        // Back at the start, row 0 is 50 above the middle.
        host.Wheel(Middle, 20).Seconds(3).Click(Middle + new Vector2(0, 50));
        Assert.Equal(["row 4", "row 0"], heard);
    }

    [Fact]
    public void ATweenWaitsOnAnInactiveObjectIgnoresTheTimeScaleAndFinishesOncePerPlay()
    {
        SceneObject thing = canvas.Child("Thing");
        AlphaTween fade = thing.Add(new AlphaTween { To = 1, Duration = 0.5f, Delay = 0.25f });
        fade.Finished += () => heard.Add($"{thing.Alpha}");
        (thing.Active, Clock.Scale) = (false, 0);
        // Restarted while inactive, the tween must not use up the two seconds that follow. Once
        // active, 0.5 s covers the 0.25 s delay and half of the 0.5 s fade, so alpha is about 0.5
        // even with the clock's scale at 0.
        fade.Restart();
        host.Seconds(2);
        thing.Active = true;
        host.Seconds(0.5f);
        Assert.Equal(0.5f, thing.Alpha, 0.04f);

        host.Seconds(2);
        fade.PlayReverse();
        host.Seconds(2);
        // Going back to the beginning is not a play, so it adds nothing to the "1" and "0" heard
        // from the forward and reverse plays.
        fade.ResetToBeginning();
        host.Seconds(2);

        // Cut short halfway, a play shows its last value at once, and neither moves on nor says it finished.
        fade.Restart();
        host.Seconds(0.5f);
        fade.SkipToEnd();
        host.Seconds(2);
        Assert.Equal((1f, false), (thing.Alpha, fade.IsPlaying));
        Assert.Equal(["1", "0"], heard);
    }

    [Theory]
    [InlineData("one two three", 13, 2)]
    [InlineData("霧のむこうへ行こうよ", 10, 2)]
    [InlineData("[ff1a35]red[-] [x]", 7, 1)]
    [InlineData("a\nb\nc", 5, 3)]
    public void ALabelWrapsInEveryScriptAndReadsOnlyColourMarks(string text, int letters, int lines)
    {
        Label label = canvas.Text(text, 0, 0, fontSize: 10, width: 55);
        // At font size 10 this makes a line exactly 10 high, so the text's height gives the number
        // of lines.
        label.LineHeight = 1;
        Expect.Equal((letters, lines * 10f), (label.LetterCount, label.TextSize.Y));
    }

    [Fact]
    public void ALabelShrinksIntoItsBoxRatherThanCutAWord()
    {
        Label label = canvas.Text("marshmallow", 0, 0, fontSize: 20, width: 80, height: 100);
        Assert.InRange(label.TextSize.Y, 10, 14);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void ALabelLaysOutEachNewTextInTheListsItAlreadyHas()
    {
        // As a pooled floating text is: surveyed empty before the first frame, then given one short text after another.
        string[] texts = ["+10", "+1,250", "COMBO 12!", "x3 bonus", "a\nb\nc", "999,999,999", "-", "+16 characters!!"];
        Label label = canvas.Text("", 0, 0, fontSize: 20, width: 300), earlier = canvas.Text("", 0, 0, fontSize: 20);
        host.Runtime.Survey(new DrawList());
        // The letters' shapes are the fonts' to keep, once for the whole game.
        foreach (string text in texts) _ = (earlier.Text = text, earlier.TextSize);
        // The count is for this thread and covers just the loop below. It is read again as an
        // argument, before Expect allocates anything itself; a widest above 0 proves that the
        // texts were laid out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        float widest = 0;
        foreach (string text in texts)
        {
            label.SetText(text);
            widest = MathF.Max(widest, label.TextSize.X);
        }
        Expect.Equal((0L, true), (GC.GetAllocatedBytesForCurrentThread() - before, widest > 0));
    }

    [Theory]
    [InlineData(-60, true)]
    [InlineData(-2000, false)]
    public void ALabelOffScreenDrawsNothingButTextOverflowingIntoViewIsDrawn(float x, bool seen)
    {
        // Unwrapped and aligned left, the text runs rightwards out of its box. From -60 it reaches
        // the screen, so a box out of view is not reason enough to skip the label.
        Label label = canvas.Text("marshmallow marshmallow", x, Middle.Y, fontSize: 20);
        (label.Wraps, label.Alignment) = (false, new Vector2(0, 0.5f));
        int letters = 0;
        foreach (ref readonly DrawItem item in host.Step().Draw().Items) letters += item.Quad.Picture is Glyph ? 1 : 0;
        Assert.Equal(seen, letters > 0);
    }

    [Fact]
    public void TypingReachesOnlyAFocusedFieldAndLetterKeysNeedTheDebugOption()
    {
        canvas.Add(new HitBox { Size = new(100) });
        canvas.Add(new TextInput { Label = canvas.Text("", 0, 0, 20) }).Submitted += heard.Add;
        // "no" comes before the click that gives focus and is lost; "cats" less one letter is
        // submitted as "cat".
        host.Type("no").Click(Middle).Type("cats").Tap(Key.Backspace).Tap(Key.Enter).Hold(Key.V, Key.Up).Step();
        Assert.Equal(["cat"], heard);
        Expect.Equal((false, true), (Input.Held(Key.V), Input.Held(Key.Up)));
    }

    [Fact]
    public void DrawingGoesByCameraPanelOrderDepthAndThenTheTree()
    {
        // The number, kept in the red channel, is the expected place in the drawing order. Order
        // 99 cannot lift 0 off the back camera, and 5 comes last through its panel despite its own
        // -5. Within one panel, order 1 puts 4 after the rest, depth puts 1 first, and 2 and 3
        // follow the tree. The wash at 9000 is left out.
        Ui.Canvas("Back", layer: Layer.Backdrop).Add(Numbered(0, order: 99));
        SceneObject lifted = canvas.Child("Lifted");
        lifted.Add(new Panel { Order = 1 });
        lifted.Add(Numbered(5, order: -5));
        canvas.Child("ordered", z: 9).Add(Numbered(4, order: 1));
        canvas.Child("first").Add(Numbered(2));
        canvas.Child("second").Add(Numbered(3));
        canvas.Child("far", z: 1).Add(Numbered(1));
        canvas.Child("off screen", 9000).Add(Numbered(9));
        Assert.Equal([0, 1, 2, 3, 4, 5], host.Draw().Items.ToArray().Select(item => item.Quad.A.Color.R));

        static Wash Numbered(int number, int order = 0) => new() { Size = new(10), Color = new(number, 0, 0), Order = order };
    }

    private Button Listening(string name, SceneObject? parent = null, float y = 0) =>
        (parent ?? canvas).PlainButton(name, "button_green", 0, y, 100, 100).OnClick(() => heard.Add(name));
}
