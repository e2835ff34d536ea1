namespace Fenna.Core;

/// <summary>
/// What the player earned while the network clock was not set, which cannot be stamped or dated until it is. It is
/// saved as it is earned, so that a game closed meanwhile keeps it, and settled when the clock comes, in the same
/// launch or a later one.
/// </summary>
public readonly record struct WaitsForClock(string Key, int Most)
{
    /// <summary>0 while nothing waits.</summary>
    public int Value
    {
        get => Run.Settings.GetInt(Key, 0, 0, Most);
        set => Run.Settings.SetInt(Key, value);
    }

    /// <summary>Once the clock is set, hands over what waited and clears it in the same frame.</summary>
    public void Settle(Action<int> settle)
    {
        if (!TimeManager.Instance.isNetworkTimeReady || Value is not (> 0 and var waited))
            return;
        Run.Settings.DeleteKey(Key);
        settle(waited);
    }
}
