namespace Fenna.Shop;

/// <summary>The five more-games entries, marked until opened; the first marked one pulses.</summary>
public sealed class MoreGamesGrid : MoreGamesWidget
{
    private const float PulseSeconds = 0.5f;

    private static readonly Vec2 Squeeze = (0.05f, -0.05f);

    private readonly string? statistic;
    private readonly List<(GameButton Button, Vec2 RestScale)> entries = [];

    /// <param name="statistic">What the host is told of a tap, if anything.</param>
    public MoreGamesGrid(string? statistic = null) => this.statistic = statistic;

    /// <summary>Lays out the next entry: the big one first, then the four small ones.</summary>
    public void AddEntry(Vec2 place, Vec2 size, float restScale = 1)
    {
        int index = entries.Count;
        var button = new GameButton($"MoreGame{index}", size / restScale, _ => OnButtonMoreGamesTaped(index));
        entries.Add((Add(button).At(place), restScale));
    }

    public void OnButtonMoreGamesTaped(int index)
    {
        Sound.Tap();
        if (statistic is not null)
            SystemPorting.SendStatisticsToAndroid(statistic);
        Ads.OpenMoreGame(index);
    }

    // Other surfaces share the entries' counters, so each showing counts again.
    protected override void OnEnable()
    {
        Ads.UpdateMoreCount();
        base.OnEnable();
    }

    protected override void RefreshContent()
    {
        foreach (var (index, (button, rest)) in entries.Index())
        {
            var game = Ads.MoreGames.ElementAtOrDefault(index);
            button.Show(game, isNew: game is not null && !Ads.IsMoreTaped(index));
            button.KillTweens();
            button.Scale = rest;
        }

        if (entries.Find(entry => entry.Button.IsNew) is ({ } first, var scale))
            first.ScaleTo(scale + Squeeze, PulseSeconds).Yoyo();
    }
}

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

/// <summary>The more-games entries as a panel.</summary>
public sealed class UIMoreGames : UIBasePanel
{
    private const float SmallScale = 0.7f;

    public UIMoreGames()
    {
        var card = AddCard(TextId.MoreGames, 900, color: GameColor.Purple);
        card.Add(new Inset((540, 440))).At(0, -178);
        var grid = card.Add(new MoreGamesGrid());
        grid.AddEntry((0, 218), (520, 300));
        for (int small = 0; small < AdManager.SmallMoreGames; small++)
            grid.AddEntry((small % 2 * 256 - 128, -72 - small / 2 * 210), (228, 184), SmallScale);
        card.Ribbon.Add(new MoreAdCountTip()).At(-196, 44);
    }
}
