using static System.FormattableString;

namespace Fenna.Shop;

/// <summary>The timed bee packs. The names are saved keys.</summary>
public enum AllPackType { BigBeePack, MidBeePack, SmallBeePack }

/// <summary>Decides when a bee pack goes on offer, and keeps the end of each offer on the network clock.</summary>
public sealed class AllPacksModel : BaseSingleton<AllPacksModel>
{
    public const int None = -1;

    public static readonly IReadOnlyList<AllPackType> Packs = Enum.GetValues<AllPackType>();

    /// <summary>The launch and store rules come round again after this many launches or visits.</summary>
    private const int Cycle = 20;

    private static readonly TimeSpan OfferLength = TimeSpan.FromMinutes(20);

    private static readonly PackRules[] Rules =
    [
        new(OpenLevel: 13, EndLevel: 50, Launch: 2, FirstLoss: 3, EveryLosses: 10, StoreVisit: 3),
        new(OpenLevel: 20, EndLevel: 60, Launch: 5, FirstLoss: 10, EveryLosses: 15, StoreVisit: 6),
        new(OpenLevel: 30, EndLevel: 70, Launch: 8, FirstLoss: 15, EveryLosses: 25, StoreVisit: 9),
    ];

    private static TimeManager Clock => TimeManager.Instance;

    /// <summary>Offers the first pack that is due and opens the pack panel.</summary>
    /// <returns>The pack's number, or <see cref="None"/>.</returns>
    public int CheckAllPack()
    {
        if (!Clock.isNetworkTimeReady)
            return None;

        foreach (var pack in Packs)
        {
            if (DueMark(pack) is not { } mark)
                continue;
            Run.Settings.SetBool(mark, true);
            Run.Log($"Pack offered: {mark}");
            AdPackTime(pack);
            UIManager.Instance.OpenPanel(UIPanelType.UIAllPacks);
            return (int)pack;
        }

        return None;
    }

    /// <summary>Whole seconds; 0 if the pack was never offered, <see cref="None"/> if it is over or unknown.</summary>
    public int GetPackLeftTime(AllPackType type)
    {
        if (!Clock.isNetworkTimeReady)
            return None;
        var end = Run.Settings.GetStamp(EndKey(type));
        if (end == DateTime.MinValue)
            return 0;
        return end > Clock.dateTime ? (int)(end - Clock.dateTime).TotalSeconds : None;
    }

    /// <summary>Starts an offer, or lengthens a running one.</summary>
    public void AdPackTime(AllPackType type)
    {
        var end = Run.Settings.GetStamp(EndKey(type));
        Run.Settings.SetStamp(EndKey(type), (end > Clock.dateTime ? end : Clock.dateTime) + OfferLength);
    }

    private static string EndKey(AllPackType type) => $"pack_end_time{type}";

    /// <summary>The key of the first rule that matches and has not yet fired at its present count.</summary>
    private static string? DueMark(AllPackType pack)
    {
        var rules = Rules[(int)pack];
        int level = LevelDataManager.Instance.OpenLevelsCount;
        if (level < rules.OpenLevel || level >= rules.EndLevel)
            return null;

        var data = DataManager.Instance;
        return Due("enter", data.StartTimes, Cycle, rules.Launch)
            ?? Due("failed", data.FaildTimes, rules.EveryLosses, rules.FirstLoss)
            ?? Due("store", data.EnterStoreTimes, Cycle, rules.StoreVisit);

        string? Due(string rule, int count, int every, int at)
        {
            string mark = Invariant($"pack_{rule}_{(int)pack}_{count}");
            return count % every == at && !Run.Settings.GetBool(mark) ? mark : null;
        }
    }

    private sealed record PackRules(
        int OpenLevel, int EndLevel, int Launch, int FirstLoss, int EveryLosses, int StoreVisit);
}
