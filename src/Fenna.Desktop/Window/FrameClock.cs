namespace Fenna.Desktop;

/// <summary>Tells the time between frames apart from time spent minimised or asleep.</summary>
public sealed class FrameClock(TimeProvider time)
{
    // After a hitch the game slows down for a frame, so that its animations do not jump.
    private const float LongestStep = 0.25f;
    private const double ShortestAbsence = 2;

    private long lastTimestamp = time.GetTimestamp();
    private DateTimeOffset lastDate = time.GetUtcNow();

    /// <summary>The time since the last call, as a step for the game or as time away.</summary>
    public (float Step, TimeSpan Away) Tick()
    {
        // The steady timer stands still while the machine sleeps; only the date shows that it did.
        var (timestamp, date) = (time.GetTimestamp(), time.GetUtcNow());
        var running = time.GetElapsedTime(lastTimestamp, timestamp).TotalSeconds;
        var passed = Math.Max(running, (date - lastDate).TotalSeconds);
        (lastTimestamp, lastDate) = (timestamp, date);
        return passed < ShortestAbsence
            ? (Math.Min((float)running, LongestStep), TimeSpan.Zero)
            : (0, TimeSpan.FromSeconds(passed));
    }
}
