/*
 * Shows a button that opens the rating panel, and rechecks its visibility on enabling and whenever
 * ItemRateModel reports a change.
 */
namespace Fenna.Shop;

/// <summary>The rate button, which goes for good after two answers of one kind.</summary>
public sealed class RateItem : Component
{
    private const int EnoughAnswers = 2;

    private readonly ItemRateModel model = ItemRateModel.Instance;
    private readonly IconButton button;

    public RateItem() => button = Add(new IconButton("Rate", "icons/star", OnButtonRateTaped));

    /// <summary>
    /// One good and one bad answer keep the button; two good ones remove it. The first configured
    /// level is the threshold, so that list must not be empty.
    /// </summary>
    public void RefreshContent() => button.Active =
        Math.Max(model.GetUserGoodTimes(), model.GetUserBadTimes()) < EnoughAnswers
        && LevelDataManager.Instance.CurrentLevel >= ItemRateModel.popUplevels[0];

    public void OnButtonRateTaped() => UIManager.OpenByTap(UIPanelType.UIRateUs);

    protected override void OnEnable()
    {
        model.actionChange += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable() => model.actionChange -= RefreshContent;
}
