namespace Fenna.Shop;

/// <summary>Loads the catalogues of the maker's other games, one after another as the player gets further.</summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>This game's number on the server; a picture link that contains it shows this game.</summary>
    public const string projId = "163";

    private static readonly DateTime couldShowTime = new(2019, 11, 11);

    private readonly Queue<(int OpenLevels, Catalogue Catalogue, Func<string, IEnumerable<Wait>> Build)> waiting = [];

    /// <summary>Any purchase turns the banners off.</summary>
    public static bool AreBannersOff => Run.Settings.GetBool(SystemNotify.NoAdsKey);

    /// <summary>The date gate, on the device's clock.</summary>
    public static bool CanShow() => Run.DeviceTime > couldShowTime;

    /// <summary>Starts the next catalogue if it is due, and never more than one.</summary>
    public void CheckLoadAd()
    {
        if (!waiting.TryPeek(out var next) || LevelDataManager.Instance.OpenLevelsCount < next.OpenLevels)
            return;
        waiting.Dequeue();
        StartRoutine(next.Catalogue.Load(this, next.Build));
    }

    protected override void Start()
    {
        waiting.Enqueue((2, Catalogue.BigImage, BigAd.Instance.LoadItems));
        waiting.Enqueue((3, Catalogue.SideBanner, ParseLeftNextContent));
        waiting.Enqueue((4, Catalogue.MoreGames, LoadMoreGamesContent));

        AddBuildInAds();
        StartRoutine(Catalogue.Icons.Load(this, LoadIconAdSprite));
        CheckLoadAd();
        LevelDataManager.Instance.actionOpenLevelChanged += CheckLoadAd;
    }

    protected override void OnDestroy() => LevelDataManager.Instance.actionOpenLevelChanged -= CheckLoadAd;
}
