namespace Fogline.Engine;

/// <summary>Drives the real scenes without a window, by scripted pointer and keys, as fast as they can step.</summary>
public class HeadlessHost(RuntimeOptions options) : IDisposable
{
    private const float SettledPixels = 4;

    private readonly DrawList drawList = new();
    private InputFrame input;

    /// <summary>Tells each frame's input, so that a run can be recorded.</summary>
    public event Action<InputFrame>? Stepping;

    public Runtime Runtime { get; } = new(options);

    public HeadlessHost Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke(input);
            Runtime.Step(input);
            input = input with { PointerTapped = false, KeysTapped = default, Wheel = 0, Typed = null };
        }
        return this;
    }

    public HeadlessHost Seconds(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within the time given.</exception>
    public HeadlessHost Until(Func<bool> condition, float atMostSeconds = 60)
    {
        for (int left = (int)(atMostSeconds * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Still waiting after {atMostSeconds} s in the scene \"{Scenes.Current}\".");
            Step();
        }
        return this;
    }

    public HeadlessHost UntilScene(string name) => Until(() => Scenes.Current == name);

    /// <summary>Opens a registered scene.</summary>
    public HeadlessHost Open(string scene) => Scenes.Load(scene) ? Step() : throw new ArgumentException($"No scene \"{scene}\".");

    /// <summary>Opens a scene made on the spot.</summary>
    public HeadlessHost Open(Action build)
    {
        Scenes.Register("scratch", build);
        return Open("scratch");
    }

    /// <summary>Holds these keys, and no others, from the next frame on.</summary>
    public HeadlessHost Hold(params ReadOnlySpan<Key> keys)
    {
        input.KeysHeld = default;
        foreach (Key key in keys) input.KeysHeld = input.KeysHeld.With(key);
        return this;
    }

    public HeadlessHost ReleaseKeys() => Hold();

    public HeadlessHost Tap(Key key)
    {
        input.KeysTapped = input.KeysTapped.With(key);
        return Step(2);
    }

    public HeadlessHost Type(string text)
    {
        input.Typed = text;
        return Step();
    }

    /// <summary>Holds the pointer down at a canvas point, or moves it there if it is held, for a frame.</summary>
    public HeadlessHost Press(Vector2 point) => Point(point, held: true);

    public HeadlessHost Release() => Point(input.Pointer, held: false);

    public HeadlessHost Click(Vector2 point) => Press(point).Release();

    /// <summary>Waits until a hit box on the named object can be reached, then clicks it.</summary>
    public HeadlessHost Click(string name, float atMostSeconds = 10)
    {
        Vector2? before = null;
        for (int left = (int)(atMostSeconds * Clock.FramesPerSecond); left >= 0; left--)
        {
            // A box that is still sliding could slip from under the pointer between press and release.
            Vector2? now = Reachable(name)?.ScreenCentre;
            if (now is { } here && before is { } there && Vector2.Distance(here, there) < SettledPixels) return Click(here);
            before = now;
            Step();
        }
        throw new TimeoutException($"Nothing named \"{name}\" can be clicked in the scene \"{Scenes.Current}\".");
    }

    /// <summary>
    /// The hit box of an object whose path ends in <paramref name="name"/>, if a click on its middle would reach it.
    /// </summary>
    public static HitBox? Reachable(string name) => Scenes.FindAll<HitBox>()
        .Find(box => box.Object.Path.EndsWith($"/{name}", StringComparison.Ordinal) && HitBox.At(box.ScreenCentre) == box);

    public HeadlessHost Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        for (int i = 0; i <= frames; i++) Press(Vector2.Lerp(from, to, i / (float)frames));
        return Release();
    }

    public HeadlessHost Wheel(Vector2 point, float notches)
    {
        input.Wheel = notches;
        return Point(point, input.PointerHeld);
    }

    public DrawList Draw()
    {
        Runtime.Draw(drawList);
        return drawList;
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private HeadlessHost Point(Vector2 point, bool held)
    {
        (input.Pointer, input.PointerHeld) = (point, held);
        return Step();
    }
}
