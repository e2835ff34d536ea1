/*
 * Runs the game against sample promotion catalogues and checks which games are accepted, in what
 * order they appear, where a tap leads and when the banners show. The constructor gives one Player
 * a SampleCatalogues that shares its clock; nothing starts until a test calls Launch or Start, so
 * replies, settings and the date can be set first. How often a game was followed is kept in the
 * settings under its link, and that count shapes the order in a later start. Tests about the
 * launch image restart after Launch, because Launch itself dismisses that image.
 */
using static Fenna.Tools.SampleCatalogues;

namespace Fenna.Tests;

public sealed class PromotionTests : IDisposable
{
    private const string Address = "https://promotions.example";
    /// <summary>
    /// How long Launch lets the player run for the catalogues and their pictures to load; the tests
    /// that restart wait as long again.
    /// </summary>
    private const float LoadSeconds = 5;

    private readonly Player player = new() { Server = Address };
    private readonly SampleCatalogues site;

    public PromotionTests() => player.Http = site = new SampleCatalogues(Address, player.Clock);

    /// <summary>
    /// Looked up at each use and not stored, since tests start the player more than once.
    /// </summary>
    private static AdManager Ads => AdManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheCataloguesComeOneByOneWithTheFirstWins()
    {
        Launch(openLevels: 1);
        for (int level = 1; level <= 4; level++)
        {
            // Read before the level is won, so the first pass sees nothing loaded. In the third
            // pass two wins lie behind, and the big picture and side banner are there but not the
            // more games.
            var loaded = (BigAd.Instance.hasBigAdLoaded, Ads.isLeftLoaded, Ads.isMoreGamesLoaded);
            Assert.Equal((level > 1, level > 2, level > 3), loaded);
            player.Do(() => LevelDataManager.Instance.SetLevelStarCount(level, 1)).Wait(LoadSeconds);
        }
    }

    [Fact]
    public void EachCatalogueLeavesOutWhatItMust()
    {
        string small = site.Picture("any", "s.png", 8, 8);
        string large = site.Picture("any", "b.jpg", 16, 16);
        string own = $"{Listing.StorePrefix}{SystemPorting.package}*{small}";
        string Pair(string game, string name = "p.png") => $"{Link(game)}*{site.Picture(game, name, 8, 8)}";
        // Links a and b come before their pictures, with a title between them, and still pair in
        // order: a gets the small one and b the large, which the size check below confirms. The
        // entries for self, finny.reef and ../up are to be left out.
        site.Reply(Catalogue.Icons,
            Link("a"), "title", Link("b"), small, large,
            Pair("self", "1163.png"), Pair("finny.reef"), Pair("../up"), Pair("c"));
        // The entries start with a space and a line break, which must not spoil their links. The
        // game's own package is dropped, and f is cut after five games.
        site.Reply(Catalogue.SideBanner, [own, .. "abcdef".Select(game => $" \n{Pair($"{game}")}")]);
        // The game's own entry is dropped without c moving up, so a and b remain, and two are too
        // few for the big picture to count as loaded.
        site.Reply(Catalogue.BigImage, Pair("skipped", "147.png"), Pair("a"), own, Pair("b"), Pair("c"));
        site.Reply(Catalogue.MoreGames, [.. "abcd".Select(game => $"{small}*{Link($"{game}")}"), large, Link("late")]);

        Launch().Restart().Wait(LoadSeconds);

        // Only a, b and c come from the reply; the six names after them are added to it. The reef
        // here stands after c, so it is not the reply's finny.reef.
        Assert.Equal("a b c reef sam riddles rally balloon pile", Names(Ads.IconAds));
        Assert.Equal(16, Ads.IconAds[1].Picture?.Size.X);
        Assert.Equal("a b c d e", Names(Ads.LeftAds));
        Assert.Equal(("a b", false), (Names(BigAd.Instance.Games), BigAd.Instance.hasBigAdLoaded));
        Assert.False(Ads.isMoreGamesLoaded || player.CanTap("MoreGamesItem"));
    }

