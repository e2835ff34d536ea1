namespace Fenna.Shop;

// The icon row's games: six built-in ones, behind those of the catalogue.
public sealed partial class AdManager
{
    public const string IconTapsPrefix = "tap_times";

    private const float IconPause = 0.2f;

    private static readonly (string PackageId, string Picture)[] BuiltIn =
    [
        ("example.finny.reef", "30"),
        ("example.saucer.sam", "31"),
        ("example.owl.riddles", "61"),
        ("example.tiny.rally", "134"),
        ("example.breezy.balloon", "143"),
        ("example.pancake.pile", "155"),
    ];

    private readonly List<PromotedGame> iconAds = [];

    /// <summary>Raised when the built-in games are in place, and again when the catalogue's have joined them.</summary>
    public event Action? actionIconAdReady;

    /// <summary>In display order.</summary>
    public IReadOnlyList<PromotedGame> IconAds => iconAds;

    public static int GetIconAdTapTimes(PromotedGame game) => game.Taps(IconTapsPrefix);

    private void AddBuildInAds()
    {
        foreach (var (packageId, picture) in BuiltIn)
            iconAds.Add(new PromotedGame(Listing.StorePrefix + packageId, Art: $"shop/games/{picture}"));
        actionIconAdReady?.Invoke();
    }

    private IEnumerable<Wait> LoadIconAdSprite(string reply)
    {
        var pending = Catalogue.Icons.Read(reply)
            .Where(listing => !listing.PictureLink.Contains(projId) && iconAds.All(game => game.Link != listing.Link))
            .Take(Catalogue.MostIcons);
        foreach (var listing in pending.Reverse())
        {
            yield return StartRoutine(Catalogue.Icons.Fetch(listing, game => iconAds.Insert(0, game)));
            yield return IconPause;
        }

        IconAdSort();
        actionIconAdReady?.Invoke();
    }

    // Fewest taps first. Not a library sort: the order among equals follows from these very swaps.
    private void IconAdSort()
    {
        for (int p = 0; p < iconAds.Count; p++)
        {
            for (int q = p + 1; q < iconAds.Count; q++)
            {
                if (GetIconAdTapTimes(iconAds[q]) < GetIconAdTapTimes(iconAds[p]))
                    (iconAds[p], iconAds[q]) = (iconAds[q], iconAds[p]);
            }
        }
    }
}
