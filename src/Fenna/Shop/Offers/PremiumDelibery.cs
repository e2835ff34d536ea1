/*
 * Holds its whole state in settings: a bought flag, a count of collects and the stamp of the last
 * one. RefreshContent runs every second, derives from these which of the two buttons shows and
 * whether the day's wait is over, and a collect writes all three and refreshes. Starting a month
 * takes both the flag and a stamp, since without a stamp no time ever counts as passed and the
 * collect button stays locked.
 */
namespace Fenna.Shop;

/// <summary>
/// A month of daily coins, as a map button. It is not on sale, so without one running it leads to the store.
/// </summary>
public sealed partial class PremiumDelibery : MonoSingleton<PremiumDelibery>
{
    public const int firstCoins = 1000;
    public const int dailyCoins = 300;
    public const int Collects = 30;

    /// <summary>
    /// Saved keys are built from this, so changing it loses a running month.
    /// </summary>
    private const string dataPrefix = "p_delibery_";
    private const string BoughtKey = dataPrefix + "collect_bought";
    private const string TimesKey = dataPrefix + "collect_times";
    private const string StampKey = dataPrefix + "collect_time";
    private const string Art = "shop/delivery";

    private static readonly TimeSpan CollectGap = TimeSpan.FromDays(1);

    private readonly OfferButton objNotBuy;
    private readonly OfferButton objHaveBuy;
    private readonly MultiLanguage textLeftCoins;

    public PremiumDelibery()
    {
        objNotBuy = Add(new OfferButton("DeliveryDetail", Art, OnButtonDetailTaped));
        objNotBuy.Caption.Text = TextId.Store;
        objHaveBuy = Add(new OfferButton("DeliveryCollect", Art, OnButtonCollectTaped));
        textLeftCoins = objHaveBuy.Add(new MultiLanguage("", TextStyles.Gold(22), (116, 28))).At(0, 48);
        Attach(new EverySecond(RefreshContent));
    }

    public static bool HasBought() => Run.Settings.GetInt(BoughtKey) == 1;

    public static int GetCollectTimes() => Run.Settings.GetInt(TimesKey, 0, 0, Collects - 1);

    /// <summary>A full day for a collect stamped more than a day ahead: only a clock that was wrong did that.</summary>
    public static float GetCollectPassedTime()
    {
        var (stamp, now) = (Run.Settings.GetStamp(StampKey), TimeManager.Instance.dateTime);
        // A stamp up to a day ahead gives a negative difference, which is held at 0: two hours
        // ahead means a wait of 26 hours.
        return stamp == DateTime.MinValue ? 0
            : TimeManager.Instance.LiesBeyond(stamp, CollectGap) ? EventWindow.Day
            : (float)Math.Max(0, (now - stamp).TotalSeconds);
    }

    public static void SetCollectTime() => Run.Settings.SetStamp(StampKey, TimeManager.Instance.dateTime);

    public void RefreshContent()
    {
        objHaveBuy.Active = HasBought();
        objNotBuy.Active = !objHaveBuy.Active;
        if (!objHaveBuy.Active)
            return;

        float secondsLeft = EventWindow.Day - GetCollectPassedTime();
        // Counts down from 9000 before the first collect to 300 before the last.
        textLeftCoins.Text = new Phrase(() => $"{dailyCoins * (Collects - GetCollectTimes())}{(Phrase)TextId.Left}");
        objHaveBuy.Interactable = secondsLeft <= 0;
        objHaveBuy.Caption.Text = secondsLeft <= 0 ? (Phrase)TextId.Collect : Utility.GetFullTimeSting(secondsLeft);
    }

    public void OnButtonCollectTaped()
    {
        Sound.Tap();
        int collected = GetCollectTimes() + 1;
        // The next wait runs from this tap, so a late collect moves the month's end back and
        // forfeits no coins.
        SetCollectTime();
        // The 30th collect stores 0 and clears the flag, which brings the store button back.
        Run.Settings.SetInt(TimesKey, collected < Collects ? collected : 0);
        Run.Settings.SetBool(BoughtKey, collected < Collects);
        CoinGift.Give(dailyCoins);
        RefreshContent();
    }

    public void OnButtonDetailTaped() => UIStore.OpenByTap();
}
