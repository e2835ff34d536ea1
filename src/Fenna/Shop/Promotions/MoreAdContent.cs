namespace Fenna.Shop;

/// <summary>The more-games entries as a strip inside a screen; hidden until they have loaded.</summary>
public sealed class MoreAdContent : MoreGamesWidget
{
    private readonly Plate strip;

    public MoreAdContent()
    {
        strip = Add(new Plate((640, 124)));
        var grid = strip.Add(new MoreGamesGrid("_ad_more_taped")).At(0, 3);
        grid.AddEntry((-204, 0), (170, 88));
        for (int small = 0; small < AdManager.SmallMoreGames; small++)
            grid.AddEntry((-56 + small * 101, 0), 84);
        strip.Add(new MoreAdCountTip()).At(-306, 48);
    }

    protected override void RefreshContent() => strip.Active = Ads.isMoreGamesLoaded;
}
