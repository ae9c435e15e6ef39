using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rotorwash.Playtest;

/// <summary>A reading of three clocks, or the difference of two readings, in milliseconds.</summary>
/// <param name="Clock">The time that a player waits. Other work on the machine stretches it.</param>
/// <param name="Thread">The processor time of the game's thread; the clock's time where the system does not tell.</param>
/// <param name="Process">The processor time of all threads, among them a software renderer's.</param>
public readonly record struct Moment(double Clock, double Thread, double Process)
{
    private const int LinuxThreadClock = 3;

    public static Moment Now
    {
        get
        {
            double clock = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            double thread = OperatingSystem.IsLinux() && ReadClock(LinuxThreadClock, out TimeSpec time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : clock;
            return new Moment(clock, thread, Environment.CpuUsage.TotalTime.TotalMilliseconds);
        }
    }

    public static Moment operator +(Moment a, Moment b) => new(a.Clock + b.Clock, a.Thread + b.Thread, a.Process + b.Process);

    public static Moment operator -(Moment a, Moment b) => new(a.Clock - b.Clock, a.Thread - b.Thread, a.Process - b.Process);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
