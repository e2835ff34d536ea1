namespace Fenna.Meta;

/// <summary>The streak's row in the events hub.</summary>
public sealed class UpToTheSkyItem() : HubRow(
    "OpenUpToTheSky", "events/icons/sky", TextId.UpToTheSky, TextId.UpToTheSkyRules,
    () => OpenPanel(UIPanelType.UIUpToTheSky))
{
    public void RefreshContent()
    {
        int left = UpToTheSkyModel.Instance.GetLeftTime();
        if (left < 0)
            return;

        buttonOpen.Interactable = left > 0;
        ShowTimeLeft(left);
    }

    protected override void OnEnable()
    {
        RefreshContent();
        Every(1, RefreshContent, first: 1);
    }

    protected override void OnDisable() => CancelCalls();
}
