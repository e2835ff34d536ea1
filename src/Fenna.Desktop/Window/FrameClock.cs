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
    private (TimeSpan Awake, TimeSpan Asleep) last;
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
    /// away however briefly; otherwise only a gap too long for a frame is.
    /// </summary>
    public (float Step, TimeSpan? Away) Tick()
    {
        var now = Read();
        var running = (now.Awake - last.Awake).TotalSeconds;
        var slept = Math.Max(0, (now.Asleep - last.Asleep).TotalSeconds);
        var passed = running + slept;
        bool cameBack = wasMinimised || passed >= ShortestAbsence;
        (last, wasMinimised) = (now, IsMinimised);
        return cameBack ? (0, TimeSpan.FromSeconds(passed)) : (Math.Min((float)running, LongestStep), null);
    }

    /// <summary>The two clocks part only while the machine sleeps.</summary>
    private (TimeSpan Awake, TimeSpan Asleep) Read()
    {
        var (awake, sinceStart) = (clocks.Awake, clocks.SinceStart);
        return (awake, sinceStart - awake);
    }
}
