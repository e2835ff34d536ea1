/*
 * Offers more moves for gems or a video, and takes the player through giving up. OnEnter resets
 * the exit state and shows the gem form. Both payments end in PlayOn, which closes the panel and
 * resumes the board. Giving up can first meet the video form and one warning before OnLoseLife
 * ends the level. The flags isShowVideo, isSecondExit and isGivingUp record how far that has gone.
 */
namespace Fenna.Play;

/// <summary>The offer to play on when the moves have run out, and the way to give up.</summary>
public sealed partial class UIAddMovesAndBoosters : UIBasePanel
{
    private const int BoughtMoves = 5;
    private const int VideoMoves = 3;
    private const float PauseBeforeHeart = 0.15f;

    /// <summary>
    /// Indexed by UIAddMoves.PriceIndex, so it needs an entry for each step from 0 to
    /// LastPriceIndex.
    /// </summary>
    private static readonly int[] playOnPrices = [100, 160, 320, 390];

    /// <summary>
    /// True while the video form may still be shown in this opening; showing it clears the flag.
    /// </summary>
    private bool isShowVideo;
    private DateTime offeredOn;
    private bool isSecondExit;
    private bool isGivingUp;

    /// <summary>Chooses the title; set before the panel opens.</summary>
    public static bool isClose
    {
        get => Run.State<Shared>().IsClose;
        set => Run.State<Shared>().IsClose = value;
    }

    /// <summary>
    /// The property shares its type's name, so Game.LiftGoals goes to the current instance, while
    /// Game.Existing still reaches the static member.
    /// </summary>
    private static Game Game => Game.Instance;

    private static bool IsStreakAtStake => UpToTheSkyModel.Instance is { Index: >= 0 } streak && streak.IsValid();

    /// <summary>The reward of the video; it lapses once the player has left the offer.</summary>
    public static void VideoFinished()
    {
        // The pattern also fails when there is no such panel, and then the video's end does
        // nothing.
        if (UIManager.Instance.GetPanel(UIPanelType.UIAddMovesAndBoosters)
            is UIAddMovesAndBoosters { isActive: true, isGivingUp: false } panel)
        {
            // PriceIndex is left alone, so a video does not make the next gem offer dearer.
            panel.PlayOn(VideoMoves, extras: 0);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        isSecondExit = isGivingUp = false;
        isShowVideo = LevelDataManager.Instance.GetDayFirstLose();
        offeredOn = TimeManager.Instance.dateTime;
        SecondExitTip.Active = false;
        card.Title = isClose ? TextId.FinishLevelWithTitle : TextId.ContinueQuestion;
        buttonPlayOnMoves.Price = playOnPrices[UIAddMoves.PriceIndex];
        ShowOffer(isVideo: false);
        Game.LiftGoals(SortingLayer.Panel);
        // OnExit must undo this subscription, or each opening would add another. The direct call
        // that follows fills the wheel button and the hint without waiting for a change.
        WinMovesWheelModel.Instance.actioStatusChanged += RefreshContent;
        RefreshContent();
    }

    public override void RefreshContent()
    {
        var wheel = WinMovesWheelModel.Instance;
        buttonWinMoves.Interactable = wheel.IsValid();
        textNextFreeSpin.Active = wheel.IsValid() && wheel.GetNextSpinTime() > 0;
        if (textNextFreeSpin.Active)
            textNextFreeSpin.Text = Phrase.Join(Utility.GetWatchString(wheel.GetNextSpinTime()), TextId.ToNextFreeSpin);
    }

    /// <summary>
    /// Drops the lift that OnEnter gave the goals; OnResume lifts them again.
    /// </summary>
    public override void OnPause() => Game.LiftGoals(null);

    public override void OnResume()
    {
        base.OnResume();
        Game.LiftGoals(SortingLayer.Panel);
    }

    public override void OnExit()
    {
        base.OnExit();
        WinMovesWheelModel.Instance.actioStatusChanged -= RefreshContent;
        // Existing with a null check lets the panel exit when there is no game left.
        Game.Existing?.LiftGoals(null);
    }

    // While giving up, the faded panel stays as a shield until the heart has broken.
    public override void OnCloseAnimationFinshied()
    {
        if (!isGivingUp)
            base.OnCloseAnimationFinshied();
    }

    private static void OnButtonVideoAddMovesTaped()
    {
        Sound.Tap();
        SystemPorting.OpenVideoAd(VideoResquet.AddThreeMoves);
    }

    private static void OnButtonWinMovesTaped() => UIManager.OpenByTap(UIPanelType.UIWinMovesWheel);

    private void OnButtonAddMovesTaped()
    {
        Sound.Tap();
        // The postfix step passes the old index as the extras, which is what the offer showed, and
        // stores the next one. At step 1 the player pays 160, gets the firework, and the following
        // offer costs 320.
        if (DataManager.Instance.ChangeGemsCount(-buttonPlayOnMoves.Price))
            PlayOn(BoughtMoves, extras: UIAddMoves.PriceIndex++);
    }

    /// <summary>
    /// Extras add up: 2 brings the firework and the colorful candy, but no bomb. The closing call
    /// works here because isGivingUp is false on both ways in.
    /// </summary>
    private void PlayOn(int moves, int extras)
    {
        OnCloseAnimationFinshied();
        LevelDataManager.Instance.CurrentMoves += moves;
        Game.RecoverGame(
            isAddRandomFirework: extras >= 1, isAddColorfulCandy: extras >= 2, isAddRandomBom: extras >= 3);
    }

    private void OnButtonEndGameTaped()
    {
        // Each tap takes the first branch that applies. The video form does not set isSecondExit,
        // so a warning can still follow it: video, warning, loss. Once one warning has shown, the
        // other is skipped too.
        Sound.Tap();
        if (isShowVideo && SystemNotify.isVideoReady)
        {
            isShowVideo = false;
            // A tap after midnight still uses up the day of the loss, not the new one.
            LevelDataManager.Instance.SetLeftLoseTime(offeredOn);
            ShowOffer(isVideo: true);
        }
        else if (!isSecondExit && Game.isSecondConfirmations())
        {
            ShowSecondExited(isUptoSky: false);
        }
        else if (!isSecondExit && IsStreakAtStake)
        {
            ShowSecondExited(isUptoSky: true);
        }
        else
        {
            StartRoutine(OnLoseLife());
        }
    }

    private void ShowSecondExited(bool isUptoSky)
    {
        isSecondExit = true;
        Game.avataAni.PromptAni();
        // The three lists run in parallel by index. A goal that is met gives zero or less, which
        // StillNeeded leaves out.
        var missing = Game.targetType.Select((kind, i) => (kind, Game.targetMaxValue[i] - Game.targetValue[i]));
        secondExitText.Text = isUptoSky ? TextId.QuitLosesBee : GoalWords.StillNeeded(missing);
        SecondExitTip.PopIn().SetActive(true);
    }

    private IEnumerable<Wait> OnLoseLife()
    {
        // This must come before Close, whose end would otherwise remove the panel that runs this
        // routine. It also makes VideoFinished ignore a video that ends during the loss.
        // ClosePanel then removes the panel once the heart has broken.
        isGivingUp = true;
        Close();
        Game.avataAni.GiveUpAni();
        Game.LiftGoals(null);
        yield return PauseBeforeHeart;
        yield return StartRoutine(LoseLifeTip.LoseLevel());
        UIManager.Instance.ClosePanel(this);
        UIComplete.OpenAfterGivingUp();
    }

    private sealed class Shared
    {
        public bool IsClose { get; set; }
    }
}
