/*
 * Shows in the hub whether the day's booster spin is free or how long it is until the next. While
 * enabled, the row follows the model's status event.
 */
namespace Fenna.Meta;

/// <summary>The booster wheel's row in the events hub.</summary>
public sealed class DailyBoosterWheelItem() : HubRow(
    "OpenBoosterWheel", "events/icons/wheel", TextId.DailyBoosterWheel, TextId.SpinTheWheel,
    OnButtonOpenTaped)
{
    private readonly DailyBoosterWheelModel model = DailyBoosterWheelModel.Instance;

    public void RefreshContent()
    {
        // Negative leaves the row untouched, 0 means a free spin, and a positive time disables the
        // button.
        int left = model.GetNextSpinTime();
        if (left < 0)
            return;

        bool isFree = left == 0;
        buttonOpen.Text = isFree ? TextId.Spin : TextId.Open;
        buttonOpen.Interactable = isFree;
        textDescription.Text = isFree ? TextId.SpinTheWheel : TextId.ComeBackForSpin;
        objTips.Active = isFree;
        ShowTimeLeft(left);
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable, so handlers don't pile up; the refresh catches
        // changes made while the row was disabled.
        model.actioStatusChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable() => model.actioStatusChanged -= RefreshContent;

    private static void OnButtonOpenTaped() => UIManager.OpenByTap(UIPanelType.UIDailyBoosterWheel);
}
