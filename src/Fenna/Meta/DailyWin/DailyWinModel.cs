namespace Fenna.Meta;

/// <summary>A card that gets a sticker for each day with a win; six open a chest. The event is switched off.</summary>
public sealed class DailyWinModel : BaseSingleton<DailyWinModel>
{
    public const int dailyWinMaxCount = 6;

    private const string StickersKey = "DailyCount";
    private const string PendingWinKey = "DailydayFirstWin";
    private const string StickerYearKey = "DailyWinTimeYear";

    private readonly SettingsStore settings = Run.Settings;
    private readonly SavedDay stickerDay = new(StickerYearKey, "DailyWinTimeDayofYear");

    public DailyWinModel()
    {
        if (isDailyWinMode)
            SetDailyWinState();
        else
            TimeManager.Instance.notifyNetworkTimeGot += SetDailyWinState;
    }

    public bool isDailyWinMode => TimeManager.Instance.isNetworkTimeReady;

    /// <summary>What the chest holds.</summary>
    public RewardItems rewards { get; } = new RewardItems()
        .AddItem(GameItem.RandomFirework, unlimitedSeconds: EventWindow.Hour)
        .AddItem(GameItem.RemoveOneRow)
        .AddItem(GameItem.RandomColorfulCandy)
        .AddItem(GameItem.RemoveOne);

    public bool IsCardFull => GetFirsrtWinCount() >= dailyWinMaxCount;

    private static DateTime Today => TimeManager.Instance.dateTime;

    private bool IsStickerYear => settings.GetInt(StickerYearKey) == Today.Year;

    public bool IsValid() => false;

    /// <summary>The stickers on the card; an overfull card reads as empty.</summary>
    public int GetFirsrtWinCount() => settings.GetInt(StickersKey, 0, 0, dailyWinMaxCount);

    /// <returns>Whether the card is now full.</returns>
    public bool ChangeFirstWinCount(int count)
    {
        settings.SetInt(StickersKey, Math.Max(0, GetFirsrtWinCount() + count));
        return IsCardFull;
    }

    public void EmptyCard() => ChangeFirstWinCount(-GetFirsrtWinCount());

    /// <summary>Whether a level was won that has yet to be weighed for a sticker.</summary>
    public bool GetFirstWin() => settings.GetBool(PendingWinKey);

    public void SetFirstWin(bool isWin) => settings.SetBool(PendingWinKey, isWin);

    /// <summary>Whether the pending win earns a sticker now; a card of an earlier year is emptied for it.</summary>
    public bool DailyWinFirst()
    {
        if (!GetFirstWin() || !isDailyWinMode || isCollectSticker())
            return false;

        if (!IsStickerYear)
            EmptyCard();
        return true;
    }

    /// <summary>Drops the win of an earlier day, and the stickers of an earlier year.</summary>
    public void SetDailyWinState()
    {
        if (!IsStickerYear)
            EmptyCard();
        if (!isCollectSticker())
            SetFirstWin(false);
    }

    public void SetDailyWineTime(DateTime time) => stickerDay.Write(time);

    /// <summary>Whether today's sticker is on the card.</summary>
    public bool isCollectSticker() => !stickerDay.IsOver(Today);
}
