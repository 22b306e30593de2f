namespace Fogline.Game;

/// <summary>The values that one play of a tween takes. Screens rewrite the timing now and then before they play it.</summary>
public sealed class TweenPreset<T>(T from, T to, float duration, float delay = 0, Func<float, float>? curve = null)
    where T : struct
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
    public float Duration { get; set; } = duration;
    public float Delay { get; set; } = delay;

    public void Load(Tween<T> tween) =>
        (tween.From, tween.To, tween.Duration, tween.Delay, tween.Curve) = (From, To, Duration, Delay, curve ?? Ease.InOut);
}
