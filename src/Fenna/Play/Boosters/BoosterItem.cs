/*
 * Shows one booster's state and turns taps into changes of the shared BoosterModel. A tap does not
 * redraw the button itself; RefreshContent listens to two of the model's events while the button
 * is enabled. Inside a level the button also drops its old selection on enabling, can show a hint
 * and moves to the tip layer while selected.
 */
namespace Fenna.Play;

/// <summary>
/// A booster's button, on the play panel or on the bar inside a level. A tap selects it, buying one if need be.
/// </summary>
public sealed partial class BoosterItem : Component
{
    private readonly BoosterType type;
    private readonly bool isInGameUse;

    private static BoosterModel Model => BoosterModel.Instance;

    private bool IsTappable => Model.IsUnLocked(type) && !Model.IsUnlimited(type);

    /// <summary>
    /// Decides both the icon on the price tag and the purse that Pay charges, so the two agree.
    /// </summary>
    private bool IsPaidInGems => Model.GetValuationType(type) == BoosterModel.PaidInGems;

    public void RefreshContent()
    {
        bool isLocked = !Model.IsUnLocked(type);
        bool isUnlimited = !isLocked && Model.IsUnlimited(type);
        int count = Model.GetCount(type);
        // A selection without stock does not count as checked, so the button then shows its price
        // instead.
        bool isChecked = IsTappable && count > 0 && Model.IsChecked(type);

        buttonBooster.Sinks = IsTappable;
        face.Node.Grey = objLock.Active = isLocked;
        face.Art = Palette.Colored(FaceArt, isChecked || isUnlimited ? GameColor.Green : GameColor.Blue);
        objUnlimited.Active = isUnlimited;
        textUnlimitedTime.Text = Utility.GetTimeSting(Model.GetUnlimitedLeftTime(type));
        noBoooster.Active = IsTappable && count <= 0;
        objHaveCheck.Active = isChecked && !isInGameUse;
        haveBooster.Active = IsTappable && count > 0;
        haveBooster.Count = count;
        if (!isInGameUse)
            return;

        // A selected booster is lifted to the tip layer; null takes that setting away again.
        Node.Layer = isChecked ? (int)SortingLayer.Tip : null;
        objTips.Active = IsTappable && !isChecked && Model.IsShowTips(type);
        animator.SetTrigger(objTips.Active ? "Tips" : "Rest");
    }

    protected override void OnEnable()
    {
        // Done before subscribing, so this change does not call the button's own handler, and
        // before the refresh, so the button is drawn unselected.
        if (isInGameUse)
            Model.SetChecked(type, false);
        RefreshContent();
        Model.OnChangeBoosterType += RefreshContent;
        Model.actionAddCountOrTime += RefreshContent;
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable. A handler left behind would let the model go on calling a disabled
        // button, and the next enabling would add it a second time.
        Model.OnChangeBoosterType -= RefreshContent;
        Model.actionAddCountOrTime -= RefreshContent;
    }

    private void OnButtonBoosterTyped()
    {
        if (!IsTappable || (isInGameUse && !Game.Instance.AcceptsBooster))
            return;

        Sound.Tap();
        if (Model.IsShowTips(type))
            Model.SetShowTips(type, false);
        // With stock, a tap only toggles the selection and uses nothing up. With none, one is
        // bought and selected: the count goes from 0 to 1 first, because RefreshContent shows a
        // selection only when there is stock.
        if (Model.GetCount(type) > 0)
        {
            Model.SetChecked(type, !Model.IsChecked(type));
        }
        else if (Pay())
        {
            Model.ChangeCount(type, 1, isBonus: false);
            Model.SetChecked(type, true);
        }
    }

    /// <summary>
    /// The price is passed as a negative change, and the result decides whether the booster is
    /// handed over.
    /// </summary>
    private bool Pay() => IsPaidInGems
        ? DataManager.Instance.ChangeGemsCount(-Model.GetPrice(type))
        : DataManager.Instance.ChangeCoinsCount(-Model.GetPrice(type));
}
