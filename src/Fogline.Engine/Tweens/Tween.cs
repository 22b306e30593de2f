namespace Fogline.Engine;

/// <summary>What a tween does when it reaches an end.</summary>
public enum TweenStyle { Once, Loop, PingPong }

/// <summary>Moves a property of its object between two values on unscaled time. On an inactive object it waits.</summary>
public abstract class Tween : Component
{
    private float waited;
    private int direction = 1;

    /// <summary>Raised once when a single play ends, in either direction; never by a reset.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds before each play begins to move.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; }
    public Func<float, float> Curve { get; set; } = Ease.Linear;

    /// <summary>Set it when building the tween to have it play by itself.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>From 0 at the beginning to 1 at the end, before the curve.</summary>
    public float Progress { get; set; }

    /// <summary>Plays on from where it stands.</summary>
    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Shows the first value at once.</summary>
    public void ResetToBeginning()
    {
        (Progress, waited) = (0, 0);
        Apply(Curve(0));
    }

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the last value at once and stops, as a reset does the first; it never raises <see cref="Finished"/>.</summary>
    public void SkipToEnd()
    {
        (Progress, waited, IsPlaying) = (1, 0, false);
        Apply(Curve(1));
    }

    protected abstract void Apply(float share);

    protected override void OnStart()
    {
        if (IsPlaying) Apply(Curve(Progress));
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        waited += Clock.FrameSeconds;
        if (waited <= Delay) return;

        float next = Progress + direction * (Duration > 0 ? Clock.FrameSeconds / Duration : 1);
        bool atEnd = direction > 0 ? next >= 0.9999f : next <= 0.0001f;
        Progress = !atEnd ? next : Style == TweenStyle.Loop ? Maths.Clamp01(next - direction) : direction > 0 ? 1 : 0;
        Apply(Curve(Progress));
        if (atEnd && Style == TweenStyle.PingPong) direction = -direction;
        if (!atEnd || Style != TweenStyle.Once) return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    private void Play(int way)
    {
        if (!IsPlaying) waited = 0;
        (direction, IsPlaying) = (way, true);
    }
}

/// <summary>A tween with its two values.</summary>
public abstract class Tween<T> : Tween where T : struct
{
    public T From { get; set; }
    public T To { get; set; }
}