    [Fact]
    public void TheIconsAndTheMoreGamesLookNoFurtherThanTheirCounts()
    {
        string icon = site.Picture("any", "i.png", 8, 8);
        site.Reply(Catalogue.Icons, [.. Enumerable.Range(0, 40).Select(game => $"{Link($"g{game}")}*{icon}")]);
        string own = $"{site.Picture("any", "s.png", 8, 8)}*{Listing.StorePrefix}{SystemPorting.package}";
        string Small(string game) => $"{site.Picture(game, "s.png", 8, 8)}*{Link(game)}";
        // Four entries for the game itself, then big, a, b and c make eight. The entry called
        // ninth comes after them and must not help the list to load.
        site.Reply(
            Catalogue.MoreGames, own, own, own, own, $"{site.Picture("big", "b.jpg", 16, 16)}*{Link("big")}",
            Small("a"), Small("b"), Small("c"), Small("ninth"));

        Launch().Wait(LoadSeconds);

        // Forty icons are offered; the count stops at MostIcons, plus the six that are added.
        // Finding g31 at index 31 shows that the reply's order is kept.
        Assert.Equal(Catalogue.MostIcons + 6, Ads.IconAds.Count);
        Assert.Equal("g0 g31", $"{Names(Ads.IconAds.Take(1))} {Names(Ads.IconAds.Skip(31).Take(1))}");
        Assert.False(Ads.isMoreGamesLoaded);
    }

    [Fact]
    public void APictureThatCannotBeCachedIsStillShown()
    {
        // No folder can exist under /dev/null, so writing a picture fails, and the games must load
        // from the download alone.
        using var readOnly = new Player { Server = Address, Http = site, Files = new DiskFolder("/dev/null/data") };
        readOnly.Progress(12).Start().Wait(LoadSeconds);
        Assert.True(Ads.isMoreGamesLoaded);
    }

    /// <summary>
    /// Equal counts do not promise catalogue order: with 0, 0, 0 cow stays ahead of barn, but with
    /// 0, 0, 1 barn comes first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "cow barn pumpkin")]
    [InlineData(0, 0, 1, "barn cow pumpkin")]
    [InlineData(1, 1, 0, "pumpkin barn cow")]
    public void BigPicturesComeLeastFollowedFirst(int cow, int barn, int pumpkin, string order)
    {
        player.Settings.SetInt(Link("cow"), cow);
        player.Settings.SetInt(Link("barn"), barn);
        player.Settings.SetInt(Link("pumpkin"), pumpkin);
        Launch();
        Assert.Equal(order, Names(BigAd.Instance.Games));
    }

    [Fact]
    public void AnIconOpensThePicturedGameThoughTheListHasMovedOn()
    {
        player.Progress(1).Start().Open(UIPanelType.UIHelp);
        var slot = player.Live<GameButton>().First();
        string pictured = slot.Game!.Link;
        // Makes sure the list has already moved past the pictured game; otherwise opening the
        // list's first entry would pass as well.
        Assert.NotEqual(pictured, Ads.IconAds[0].Link);

        player.Tap(slot);
        Assert.Equal([pictured], player.Host.Links);
        Assert.Contains("_ad_icon_taped", player.Host.Statistics);
        // After a restart the followed game stands last among the icons.
        player.Restart().Wait(LoadSeconds);
        Assert.Equal(pictured, Ads.IconAds[^1].Link);
    }

    [Theory]
    [InlineData(2026, false, true)]
    [InlineData(2026, true, false)]
    [InlineData(2018, false, false)]
    public void BannersObeyPurchasesAndTheDate(int year, bool hasBought, bool showsBanners)
    {
        player.Clock.Now = new DateTime(year, 6, 10);
        player.Settings.SetBool("no_ads", hasBought);
        // The restart is not followed by Launch's tap on StartAdPlay, so the launch image, if
        // there is one, is still up for the check.
        Launch().Restart().Wait(LoadSeconds);
        Assert.Equal(showsBanners, player.CanTap("StartAd"));
        if (showsBanners)
            player.Tap("StartAdPlay");

        Assert.Equal(showsBanners, player.Open(BottomViewType.ViewMenu).CanTap("LeftAd"));
        Assert.Equal(showsBanners, player.Open(UIPanelType.UIHelp).CanTap("IconAd0"));
        // The icons belong to the help panel and must be gone with it 0.6 seconds after it closes.
        Assert.False(player.Tap("Close").Wait(0.6f).CanTap("IconAd0"));
    }

