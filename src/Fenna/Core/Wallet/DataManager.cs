namespace Fenna.Core;

/// <summary>
/// The saved wallet and launch counters. Making it writes the first-run defaults and counts the launch.
/// </summary>
public sealed partial class DataManager : BaseSingleton<DataManager>
{
    private const string CoinsKey = "gold_count";
    private const string GemsKey = "gems_count";
    private const string PointsKey = "points_count";
    private const string StartTimesKey = "start_times";
    private const string FailedTimesKey = "failed_times";
    private const string StoreVisitsKey = "enter_store_times";
    private const string VersionKey = "version";
    private const string FirstRunKey = "has_run";
    private const string TopUpKey = "has_run1";
    private const int DoneMark = 1200;
    private const int DataVersion = 3;
    private const int VersionBeforeFarm = 1;

    private readonly SettingsStore settings = Run.Settings;

    public DataManager()
    {
        // A mark can be damaged like any value, so the first run's values go only where nothing was saved: a save that
        // holds progress keeps it.
        if (MarkOnce(FirstRunKey))
        {
            if (settings.HasKey(StartTimesKey))
                Run.Log("The first-run mark was damaged; what the save holds is kept.");
            StartWith(CoinsKey, 0);
            StartWith(GemsKey, 0);
            StartWith(VersionKey, DataVersion);
            GrantFarmStart();
        }
        if (settings.GetInt(VersionKey) == VersionBeforeFarm && MarkOnce(TopUpKey))
            GrantFarmStart();
        StartTimes++;
    }

    public event Action? actionCoinsChange;
    public event Action? actionGemsChange;
    public event Action? actionPointsChange;

    /// <summary>Coins that are saved but still flying to their counter; counters show <see cref="ShownCoins"/>.</summary>
    public HeldBack<int> CoinsOnTheWay { get; } = new();

    /// <summary>Gems that are saved but still flying to their counter; counters show <see cref="ShownGems"/>.</summary>
    public HeldBack<int> GemsOnTheWay { get; } = new();

    public int StartTimes
    {
        get => settings.GetInt(StartTimesKey);
        set => settings.SetInt(StartTimesKey, value);
    }

    public int FaildTimes
    {
        get => settings.GetInt(FailedTimesKey);
        set => settings.SetInt(FailedTimesKey, value);
    }

    public int EnterStoreTimes
    {
        get => settings.GetInt(StoreVisitsKey);
        set => settings.SetInt(StoreVisitsKey, value);
    }

    // A balance below zero would refuse every gain that does not cover it, so it reads as none.
    public int GetCoinsCount() => settings.GetCount(CoinsKey);

    public int GetGemsCount() => settings.GetCount(GemsKey);

    public int GetPointsCount() => settings.GetCount(PointsKey);

    public int ShownCoins => CoinsOnTheWay.Shown(GetCoinsCount());

    public int ShownGems => GemsOnTheWay.Shown(GetGemsCount());

    /// <summary>Spending more than the balance fails and opens the store.</summary>
    public bool ChangeCoinsCount(int delta)
    {
        if (delta < 0)
            Sound.Play("spend_coins");
        return Change(CoinsKey, delta, actionCoinsChange) || OfferStore();
    }

    /// <summary>Spending more than the balance fails and opens the store.</summary>
    public bool ChangeGemsCount(int delta) => Change(GemsKey, delta, actionGemsChange) || OfferStore();

    public bool ChangePointsCount(int delta) => Change(PointsKey, delta, actionPointsChange);

    private static bool OfferStore()
    {
        UIManager.Instance.OpenPanel(UIPanelType.UIStore);
        return false;
    }

    private void StartWith(string key, int value)
    {
        if (!settings.HasKey(key))
            settings.SetInt(key, value);
    }

    private bool MarkOnce(string key)
    {
        bool isFirst = settings.GetInt(key) != DoneMark;
        settings.SetInt(key, DoneMark);
        return isFirst;
    }

    private bool Change(string key, int delta, Action? changed)
    {
        long balance = (long)settings.GetCount(key) + delta;
        if (balance < 0)
            return false;
        settings.SetInt(key, (int)Math.Min(balance, int.MaxValue));
        changed?.Invoke();
        return true;
    }
}
