/*
 * Tests the random player and the checks it relies on. SoakRun plays from a seed and reports a
 * failure, the sights seen and its last actions, while Monkey and Watchdog are each given a
 * planted fault that they must report by throwing.
 */
namespace Fenna.Tests.WholeGame;

public class SoakTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(19)]
    public void RandomPlayFindsNoFault(int seed)
    {
        var run = SoakRun.Play(seed, minutes: 8);

        Assert.True(run.Failure is null, run.Failure);
        Assert.True(run.Seen.Count > 5, $"It got no further than {string.Join(", ", run.Seen)}.");
    }

    [Fact]
    public void ASeedPlaysTheSameWayTwice()
    {
        var (first, second) = (SoakRun.Play(9, minutes: 3), SoakRun.Play(9, minutes: 3));

        Assert.Equal(first.LastActions, second.LastActions);
    }

    [Fact]
    public void APanelWithoutAWayOutIsFoundToBeATrap()
    {
        using var player = Player.WithProgress(4).Open(UIPanelType.UIHelp);
        var monkey = new Monkey(player, new Rng(1), draws: false);
        // Has to succeed while the close button is still there, which shows that the throw below
        // comes from hiding it.
        monkey.FindWayBack();

        player.Open(UIPanelType.UIHelp).Find<CloseButton>().Hidden();

        Assert.Contains("No tap leads back", Assert.Throws<InvalidOperationException>(monkey.FindWayBack).Message);
    }

    [Theory]
    [InlineData("count of gems")]
    [InlineData("count of seeds")]
    [InlineData("cannot be seen")]
    [InlineData("does not settle")]
    [InlineData("wrong view")]
    public void TheWatchdogNoticesAFaultThatIsPlanted(string fault)
    {
        using var player = new Player().StartLevel("r r b\nb g g");
        _ = new Watchdog(player, []);
        // The fault is planted after the watchdog is attached; the last arm, for the wrong view,
        // changes the view while the help panel is open.
        _ = fault switch
        {
            "count of gems" => player.Do(() => player.Settings.SetInt("gems_count", -1)),
            "count of seeds" => player.Do(() => player.Settings.SetString("cash_count", "-5K")),
            "cannot be seen" => player.Open(UIPanelType.UIHelp).Do(() => player.Find<UIHelp>().Hidden()),
            "does not settle" => player.Do(() => player.Game.isFillMatchMap = true),
            _ => player.Open(UIPanelType.UIHelp)
                .Do(() => BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMap)),
        };

        // Only an exception from this wait counts, and its message must contain the case's own
        // text, so noticing some other fault fails the test.
        Assert.Contains(fault, Assert.Throws<InvalidOperationException>(() => player.Wait(70)).Message);
    }
}
