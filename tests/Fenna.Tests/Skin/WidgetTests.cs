/*
 * Checks two widgets on a started game: rewards flying to a counter, and the fill of a progress
 * bar.
 */
namespace Fenna.Tests;

public class WidgetTests
{
    [Fact]
    public void Flying_rewards_land_once_and_leave_the_counter_as_it_was()
    {
        using var player = new Player().Start();
        var counter = Run.Root.Add(new CounterPill("Coins", "icons/coin")).At(-200, 500);
        var held = new HeldBack<int>();

        RewardFlight.Play("icons/coin", Vec2.Zero, counter.Icon, held, 500);
        Assert.Equal(500, held.Amount);
        player.Wait(2);

        Assert.Equal((true, Vec2.One), (held.IsEmpty, counter.Icon.Scale));
        // The flying coins must be gone, leaving one sprite with this art.
        Assert.Single(player.Live<Sprite>(), sprite => sprite.Art == "icons/coin");
    }

    /// <summary>
    /// 30 of 20 is capped at 1, and 0 of 0 must give 0 although the division has no result.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 20, 0.25f)]
    [InlineData(30, 20, 1)]
    public void A_bar_never_leaves_its_groove(int count, int total, float value)
    {
        using var player = new Player().Start();
        var bar = new ProgressBar((300, 40));
        bar.Show(count, total);
        Assert.Equal(value, bar.Value);
    }
}
