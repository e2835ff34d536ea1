namespace Fenna.Farm;

/// <summary>The inventory of income boosts and seed packs, and the one timer of each factor.</summary>
public sealed class BoosterDataManager : BaseSingleton<BoosterDataManager>
{
    /// <summary>A boost has been started or extended.</summary>
    public event Action? actionBoosterChanged;

    /// <summary>The factors whose timers run now.</summary>
    public IEnumerable<BOOSTER_TYPE> Running => Boost.TimedTypes.Where(type => GetBoosterLeftTime(type) > 0);

    public int GetBoosterCount(BOOSTER_TYPE type, BOOSTER_TIME time) => Run.Settings.GetCount(CountKey(type, time));

    /// <summary>False, with nothing changed, if the count would fall below zero.</summary>
    public bool ChangeBooster(BOOSTER_TYPE type, int addCount, BOOSTER_TIME time)
    {
        int count = GetBoosterCount(type, time) + addCount;
        if (count >= 0)
            Run.Settings.SetInt(CountKey(type, time), count);

        return count >= 0;
    }

    public double GetBoosterLeftTime(BOOSTER_TYPE type) => Timer(type).SecondsLeft;

    public void AddBoosterTime(BOOSTER_TYPE type, BOOSTER_TIME time)
    {
        Timer(type).Extend(new Boost(type, time).Seconds);
        actionBoosterChanged?.Invoke();
    }

    private static string CountKey(BOOSTER_TYPE type, BOOSTER_TIME time) => $"booser_count_{type}_{time}";

    private static SavedTimer Timer(BOOSTER_TYPE type) => new($"b_start_time_{type}", $"b_total_time_{type}");
}
