/*
 * Takes a won level from the end-of-turn decision to the result. BeginWin starts the step bonus if
 * moves are left, and otherwise goes straight to OnTargetComplete, which celebrates, sets off
 * leftover specials and shows the win. A press can replace that ending through TaptoSkipComplete
 * once isTaptoSkip is set. isCompleted marks the celebration as begun, and isGameOver closes both
 * the turn and the skip.
 */
namespace Fenna.Board;

// The end of a won level, and the tap that cuts it short.
public sealed partial class Game
{
    private const int FirstLevelWithSkip = 6;
    private const int LeastSkipScore = 20;
    private const float PauseBeforeResult = 1.5f;
    private const float LeftoverSpecialGap = 0.05f;
    private const float SkipPromptDelay = 0.8f;
    private const float SkipFadeInSeconds = 0.8f;
    private const float SkipFadeOutSeconds = 0.5f;

    /// <summary>A press now skips the rest of the celebration.</summary>
    public bool isTaptoSkip;

    private bool OffersSkip => levelIndex >= FirstLevelWithSkip;

    /// <summary>
    /// Evaluated lazily, so a special that an earlier blast has triggered or removed during the
    /// gaps is passed over.
    /// </summary>
    private IEnumerable<ItemBase> IdleSpecials =>
        Pieces.Where(item => item is { ItemType: ItemType.ItemBomb, IsRemoved: false, IsTriggering: false });

    private void BeginWin()
    {
        HideBoosterHints();
        SetTouch(false);
        if (Data.CurrentMoves > 0)
            PlayStepBonus();
        else
            StartRoutine(OnTargetComplete());
    }

    private IEnumerable<Wait> OnTargetComplete()
    {
        // The celebration and the leftover specials are left out when isCompleted is already set.
        if (!isCompleted)
        {
            yield return StartRoutine(Celebrate());
            foreach (var special in IdleSpecials)
            {
                special.Bomb(false);
                yield return LeftoverSpecialGap;
            }
            yield return StartRoutine(Refill());
        }

        // Set before the waits, so OnPress refuses a skip from here on and the result is not shown
        // twice.
        isGameOver = true;
        SetTouch(false);
        yield return Wait.Until(IsTriggering);
        isTaptoSkip = false;
        // Stops a fade-in still pending, whose end would set isTaptoSkip again.
        tipToSkip.KillTweens();
        tipToSkip.FadeTo(0, SkipFadeOutSeconds).Then(() => tipToSkip.Active = false);
        yield return PauseBeforeResult;
        ShowWin();
    }

    private IEnumerable<Wait> Celebrate()
    {
        isCompleted = true;
        BottomAds.Instance.Show();
        gameUIInterface.SetLeftMoveNormal();
        slider.Complete();
        avataAni.WinAni();
        Sound.Play("Complete");
        var banner = BoardRoot.Add(PoolManager.Instance.poolEffect.GetObject(EffectType.CompleteTip));
        banner.At(0, 0).Scaled(1).SetActive(true);
        PoolManager.Instance.poolEffect.RecycleObject(EffectType.CompleteTip, banner, CompleteBanner.Seconds);
        yield return CompleteBanner.Seconds;
    }

    private void ShowTapToSkip()
    {
        if (!OffersSkip)
            return;

        tipToSkip.Faded(0).SetActive(true);
        // Presses count only after the delay and the fade, 0.8 + 0.8 = 1.6 seconds.
        tipToSkip.FadeTo(1, SkipFadeInSeconds).Delayed(SkipPromptDelay).Then(() => isTaptoSkip = true);
    }

    private void TaptoSkipComplete()
    {
        isGameOver = true;
        isTaptoSkip = false;
        tipToSkip.Active = false;
        // With stepBonusScore at 0 this adds 20; at 300 it adds 300.
        Data.CurrentScore += stepBonusScore > 0 ? stepBonusScore : LeastSkipScore;
        // Also stops the running routines, so a pending OnTargetComplete cannot reach ShowWin as
        // well.
        RecycleItemAndSlot();
        ShowWin();
    }

    private void ShowWin()
    {
        DailyWinModel.Instance.SetFirstWin(true);
        gameUIInterface.ShowGameWin();
    }
}
