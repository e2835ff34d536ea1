namespace Fenna.Shop;

/// <summary>Shows how full the pig is, and sells it once it holds enough.</summary>
public sealed partial class UIPiggyBank : UIPanelSingleton<UIPiggyBank>
{
    private static PiggyBankModel Model => PiggyBankModel.Instance;

    /// <summary>What decides the panel's look: the pig's status, and the limits that the server may change.</summary>
    private static (PiggyStatus Status, int Top, int Line) Look =>
        (Model.GetStatus(), PiggyBankModel.maxGems, PiggyBankModel.minBuyGems);

    public static void NotifyUserHaveBought()
    {
        UISuccessful.Show(UISuccessfullType.PiggyBank, TextId.PurchaseSuccess, TextId.FindYourGems);
        DataManager.Instance.ChangeGemsCount(Model.CurrentGems);
        Model.CurrentGems = 0;
        Model.SetPiggyBought();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Model.SetNewReaded();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        shown = Look;
        var status = shown.Status;
        bool isOnSale = status is PiggyStatus.ReadyToBuy or PiggyStatus.Full;
        (textBold.Text, textInfo.Text) = status switch
        {
            PiggyStatus.Full => (TextId.MaxedOut, TextId.PiggyIsFull),
            PiggyStatus.ReadyToBuy => (TextId.GoodWork, TextId.PiggyCanBeBought),
            _ => (TextId.PiggyReadyToSave, TextId.PiggyEarnStars),
        };
        buttonCollect.Interactable = isOnSale;
        pig.Play(status == PiggyStatus.ReadyToBuy ? Waiting : Feeding, loop: isOnSale);
        ShowSavings(Model.CurrentGems);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ViewFinishController.RemoveWinPanels(UIPanelType.UIPiggyBank);
    }

    public void OnButtonCollectTaped() => Purchases.Request(InAppPurchaseItem.piggyBank);

    // A look that still holds is left alone, so that the pig does not start its animation again.
    private void FollowOffer()
    {
        if (Look != shown)
            RefreshContent();
    }
}