    [Fact]
    public void TheLaunchImageOpensThePicturedGameThoughTheOrderHasChanged()
    {
        // With five follows cow no longer leads the order, yet the launch image still pictures it.
        // The tap must open cow and raise its count to 6, not that of the game now in front.
        player.Settings.SetInt(Link("cow"), 5);
        Launch().Restart().Wait(LoadSeconds).Tap("StartAd");

        Assert.Equal([Link("cow")], player.Host.Links);
        Assert.Equal(6, player.Settings.GetInt(Link("cow")));
        Assert.False(player.CanTap("StartAdPlay"));
    }

    [Fact]
    public void TheBarCoversNoControlOfAnyPanelAndLeavesBeforeTheBoardTakesTaps()
    {
        Launch(openLevels: 40).Open(BottomViewType.ViewGame);
        Assert.True(BottomAds.Instance.IsShown);
        // The bar may stand while the level is being set up, but must be gone by the time the
        // board accepts a tap.
        player.WaitUntil(() => Game.Instance.isTouchEffective);
        Assert.False(BottomAds.Instance.IsShown);

        var types = Enum.GetValues<UIPanelType>();
        foreach (var type in types.Where(type => Run.Templates.Has(UIManager.TemplateName(type))))
        {
            var panel = UIManager.Instance.OpenPanel(type);
            player.Wait(0.4f);
            // Positions count from the middle of the stage, so its bottom is at minus half its
            // height. On a stage 1000 high with a bar of 100, the bar's top is at -400; a button
            // 60 high centred at -380 reaches -410 and is covered. Buttons as high as the stage
            // are passed over, and so are those in a scroll view, which can be moved clear.
            var covered = panel.Node.All<Button>().Where(button => button.IsRunning && button.Size.Y < Stage.Height
                && button.Node.GetInParents<ScrollView>() is null
                && button.WorldPosition.Y - button.Size.Y / 2 < BottomAds.Height - Stage.Height / 2);
            if (BottomAds.Instance.IsShown)
                Assert.Empty(covered.Select(button => button.Node.Path));
            UIManager.Instance.ClosePanel(panel);
        }
    }

    [Fact]
    public void AToastLeavesTheBarAsThePanelUnderItHasIt()
    {
        // The wheel has no bar and the help panel below has one, so the toast is tried over both
        // and must change neither, while it shows and after it has gone.
        Launch(openLevels: 15).Open(UIPanelType.UIDailyBoosterWheel).SpinWheel().WaitFor<UISuccessful>();
        Assert.False(BottomAds.Instance.IsShown);
        player.WaitFor<UIDailyBoosterWheel>().Wait(Toast.Seconds);
        Assert.False(BottomAds.Instance.IsShown);

        player.Tap("Close").WaitForNoPanel().Open(UIPanelType.UIHelp);
        player.Do(() => UISuccessful.Show(UISuccessfullType.Gems, TextId.Congratulations, "")).Wait(0.4f);
        Assert.True(BottomAds.Instance.IsShown);
        player.WaitFor<UIHelp>().Wait(Toast.Seconds);
        Assert.True(BottomAds.Instance.IsShown);
    }

