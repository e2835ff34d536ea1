namespace Fenna.Shop;

/// <summary>The number of more-games entries that have not been opened.</summary>
public sealed partial class MoreAdCountTip : MoreGamesWidget
{
    private readonly CountBadge objContent;

    public MoreAdCountTip() => objContent = Add(new CountBadge());

    protected override void RefreshContent()
    {
        objContent.Count = Ads.moreGameCount;
        objContent.Active = Ads.moreGameCount > 0;
    }
}
