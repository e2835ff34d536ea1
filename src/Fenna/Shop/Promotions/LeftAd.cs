namespace Fenna.Shop;

/// <summary>The side banner: the least followed of its games, chosen anew each time that its screen shows.</summary>
public sealed class LeftAd : Component
{
    /// <summary>A game followed this often is never chosen.</summary>
    private const int TooManyClicks = 1000;

    public static readonly Vec2 BannerSize = (190, 130);

    private readonly GameButton leftAd;
    private int adIndex;

    public LeftAd() => leftAd = Add(new GameButton("LeftAd", BannerSize, OnButtonPlayGameTadped));

    public void OnButtonPlayGameTadped(PromotedGame game)
    {
        Sound.Tap();
        SystemPorting.SendStatisticsToAndroid("_ad_left_taped");
        game.Visit();
        leftAd.Show(game);
    }

    protected override void OnEnable()
    {
        if (AdManager.AreBannersOff || !AdManager.CanShow() || !AdManager.Instance.isLeftLoaded)
        {
            leftAd.Show(null);
            return;
        }

        var games = AdManager.Instance.LeftAds;
        var (index, least) = games.Index().MinBy(entry => entry.Item.Clicks);
        if (least.Clicks < TooManyClicks)
            adIndex = index;
        leftAd.Show(games[adIndex], isNew: games[adIndex].Clicks == 0);
    }
}
