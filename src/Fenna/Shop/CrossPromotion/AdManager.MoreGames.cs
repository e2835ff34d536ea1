namespace Fenna.Shop;

// The more-games list: one big entry and four small ones, or nothing.
public sealed partial class AdManager
{
    public const int SmallMoreGames = 4;

    private const float MorePause = 0.3f;
    private const string BigPictureEnding = "b.jpg";

    /// <summary>Raised after every recount.</summary>
    public event Action? actionMoreGamesChanged;

    /// <summary>The big entry, then the small ones.</summary>
    public IReadOnlyList<PromotedGame> MoreGames { get; private set; } = [];

    public bool isMoreGamesLoaded => MoreGames.Count > 0;

    /// <summary>How many of the entries the player has never followed, on any surface.</summary>
    public int moreGameCount { get; private set; }

    /// <summary>Whether the entry was last followed from the more-games list, which sets its count to 1.</summary>
    public bool IsMoreTaped(int index) => MoreGames[index].Clicks == 1;

    public void OpenMoreGame(int index)
    {
        MoreGames[index].Visit();
        MoreGames[index].Clicks = 1;
        UpdateMoreCount();
    }

    public void UpdateMoreCount()
    {
        moreGameCount = MoreGames.Count(game => game.Clicks == 0);
        actionMoreGamesChanged?.Invoke();
    }

    private IEnumerable<Wait> LoadMoreGamesContent(string reply)
    {
        List<PromotedGame> big = [], small = [];
        foreach (var listing in Catalogue.MoreGames.Read(reply).Where(one => !one.IsOwnGame))
        {
            bool isBig = listing.PictureLink.EndsWith(BigPictureEnding, StringComparison.Ordinal);
            var catalogue = isBig ? Catalogue.MoreGames : Catalogue.SmallMoreGames;
            yield return StartRoutine(catalogue.Fetch(listing, (isBig ? big : small).Add));
            if (small.Count == SmallMoreGames)
                break;
            yield return MorePause;
        }

        if (big.Count > 0 && small.Count == SmallMoreGames)
            MoreGames = [big[0], .. small];
        UpdateMoreCount();
    }
}
