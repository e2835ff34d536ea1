namespace Fenna.Core;

/// <summary>
/// Tells when the date of the network clock changes, or the clock is set: the moments at which daily offers come and
/// go. Open panels follow it with <see cref="EveryNewDay"/>, so that they never offer what the models no longer do.
/// </summary>
public sealed class NetworkDate : BaseSingleton<NetworkDate>
{
    private (bool IsSet, DateTime Date) seen = Today;

    public event Action? Changed;

    private static (bool IsSet, DateTime Date) Today =>
        (TimeManager.Instance.isNetworkTimeReady, TimeManager.Instance.dateTime.Date);

    /// <summary>Announces a change since the last look; called at every tick and when the clock is set.</summary>
    public void Look()
    {
        if (Today == seen)
            return;
        seen = Today;
        Changed?.Invoke();
    }
}
