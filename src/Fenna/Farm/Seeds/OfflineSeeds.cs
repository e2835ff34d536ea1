namespace Fenna.Farm;

/// <summary>
/// The offline seeds owed to the player. They are saved in the frame in which they are worked out, and move into the
/// balance in the frame of the collection: a stop at any moment neither loses them nor pays twice.
/// </summary>
public sealed class OfflineSeeds : BaseSingleton<OfflineSeeds>
{
    private readonly SettingsStore settings = Run.Settings;
    private BigNum waiting;

    public OfflineSeeds()
    {
        waiting = BigNum.FromSave(settings.GetString(OwedKey, "0"));
    }

    /// <summary>What the offline panel offers.</summary>
    public BigNum Offered => waiting;

    /// <summary>A video has doubled what is offered, which it does only once.</summary>
    public bool IsDoubled => settings.GetBool(DoubledKey);

    private static string OwedKey => "farm_idle_seeds" + DataManager.Instance.GetPrefsAddString();

    private static string DoubledKey => "farm_idle_seeds_doubled" + DataManager.Instance.GetPrefsAddString();

    /// <summary>More came in while the amount waited.</summary>
    public event Action? Earned;

    public void Earn(BigNum seeds)
    {
        waiting += seeds;
        Save();
        Earned?.Invoke();
    }

    public void Double()
    {
        waiting *= 2;
        settings.SetBool(DoubledKey, true);
        Save();
    }

    /// <summary>Pays what is offered into the balance, and tells how much that was.</summary>
    public BigNum Collect()
    {
        var paid = waiting;
        waiting = BigNum.Zero;
        settings.SetBool(DoubledKey, false);
        Save();
        DataManager.Instance.ChangeCurrentCash(paid);
        return paid;
    }

    private void Save() => settings.SetString(OwedKey, waiting.GetRealString());
}
