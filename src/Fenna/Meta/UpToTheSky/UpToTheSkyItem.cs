/*
 * Shows the time left of the streak's run in its hub row, read afresh from the model every second.
 */
namespace Fenna.Meta;

/// <summary>The streak's row in the events hub.</summary>
public sealed class UpToTheSkyItem : HubRow
{
    public UpToTheSkyItem()
        : base("OpenUpToTheSky", "events/icons/sky", TextId.UpToTheSky, TextId.UpToTheSkyRules, OnButtonOpenTaped) =>
        Attach(new EverySecond(RefreshContent));

    public void RefreshContent()
    {
        int left = UpToTheSkyModel.Instance.GetLeftTime();
        // A negative time leaves the row as it was; at 0 the button is switched off.
        if (left < 0)
            return;
        buttonOpen.Interactable = left > 0;
        ShowTimeLeft(left);
    }

    private static void OnButtonOpenTaped() => UIManager.OpenByTap(UIPanelType.UIUpToTheSky);
}
