/*
 * Shows the ladder kept by DailyLoginModel and hands out today's gift. ShowDay copies the model's
 * day and collected flag into dayIndex and isCollected, redraws the slots and, if the gift is
 * waiting, starts Reveal, which leads to the collect button and CollectBonus. RefreshContent
 * compares the two copies with the model and calls ShowDay only when they differ, so a refresh
 * does not restart a running reveal.
 */
namespace Fenna.Meta;

/// <summary>The seven days of the login ladder. It cannot be left while today's gift is waiting.</summary>
public sealed class UIDailyLogin : UIBasePanel
{
    private const float CheckSeconds = 0.8f;
    private const int Columns = 3;

    private static readonly Vec2 SlotSize = (176, 190);
    private static readonly Vec2 SlotPitch = SlotSize + 12;

    private readonly DailyLoginModel model = DailyLoginModel.Instance;
    private readonly List<DailySlot> slots = [];
    private readonly IconButton bttonClose;
    private readonly MultiLanguage timeText;
    private readonly GiftReveal rewardsPanel;
    private int dayIndex;
    private bool isCollected;

    public UIDailyLogin()
    {
        var card = AddCard(TextId.DailyBonus, 900, width: 640);
        bttonClose = card.CloseButton;
        card.Add(new MultiLanguage(TextId.ComeBackForSurprise, TextStyles.Ink(28), (540, 76))).At(0, 342);
        var grid = card.Add(new Grid(Columns, SlotPitch)).At(0, -12);
        for (int day = 1; day < DailyLoginModel.Days; day++)
            slots.Add(grid.Add(new DailySlot(day, SlotSize)));
        // The last day fills a whole row: 176 + 2 * 188 makes it 552 wide.
        slots.Add(grid.Add(new DailySlot(DailyLoginModel.Days, SlotSize + (SlotPitch.X * (Columns - 1), 0))));

        var pill = card.Add(new Sprite("ui/pill_dark", (500, 54))).At(10, -366);
        pill.Add(new Sprite("icons/clock", 64)).At(-238, 3);
        timeText = pill.Add(new MultiLanguage("", new TextStyle(27, Palette.Paper), (430, 42))).At(18, 0);
        rewardsPanel = Add(new GiftReveal(CollectBonus)).Hidden();
        Attach(new EverySecond(ShowTime));
        Attach(new EveryOfferChange(RefreshContent));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShowDay();
    }

    /// <summary>Moves on with the ladder when the day it shows is over, or a new year has cleared it.</summary>
    public override void RefreshContent()
    {
        int today = model.GetDailyDay();
        if (today != dayIndex || model.GetBonusCollected(today) != isCollected)
            ShowDay();
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    private void ShowDay()
    {
        // A reveal begun for an earlier day must not go on over the new one.
        StopAllRoutines();
        rewardsPanel.SetActive(false);
        dayIndex = model.GetDailyDay();
        // Read after the day, since asking for the day may restart the ladder and clear the
        // collected flags.
        isCollected = model.GetBonusCollected(dayIndex);
        slots.ForEach(slot => slot.Show(dayIndex, isCollected));
        bttonClose.Active = isCollected;
        if (!isCollected)
            StartRoutine(Reveal(slots[dayIndex - 1]));
    }

    private IEnumerable<Wait> Reveal(DailySlot today)
    {
        yield return today.Check.Scaled(0.1f).ScaleTo(1, CheckSeconds).Eased(Ease.OutBounce);
        // Shows the slot as collected ahead of the model, so that its icons are out when the gift
        // scene covers it.
        today.Show(dayIndex, isTodayCollected: true);
        yield return StartRoutine(rewardsPanel.Open(dayIndex));
    }

    private void CollectBonus()
    {
        Sound.Tap();
        bttonClose.SetActive(true);
        DailyLoginModel.RewardsOf(dayIndex).Grant();
        model.SetBonusCollected(dayIndex, true);
        // Kept equal to the model, or the next refresh would see a change and ShowDay would cut
        // off the leaving animation.
        isCollected = true;
        rewardsPanel.Leave();
    }

    private void ShowTime()
    {
        var left = TimeSpan.FromSeconds(model.GetDailyRewardNextTime());
        // Whole hours are taken from the total because a full day is left at midnight: that reads
        // 24H, where the Hours part would give 0.
        string time = FormattableString.Invariant($"{(int)left.TotalHours}H {left.Minutes:00}M {left.Seconds:00}S");
        timeText.Text = Phrase.Join(TextId.NextRewardIn, time);
    }
}
