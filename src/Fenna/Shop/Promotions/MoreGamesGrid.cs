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
