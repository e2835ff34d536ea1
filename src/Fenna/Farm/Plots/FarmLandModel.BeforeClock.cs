namespace Fenna.Farm;

// The plots produce in view before the network clock is set, but their stamp cannot be written then. The time they
// produce is counted instead, and saved as it passes, so that a game closed before the clock comes keeps it too. When
// the clock is set the stamp moves on by that time: it was paid as it was produced, and is no time away.
public sealed partial class FarmLandModel
{
    /// <summary>The running time from which the plots' production is still to be counted.</summary>
    private double? producingSince;

    private static WaitsForClock ProducedBeforeClock => new("farmland_produced_before_clock" + Suffix, int.MaxValue);

    /// <summary>The plots begin producing in view.</summary>
    public void StartProducing() => producingSince = TimeManager.Instance.isNetworkTimeReady ? null : Run.Time;

    public void StopProducing() => producingSince = null;

    /// <summary>A step of the plots: their stamp, or the whole seconds produced since the last step.</summary>
    public void MarkStep()
    {
        var clock = TimeManager.Instance;
        if (clock.isNetworkTimeReady)
        {
            LastSaveTime = clock.dateTime;
            return;
        }

        if (producingSince is not { } since)
            return;
        int seconds = (int)(Run.Time - since);
        var produced = ProducedBeforeClock;
        produced.Value = (int)Math.Min(int.MaxValue, (long)produced.Value + seconds);
        producingSince = since + seconds;
    }

    /// <summary>Once the clock is set, moves the stamp on by the time that the plots produced before it.</summary>
    public void SettleProducedBeforeClock()
    {
        if (!TimeManager.Instance.isNetworkTimeReady)
            return;

        producingSince = null;
        ProducedBeforeClock.Settle(seconds =>
        {
            if (LastSaveTime != DateTime.MinValue)
                LastSaveTime = LastSaveTime.Plus(TimeSpan.FromSeconds(seconds));
        });
    }
}
