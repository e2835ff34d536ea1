namespace Fenna.Core;

/// <summary>
/// Tells when a timed offer may have come or gone: at the tick on which the date of the network clock changes or a
/// watched window opens or closes, and when the clock is set. Open panels follow it with
/// <see cref="EveryOfferChange"/>, so that they never offer what the models no longer do, nor refuse what they do.
/// </summary>
public sealed class OfferTimes : BaseSingleton<OfferTimes>
{
    private readonly List<Func<bool>> windows = [];
    private (bool IsSet, DateTime Date) seenDay = Today;
    private bool[]? seenWindows;

    public event Action? Changed;

    private static (bool IsSet, DateTime Date) Today =>
        (TimeManager.Instance.isNetworkTimeReady, TimeManager.Instance.dateTime.Date);

    /// <summary>Adds a window to look at; it must only read, since it is asked at every tick.</summary>
    public void Watch(Func<bool> isOpen)
    {
        windows.Add(isOpen);
        seenWindows = null;
    }

    /// <summary>Announces a change since the last look; called at every tick and when the clock is set.</summary>
    public void Look()
    {
        bool[] open = [.. windows.Select(isOpen => isOpen())];
        bool hasChanged = Today != seenDay || (seenWindows is not null && !open.SequenceEqual(seenWindows));
        (seenDay, seenWindows) = (Today, open);
        if (hasChanged)
            Changed?.Invoke();
    }
}
