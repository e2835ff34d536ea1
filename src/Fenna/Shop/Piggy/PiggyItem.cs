/*
 * Keeps the map's button in step with the pig and opens its panel on a tap. Changes of the pig, of
 * the open levels and of the network time all lead to RefreshContent, which works out the whole
 * button anew.
 */
namespace Fenna.Shop;

/// <summary>The map's button for the piggy bank, with the gems that it holds.</summary>
public sealed class PiggyItem : Component
{
    private readonly PiggyBankModel model = PiggyBankModel.Instance;
    private readonly OfferButton button;
    private readonly AlertBadge objTip;

    public PiggyItem()
    {
        button = Add(new OfferButton("Piggy", "icons/piggy", OnButtonPiggyTaped));
        objTip = button.Add(new AlertBadge()).At(OfferButton.BadgePlace);
    }

    public void RefreshContent()
    {
        var status = model.GetStatus();
        Active = status != PiggyStatus.NotReady;
        objTip.Active = status == PiggyStatus.Full;
        button.Caption.Text = status == PiggyStatus.Full ? (Phrase)TextId.Full : $"{model.CurrentGems}";
    }

    public void OnButtonPiggyTaped() => UIManager.OpenByTap(UIPanelType.UIPiggyBank);

    /// <summary>
    /// Subscribed here and not on enabling: RefreshContent may hide the button, and must still be
    /// called to bring it back.
    /// </summary>
    protected override void Start()
    {
        model.changeAction += RefreshContent;
        LevelDataManager.Instance.actionOpenLevelChanged += RefreshContent;
        TimeManager.Instance.notifyNetworkTimeGot += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        // The sources are shared instances, which would otherwise go on calling a destroyed
        // button.
        model.changeAction -= RefreshContent;
        LevelDataManager.Instance.actionOpenLevelChanged -= RefreshContent;
        TimeManager.Instance.notifyNetworkTimeGot -= RefreshContent;
    }
}
