/*
 * Tests where TimeManager gets its time: from the server's reply, asked for again after a failure,
 * or from the device when there is no server. A loopback server gives the replies and the player
 * steps the clock by hand, so each wait is counted in game seconds.
 */
namespace Fenna.Tests;

public class ClockTests
{
    private const string GoodReply = "2031-2-3 04:05:06*lives#11#22#33*rate*piggy#900#300\n";

    private static TimeManager Time => TimeManager.Instance;

    [Theory]
    [InlineData(500, GoodReply)]
    [InlineData(200, "<html>Please log in</html>")]
    [InlineData(0, "never answers")]
    public void ABadReplyChangesNothingAndIsAskedForAgainAfterAMinute(int status, string body)
    {
        // Status 0 returns no answer at all, which the short timeout of 0.3 seconds turns into a
        // failure.
        using var server = new LoopbackServer(_ => status == 0 ? null : LoopbackServer.Text(body, status));
        var http = new PatientHttp(new NetworkHttp(TimeSpan.FromSeconds(status == 0 ? 0.3 : 50)));
        using var player = new Player { Server = server.Address, Http = http }.Progress(3).Start();
        int notices = 0;
        Time.notifyNetworkTimeGot += () => notices++;
        // The retry gets a long timeout, so that only the first request can run out of time.
        http.Real = new NetworkHttp(TimeSpan.FromSeconds(50));
        server.Answer = path =>
            LoopbackServer.Text(GoodReply, path == "/game_config/get_config.php?package=163" ? 200 : 404);

        player.Step(59, seconds: 1);
        // Still inside the minute: one request, built-in settings, and a clock at the default
        // DateTime.
        Assert.Equal((false, RemoteConfig.BuiltIn, 1), (Time.isNetworkTimeReady, Time.Config, Time.dateTime.Year));

        player.Step(131, seconds: 1);
        // The good reply says 04:05:06 and is followed by 130 counted seconds, which makes
        // 04:07:16.
        Assert.Equal((1, new DateTime(2031, 2, 3, 4, 7, 16)), (notices, Time.dateTime));
        Assert.Equal([11, 22, 33], Time.Config.LivesPrices);
        Assert.Equal((900, 300), (Time.Config.PiggyMaxGems, Time.Config.PiggyMinBuyGems));
        Assert.Equal(RemoteConfig.BuiltIn.RateLevels, Time.Config.RateLevels);
        Assert.Equal(2, http.Urls.Count(url => url.Contains("get_config")));
    }

    [Fact]
    public void WithoutAServerTheClockIsTheDevicesAndOnlyLongAbsencesMoveIt()
    {
        var http = new PatientHttp(new NetworkHttp());
        using var player = new Player { Http = http }.Progress(3).Start();
        double Lag() => (player.Clock.Now - Time.dateTime).TotalSeconds;

        Assert.Equal(0, Lag(), 0.1);
        // An absence of 61 seconds moves the clock along with the device; one of exactly 60 does
        // not and leaves it behind by that much.
        player.GoAway(TimeSpan.FromSeconds(61));
        Assert.Equal(0, Lag(), 0.1);
        player.GoAway(TimeSpan.FromSeconds(60));
        Assert.Equal(60, Lag(), 0.1);
        Assert.Empty(http.Urls);

        int ticks = 0;
        Time.SecondPassed += () => ticks++;
        player.Step(1, seconds: 2.5f);
        // A single long frame raises the event once, not once for each second it covers.
        Assert.Equal(1, ticks);
    }
}
