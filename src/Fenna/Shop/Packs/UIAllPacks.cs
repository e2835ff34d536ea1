namespace Fenna.Shop;

/// <summary>The bee packs that are on offer. One that ends while the panel is open leaves it.</summary>
public sealed class UIAllPacks : UIBasePanel
{
    private const float Width = 670;
    private const float FrameHeight = 108;

    private readonly Card card;
    private readonly BeePack[] objPacks;

    public UIAllPacks()
    {
        card = AddCard(TextId.BeePack, FrameHeight + BeePack.Pitch, Width);
        var column = card.Add(new Column(BeePack.Pitch)).At(0, (card.Top + card.Bottom) / 2);
        objPacks = [.. AllPacksModel.Packs.Select(pack => column.Add(new BeePack(pack)))];
        Attach(new EveryOfferChange(FollowOffers));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShowPacks();
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }

    /// <returns>How many are on offer.</returns>
    private int ShowPacks()
    {
        foreach (var pack in objPacks)
            pack.Active = pack.SecondsLeft > 0;
        int shown = objPacks.Count(pack => pack.Active);
        card.Resize(FrameHeight + BeePack.Pitch * Math.Max(1, shown));
        return shown;
    }

    // With nothing left to sell the panel goes, as if closed.
    private void FollowOffers()
    {
        if (ShowPacks() == 0)
            Close();
    }
}
