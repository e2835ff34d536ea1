namespace Fenna.Engine;

/// <summary>The device's local date and time.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that moves only when it is set.</summary>
public sealed class SteppedClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;
}
