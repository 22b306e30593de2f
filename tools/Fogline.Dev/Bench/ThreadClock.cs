using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fogline.Dev.Bench;

/// <summary>This thread's processor time, which leaves out waiting for a core. Off Linux it is the wall clock.</summary>
internal static class ThreadClock
{
    private const int ThreadTime = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && clock_gettime(ThreadTime, out Time time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Time time);

    private readonly record struct Time(nint Seconds, nint Nanoseconds);
}
