namespace Fenna.Play;

/// <summary>What the player has of each level booster. Every read and write goes to the settings store.</summary>
public sealed class BoosterModel : BaseSingleton<BoosterModel>
{
    public const int PaidInCoins = 0;
    public const int PaidInGems = 1;

    private const int boosterFreeCount = 3;
    private const string CountKey = "booster_count_";
    private const string CheckedKey = "booster_checked_";
    private const string ShowTipKey = "booster_show_tip_";
    private const string ShowedKey = "booster_showed_";
    private const string NewAddKey = "booster_new_add_";
    private const string UnlimitedEndKey = "booster_unlimited_end_time_";

    private static readonly int[] boosterUnlockLevels = [9, 12, 16, 19, 25, 5, 18, 27, 35, 41];
    private static readonly int[] boosterPrice = [70, 120, 120, 90, 290, 600, 600, 600, 2600, 1300];

    /// <summary>Raised by every write of a checked or attention flag; a level arms its tools from it.</summary>
    public event Action? OnChangeBoosterType;

    /// <summary>Raised when a booster is granted as a bonus or its unlimited period is extended.</summary>
    public event Action? actionAddCountOrTime;

    public bool IsAnyNewAdded => BoosterTypes.All.Any(IsBoosterNewAdded);

    /// <summary>The first level that can be played with the booster.</summary>
    public int GetFirstLevel(BoosterType type) => boosterUnlockLevels[(int)type] + 1;

    public bool IsUnLocked(BoosterType type) => LevelDataManager.Instance.OpenLevelsCount >= GetFirstLevel(type);

    public int GetFreeCount(BoosterType type) => boosterFreeCount;

    public int GetPrice(BoosterType type) => boosterPrice[(int)type];

    public int GetValuationType(BoosterType type) => type.IsInLevel() ? PaidInGems : PaidInCoins;

    /// <summary>Never below 0, so that a grant always adds to what is shown.</summary>
    public int GetCount(BoosterType type) => Run.Settings.GetCount(CountKey + type);

    /// <summary>False, with nothing changed, when the count would go below 0.</summary>
    public bool ChangeCount(BoosterType type, int count, bool isBonus)
    {
        int total = GetCount(type) + count;
        if (total < 0)
            return false;
        Run.Settings.SetInt(CountKey + type, total);
        if (total == 0)
            SetChecked(type, false);
        if (count > 0 && isBonus)
            MarkNew(type);
        return true;
    }

    public bool IsChecked(BoosterType type) => IsSet(CheckedKey, type);

    public void SetChecked(BoosterType type, bool isChecked)
    {
        Run.Settings.SetBool(CheckedKey + type, isChecked);
        OnChangeBoosterType?.Invoke();
    }

    public bool IsShowTips(BoosterType type) => IsSet(ShowTipKey, type);

    public void SetShowTips(BoosterType type, bool isShow)
    {
        Run.Settings.SetBool(ShowTipKey + type, isShow);
        OnChangeBoosterType?.Invoke();
    }

    /// <summary>True while the booster's unlock pop-up is still due.</summary>
    public bool HasNewShowed(BoosterType type) => IsUnLocked(type) && !IsSet(ShowedKey, type);

    public void SetNewShowed(BoosterType type) => Run.Settings.SetBool(ShowedKey + type, true);

    /// <summary>The highest booster whose unlock pop-up is due, or -1.</summary>
    public int GetNewBooster() => BoosterTypes.All.Where(HasNewShowed).Select(type => (int)type).LastOrDefault(-1);

    public bool IsBoosterNewAdded(BoosterType type) => IsSet(NewAddKey, type);

    public void SetBoosterNewAddedRead(BoosterType type) => Run.Settings.SetBool(NewAddKey + type, false);

    public long GetUnlimitedEndTime(BoosterType type) => Unlimited(type).End.Ticks;

    public int GetUnlimitedLeftTime(BoosterType type) => Unlimited(type).SecondsLeft;

    public bool IsUnlimited(BoosterType type) => GetUnlimitedLeftTime(type) > 0;

    public void AddUnlimitedTime(BoosterType type, int seconds)
    {
        Unlimited(type).Extend(seconds);
        MarkNew(type);
    }

    private static UnlimitedPeriod Unlimited(BoosterType type) => new(UnlimitedEndKey + type);

    private static bool IsSet(string key, BoosterType type) => Run.Settings.GetInt(key + type) == 1;

    private void MarkNew(BoosterType type)
    {
        actionAddCountOrTime?.Invoke();
        Run.Settings.SetBool(NewAddKey + type, true);
    }
}
