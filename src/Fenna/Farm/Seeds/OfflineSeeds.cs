namespace Fenna.Farm;

/// <summary>
/// The offline seeds owed to the player. They are saved in the frame in which they are worked out, and leave the save
/// a coin at a time, in the frame in which each coin pays: a stop at any moment neither loses them nor pays twice.
/// </summary>
public sealed class OfflineSeeds : BaseSingleton<OfflineSeeds>
{
    private readonly SettingsStore settings = Run.Settings;
    private BigNum waiting;
    private BigNum coin;
    private int coinsInAir;

    public OfflineSeeds()
    {
        waiting = BigNum.FromSave(settings.GetString(OwedKey, "0"));
    }

    /// <summary>What the offline panel offers; nothing more until the last collection has landed.</summary>
    public BigNum Offered => coinsInAir > 0 ? BigNum.Zero : waiting;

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

    /// <summary>Sends what is offered on its way in coins, and tells what each of them pays.</summary>
    public BigNum Collect(int coins)
    {
        (coin, coinsInAir, waiting) = (waiting / coins, coins, BigNum.Zero);
        Save();
        return coin;
    }

    /// <summary>A coin has paid its share into the balance.</summary>
    public void Landed()
    {
        if (--coinsInAir == 0)
            settings.SetBool(DoubledKey, false);
        Save();
    }

    // A product, not a running difference, so that no crumbs are left over when the last coin has landed.
    private void Save() =>
        settings.SetString(OwedKey, (coinsInAir > 0 ? (coin * coinsInAir) + waiting : waiting).GetRealString());
}
