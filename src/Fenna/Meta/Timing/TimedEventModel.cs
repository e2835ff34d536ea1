namespace Fenna.Meta;

/// <summary>An event that comes back when its window is over, and announces its countdown as it changes.</summary>
public abstract class TimedEventModel<T>(string key, int windowSeconds) : BaseSingleton<T> where T : class, new()
{
    private int lastNextTime = EventWindow.Unknown;

    /// <summary>Raised by the tick when the time left has changed; a time that stays at 0 is announced once.</summary>
    public event Action? actioStatusChanged;

    protected EventWindow window { get; } = new(key, windowSeconds);

    protected int TimeLeftWhileValid => IsValid() ? window.TimeLeft : EventWindow.Unknown;

    /// <summary>Whether the event is open to the player.</summary>
    public abstract bool IsValid();

    public void TimePassOneSeconds()
    {
        int left = TimeLeftWhileValid;
        if (left < 0 || left == lastNextTime)
            return;

        lastNextTime = left;
        actioStatusChanged?.Invoke();
    }
}
