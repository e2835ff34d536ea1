namespace Fenna.Shop;

/// <summary>The bee packs that are on offer. One that ends while the panel is open stays, at zero.</summary>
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
    }

    public override void OnEnter()
    {
        base.OnEnter();
        foreach (var pack in objPacks)
            pack.Active = pack.SecondsLeft > 0;
        card.Resize(FrameHeight + BeePack.Pitch * Math.Max(1, objPacks.Count(pack => pack.Active)));
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewMapController.CheckPopUp);
    }
}
