/*
 * Flips the shared upgrade mode on each tap; the check mark follows the model's event, not the tap
 * itself.
 */
namespace Fenna.Farm;

/// <summary>Switches upgrade mode on and off.</summary>
public sealed class ShovelItem : ToolButton
{
    private readonly Sprite imageCheck;

    public ShovelItem() : base("Shovel", "icons/shovel", ShovelItemModel.Instance, GameColor.Orange) =>
        imageCheck = Button.Add(new Sprite("icons/check", 56)).At(-36, 40);

    public override void OnButtonTaped()
    {
        var model = ShovelItemModel.Instance;
        model.IsChecked = !model.IsChecked;
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.ShovelTapped);
        if (model.IsChecked)
            FarmGuide.FinishUseShovel = true;
    }

    protected override void RefreshContent()
    {
        base.RefreshContent();
        imageCheck.Active = ShovelItemModel.Instance.IsChecked;
    }

    /// <summary>
    /// Subscribed for the component's whole life, whereas the base class follows the count only
    /// while enabled, so the mark keeps up with the mode even when the button is disabled.
    /// </summary>
    protected override void Awake() => ShovelItemModel.Instance.actionCheckChanged += RefreshContent;

    protected override void OnDestroy() => ShovelItemModel.Instance.actionCheckChanged -= RefreshContent;
}
