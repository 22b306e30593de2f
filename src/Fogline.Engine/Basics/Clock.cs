namespace Fogline.Engine;

/// <summary>Game time. It advances by whole frames and never looks at the wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float FixedStepSeconds = 0.02f;

    private const double ExactFixedStep = 0.02;
    private const double Tolerance = 1e-9;

    private static double now, sceneStart, nextFixedStep;

    /// <summary>How fast the scaled clocks run; 0 stops them and the fixed steps.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)now;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public static float SinceSceneLoad => (float)(now - sceneStart);

    /// <summary>Seconds since launch, whatever the scale.</summary>
    public static float Unscaled => (float)ExactUnscaled;

    /// <summary>
    /// The scaled length of this frame or, inside a fixed step, of that step. Frames never vary, so it is smooth.
    /// </summary>
    public static float Delta { get; private set; }

    internal static double ExactNow => now;
    internal static double ExactUnscaled => Frame / (double)FramesPerSecond;

    internal static void Reset() => (now, sceneStart, nextFixedStep, Scale, Frame, Delta) = (0, 0, ExactFixedStep, 1, 0, 0);

    internal static void BeginScene() => sceneStart = now;

    internal static void BeginFrame()
    {
        Frame++;
        now += Scale / (double)FramesPerSecond;
        Delta = Scale * FrameSeconds;
    }

    internal static bool TakeFixedStep()
    {
        bool due = HasReached(now, nextFixedStep);
        if (due) nextFixedStep += ExactFixedStep;
        Delta = due ? FixedStepSeconds : Scale * FrameSeconds;
        return due;
    }

    internal static bool HasReached(double time, double deadline) => time + Tolerance >= deadline;
}
