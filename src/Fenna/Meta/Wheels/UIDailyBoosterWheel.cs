namespace Fenna.Meta;

/// <summary>The wheel that gives one booster a day.</summary>
public sealed class UIDailyBoosterWheel : WheelPanel
{
    /// <summary>The last prize is on show but is never drawn.</summary>
    private const int DrawnSectors = 6;

    private static readonly WheelPrize[] rewardItems =
    [
        new(BoosterType.RemoveOne), new(BoosterType.RemoveOneRow), new(BoosterType.RandomBomb),
        new(BoosterType.RandomRowThree), new(BoosterType.RandomFirework), new(BoosterType.RandomColorfulCandy),
        new(BoosterType.RemoveKiteTree),
    ];

    private readonly DailyBoosterWheelModel model = DailyBoosterWheelModel.Instance;
    private readonly TextButton buttonSpin;
    private readonly Plate objComeBackLater;

    public UIDailyBoosterWheel()
        : base(TextId.DailyBoosterWheel, TextId.GoodLuck, GameColor.Purple, "events/wheel_daily", rewardItems)
    {
        buttonSpin = Buttons.Add(new TextButton("Spin", TextId.Spin, OnButtonSpinTaped));
        objComeBackLater = Body.Add(new Plate((560, 120))).At(ButtonPlace);
        objComeBackLater.Add(new MultiLanguage(TextId.ComeBackForSpin, TextStyles.Body, (500, 80))).At(0, 3);
    }

    public override void RefreshContent()
    {
        base.RefreshContent();
        buttonSpin.Active = model.GetNextSpinTime() == 0;
        objComeBackLater.Active = !buttonSpin.Active;
    }

    // The day counts as used only now, so a spin that is cut short costs nothing; it is the day of the tap.
    protected override void OnPrizeWon(WheelPrize prize)
    {
        model.SaveSpinTime(SpunAt);
        buttonSpin.Interactable = false;
    }

    protected override void ShowOffer() => RefreshContent();

    private void OnButtonSpinTaped()
    {
        Sound.Tap();
        Spin(DrawnSectors);
    }
}
