/*
 * Plays the change from the previous player level to the new one and pays the reward on claim.
 * TryToShow lets the map's pop-up chain queue the panel through ViewFinishController while a
 * reward is owed. OnEnter sets up the old level and schedules LevelChange, which swaps in the new
 * one. Closing takes the panel off the queue and resumes the chain.
 */
namespace Fenna.Meta;

/// <summary>Celebrates a new player level; claiming refills the lives and gives a sickle.</summary>
public sealed class UILevelUP : UIBasePanel
{
    private const float ChangeDelay = 0.9f;
    private const float FillSeconds = 1.1f;

    private readonly UserLevelModel model = UserLevelModel.Instance;
    private readonly Portrait portrait;
    private readonly Label textLevel;
    private readonly ProgressBar imageFill;
    private readonly Sprite objNewFrame;
    private readonly MultiLanguage textNextNewFrameLevel;
    private readonly Confetti confetti;

    public UILevelUP()
    {
        var card = Body.Add(new Card((Card.StandardWidth, 880), TextId.RankedUp, color: GameColor.Purple));
        card.Add(new Shine(440)).At(0, 210);
        portrait = card.Add(new Portrait(260)).At(0, 220);
        objNewFrame = card.Add(new Sprite("ui/button_pill:red", (190, 56))).At(176, 310).Rotated(-12).Pulsing();
        objNewFrame.Add(new MultiLanguage(TextId.NewFrame, TextStyles.On(GameColor.Red, 26), (166, 40))).At(0, 3);
        imageFill = card.Add(new ProgressBar((380, 40))).At(30, 40);
        textLevel = card.Add(new Sprite("icons/star", 104)).At(-170, 46)
            .Add(new Label("", TextStyles.White(40), (64, 50))).At(0, -4);
        textNextNewFrameLevel = card.Add(new MultiLanguage("", TextStyles.Ink(28), (520, 50))).At(0, -36);

        var prizes = card.Add(new Inset((440, 170))).At(0, -166);
        prizes.Add(new RewardIcon("icons/heart", "", 110)).At(-100, 8)
            .Add(new MultiLanguage(TextId.Full, TextStyles.White(34), (170, 42))).At(0, -52);
        prizes.Add(new RewardIcon("icons/sickle", 1, 110)).At(100, 8);
        card.Add(new TextButton("Claim", TextId.Claim, OnButtonClaimTaped)).At(0, card.Bottom + 60);
        confetti = card.AddConfetti(220);
    }

    /// <summary>
    /// The map's step for a level whose reward is still owed, as after a restart: queues the panel unless it is
    /// queued already. True if it is on screen.
    /// </summary>
    public static bool TryToShow()
    {
        // No reward is owed, so the chain goes on to its next step.
        if (UserLevelModel.Instance.RewardsShown == 0)
            return false;
        if (!ViewFinishController.IsQueued(UIPanelType.UILevelUp))
            ViewFinishController.AddWinPanels(UIPanelType.UILevelUp);
        // Being queued is not enough: if the panel is not open yet, the answer is false and the
        // chain moves on.
        return UIManager.Instance.IsOpen(UIPanelType.UILevelUp);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        const int step = UserLevelModel.LevelsPerFrame;
        // Finds the next multiple of step strictly above the shown level: at exactly 2 * step it
        // gives 3 * step, not the level just reached.
        int nextFrameLevel = (model.ShownLevel / step + 1) * step;
        textNextNewFrameLevel.Text =
            Phrase.Join(TextId.NewFrameAtRank, nextFrameLevel.ToString(CultureInfo.InvariantCulture));
        objNewFrame.Active = model.ShownLevel % step == 0;
        AudioManager.Instance.PlayEffectSeparate("level_up");

        // The panel opens on the level before the new one, with a full bar; Max keeps level 0 from
        // becoming -1.
        ShowLevel(Math.Max(0, model.Shown.Level - 1));
        // A slide left from an earlier showing would otherwise go on changing the bar after it is
        // set to full.
        imageFill.KillTweens();
        imageFill.Value = 1;
        confetti.SetActive(false);
        // Must precede After, or it would cancel the new call too; it drops a LevelChange still
        // pending from an earlier entry.
        CancelCalls();
        After(ChangeDelay, LevelChange);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        // Removed before the chain resumes, because TryToShow does not queue a panel that is still
        // listed, even if another reward is owed.
        ViewFinishController.RemoveWinPanels(UIPanelType.UILevelUp);
        ResumeChain(ViewMapController.CheckPopUp);
    }

    private void LevelChange()
    {
        ShowLevel(model.Shown.Level);
        // The bar drops to empty first, so the slide shows only the progress within the new level.
        imageFill.Value = 0;
        imageFill.SlideTo(model.per, FillSeconds);
        portrait.PopIn();
        textLevel.Bump();
        confetti.SetActive(true);
    }

    private void ShowLevel(int level)
    {
        portrait.ShowPlayer(level);
        // The level passed in counts from 0 and the label from 1, so level 4 reads "5".
        textLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Pays the reward and clears its debt in one step: quitting neither loses nor repeats it.</summary>
    private void OnButtonClaimTaped()
    {
        OnCloseButtonTaped();
        // The panel closes either way, but lives and sickle are given only if the model confirms
        // the claim.
        if (!model.ClaimReward())
            return;
        LivesModel.Instance.AddLives(LivesModel.Instance.MaxLives);
        SickleItemModel.Instance.Count++;
    }
}
