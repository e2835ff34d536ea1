namespace Fenna.Meta;

/// <summary>
/// The pinball panel. A drop is paid at the tap and owed from the start that its fall follows from, saved in the same
/// frame; its slot is owed as soon as it is worked out, and its prize granted as the ball lands, or at the next start
/// if the game stops first, so that quitting neither undoes a drop nor draws it again. The counters show the prize
/// when it is announced.
/// </summary>
public sealed class UIJackpot : UIBasePanel
{
    private const float PayoutDelay = 2;
    private const float CountSeconds = 1;

    private readonly JackpotModle model = JackpotModle.Instance;
    private readonly PinballBoard board;
    private readonly PreviousWinner winner;
    private readonly CounterPill goldCount;
    private readonly IconButton exitButton;
    private readonly TextButton free;
    private readonly CountBadge freeCount;
    private readonly PriceButton crop;
    private readonly Confetti collisionEffect;
    private Tween? gemCount;

    // What the counters leave out of the saved balances while a drop runs.
    private readonly HeldBack<int> unshownGems = new();
    private readonly HeldBack<int> unshownDrops = new();

    public UIJackpot()
    {
        Body.Add(new Sprite("events/backdrop", (Stage.Width, Stage.Height)));
        board = Body.Add(new PinballBoard()).At(0, 92);
        board.Landed += OnBallLanded;
        board.WorkedOut += course => model.OweSlot(course.Kind);
        Body.Add(new Ribbon(TextId.Jackpot, 330, GameColor.Red)).At(36, 568);
        goldCount = Body.Add(new CounterPill("Gems", "icons/gem", ButtonEnterGemsShop, 190)).At(-240, 578);
        exitButton = Body.Add(new CloseButton(OnCloseButtonTaped)).At(296, 578);
        winner = Body.Add(new PreviousWinner()).At(0, -414);
        free = Body.Add(new TextButton("Drop", Phrase.Join(TextId.Drop, "-", TextId.Free), ButtonDrop, (380, 104)))
            .At(0, -554);
        freeCount = free.Add(new CountBadge()).At(176, 40);
        crop = Body.Add(new PriceButton(
            "Drop", "icons/gem", JackpotModle.dropGold, ButtonDrop, free.Size, caption: TextId.Drop)).At(free.Position);
        collisionEffect = Body.Add(new Confetti()).At(0, -260);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        board.Init();
        collisionEffect.SetActive(false);
        unshownGems.LandAll();
        unshownDrops.LandAll();
        BtnCropState();
        model.JackpotType = JackpotType.Loading;
        goldCount.Value = DataManager.Instance.GetGemsCount();
        winner.ShowSlider();
    }

    protected override void OnEnable()
    {
        DataManager.Instance.actionGemsChange += ShowGemsText;
        model.OnChangeFreeTimes += BtnCropState;
        model.OnChnageJackpotType += FollowBoardState;
    }

    protected override void OnDisable()
    {
        DataManager.Instance.actionGemsChange -= ShowGemsText;
        model.OnChangeFreeTimes -= BtnCropState;
        model.OnChnageJackpotType -= FollowBoardState;
    }

    private static void ButtonEnterGemsShop() => UIManager.OpenByTap(UIPanelType.UIStore);

    private (int Gems, int Drops) Saved => (DataManager.Instance.GetGemsCount(), model.GetFreeCount());

    private (int Gems, int Drops) Shown => (unshownGems.Shown(Saved.Gems), unshownDrops.Shown(Saved.Drops));

    private void BtnCropState()
    {
        freeCount.Count = Shown.Drops;
        free.Active = freeCount.Count > 0;
        crop.Active = !free.Active;
    }

    /// <summary>Counts from the gems shown to the balance, up or down.</summary>
    private void ShowGemsText()
    {
        gemCount?.Kill();
        gemCount = Animate(goldCount.Value, Shown.Gems, CountSeconds, shown => goldCount.Value = (int)shown);
    }

    private void ShowCounters((int Gems, int Drops) leftOut)
    {
        unshownGems.HoldInstead(leftOut.Gems);
        unshownDrops.HoldInstead(leftOut.Drops);
        BtnCropState();
        ShowGemsText();
    }

    private void FollowBoardState()
    {
        bool isReady = model.JackpotType == JackpotType.Loading;
        free.Interactable = crop.Interactable = goldCount.Interactable = exitButton.Interactable = isReady;
        if (model.JackpotType == JackpotType.End)
            EndJacpot();
    }

    private void OnBallLanded(Bonus slot)
    {
        model.bonusType = slot.bonusType;
        model.JackpotType = JackpotType.End;
    }

    private void EndJacpot()
    {
        var shown = Shown;
        var announce = model.PayOwedDrop(WorkOut);

        // The counters stand still until the prize is announced.
        ShowCounters((Saved.Gems - shown.Gems, Saved.Drops - shown.Drops));
        StartRoutine(UseBonus(announce));
    }

    private void ButtonDrop()
    {
        Sound.Tap();
        bool isFree = model.GetFreeCount() > 0;
        if (!isFree && !DataManager.Instance.ChangeGemsCount(-JackpotModle.dropGold))
            return;

        if (isFree)
            model.ChangeFreeCount(-1);
        model.SetJackpotDropCount(1);
        var start = board.DrawStart();
        model.OweDrop(start);
        SystemPorting.JackpotDrop();
        PlayJackpot(start);
    }

    /// <summary>Works out at once the slot of a drop that a stop kept from landing.</summary>
    public static BonusType WorkOut(DropStart start) => PinballBoard.WorkOut(Run.Root, start).Kind;

    private void PlayJackpot(DropStart start)
    {
        model.JackpotType = JackpotType.Playing;
        Sound.Play("JackpotDrop");
        board.ballInit();
        board.uIPinball.Charge();
        board.Play(start);
    }

    private IEnumerable<Wait> UseBonus(Action announce)
    {
        collisionEffect.Replay();
        board.Jackpot.ResetSpeed();
        yield return PayoutDelay;

        Sound.Play("JackpotReward");
        board.uIPinball.HangUp();
        board.IsCupMoving = true;
        ShowCounters(default);
        announce();
        model.JackpotType = JackpotType.Loading;
    }
}
