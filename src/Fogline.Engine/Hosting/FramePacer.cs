namespace Fogline.Engine;

/// <summary>Turns a display's uneven time into whole game frames, sixty to the second.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game skips time rather than race through it.</summary>
    public const int MaxCatchUp = 5;

    // A display at about 60 Hz jitters round the frame length; without this it would now and then get none, then two.
    private const double Slack = 0.1;

    private double owed;

    public int FramesDue(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds * Clock.FramesPerSecond, MaxCatchUp);
        int due = (int)(owed + Slack);
        owed -= due;
        return due;
    }
}
