namespace Fenna.Shop;

/// <summary>Shows how full the pig is, and sells it once it holds enough.</summary>
public sealed partial class UIPiggyBank : UIPanelSingleton<UIPiggyBank>
{
    private static PiggyBankModel Model => PiggyBankModel.Instance;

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
        var status = Model.GetStatus();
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
}
