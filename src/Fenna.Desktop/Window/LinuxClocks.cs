using System.Runtime.InteropServices;

namespace Fenna.Desktop;

/// <summary>The kernel's monotonic clock, which stops while the machine sleeps, and its boot clock.</summary>
internal sealed partial class LinuxClocks : IMachineClocks
{
    private const int Monotonic = 1;
    private const int SinceBoot = 7;

    public TimeSpan Awake => Read(Monotonic);

    public TimeSpan SinceStart => Read(SinceBoot);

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

    private static TimeSpan Read(int clock)
    {
        GetTime(clock, out var time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
