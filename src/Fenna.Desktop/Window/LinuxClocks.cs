using System.Runtime.InteropServices;

namespace Fenna.Desktop;

/// <summary>The kernel's monotonic clock, which stops while the machine sleeps, and its boot clock.</summary>
/// <param name="awake">The kernel's number of the clock that stops in sleep.</param>
/// <param name="sinceStart">The number of the one that goes on.</param>
public sealed partial class LinuxClocks(int awake = LinuxClocks.Monotonic, int sinceStart = LinuxClocks.SinceBoot)
    : IMachineClocks
{
    public const int Monotonic = 1;
    public const int SinceBoot = 7;

    public TimeSpan? Awake => Read(awake);

    public TimeSpan? SinceStart => Read(sinceStart);

    public static bool CanRead()
    {
        try
        {
            return GetTime(Monotonic, out _) == 0 && GetTime(SinceBoot, out _) == 0;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static TimeSpan? Read(int clock) => GetTime(clock, out var time) == 0
        ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
        : null;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
