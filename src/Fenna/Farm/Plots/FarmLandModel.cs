using static System.FormattableString;

namespace Fenna.Farm;

/// <summary>The saved state of the plots and what they produce. Plots and levels count from 0.</summary>
public sealed partial class FarmLandModel : BaseSingleton<FarmLandModel>
{
    private const int AllPlotsResearchItem = 5;

    private readonly SettingsStore settings = Run.Settings;
    private int prestigeTime = 1;

    public event Action? unlockChangeAction;

    /// <summary>Plots below this index are opened, except the last of them, which is on offer.</summary>
    public int UnlockCount
    {
        get => settings.GetInt(UnlockCountKey, 1, 1, PlotRules.PlotCount + 1);
        set
        {
            settings.SetInt(UnlockCountKey, value);
            unlockChangeAction?.Invoke();
        }
    }

    public IEnumerable<int> OpenedPlots => Enumerable.Range(0, PlotRules.PlotCount).Where(IsOpened);

    /// <summary>When the plots last produced, on the network clock.</summary>
    public DateTime LastSaveTime
    {
        get => settings.GetStamp(LastSaveKey);
        set => settings.SetStamp(LastSaveKey, value);
    }

    private static string Suffix => DataManager.Instance.GetPrefsAddString();

    private static string UnlockCountKey => "farm_land_unlock_count" + Suffix;

    private static string LastSaveKey => "farmland_last_save_time" + Suffix;

    public bool IsOpened(int index) => settings.GetInt(OpenedKey(index)) == 1;

    public void SetOpened(int index)
    {
        settings.SetInt(OpenedKey(index), 1);
        UnlockCount++;
    }

    public int GetLevel(int index) => settings.GetInt(LevelKey(index), 0, 0, PlotRules.LastLevel);

    public void SetLevel(int index, int level) => settings.SetInt(LevelKey(index), level);

    /// <summary>The seeds that lie on a plot, waiting for the sickle.</summary>
    public BigNum GetCashSaved(int index) => BigNum.FromSave(settings.GetString(CashSavedKey(index), "0"));

    public bool ChangeCashSaved(int index, BigNum count)
    {
        var stored = GetCashSaved(index) + count;
        if (stored < BigNum.Zero)
            return false;

        settings.SetString(CashSavedKey(index), stored.GetRealString());
        return true;
    }

    /// <summary>Moves the seeds that lie on a plot into the balance, and tells how many; none if it had none.</summary>
    public BigNum Harvest(int index)
    {
        var stored = GetCashSaved(index);
        if (stored <= BigNum.Zero || !ChangeCashSaved(index, BigNum.Zero - stored))
            return BigNum.Zero;
        DataManager.Instance.ChangeCurrentCash(stored);
        return stored;
    }

    public string GetOpenCashString(int index) => PlotRules.openCash[index];

    public int GetOpenPick(int index) => PlotRules.openPickCount[index];

    public StoreLevelData GetLevelData(int layer, int level) => new(Row(layer, level), ResearchFactor(), prestigeTime);

    /// <summary>A plot's seeds per cycle at its present level.</summary>
    public BigNum GetTotalOutput(int index) => GetLevelData(index, GetLevel(index)).GetTotal(index);

    /// <summary>A plot's seconds per cycle at its present level.</summary>
    public float GetTotalTime(int index) => GetLevelData(index, GetLevel(index)).GetTotalTime(index).bigNumValue;

    /// <summary>The seeds per cycle of all opened plots.</summary>
    public BigNum GetTotalOutPut() => OpenedPlots.Aggregate(BigNum.Zero, (sum, index) => sum + GetTotalOutput(index));

    private static LevelRow Row(int layer, int level) =>
        DataUtil.Tables.levelData[layer][Math.Min(level, PlotRules.LastLevel)];

    private static float ResearchFactor()
    {
        var (data, research) = (DataManager.Instance, ResearchModel.Instance);
        return data.GetCurrentCashType() != 0
            ? 1
            : 1 + research.GetBonus(ResearchType.Green, AllPlotsResearchItem)
                + research.GetBonus(ResearchType.Green, data.GetCurrentBuilding());
    }

    private static string OpenedKey(int index) => Invariant($"farm_land_opened_{index}{Suffix}");

    private static string LevelKey(int index) => Invariant($"store_level_{Suffix}_{index}");

    private static string CashSavedKey(int index) => Invariant($"store_cash_saved{Suffix}_{index}");
}