    /// <summary>A panel opened over another by a tap, and closed again: the bar is as the top panel has it.</summary>
    [Theory]
    [InlineData("UILives", "MaxAdd", true, false)]
    [InlineData("UIAddMovesAndBoosters", "WinMoves", true, false)]
    [InlineData("UIPowerUps", "OpenBoosterWheel", true, false)]
    [InlineData("UISetting", "Language", false, true)]
    public void TheBarFollowsWhicheverPanelIsOnTopAfterOneOverAnotherCloses(
        string under, string opensOver, bool underHasBar, bool overHasBar)
    {
        var lower = Reach(under);
        Assert.Equal(underHasBar, BottomAds.Instance.IsShown);

        player.Tap(opensOver).WaitUntil(() => UIManager.Instance.OpenPanels.Count == 2).Wait(0.5f);
        // Where the opened panel is a wheel, it is spun and the toast waited out first, so the bar
        // is judged with the wheel itself on top.
        if (player.CanTap("Spin"))
            player.SpinWheel().Wait(Toast.Seconds);
        Assert.Equal(overHasBar, BottomAds.Instance.IsShown);

        // Compares with the instance kept from Reach, so the lower panel must have stayed open,
        // not been opened anew.
        player.Tap("Close").WaitUntil(() => UIManager.Instance.TopPanel == lower).Wait(0.5f);
        Assert.Equal(underHasBar, BottomAds.Instance.IsShown);
    }

    [Fact]
    public void TheSideBannerMovesOnToTheLeastFollowedGame()
    {
        // Two taps in the same visit both open cow. The banner chooses again when the menu is
        // reopened, and then barn has fewer follows.
        Launch().Open(BottomViewType.ViewMenu).Tap("LeftAd").Tap("LeftAd");
        player.Open(BottomViewType.ViewMap).Open(BottomViewType.ViewMenu).Tap("LeftAd");
        Assert.Equal([Link("cow"), Link("cow"), Link("barn")], player.Host.Links);
    }

