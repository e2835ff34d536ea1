namespace Fenna.Shop;

/// <summary>Up to three large pictures of other games, least followed first, and which of them is up.</summary>
public sealed class BigAd : BaseSingleton<BigAd>
{
    private const int FullSet = 3;
    private const float Pause = 0.6f;

    /// <summary>Projects that are never shown large, known by their number in the picture link.</summary>
    private static readonly string[] SkippedProjects = [AdManager.projId, "147", "102", "150"];

    private readonly List<PromotedGame> games = [];
    private int showIndex;

    public bool hasBigAdLoaded { get; private set; }

    public IReadOnlyList<PromotedGame> Games => games;

    /// <summary>The game to show now; null while no picture has loaded.</summary>
    public PromotedGame? Current => games.Count > 0 ? games[showIndex % games.Count] : null;

    /// <summary>Follows the game that a surface shows; the next surface then shows the one after it.</summary>
    public void OpenMarket(PromotedGame shown)
    {
        shown.Visit();
        showIndex = games.IndexOf(shown) + 1;
    }

    /// <summary>An entry that yields no picture still uses up one of the three places.</summary>
    public IEnumerable<Wait> LoadItems(string reply)
    {
        var manager = AdManager.Instance;
        var counted = Catalogue.BigImage.Read(reply)
            .Where(one => !SkippedProjects.Any(one.PictureLink.Contains)).Take(FullSet);
        foreach (var (place, listing) in counted.Index())
        {
            if (place > 0)
                yield return Pause;
            if (!listing.IsOwnGame)
                yield return manager.StartRoutine(Catalogue.BigImage.Fetch(listing, games.Add));
        }

        SortByClickCOunt();
        hasBigAdLoaded = games.Count == FullSet;
        manager.CheckLoadAd();
    }

    // Fewest clicks first. Not a library sort: the order among equals follows from these very swaps.
    private void SortByClickCOunt()
    {
        for (int i = 0; i < games.Count; i++)
        {
            for (int j = 0; j < games.Count; j++)
            {
                if (games[i].Clicks < games[j].Clicks)
                    (games[i], games[j]) = (games[j], games[i]);
            }
        }
    }
}
