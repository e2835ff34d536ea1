/*
 * Keeps the saved state of prestige and barriers, and looks up their figures in fixed tables.
 * Prestige is stored per cash type and building, and its level picks the column in a building's
 * row. Barrier keys also carry the current farm's numbers, so each farm has barriers of its own.
 * Nothing is cached here: each call goes to the settings or to a timer built from saved keys.
 */
using static System.FormattableString;

namespace Fenna.Core;

// Prestige and barriers, which no screen offers.
public sealed partial class DataManager
{
    // By building, then by prestige level.
    private static readonly int[][] noramlPrestigeTimes =
    [
        [1, 4, 20, 30, 45, 60],
        [3, 8, 28, 42, 63, 90],
        [6, 12, 33, 52, 76, 80],
        [10, 17, 38, 57, 84, 120],
        [14, 24, 48, 70, 100, 140],
    ];

    /// <summary>
    /// These rows have five entries and those above have six, so level 5 has a multiplier but gives
    /// null here.
    /// </summary>
    private static readonly string[][] noramlPrestigeCashStrings =
    [
        ["23.3ac", "57.6ak", "913ap", "702at", "110av"],
        ["142ad", "68.9ao", "13.2at", "4.2aw", "80az"],
        ["5.8ag", "3.32ar", "4.62av", "32.1ax", "270ax"],
        ["240ai", "166as", "95.4av", "45.6ay", "1.1bb"],
        ["980am", "88.1au", "324aw", "3.14ba", "15bc"],
    ];

    /// <summary>Hours, by barrier.</summary>
    private static readonly float[] barrierWaitTime = [1, 6, 24, 72, 120];

    public event Action? actionCashTypeChanged;

    /// <summary>
    /// ChangeCash refuses a change that would take the balance below zero, so false means that
    /// nothing was spent.
    /// </summary>
    public bool SpendCash(int cashType, BigNum count) => ChangeCash(cashType, BigNum.Zero - count);

    /// <summary>
    /// Undoes the division by 10 with which IdleCash saves its rate: an output of 500 is saved as
    /// 50 and comes back as 500.
    /// </summary>
    public BigNum GetOutputCash(int cashType, int building) => GetIdleCash(cashType, building) * 10;

    /// <summary>
    /// The number is saved as given, but GetCurrentCashType reads anything except 0 as 0. Listeners
    /// are called after the save.
    /// </summary>
    public void SetCurrentCashType(int index)
    {
        settings.SetInt(CashTypeKey, index);
        actionCashTypeChanged?.Invoke();
    }

    public void SetCurrentBuilding(int index) => settings.SetInt(BuildingKey, index);

    public void SetCurrentPrestige(int index) => SetBuidingPrestige(GetCurrentCashType(), GetCurrentBuilding(), index);

    public void SetBuidingPrestige(int cashType, int building, int prestige) =>
        settings.SetInt(PrestigeKey(cashType, building), prestige);

    public int GetBuidingPrestigeTimes(int cashType, int building) => PrestigeTimes(cashType, building, 0);

    public int GetBuidingNextPrestigeTimes(int cashType, int building) => PrestigeTimes(cashType, building, 1);

    public int GetBuidingPrevPrestigeTimes(int cashType, int building) => PrestigeTimes(cashType, building, -1);

    /// <summary>
    /// Null for an unknown building or level, whereas the multiplier lookups throw on an unknown
    /// building.
    /// </summary>
    public string? GetBuidingPrestigeCashString(int cashType, int building) =>
        noramlPrestigeCashStrings.ElementAtOrDefault(building)
            ?.ElementAtOrDefault(GetBuidingPrestige(cashType, building));

    public bool IsPrestigeCoinsAdded(int cashType, int building, int prestige) =>
        settings.GetInt(PrestigeCoinsKey(cashType, building, prestige)) == 1;

    public void SetPrestigeCoinsAdded(int cashType, int building, int prestige) =>
        settings.SetInt(PrestigeCoinsKey(cashType, building, prestige), 1);

    public int GetBarrierStatus(int index) => settings.GetInt(BarrierKey(index));

    public void SetBarrierStatus(int index, int status) => settings.SetInt(BarrierKey(index), status);

    /// <summary>
    /// Hours turned into seconds: barrier 1 takes 6 * 3600 = 21600. An index outside the table
    /// throws.
    /// </summary>
    public float GetUnblockTotalTime(int index) => barrierWaitTime[index] * TimeSpan.SecondsPerHour;

    public double GetUnblockLeftTime(int index) => UnblockTimer(index).SecondsLeft;

    public void StartUnblockTime(int index) => UnblockTimer(index).Extend(GetUnblockTotalTime(index));

    public void SubtractUnblockTime30m(int index) => UnblockTimer(index).Hasten(30 * TimeSpan.SecondsPerMinute);

    /// <summary>
    /// One second more than what is left, so that the timer ends past zero rather than on its edge.
    /// </summary>
    public void SubtractAllUnblockTime(int index) => UnblockTimer(index).Hasten(GetUnblockLeftTime(index) + 1);

    private static string PrestigeCoinsKey(int cashType, int building, int prestige) =>
        Invariant($"prestige_coins_{cashType}_{building}_{prestige}");

    /// <summary>
    /// A level off either end of the row gives 0, which becomes -1. For building 2 at prestige 0,
    /// the steps 0, 1 and -1 give 6, 12 and -1.
    /// </summary>
    private int PrestigeTimes(int cashType, int building, int step) =>
        noramlPrestigeTimes[building].ElementAtOrDefault(GetBuidingPrestige(cashType, building) + step)
            is > 0 and var times ? times : -1;

    /// <summary>
    /// Saves are found by this exact text, so changing any character would lose the stored states.
    /// </summary>
    private string BarrierKey(int index) => Invariant($"barrier_tatus+{GetPrefsAddString()}_{index}");

    private SavedTimer UnblockTimer(int index) => new(
        Invariant($"s_unblock_time_{GetPrefsAddString()}{index}"),
        Invariant($"t_unblock_time_{GetPrefsAddString()}{index}"));
}
