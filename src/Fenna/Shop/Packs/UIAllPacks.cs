namespace Fenna.Shop;

/// <summary>The bee packs that are on offer. One that ends while the panel is open stays, at zero.</summary>
public sealed class UIAllPacks : UIBasePanel
{
    private const float Width = 670;
    private const float FrameHeight = 108;

    private Card? card;

    public override void OnEnter()
    {
        BuildCard([.. AllPacksModel.Packs.Where(pack => AllPacksModel.Instance.GetPackLeftTime(pack) > 0)]);
        base.OnEnter();
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    // The card is as high as its offers, so each showing has a new one.
    private void BuildCard(AllPackType[] running)
    {
        card?.Hidden().Destroy();
        card = AddCard(TextId.BeePack, FrameHeight + BeePack.Pitch * Math.Max(1, running.Length), Width);
        var packs = card.Add(new Column(BeePack.Pitch)).At(0, (card.Top + card.Bottom) / 2);
        foreach (var pack in running)
            packs.Add(new BeePack(pack));
    }
}
