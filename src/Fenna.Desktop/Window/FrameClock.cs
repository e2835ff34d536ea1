using SDL;

namespace Fenna.Desktop;

/// <summary>
/// Tells the time between frames apart from time away: minimised, asleep, or not run at all. It never reads the date,
/// so that setting the computer's date cannot fast-forward the game.
/// </summary>
public sealed class FrameClock
{
    // After a hitch the game slows down for a frame, so that its animations do not jump.
    private const float LongestStep = 0.25f;
    private const double ShortestAbsence = 2;

    private readonly IMachineClocks clocks;
    // The last reading that made sense; none until there has been one.
    private (TimeSpan Awake, TimeSpan Asleep)? last;
    private bool wasMinimised;

    public FrameClock(IMachineClocks clocks)
    {
        this.clocks = clocks;
        last = Read();
    }

    /// <summary>Between the window's minimise event and the one that shows it again.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>Follows the window's minimise and restore events, and lets any other pass.</summary>
    public void Follow(SDL_EventType happened)
    {
        IsMinimised = happened switch
        {
            SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => true,
            SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED => false,
            _ => IsMinimised,
        };
        wasMinimised |= IsMinimised;
    }

    /// <summary>
    /// The time since the last call, as a step for the game, or as the time it was away. A minimised window was
    /// away however briefly; otherwise only a gap too long for a frame is. A clock that cannot be read, or reads
    /// earlier than before, passes no time: the time is counted from the last good reading once one comes.
    /// </summary>
    public (float Step, TimeSpan? Away) Tick()
    {
        var reading = Read();
        if (reading is not { } now || last is not { } before || now.Awake < before.Awake)
        {
            last ??= reading;
            return (0, null);
        }

        var running = (now.Awake - before.Awake).TotalSeconds;
        var slept = Math.Max(0, (now.Asleep - before.Asleep).TotalSeconds);
        var passed = running + slept;
        bool cameBack = wasMinimised || passed >= ShortestAbsence;
        (last, wasMinimised) = (now, IsMinimised);
        return cameBack ? (0, TimeSpan.FromSeconds(passed)) : (Math.Min((float)running, LongestStep), null);
    }

    /// <summary>The two clocks part only while the machine sleeps.</summary>
    private (TimeSpan Awake, TimeSpan Asleep)? Read() =>
        (clocks.Awake, clocks.SinceStart) is (TimeSpan awake, TimeSpan sinceStart) ? (awake, sinceStart - awake) : null;
}
