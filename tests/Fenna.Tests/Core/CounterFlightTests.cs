/*
 * Compares two readings of one amount, the text on the live counters and the value in the save,
 * while icons fly from a reward to its counter. Ready brings a game to the point just before the
 * reward, TakeOff triggers it, and Readers supplies the two readings. Each flight is then left
 * alone, stopped by a restart, or robbed of its icons, and in the end both readings must agree.
 */
namespace Fenna.Tests;

/// <summary>Every reward that flies to a counter: saved as it takes off, shown as it lands.</summary>
public class CounterFlightTests
{
    /// <summary>
    /// Named because it is the one flight whose save keeps growing after take-off, so the tests
    /// leave out the check that the paid amount stays the same.
    /// </summary>
    private const string Sweep = "a sickle's sweep";

    /// <summary>
    /// These names select the arms in Ready, TakeOff and Readers. A new name without arms of its
    /// own would silently run as the sweep.
    /// </summary>
    public static TheoryData<string> Flights => ["coins for gems", "a seed pack", "offline seeds", Sweep];

    [Theory]
    [MemberData(nameof(Flights))]
    public void ACounterShowsWhatFliesToItAsItLandsWhileTheSaveHoldsItFromTakeOff(string flight)
    {
        using var player = Ready(flight);
        var (counter, saved) = Readers(flight, player);
        string before = counter();

        TakeOff(flight, player);
        string paid = saved();
        // The amount is in the save as soon as the flight starts, while the counter still shows
        // the old text.
        Assert.NotEqual(before, paid);
        Assert.Equal(before, counter());

        player.WaitUntil(() => counter() != before, patience: 3);
        // The first icon has landed and others are still on their way, so the counter lies between
        // the old amount and the saved one.
        Assert.NotEqual(saved(), counter());

        // A sweep pays each plot as the sickle reaches it; the rest is paid once and for all.
        player.Wait(3);
        Assert.Equal(saved(), counter());
        if (flight != Sweep)
            Assert.Equal(paid, saved());
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void AStopWhileItFliesLeavesItSavedAndShownInFull(string flight)
    {
        using var player = Ready(flight);
        var (counter, saved) = Readers(flight, player);
        string before = counter();
        TakeOff(flight, player);
        // Stops in the middle of the flight: part of the amount is shown and the rest is still in
        // the air.
        player.WaitUntil(() => counter() != before, patience: 3);
        string paid = saved();

        // What the sickle had not reached yet is paid at the start.
        player.Restart().Step(3);
        Assert.Equal(saved(), counter());
        if (flight != Sweep)
            Assert.Equal(paid, saved());
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void AFlightCutShortShowsWhatItCarried(string flight)
    {
        using var player = Ready(flight);
        var (counter, saved) = Readers(flight, player);
        string before = counter();
        TakeOff(flight, player);
        player.WaitUntil(() => counter() != before, patience: 3);

        // Destroys the icons in flight, so that their landing can't bring the rest of the amount
        // to the counter. ToList takes a copy first, because destroying a sprite changes what is
        // live.
        player.Do(() =>
        {
            foreach (var icon in player.Live<Sprite>().Where(IsFlying).ToList())
                icon.Destroy();
        });

        player.Wait(4);
        Assert.Equal(saved(), counter());
    }

    /// <summary>
    /// The same pictures also stand still inside counters and panels. Those are left out by looking
    /// for such a parent, or the test would destroy parts of the interface.
    /// </summary>
    private static bool IsFlying(Sprite sprite) =>
        sprite.Art is "icons/coin" or "icons/seed" && sprite.Node.GetInParents<CounterPill>() is null
        && sprite.Node.GetInParents<UIBasePanel>() is null;

    /// <summary>
    /// Stops each game with the reward in reach but not yet paid. The offline case needs a saved
    /// time before it goes away for an hour and a second, and the sweep waits until each open plot
    /// holds some cash.
    /// </summary>
    private static Player Ready(string flight) => flight switch
    {
        "coins for gems" => Player.WithProgress(12, gems: 2000).Tap("Coins").WaitFor<UIStore>(),
        "a seed pack" => new Player().Farmer(plots: 1, coins: 5000).StartOnFarm().Tap("Boosts").WaitFor<UIBooster>()
            .Tap("Buy6"),
        "offline seeds" => new Player().Farmer(plots: 2).StartOnFarm()
            .WaitUntil(() => FarmLandModel.Instance.LastSaveTime > DateTime.MinValue)
            .Restart(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1))
            .PassGreetings()
            .WaitFor<UIIdleSeeds>(),
        _ => new Player().Farmer(plots: 3, tools: 1).StartOnFarm()
            .WaitUntil(() => FarmLandModel.Instance.OpenedPlots.All(plot =>
                FarmLandModel.Instance.GetCashSaved(plot) > BigNum.Zero)),
    };

    /// <summary>
    /// Returns once the reward counts as paid. The buttons pay at the tap; the sickle first has to
    /// reach a plot, so that arm waits for the harvest sound before the save is read.
    /// </summary>
    private static void TakeOff(string flight, Player player)
    {
        _ = flight switch
        {
            "coins for gems" => player.Tap("BuyCoins2"),
            "a seed pack" => player.Tap("Use BOOSTER_CASH1 BOOSTER_TIME_NONE"),
            "offline seeds" => player.Tap("CollectSeeds"),
            _ => player.Tap("Sickle").WaitUntil(() => player.Sounds.Contains("harvest")),
        };
    }

    /// <summary>What every live counter of the amount shows, which must be one text, and what the save holds.</summary>
    private static (Func<string> Counter, Func<string> Saved) Readers(string flight, Player player) =>
        flight == "coins for gems"
            ? (() => Single(player.Live<TopCoinsItem>().Select(item => item.Node.GetInChildren<CounterPill>()!.Text)),
                () => player.Coins.ToString(CultureInfo.InvariantCulture))
            : (() => Single(player.Live<SeedCount>().Select(count => count.Pill.Text)),
                () => player.Seeds.GetStringForShow());

    /// <summary>
    /// Fails when two live counters disagree, and also when none is live.
    /// </summary>
    private static string Single(IEnumerable<string> texts) => Assert.Single(texts.Distinct());
}
