namespace Fenna.Shop;

/// <summary>A collect button with a half-hour cooldown. It grants nothing, so it stands on no screen.</summary>
public sealed class FreeCoins : Component
{
    private const string StampKey = "free_coins_collect";
    private const int CooldownSeconds = 1800;

    private readonly OfferButton buttonCollect;
    private readonly AlertBadge objTips;

    public FreeCoins()
    {
        buttonCollect = Add(new OfferButton("FreeCoins", "shop/coins_1", OnButtonCollectTaped));
        objTips = buttonCollect.Add(new AlertBadge()).At(OfferButton.BadgePlace);
        Attach(new EverySecond(RefreshContent));
    }

    private static double SecondsPassed => (TimeManager.Instance.dateTime - GetLastCollectTime()).TotalSeconds;

    public static bool CanCollect() => SecondsPassed > CooldownSeconds;

    public void RefreshContent()
    {
        bool isDue = GetLastCollectTime() == DateTime.MinValue || CanCollect();
        int left = (int)Math.Clamp(CooldownSeconds - SecondsPassed, 0, int.MaxValue);
        objTips.Active = buttonCollect.Interactable = isDue;
        buttonCollect.Caption.Text = isDue ? (Phrase)TextId.Collect : $"{left / 60:00}:{left % 60:00}";
    }

    public void OnButtonCollectTaped()
    {
        Sound.Tap();
        SetLastCollectTime();
    }

    // A collect stamped further ahead than the cooldown was stamped by a clock that was wrong.
    private static DateTime GetLastCollectTime() =>
        Run.Settings.GetStamp(StampKey) is var stamp
        && TimeManager.Instance.LiesBeyond(stamp, TimeSpan.FromSeconds(CooldownSeconds))
            ? DateTime.MinValue
            : stamp;

    private static void SetLastCollectTime() => Run.Settings.SetStamp(StampKey, TimeManager.Instance.dateTime);
}
