using static System.FormattableString;

namespace Fenna.Core;

// The farm's seeds. The save has room for several farms; the game uses the one whose numbers are all 0.
public sealed partial class DataManager
{
    private const string CashTypeKey = "current_cash_type";
    private const string BuildingKey = "current_building";
    private const string StartingSeeds = "10";
    private const int StartingPicks = 1;

    /// <summary>The number of the one farm, as cash type, building and prestige alike.</summary>
    private const int OnlyFarm = 0;

    public event Action? cashChangeAction;

    /// <summary>Seeds that are saved but still flying to their counter; counters show <see cref="ShownCash"/>.</summary>
    public HeldBack<BigNum> SeedsOnTheWay { get; } = new();

    /// <summary>The version of the game that began this save; 0 if it has none.</summary>
    public int SavedVersion => settings.GetInt(VersionKey);

    public BigNum GetCash(int type) => BigNum.FromSave(settings.GetString(CashKey(type), "0"));

    public BigNum GetCurrentCash() => GetCash(GetCurrentCashType());

    public BigNum ShownCash => SeedsOnTheWay.Shown(GetCurrentCash());

    /// <summary>Changes a balance; false, with nothing changed, if it would fall below zero.</summary>
    public bool ChangeCash(int type, BigNum count)
    {
        var balance = GetCash(type) + count;
        if (balance < BigNum.Zero)
            return false;

        settings.SetString(CashKey(type), balance.GetRealString());
        cashChangeAction?.Invoke();
        return true;
    }

    public bool ChangeCurrentCash(BigNum count) => ChangeCash(GetCurrentCashType(), count);

    public bool SpendCurrentCash(BigNum count) => ChangeCurrentCash(BigNum.Zero - count);

    // A number of a farm that does not exist would hide the player's farm behind an empty one, so it reads as 0.
    public int GetCurrentCashType() => settings.GetInt(CashTypeKey, OnlyFarm, OnlyFarm, OnlyFarm);

    public int GetCurrentBuilding() => settings.GetInt(BuildingKey, OnlyFarm, OnlyFarm, OnlyFarm);

    public int GetCurrentPrestige() => GetBuidingPrestige(GetCurrentCashType(), GetCurrentBuilding());

    public int GetBuidingPrestige(int cashType, int building) =>
        settings.GetInt(PrestigeKey(cashType, building), OnlyFarm, OnlyFarm, OnlyFarm);

    /// <summary>The part of a saved key that says which farm it belongs to.</summary>
    public string GetPrefsAddString() =>
        Invariant($"{GetCurrentCashType()}_{GetCurrentBuilding()}_{GetCurrentPrestige()}");

    public BigNum GetIdleCash(int cashType, int building) =>
        new(settings.GetString(IdleCashKey(cashType, building), "0"));

    public void SetIdleCash(int cashType, int building, BigNum amount) =>
        settings.SetString(IdleCashKey(cashType, building), amount.GetString());

    private static string CashKey(int type) => type == 0 ? "cash_count" : Invariant($"cash_count_{type}");

    private static string PrestigeKey(int cashType, int building) =>
        Invariant($"buiding_prestige_{cashType}_{building}");

    private static string IdleCashKey(int cashType, int building) => Invariant($"idle_cash_{cashType}_{building}");

    /// <summary>The farm's starting seeds and pick, where the save holds none.</summary>
    private void GrantFarmStart()
    {
        if (!settings.HasKey(CashKey(0)))
            settings.SetString(CashKey(0), StartingSeeds);
        PickItemModel.Instance.StartWith(StartingPicks);
    }
}
