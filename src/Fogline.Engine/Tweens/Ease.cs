namespace Fogline.Engine;

/// <summary>Curves from (0, 0) to (1, 1) that shape a tween.</summary>
public static class Ease
{
    private const float Swing = 1.9f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots past the end and comes back: how a popup opens.</summary>
    public static float Overshoot(float t) => 1 - WindUp(1 - t);

    /// <summary>Draws back before it sets off.</summary>
    public static float WindUp(float t) => t * t * ((Swing + 1) * t - Swing);

    /// <summary>Wobbles round the end like a jelly.</summary>
    public static float Wobble(float t) => 1 - (1 - t) * (1 - t) * (1 - t) * MathF.Cos(t * 4.5f * MathF.PI);
}
