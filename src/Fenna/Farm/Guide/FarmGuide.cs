namespace Fenna.Farm;

/// <summary>The farm's tutorial: it dims the view and lifts what to tap; others finish its steps.</summary>
public sealed partial class FarmGuide : MonoSingleton<FarmGuide>
{
    private const string SickleReadyKey = "guide_use_sickle_ready";
    private const string ShovelReadyKey = "guide_use_shovel_ready";
    private const float SlideOutSeconds = 0.33f;
    private const float Above = 1500;
    private const float Below = -500;

    private static readonly Step FirstOpen = new("guide_first_open", TextId.FarmWelcome, 0, 1, Above);
    private static readonly Step FirstGame = new("guide_play_first_game", TextId.FarmPlayAGame, -20, 0.5f, Above);
    private static readonly Step UseSickle = new("guide_use_sickle", TextId.FarmUseSickle, -20, 0.5f, Below);
    private static readonly Step UseShovel = new("guide_use_shovel", TextId.FarmUseShovels, -20, 0.5f, Below);

    private Step? shown;

    public static bool FinishFirstOpen { get => IsSet(FirstOpen.Key); set => SetFinished(FirstOpen, value); }

    public static bool FinishPlayFirstGame { get => IsSet(FirstGame.Key); set => SetFinished(FirstGame, value); }

    public static bool FinishUseSickle { get => IsSet(UseSickle.Key); set => SetFinished(UseSickle, value); }

    public static bool FinishUseShovel { get => IsSet(UseShovel.Key); set => SetFinished(UseShovel, value); }

    public static bool IsReadyUseSickle
    {
        get => IsSet(SickleReadyKey);
        set => Run.Settings.SetBool(SickleReadyKey, value);
    }

    /// <summary>Counts for this run only: after a restart the shovel step waits for the next harvest.</summary>
    public bool IsReadyUseShovel
    {
        get;
        set => Run.Settings.SetBool(ShovelReadyKey, field = value);
    }

    /// <summary>While a step shows, it is the one thing pointed at: other hints wait.</summary>
    public bool IsShowingStep => shown is not null;

    // Without a sickle that step could not be finished, and the overlay would shut the player in.
    private Step? DueStep =>
        !FinishFirstOpen ? FirstOpen
        : !FinishPlayFirstGame ? FirstGame
        : IsReadyUseSickle && !FinishUseSickle && SickleItemModel.Instance.Count > 0 ? UseSickle
        : IsReadyUseShovel && !FinishUseShovel ? UseShovel
        : null;

    /// <summary>Shows the step that is due and returns true, or hides the guide.</summary>
    public bool CheckGuide()
    {
        var step = DueStep;
        if (step is null)
            Hide();
        else if (step != shown)
            Show(step);
        return step is not null;
    }

    private static bool IsSet(string key) => Run.Settings.GetInt(key) == 1;

    private static void SetFinished(Step step, bool isFinished)
    {
        bool ends = isFinished && !IsSet(step.Key);
        Run.Settings.SetBool(step.Key, isFinished);
        if (ends && Existing is { } guide && guide.shown == step)
            guide.End(step);
    }

    private void Show(Step step)
    {
        // Upgrade mode hides the play button.
        if (step == FirstGame && ShovelItemModel.Instance.IsChecked)
            ShovelItemModel.Instance.IsChecked = false;

        Lower();
        shown = step;
        overlay.Active = true;
        scroll.IsLocked = true;
        scroll.StopMoving();
        if (step == FirstOpen)
            scroll.Offset = 0;
        textContent.Text = step.TextId;
        targets[step].Lifted.OnLayer(SortingLayer.Tip);
        transformContent.KillTweens();
        transformContent.FadeTo(1, SlideOutSeconds);
        transformContent.MoveYTo(step.ShownY, step.SlideSeconds).Then(() => PointAt(targets[step].Button));
    }

    private void End(Step step)
    {
        Lower();
        transformContent.KillTweens();
        transformContent.FadeTo(0, SlideOutSeconds);
        transformContent.MoveYTo(step.GoneY, SlideOutSeconds).Then(() =>
        {
            if (step == UseSickle || step == UseShovel)
                CheckGuide();
            else
                HandBackToPopUps();
        });
    }

    private void HandBackToPopUps()
    {
        if (DueStep != FirstGame)
            Hide();
        ViewMapController.CheckPopUp();
    }

    private void Hide()
    {
        Lower();
        overlay.Active = false;
        scroll.IsLocked = false;
    }

    /// <summary>Puts the shown step's target back under the overlay.</summary>
    private void Lower()
    {
        if (shown is not null)
            targets[shown].Lifted.Layer = null;
        shown = null;
        transformFinger.Active = false;
    }

    private sealed record Step(string Key, int TextId, float ShownY, float SlideSeconds, float GoneY);
}
