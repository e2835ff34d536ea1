namespace Fenna.Core;

/// <summary>
/// Tells when a timed offer may have come or gone: at the tick on which the date of the network clock changes or a
/// watched window opens or closes, and when the clock is set. Open panels follow it with
/// <see cref="EveryOfferChange"/>, so that they never offer what the models no longer do, nor refuse what they do.
/// </summary>
public sealed class OfferTimes : BaseSingleton<OfferTimes>
{
    private readonly List<Func<bool>> windows = [];
    private readonly List<bool> wereOpen = [];
    private (bool IsSet, DateTime Date) seenDay = Today;

    /// <summary>False until every window has been looked at once; a first look finds nothing changed.</summary>
    private bool hasSeenWindows;

    public event Action? Changed;

    private static (bool IsSet, DateTime Date) Today =>
        (TimeManager.Instance.isNetworkTimeReady, TimeManager.Instance.dateTime.Date);

    /// <summary>Adds a window to look at; it must only read, since it is asked at every tick.</summary>
    public void Watch(Func<bool> isOpen)
    {
        windows.Add(isOpen);
        wereOpen.Add(false);
        hasSeenWindows = false;
    }

    /// <summary>
    /// Announces a change since the last look; called at every tick and when the clock is set, so it allocates
    /// nothing.
    /// </summary>
    public void Look()
    {
        var today = Today;
        bool hasChanged = today != seenDay;
        seenDay = today;
        for (int i = 0; i < windows.Count; i++)
        {
            bool isOpen = windows[i]();
            hasChanged |= hasSeenWindows && isOpen != wereOpen[i];
            wereOpen[i] = isOpen;
        }

        hasSeenWindows = true;
        if (hasChanged)
            Changed?.Invoke();
    }
}