    [Fact]
    public void MoreGamesCountDownToTheHostsOwnPage()
    {
        player.Settings.SetInt(Link("rain"), 2);
        Launch().Open(BottomViewType.ViewMenu).Tap("MoreGame0");
        // Three games are still to be visited after the first tap; the next three taps use them
        // up, and MoreAd then sends the host a code.
        Assert.Equal(3, Ads.moreGameCount);

        player.Tap("MoreAd").WaitFor<UIMoreGames>().Tap("MoreGame1").Tap("MoreGame2").Tap("MoreGame3");
        var marked = player.Find<UIMoreGames>().Node.All<GameButton>().Where(entry => entry.IsNew);
        // The one entry still marked is rain, which had been followed twice before the launch.
        Assert.Equal(Link("rain"), Assert.Single(marked).Game?.Link);

        player.Tap("Close").WaitForNoPanel().Tap("MoreAd");
        Assert.Equal([7], player.Host.Codes);
        Assert.Single(player.Host.Statistics, "_ad_more_taped");
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void LeavingShowsABigPictureFromTheSixthLevelOn(int openLevels, bool quitsAtOnce)
    {
        Launch(openLevels).Open(BottomViewType.ViewMenu).Tap("Setting").WaitFor<UISetting>().Tap("Exit");
        Assert.Equal(quitsAtOnce, player.Stage.HasQuit);
        if (quitsAtOnce)
            return;

        // The picture stays on cow through both downloads; once the player has left, barn is the
        // current one.
        player.WaitFor<UIBigAd>().Tap("Download").Tap("Download").Tap("Exit");
        Assert.Equal([Link("cow"), Link("cow")], player.Host.Links);
        Assert.Equal((true, Link("barn")), (player.Stage.HasQuit, BigAd.Instance.Current?.Link));
    }

    [Theory]
    [InlineData(7, "")]
    [InlineData(8, "6 12")]
    public void TheMapFormOpensOnEverySixthTry(int openLevels, string tries)
    {
        Launch(openLevels);
        // Where calls TryToShow once for each number in turn, so the numbers that remain are the
        // tries that succeeded: 6 and 12 of 13, or none with 7 levels.
        Assert.Equal(tries, string.Join(' ', Enumerable.Range(1, 13).Where(_ => UIBigAd.TryToShow(isShowExit: false))));
    }

    [Fact]
    public void TheFarmsChainGoesOnWhenItsBigPictureIsClosed()
    {
        // Without the network clock no timed event comes first in the chain.
        player.Http = new WithoutClock(site);
        player.Farmer(plots: 0);
        Launch();
        // The picture opens on a later try, so the check is repeated, six times at most, until
        // some panel is up.
        for (int run = 0; run < 6 && !player.Panels.Any(); run++)
            player.Do(ViewMapController.CheckPopUp);
        // Set while the picture is open, so that closing it has a next step to go on to.
        ViewMapController.shouldShowPlay = true;

        Assert.False(player.WaitFor<UIBigAd>().CanTap("Exit"));
        player.Tap("Close").WaitFor<UIPlay>();
    }

    [Fact]
    public void TheQuitPanelsPictureOpensItsGame()
    {
        Launch().Open(BottomViewType.ViewGame).Open(UIPanelType.UIQuitLevel).Tap("InlineAd");

        Assert.Equal([Link("cow")], player.Host.Links);
        Assert.Contains("_ad_big_taped", player.Host.Statistics);
    }

    [Fact]
    public void TheSingleIconTurnsOnATapAndWithTimeAndKeepsItsFilesInTheFolder()
    {
        Assert.False(Launch(openLevels: 6).Open(BottomViewType.ViewMenu).Wait(1).CanTap("IconMoreGame"));

        // The single icon keeps its own count, under the link with a prefix. With cow at 1, barn
        // comes first; the tap on it turns the icon to cow.
        player.Settings.SetInt("ADIcon" + Link("cow"), 1);
        Launch(openLevels: 7).Open(BottomViewType.ViewMenu);
        player.Tap("IconMoreGame").Tap("IconMoreGame").Wait(45.1f).Tap("IconMoreGame");

        Assert.Equal([Link("barn"), Link("cow"), Link("cow")], player.Host.Links);
        Assert.True(player.Files.Exists("promotions/ADIcon----example.cow-78x78.png"));
    }

    /// <summary>
    /// Shortens a link to what follows its last dot, so a link ending in example.cow reads as cow.
    /// </summary>
    private static string Names(IEnumerable<PromotedGame> games) =>
        string.Join(' ', games.Select(game => game.Link.Split('.')[^1]));

    /// <summary>
    /// Opens the named panel by the controls that lead to it and returns it once it has had half a
    /// second to settle. An unknown name takes the default path and then fails in Enum.Parse or
    /// while waiting.
    /// </summary>
    private UIBasePanel Reach(string panel)
    {
        switch (panel)
        {
            case "UILives":
                Launch().Tap("Lives");
                break;
            case "UIPowerUps":
                Launch(openLevels: 15).Tap("PowerUps");
                break;
            case "UISetting":
                Launch().Open(BottomViewType.ViewMenu).Tap("Setting");
                break;
            default:
                // The level must be in place before the launch. It has a single move, which the
                // tap on cell 0, 0 is there to spend, so that the offer of more moves appears.
                player.WithLevel(BoardText.Level("r r b\nb g g") with { Moves = 1 });
                Launch(openLevels: 40).EnterLevel(PlayerBoard.UsualLevel).WaitUntilSettled().TapCell(0, 0);
                break;
        }

        var type = Enum.Parse<UIPanelType>(panel);
        player.WaitFor(type).Wait(0.5f);
        return UIManager.Instance.GetPanel(type)!;
    }

    /// <summary>
    /// Starts the player with the given levels open, lets the catalogues load and taps away the
    /// launch image if one is up, so tests begin with the map free. It can be called again in the
    /// same test, and saved settings carry over.
    /// </summary>
    private Player Launch(int openLevels = 12)
    {
        player.Progress(openLevels).Start().Wait(LoadSeconds);
        return player.CanTap("StartAdPlay") ? player.Tap("StartAdPlay") : player;
    }

    /// <summary>
    /// Fails just the request for the server's configuration and passes the rest on to the site, so
    /// the catalogues still load.
    /// </summary>
    private sealed class WithoutClock(IHttp site) : IHttp
    {
        public HttpRequest Get(string url) =>
            url.EndsWith(GameServer.ConfigPath) ? HttpRequest.Failed("Not found") : site.Get(url);
    }
}
