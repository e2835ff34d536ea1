/*
 * Sends configuration replies through a loopback server and checks what TimeManager makes of them:
 * the clock, the prices of lives, the rating levels and the piggy bank. Launch sets the reply and
 * starts a game, Answer changes the reply while it runs, and Describe turns the settings into text
 * to compare. Later tests follow odd values into the shop, the offers and the timers, to show that
 * they do no harm there either.
 */
namespace Fenna.Tests;

/// <summary>The configuration reply of a server that cannot be trusted, over a real connection.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// This and the next two are the built-in settings, in the form that Describe gives. A test
    /// expects them wherever a section must be ignored.
    /// </summary>
    private const string Prices = "99 199 299";
    private const string Rates = "5 9 15 22 32 43 57 69 80 102";
    private const string Pig = "500 250 6 10 15 80 130 152";
    private const string GoodReply = "2031-2-3 04:05:06*lives#11#22#33*rate*piggy#900#300";

    /// <summary>
    /// The long timeout keeps a slow machine from turning a reply into a failure. PatientHttp only
    /// wraps this object, so it is this one that Dispose ends.
    /// </summary>
    private readonly NetworkHttp network = new(TimeSpan.FromSeconds(50));
    private readonly PatientHttp http;
    private readonly LoopbackServer server;

    public RemoteConfigTests()
    {
        http = new PatientHttp(network);
        server = new LoopbackServer(_ => LoopbackServer.Text("", 404));
    }

    private static TimeManager Time => TimeManager.Instance;

    /// <summary>
    /// Empty while no network time has been accepted. The seconds are left out, because the clock
    /// runs on during the steps after the start.
    /// </summary>
    private static string Clock => Time.isNetworkTimeReady ? Time.dateTime.ToString("yyyy-MM-dd HH:mm") : "";

    private int ConfigRequests => http.Urls.Count(url => url.EndsWith(GameServer.ConfigPath, StringComparison.Ordinal));

    /// <summary>
    /// Stars part the sections and "#" the fields. Prices are judged one by one: 0, 50, -1 gives 99
    /// 50 299. A list of levels counts as a whole, so "rate#0#7" is dropped, and 400 is the highest
    /// level taken. The piggy's two amounts must fit each other: 600 and 600 pass, 100 with 250
    /// does not. A section with too few fields is ignored, while a fourth price is merely left
    /// over.
    /// </summary>
    [Theory]
    // Sections that cannot be read: a trailing "#", no numbers, two prices, a time without seconds, a letter.
    [InlineData("2031-2-3 04:05:06*lives#11#22#33*rate*piggy#900#300\n", "2031-02-03 04:05", "11 22 33", Rates,
        "900 300 6 10 15 80 130 152")]
    [InlineData("2031-2-3 04:05:06*lives#11#22#33#*rate#3#4*piggy#900#300#1#2#", "2031-02-03 04:05", Prices, "3 4",
        Pig)]
    [InlineData("2031-2-3 04:05:06*lives*rate#*piggy", "2031-02-03 04:05", Prices, Rates, Pig)]
    [InlineData("2031-2-3 04:05:06*lives#11#22*rate#3*piggy#900", "2031-02-03 04:05", Prices, "3", Pig)]
    [InlineData("2031-2-3 04:05*lives#11#22#33", "", "11 22 33", Rates, Pig)]
    [InlineData("2031-2-3 04:05:06*lives#11#22#33*rate#x*piggy#900#300", "2031-02-03 04:05", "11 22 33", Rates,
        "900 300 6 10 15 80 130 152")]
    [InlineData("2031-13-3 04:05:06*lives#11#22#33*rate*piggy#900#300", "", "11 22 33", Rates,
        "900 300 6 10 15 80 130 152")]
    [InlineData("2031-2-3 04:05:06", "2031-02-03 04:05", Prices, Rates, Pig)]
    [InlineData("2031-2-3 04:05:06*lives#11#22#33#44*rate#400*piggy#600#600#1#400", "2031-02-03 04:05", "11 22 33",
        "400", "600 600 1 400")]
    // Values out of range keep their defaults, and the rest of the reply still counts.
    [InlineData("2031-2-3 04:05:06*lives#-500#-500#-500*rate#0#7*piggy#-5#-10#0#0#0", "2031-02-03 04:05", Prices,
        Rates, Pig)]
    [InlineData("2031-2-3 04:05:06*lives#0#50#-1*rate#401*piggy#100#250#401", "2031-02-03 04:05", "99 50 299", Rates,
        Pig)]
    [InlineData("2031-2-3 04:05:06*lives#1#1#1*rate#1*piggy#900#0#7", "2031-02-03 04:05", "1 1 1", "1",
        "900 250 7")]
    [InlineData("2031-2-3 04:05:06*lives*rate*piggy#0#300#-6#10", "2031-02-03 04:05", Prices, Rates,
        "500 300 6 10 15 80 130 152")]
    // A network time is taken from the year 2000 to 2199.
    [InlineData("1999-12-31 23:59:59*lives#11#22#33", "", "11 22 33", Rates, Pig)]
    [InlineData("2000-1-1 00:00:00*lives#11#22#33", "2000-01-01 00:00", "11 22 33", Rates, Pig)]
    [InlineData("2199-12-31 23:58:00*lives#11#22#33", "2199-12-31 23:58", "11 22 33", Rates, Pig)]
    [InlineData("2200-1-1 00:00:00*lives#11#22#33", "", "11 22 33", Rates, Pig)]
    [InlineData("3000-1-1 00:00:00*lives#11#22#33", "", "11 22 33", Rates, Pig)]
    [InlineData("9999-12-31 23:59:59*lives#11#22#33", "", "11 22 33", Rates, Pig)]
    public void EachSectionIsReadOnItsOwnAndKeepsWhatMakesNoSense(
        string reply, string clock, string prices, string rates, string pig)
    {
        using var player = Launch(reply);

        Assert.Equal(clock, Clock);
        Assert.Equal((prices, rates, pig), Describe(Time.Config));
        player.Step(130, seconds: 1);
        // Only a missing clock makes the game ask again, about once a minute: three requests in
        // the 133 seconds here. Bad sections beside a good time cause no retry.
        Assert.Equal(clock == "" ? 3 : 1, ConfigRequests);
    }

    [Fact]
    public void AReplyAskedForAgainKeepsTheLastGoodValues()
    {
        // Month 13 spoils only the time, so the prices and the piggy amounts of this reply are
        // kept and the game will ask again.
        using var player = Launch("2031-13-3 04:05:06*lives#11#22#33*rate*piggy#900#300");
        Answer("2031-2-3 04:05:06*lives#-1#-1#-1*rate#7*piggy#0#1000#-5");
        // With the three steps of Launch this passes the minute after which the second request
        // goes out.
        player.Step(61, seconds: 1);

        Assert.Equal("2031-02-03 04:05", Clock);
        // Refused values fall back to those of the first reply and not to the built-in ones. For
        // the piggy, 0 is no amount and 1000 exceeds the 900 in force, so 900 and 300 stay.
        Assert.Equal(("11 22 33", "7", "900 300 6 10 15 80 130 152"), Describe(Time.Config));
    }

    [Fact]
    public void AClockNearTheEndOfTheCalendarUsesUpNoOffer()
    {
        var saved = new Player().Progress(13);
        saved.Settings.SetInt("start_times", 1);
        using var player = Launch("9999-12-31 23:59:59*lives#1#2#3*rate*piggy#9#8", saved);
        // The year 9999 is refused, so no offer starts and none is marked as used.
        Assert.Equal(-1, AllPacksModel.Instance.CheckAllPack());
        Assert.False(player.Settings.GetBool("pack_enter_0_2"));

        Answer("2031-2-3 04:05:06");
        player.Step(61, seconds: 1);
        // With a proper time the same offer is still there, with its full 1200 seconds.
        Assert.Equal(0, AllPacksModel.Instance.CheckAllPack());
        Assert.Equal(1200, AllPacksModel.Instance.GetPackLeftTime(AllPackType.BigBeePack));
    }

    [Fact]
    public void AServerClockFarAheadLeavesNothingRunningOnceTodaysComesBack()
    {
        var saved = new Player().Progress(15);
        saved.Settings.SetInt("start_times", 1);
        // The year 2199 is just accepted. Each call here stores something that depends on the
        // time, so the save is full of dates far ahead when the clock falls back.
        using var player = Launch("2199-12-31 12:00:00", saved).Do(() =>
        {
            Assert.Equal(0, AllPacksModel.Instance.CheckAllPack());
            JackpotModle.Instance.ChangeFreeCount(-2);
            WinMovesWheelModel.Instance.SaveSpinTime(TimeManager.Instance.dateTime);
            BoosterDataManager.Instance.AddBoosterTime(BOOSTER_TYPE.BOOSTER_2X, BOOSTER_TIME.BOOSTER_TIME_1H);
            VideoDoubleModelFarm.Instance.AddDoubleTime();
        });
        Assert.Equal("2199-12-31 12:00", Clock);

        Answer("2026-6-10 12:00:00");
        // The restart loads those dates and then gets a time more than 170 years before them.
        player.Restart().Step(3);
        Assert.Equal(-1, AllPacksModel.Instance.GetPackLeftTime(AllPackType.BigBeePack));
        Assert.False(player.CanTap("Packs"));
        // The wait for the jackpot is cut to 172800 seconds, two days, instead of lasting until
        // the stored date.
        Assert.Equal((1, 172800), (JackpotModle.Instance.GetFreeCount(), JackpotModle.Instance.GetNextJackpotTime()));
        Assert.Equal(0, WinMovesWheelModel.Instance.GetNextSpinTime());
        Assert.Equal(0, BoosterDataManager.Instance.GetBoosterLeftTime(BOOSTER_TYPE.BOOSTER_2X));
        Assert.Equal(-1, VideoDoubleModelFarm.Instance.GetDoubleLeftTime());
    }

    /// <summary>
    /// In the rows with "http" the server redirects to itself the given number of times. In the
    /// others it redirects once, to a target with that scheme. "HTTP" must be followed, because the
    /// case of a scheme doesn't matter.
    /// </summary>
    [Theory]
    [InlineData(5, "http", "2031-02-03 04:05")]
    [InlineData(6, "http", "")]
    [InlineData(50, "http", "")]
    [InlineData(1, "file", "")]
    [InlineData(1, "ftp", "")]
    [InlineData(1, "gopher", "")]
    [InlineData(1, "ws", "")]
    [InlineData(1, "wss", "")]
    [InlineData(1, "HTTP", "2031-02-03 04:05")]
    public void RedirectsAreFollowedFiveTimesAndOnlyOnTheWeb(int redirects, string scheme, string clock)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["reply"], GoodReply);
        // Another server that would answer, so that a redirect followed to it shows.
        int reached = 0;
        using var elsewhere = new LoopbackServer(_ =>
        {
            // Interlocked, since a server may answer on another thread than the test's.
            Interlocked.Increment(ref reached);
            return LoopbackServer.Text(GoodReply);
        });
        // The file holds a good reply too, so following the redirect to it would set the clock and
        // fail the test.
        string target = scheme == "file" ? new Uri(folder["reply"]).AbsoluteUri
            : elsewhere.Address.Replace("http", scheme, StringComparison.Ordinal) + "/reply";
        int asked = 0;
        server.Answer = path =>
        {
            // Other requests are turned away before they are counted, so asked covers only the
            // chain of redirects.
            if (path != GameServer.ConfigPath && !path.StartsWith("/hop/", StringComparison.Ordinal))
                return LoopbackServer.Text("", 404);
            // The number of redirects left travels in the path: with 5, the configuration path
            // leads to /hop/4 and so on to /hop/0, which answers.
            int left = path == GameServer.ConfigPath ? redirects : int.Parse(path[5..], CultureInfo.InvariantCulture);
            asked++;
            return left == 0 ? LoopbackServer.Text(GoodReply)
                : scheme == "http" ? LoopbackServer.Redirect($"/hop/{left - 1}")
                : LoopbackServer.Redirect(target);
        };

        using var player = new Player { Server = server.Address, Http = http }.Progress(3).Start().Step(3);
        Assert.Equal(clock, Clock);
        // The first request and at most five followed redirects make six. With 6 redirects the
        // sixth request gets yet another redirect and the game gives up.
        Assert.Equal(scheme == "http" ? Math.Min(redirects, 5) + 1 : 1, asked);
        Assert.Equal(scheme == "HTTP" ? 1 : 0, reached);
    }

    [Fact]
    public void AHostilePriceSellsLivesAtTheirOwnPrice()
    {
        using var player = Launch("2031-2-3 04:05:06*lives#-500#-500#-500*rate*piggy#500#250", gems: 1000);
        player.Do(() => LivesModel.Instance.SubtracALife()).Tap("Lives").WaitFor<UILives>();
        // The negative prices were refused, so the buttons show the built-in ones.
        Assert.Equal(["Refill 99", "MaxAdd 199", "Unlimited 299"],
            player.Live<PriceButton>().Select(button => $"{button.Node.Name} {button.Text}"));

        // The shop comes back only after the message about the purchase, so both are awaited
        // before the next tap.
        foreach (string offer in (string[])["Refill", "MaxAdd", "Unlimited"])
            player.Tap(offer).WaitFor<UISuccessful>().WaitFor<UILives>();

        // Three purchases cost 597, which leaves 403. A price of -500 would have raised the gems
        // instead.
        Assert.Equal(1000 - 99 - 199 - 299, player.Gems);
    }

    [Fact]
    public void AHostilePiggyIsNotSoldEmpty()
    {
        // Seven open levels are past 6, the first of the built-in levels for the piggy, so its
        // button can be tapped.
        using var player = Launch("2031-2-3 04:05:06*lives#99#199#299*rate*piggy#-5#-10#0#0#0", openLevels: 7);
        player.Tap("Piggy").WaitFor<UIPiggyBank>().Tap("Collect");

        // A tap on Collect must not lead to code 62 at the host while the piggy can't be bought.
        Assert.DoesNotContain(62, player.Host.Codes);
        Assert.Equal(PiggyStatus.CanNotBuy, PiggyBankModel.Instance.GetStatus());
        player.Do(() => PiggyBankModel.Instance.AddStars(100));
        // Filled up to the built-in limit of 500, not to the negative one from the reply.
        Assert.Equal(500, PiggyBankModel.Instance.CurrentGems);
    }

    public void Dispose()
    {
        server.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// The piggy's text starts with its largest and its smallest amount, followed by the open
    /// levels.
    /// </summary>
    private static (string, string, string) Describe(RemoteConfig config) => (
        string.Join(' ', config.LivesPrices),
        string.Join(' ', config.RateLevels),
        string.Join(' ', [config.PiggyMaxGems, config.PiggyMinBuyGems, .. config.PiggyOpenLevels]));

    /// <summary>Starts a game whose server sends this configuration reply.</summary>
    private Player Launch(string reply, int openLevels = 3, int gems = 0) =>
        Launch(reply, new Player().Progress(openLevels, gems));

    /// <summary>
    /// Takes effect from the next request on; a game that is running keeps what it has read until
    /// it asks again.
    /// </summary>
    private void Answer(string reply) => server.Answer =
        path => path == GameServer.ConfigPath ? LoopbackServer.Text(reply) : LoopbackServer.Text("", 404);

    private Player Launch(string reply, Player saved)
    {
        // Must come before Start, which sends the first request; until then the server knows only
        // 404.
        Answer(reply);
        (saved.Server, saved.Http) = (server.Address, http);
        // The steps give the reply time to arrive and be read before a test looks at it.
        return saved.Start().Step(3);
    }
}
