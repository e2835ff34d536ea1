namespace Fenna.Shop;

// The side banner's games.
public sealed partial class AdManager
{
    private const int MostBanners = 5;
    private const float BannerPause = 0.3f;

    /// <summary>In the reply's order; empty until the whole catalogue has been gone through.</summary>
    public IReadOnlyList<PromotedGame> LeftAds { get; private set; } = [];

    public bool isLeftLoaded => LeftAds.Count > 0;

    private IEnumerable<Wait> ParseLeftNextContent(string reply)
    {
        var games = new List<PromotedGame>();
        foreach (var listing in Catalogue.SideBanner.Read(reply).TakeWhile(_ => games.Count < MostBanners))
        {
            if (!listing.IsOwnGame)
                yield return StartRoutine(Catalogue.SideBanner.Fetch(listing, games.Add));
            yield return BannerPause;
        }

        LeftAds = games;
        CheckLoadAd();
    }
}
