namespace Fenna.Play;

// The tutorial of the first full meter.
public sealed partial class BombSlider
{
    private const string GuideKey = "GameSliderCount";
    private const int GuideDue = 0;
    private const int GuideShown = 1;
    private const int GuideDone = 2;
    private const float BalloonY = -270;

    // The meter fills in mid-turn. Waiting for a calm board keeps turn and tutorial from fighting over the taps.
    private IEnumerable<Wait> GuideWhenCalm()
    {
        yield return Wait.Until(() => !IsGuideDue() || (game.IsAwaitingMove && !game.IsBeingGuided));
        if (!IsGuideDue())
            yield break;

        Run.Settings.SetInt(GuideKey, GuideShown);
        game.SetTouch(false);
        game.tipMask.Show(blocks: true);
        game.itemTip.ShowTipText("Slider", null, BalloonY, showExit: false, isOneTip: true);
        game.itemTip.HideSkip();
        this.OnLayer(SortingLayer.Tip);
        arrow.Active = true;
    }

    private bool IsGuideDue() => Run.Settings.GetInt(GuideKey) == GuideDue && IsFull && !IsThrowing;

    private void EndGuide()
    {
        // Also after a launch that was ended with the tutorial on screen.
        if (Run.Settings.GetInt(GuideKey) == GuideShown)
            Run.Settings.SetInt(GuideKey, GuideDone);
        if (!arrow.Active)
            return;
        Node.Layer = null;
        arrow.Active = false;
        game.itemTip.ExitTip();
    }
}
