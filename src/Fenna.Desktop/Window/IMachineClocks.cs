using System.Diagnostics;

namespace Fenna.Desktop;

/// <summary>The machine's clocks that setting the date leaves alone.</summary>
public interface IMachineClocks
{
    /// <summary>Stands still while the machine sleeps; null when it cannot be read.</summary>
    TimeSpan? Awake { get; }

    /// <summary>Goes on while the machine sleeps; null when it cannot be read.</summary>
    TimeSpan? SinceStart { get; }

    /// <summary>
    /// Only Linux tells the two apart here. Elsewhere both are the steady timer: a sleep that it counts is time away
    /// like any long gap between frames, and one that it does not count is lost to the game, which only lags.
    /// </summary>
    static IMachineClocks OfThisMachine() =>
        OperatingSystem.IsLinux() && LinuxClocks.CanRead() ? new LinuxClocks() : new SteadyTimer();

    private sealed class SteadyTimer : IMachineClocks
    {
        private readonly long start = Stopwatch.GetTimestamp();

        public TimeSpan? Awake => Stopwatch.GetElapsedTime(start);

        public TimeSpan? SinceStart => Awake;
    }
}
