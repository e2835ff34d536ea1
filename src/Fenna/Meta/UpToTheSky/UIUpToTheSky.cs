/*
 * Opens the ladder when the player's step has changed, and animates the climb to it. TryToShow
 * decides whether to open; OnEnter lights the clouds below the step and starts the bar and the bee
 * one step lower, and Arrive lights the step's own cloud when they get there. Closing stops the
 * climb and then resumes the chain of pop-ups.
 */
namespace Fenna.Meta;

/// <summary>The streak's ladder of clouds, up which the bee flies to the player's step.</summary>
public sealed partial class UIUpToTheSky : UIBasePanel
{
    private const float ClimbSeconds = 0.8f;
    private const float FirstStepHeight = 0.07f;
    private const float StepHeight = 0.22f;

    private readonly UpToTheSkyModel model = UpToTheSkyModel.Instance;

    /// <summary>Pops the panel up once for each step; true if it has opened.</summary>
    public static bool TryToShow()
    {
        var model = UpToTheSkyModel.Instance;
        if (!model.IsValid() || model.Index < 0 || model.Index == model.lastIndex)
            return false;

        UIManager.Instance.OpenPanel(UIPanelType.UIUpToTheSky);
        // Remembered so that the next call returns false until the step changes.
        model.lastIndex = model.Index;
        return true;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        int step = model.Index;
        textLevel.Active = step > 0;
        // The praise texts have consecutive ids; the clamp keeps a step outside the ladder within
        // them.
        textLevel.Text = TextId.GoodJob + Math.Clamp(step, 0, UpToTheSkyModel.TopStep);
        for (int i = 0; i < items.Count; i++)
            items[i].IsEnable = i < step;

        // Step 2 climbs from 0.29 to 0.51. For step 0 the step below would lie at -0.15, so the
        // climb starts from 0.
        float from = Math.Max(0, HeightOf(step - 1));
        ShowHeight(from);
        slider.Animate(from, HeightOf(step), ClimbSeconds, ShowHeight).Then(() => Arrive(step));
    }

    public override void OnExit()
    {
        base.OnExit();
        // The climb runs on the slider, so this stops one cut short by closing.
        slider.KillTweens();
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    /// <summary>Where a step lies on the bar, from 0 to 1.</summary>
    private static float HeightOf(int step) => FirstStepHeight + step * StepHeight;

    private void ShowHeight(float height)
    {
        slider.Value = height;
        // The bee follows the value read back from the bar, so the two stay together.
        bee.Position = (BarX, YOf(slider.Value));
    }

    private void Arrive(int step)
    {
        // A step below 0 or past the top has no cloud to light.
        if (items.ElementAtOrDefault(step) is not { } item)
            return;

        item.IsEnable = true;
        item.BoosterAni();
        Sound.Play("up_to_sky_bonus");
    }
}
