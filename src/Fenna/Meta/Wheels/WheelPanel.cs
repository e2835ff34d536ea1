namespace Fenna.Meta;

/// <summary>Spins a wheel to a drawn sector and pays its prize. The buttons rest while it turns.</summary>
public abstract class WheelPanel : UIBasePanel
{
    protected static readonly Vec2 ButtonPlace = (0, -440);

    /// <summary>As long as the prize's toast shows.</summary>
    private const float RefreshDelay = 2;

    private readonly IReadOnlyList<WheelPrize> prizes;
    private readonly PrizeWheel wheel;
    private readonly IconButton buttonClose;
    private readonly Animator animatorSpin;
    private int rewardId;

    protected WheelPanel(int title, int subtitle, GameColor color, string face, IReadOnlyList<WheelPrize> prizes)
    {
        this.prizes = prizes;
        Body.Add(new Sprite("events/backdrop", (Stage.Width, Stage.Height)));
        Body.Add(new Shine(900)).At(0, 20);
        Body.Add(new Ribbon(title, 540, color)).At(0, 490);
        Body.Add(new MultiLanguage(subtitle, TextStyles.White(32), (620, 70))).At(0, 400);
        wheel = Body.Add(new PrizeWheel(face, prizes)).At(0, 20);
        wheel.Stopped += OnWheelStopped;
        Buttons = Body.Add(new Row(330)).At(ButtonPlace);
        animatorSpin = Buttons.Attach(new Animator { Entry = "normal" });
        animatorSpin.State("normal", 1.4f, t => Buttons.Scaled(1.025f - 0.025f * MathF.Cos(t * MathF.Tau))).Looped();
        animatorSpin.State("pressed", 0.1f, t => Buttons.Scaled(float.Lerp(1, 0.92f, t)));
        buttonClose = Body.Add(new CloseButton(OnCloseButtonTaped)).At(304, 556);
        Attach(new EveryOfferChange(FollowOffer));
    }

    protected Row Buttons { get; }

    /// <summary>When the last spin was tapped, on the network clock.</summary>
    protected DateTime SpunAt { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        wheel.Reset();
        RefreshContent();
    }

    public override void RefreshContent() => SetButtonsUsable(true);

    /// <summary>Spins to one of the first <paramref name="sectors"/> sectors, and tells which.</summary>
    protected int Spin(int sectors)
    {
        Sound.Play("spin");
        SpunAt = TimeManager.Instance.dateTime;
        CancelCalls();
        SetButtonsUsable(false);
        animatorSpin.SetTrigger("pressed");
        rewardId = Run.Random.Range(0, sectors);
        wheel.SpinTo(rewardId);
        return rewardId;
    }

    /// <summary>Called as the wheel stops, in the frame in which a booster prize is granted.</summary>
    protected abstract void OnPrizeWon(WheelPrize prize);

    /// <summary>Shows whether a spin is free now.</summary>
    protected abstract void ShowOffer();

    // A turning wheel is left alone: the end of its spin shows what it offers then.
    private void FollowOffer()
    {
        if (!wheel.IsSpinning)
            ShowOffer();
    }

    private void OnWheelStopped()
    {
        var prize = prizes[rewardId];
        SetButtonsUsable(true);
        animatorSpin.SetTrigger("normal");
        if (prize.Booster is { } booster)
        {
            // A booster's name is the label of one; more are counted as boosters, which the picture shows.
            PrizeToast.Show(
                PrizeToast.PictureOf(booster), prize.Count, prize.Count == 1 ? booster.NameId() : TextId.Booster);
            BoosterModel.Instance.ChangeCount(booster, prize.Count, isBonus: true);
            After(RefreshDelay, RefreshContent);
        }

        OnPrizeWon(prize);
    }

    private void SetButtonsUsable(bool usable)
    {
        foreach (var button in Buttons.Node.All<Button>().Append(buttonClose))
            button.Interactable = usable;
    }
}
