namespace Fenna.Shop;

/// <summary>One icon that goes round the icon catalogue. It fetches, caches and counts on its own.</summary>
public sealed class IconMoreGame : Component, IUpdate
{
    public const float SlotSize = 92;

    private const int FirstOpenLevels = 7;
    private const float TurnSeconds = 45;
    private const string TapsPrefix = "ADIcon";

    private readonly GameButton iconSlot;
    private List<PromotedGame> games = [];
    private bool hasLoaded;
    private float _timer;

    public IconMoreGame() => iconSlot = Add(new GameButton("IconMoreGame", SlotSize, ButtonAD));

    private static int _adType { get => Run.State<Turn>().Index; set => Run.State<Turn>().Index = value; }

    public static int GetClickADCount(PromotedGame game) => game.Taps(TapsPrefix);

    public bool CanShowAD() => games.Count > 0;

    public void ButtonAD(PromotedGame game)
    {
        game.Visit(TapsPrefix);
        ChangeAdType();
    }

    public void Update()
    {
        _timer += Run.DeltaTime;
        if (_timer <= TurnSeconds)
            return;
        _timer = 0;
        ChangeAdType();
    }

    // Leaving the screen stops a load half way, so each showing tries again until one has got to the end.
    protected override void OnEnable()
    {
        if (!hasLoaded && LevelDataManager.Instance.OpenLevelsCount >= FirstOpenLevels)
            StartRoutine(LoadURL());
    }

    private IEnumerable<Wait> LoadURL()
    {
        string reply = "";
        yield return StartRoutine(Catalogue.SingleIcon.Request(text => reply = text));
        yield return StartRoutine(LoadSprite(reply));
    }

    private IEnumerable<Wait> LoadSprite(string reply)
    {
        games = [];
        foreach (var listing in Catalogue.SingleIcon.Read(reply).Where(one => !one.IsOwnGame).Take(Catalogue.MostIcons))
            yield return StartRoutine(Catalogue.SingleIcon.Fetch(listing, games.Add));

        RankSprite();
        hasLoaded = true;
        ShowIcon();
    }

    private void RankSprite() => games = [.. games.OrderBy(GetClickADCount)];

    private void ChangeAdType()
    {
        _adType = _adType + 1 < games.Count ? _adType + 1 : 0;
        ShowIcon();
    }

    private void ShowIcon()
    {
        var game = CanShowAD() ? games[_adType % games.Count] : null;
        iconSlot.Show(game, isNew: game is not null && GetClickADCount(game) == 0);
    }

    /// <summary>The entry that is up, shared by all such icons.</summary>
    private sealed class Turn
    {
        public int Index { get; set; }
    }
}
