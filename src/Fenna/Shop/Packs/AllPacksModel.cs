using static System.FormattableString;

namespace Fenna.Shop;

/// <summary>Decides when a bee pack goes on offer, and keeps the end of each offer on the network clock.</summary>
public sealed class AllPacksModel : BaseSingleton<AllPacksModel>
{
    public const int None = -1;

    public static readonly IReadOnlyList<AllPackType> Packs = Enum.GetValues<AllPackType>();

    /// <summary>The launch and store rules come round again after this many launches or visits.</summary>
    private const int Cycle = 20;

    private static readonly TimeSpan OfferLength = TimeSpan.FromMinutes(20);

    /// <summary>Each of a pack's three rules can lengthen its offer, so an end never stands further ahead.</summary>
    private static readonly TimeSpan LongestOffer = 3 * OfferLength;

    // Made once, since the open panels' notice asks for the time left at every tick.
    private static readonly SavedEnd[] Offers =
        [.. Packs.Select(pack => new SavedEnd($"pack_end_time{pack}", LongestOffer))];

    // By pack: the window of open levels in which it can be offered, and the counts that bring the offer on.
    private static readonly int[] openLevels = [13, 20, 30];
    private static readonly int[] endLevels = [50, 60, 70];
    private static readonly int[] enterTimes = [2, 5, 8];
    private static readonly int[] startFailedTimes = [3, 10, 15];
    private static readonly int[] everyFailedTimes = [10, 15, 25];
    private static readonly int[] enterStoreTimes = [3, 6, 9];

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
        var offer = Offer(type);
        if (offer.Moment == DateTime.MinValue)
            return 0;
        var left = offer.Left(Clock.dateTime);
        return left > TimeSpan.Zero ? (int)left.TotalSeconds : None;
    }

    /// <summary>Starts an offer, or lengthens a running one.</summary>
    public void AdPackTime(AllPackType type) => Offer(type).Extend(Clock.dateTime, OfferLength);

    private static SavedEnd Offer(AllPackType type) => Offers[(int)type];

    /// <summary>The key of the first rule that matches and has not yet fired at its present count.</summary>
    private static string? DueMark(AllPackType pack)
    {
        int index = (int)pack;
        int level = LevelDataManager.Instance.OpenLevelsCount;
        if (level < openLevels[index] || level >= endLevels[index])
            return null;

        var data = DataManager.Instance;
        return Due("pack_enter_", data.StartTimes, Cycle, enterTimes[index])
            ?? Due("pack_failed_", data.FaildTimes, everyFailedTimes[index], startFailedTimes[index])
            ?? Due("pack_store_", data.EnterStoreTimes, Cycle, enterStoreTimes[index]);

        string? Due(string prefix, int count, int every, int at)
        {
            string mark = Invariant($"{prefix}{index}_{count}");
            return count % every == at && !Run.Settings.GetBool(mark) ? mark : null;
        }
    }
}
