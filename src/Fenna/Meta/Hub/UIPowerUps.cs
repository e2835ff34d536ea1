/*
 * Lists the events in rows that are built once, in the constructor. RefreshContent then shows,
 * hides and fills them from their models and fits the card to them; it runs on entering, on
 * resuming and when the offers change. A separate tick rewrites only the login countdown each
 * second. The button of a row built here opens that event's own panel.
 */
namespace Fenna.Meta;

/// <summary>The events hub: a row for each event that is open to the player.</summary>
public sealed class UIPowerUps : UIBasePanel
{
    private const float CardMargins = 112;

    private readonly Card card;
    private readonly Column rows;
    private readonly DailyBoosterWheelItem DailyBoosterWheel;
    private readonly HubRow DailyWin;
    private readonly HubRow DailyTreatCalender;
    private readonly HubRow Jackpot;
    private readonly UpToTheSkyItem objUpToTheSky;
    private readonly List<Sprite> dailyWinStickers = [];

    public UIPowerUps()
    {
        // A starting height with room for one row, 188 + 112 = 300; RefreshContent sets the real
        // one.
        card = AddCard(TextId.PowerUps, HubRow.Pitch + CardMargins, width: 650);
        rows = card.Add(new Column(HubRow.Pitch)).At(0, -14);
        DailyBoosterWheel = rows.Add(new DailyBoosterWheelItem());
        DailyWin = rows.Add(new HubRow(
            "OpenDailyWin", "events/icons/daily_win", TextId.DailyWin, TextId.DailyWinSummary, OpenDailyWinPenal));
        DailyTreatCalender = rows.Add(new HubRow(
            "OpenDailyLogin", "events/icons/calendar", TextId.TreatCalendar, TextId.ReturnSevenDays,
            OpenDailyLoginPanel));
        Jackpot = rows.Add(
            new HubRow("OpenJackpot", "events/icons/jackpot", TextId.Jackpot, TextId.ChanceToWinJackpot, OpenJackpot));
        objUpToTheSky = rows.Add(new UpToTheSkyItem());

        // One sticker for each win that can be counted, 27 apart from x = 128, so the third stands
        // at 182. At a size of 32 neighbours overlap by 5. RefreshDailyWin later shows as many as
        // have been won.
        for (int i = 0; i < DailyWinModel.dailyWinMaxCount; i++)
            dailyWinStickers.Add(DailyWin.Add(new Sprite(UIDailyWin.StickerArt(i), 32)).At(128 + 27 * i, 10));
        Attach(new EverySecond(ShowDailyLoginTime));
        Attach(new EveryOfferChange(RefreshContent));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void OnResume()
    {
        base.OnResume();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        DailyBoosterWheel.Active = DailyBoosterWheelModel.Instance.IsValid();
        RefreshDailyWin();
        RefreshDailyLogin();
        Jackpot.Active = JackpotModle.Instance.IsValid();
        Jackpot.objTips.Active = JackpotModle.Instance.GetFreeCount() > 0;
        objUpToTheSky.Active = UpToTheSkyModel.Instance.GetLeftTime() > 0;
        // Has to come last: the height is to fit the rows that the steps above have left active.
        card.Resize(rows.Height + CardMargins);
    }

    private static void OpenDailyWinPenal()
    {
        DailyLoginModel.Instance.GetDailyDay();
        Sound.Tap();
        UIDailyWin.Open();
    }

    private static void OpenDailyLoginPanel() => UIManager.OpenByTap(UIPanelType.UIDailyLogin);

    private static void OpenJackpot() => UIManager.OpenByTap(UIPanelType.UIJackpot);

    private void RefreshDailyWin()
    {
        var model = DailyWinModel.Instance;
        DailyWin.Active = model.IsValid();
        // The text and the button follow different flags of the model, and neither hides the row;
        // a visible row can therefore have a button that does not respond.
        DailyWin.textDescription.Text = model.isCollectSticker() ? TextId.ComeBackForSticker : TextId.DailyWinSummary;
        DailyWin.buttonOpen.Interactable = model.isDailyWinMode;
        // Fills from the left: with 2 wins the stickers at 0 and 1 show. A count beyond the list
        // simply shows them all.
        for (int i = 0; i < dailyWinStickers.Count; i++)
            dailyWinStickers[i].Active = i < model.GetFirsrtWinCount();
    }

    private void RefreshDailyLogin()
    {
        var model = DailyLoginModel.Instance;
        var row = DailyTreatCalender;
        row.Active = model.IsValid();
        // One flag drives the button, the countdown and the text together. While it is off, a
        // valid row stays in the list but cannot be opened, has no countdown and says that the
        // internet is required.
        row.buttonOpen.Interactable = row.countdown.Active = model.isShowDailyLogin;
        row.textDescription.Text = model.isShowDailyLogin ? TextId.ReturnSevenDays : TextId.InternetRequired;
        row.objTips.Active = model.IsGiftWaiting;
    }

    private void ShowDailyLoginTime()
    {
        var left = TimeSpan.FromSeconds(DailyLoginModel.Instance.GetDailyRewardNextTime());
        // The hours are the whole total and do not wrap at a day: 90061 seconds read 25:01:01. The
        // cast drops the fraction, since the minutes and seconds already carry it.
        DailyTreatCalender.countdown.Text =
            FormattableString.Invariant($"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
