namespace Fogline.Engine;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum Phase { Frame, FixedStep, EndOfFrame }

/// <summary>What a <see cref="Routine"/> yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    // A float such as 0.1 lies just above its decimal value and would otherwise cost a whole extra frame.
    private const double FloatSlack = 1e-6;

    private Phase Phase { get; init; }
    private int FirstFrame { get; init; }
    private double ScaledDeadline { get; init; }
    private double UnscaledDeadline { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => new() { FirstFrame = Clock.Frame + 1 };

    public static Wait FixedStep => new() { Phase = Phase.FixedStep };

    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    public static Wait Seconds(float seconds) => NextFrame with { ScaledDeadline = Clock.ExactNow + seconds - FloatSlack };

    public static Wait UnscaledSeconds(float seconds) =>
        NextFrame with { UnscaledDeadline = Clock.ExactUnscaled + seconds - FloatSlack };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => NextFrame with { Condition = condition };

    public static Wait For(Routine other) => new() { Condition = () => !other.IsRunning };

    internal bool IsOver(Phase phase) =>
        phase == Phase && Clock.Frame >= FirstFrame && Clock.ExactNow >= ScaledDeadline
        && Clock.ExactUnscaled >= UnscaledDeadline && Condition?.Invoke() != false;
}
