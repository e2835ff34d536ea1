using static Fenna.Tools.SampleCatalogues;

namespace Fenna.Tests;

/// <summary>The catalogues against a real server and a real folder.</summary>
public sealed class CatalogueServerTests : IDisposable
{
    private const string Loaded = "cow barn | cow barn | cow barn pumpkin grapes rain | cow barn pumpkin";

    private static readonly Catalogue[] Catalogues =
        [Catalogue.Icons, Catalogue.SideBanner, Catalogue.MoreGames, Catalogue.BigImage];

    private readonly TempFolder home = new();
    private readonly NetworkHttp network = new();
    private readonly PatientHttp http;
    private readonly LoopbackServer server = Listen();
    private readonly SampleCatalogues site;
    private readonly Player player;

    public CatalogueServerTests()
    {
        http = new PatientHttp(network);
        site = new SampleCatalogues(server.Address, new SystemClock());
        server.Answer = path => site.Pages.TryGetValue(path, out var page) ? (200, page) : (404, []);
        var files = new DiskFolder(home["data"]);
        player = new Player { Server = server.Address, Http = http, Files = files }.Progress(12, gems: 77);
    }

    private IEnumerable<string> FilesOnDisk => Directory.EnumerateFiles(home.Root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(home.Root, file).Replace('\\', '/'));

    [Fact]
    public void AFirstStartDownloadsAndLaterOnesUseTheCacheEvenOffline()
    {
        Assert.Equal(Loaded, Launch());
        Assert.Equal(12, FilesOnDisk.Count());
        Assert.Equal("PNG"u8.ToArray(), player.Files.ReadBytes("icon_adexample.cow.png")![1..4]);
        Assert.Equal("PNG"u8.ToArray(), player.Files.ReadBytes("leftexample.cowPause.png")![1..4]);
        Assert.Equal("PNG"u8.ToArray(), player.Files.ReadBytes("bigadexample.cow_h.png")![1..4]);
        Assert.Equal([0xFF, 0xD8], player.Files.ReadBytes("moreexample.cow.jpg")![..2]);
        Assert.Equal(new Vec2(540, 720), BigAd.Instance.Current?.Picture?.Size);

        http.Urls.Clear();
        Assert.Equal(Loaded, Launch());
        var paths = Catalogues.Select(catalogue => catalogue.Path).Append(GameServer.ConfigPath);
        Assert.Equal(paths.Select(path => server.Address + path).Order(), http.Urls.Order());

        server.Answer = _ => LoopbackServer.Text("an*error*page", 500);
        Assert.Equal(Loaded, Launch());
        server.Dispose();
        Assert.Equal(Loaded, Launch());
        Assert.Equal(Loaded, Launch());
    }

    [Fact]
    public void ANewReplyTakesEffectAtTheNextStartAndADamagedFileIsFetchedAgain()
    {
        Launch();
        site.Reply(Catalogue.SideBanner, Link("rain"), site.Picture("rain", "side.png", 30, 20));
        player.Files.TryWrite("bigadexample.cow_h.png", [1, 2, 3]);

        Assert.Equal(Loaded, Launch());
        Assert.Equal("rain", Launch().Split(" | ")[1]);
    }

    [Theory]
    [InlineData("market://details?id=../../escaped", "good")]
    [InlineData("market://details?id=/tmp/escaped", "good")]
    [InlineData("market://details?id=a=b&c", "good")]
    [InlineData("market://details?id=", "good")]
    [InlineData("gems_count", "good")]
    [InlineData("intent://run?id=market:", "good")]
    [InlineData("market://details?id=example.bad", "file")]
    [InlineData("market://details?id=example.bad", "wide")]
    [InlineData("market://details?id=example.bad", "heavy")]
    [InlineData("market://details?id=example.bad", "cut")]
    [InlineData("market://details?id=example.bad", "text")]
    [InlineData("market://details?id=example.bad", "missing")]
    public void AHostileEntryChangesNothing(string link, string kind)
    {
        string picture = HostilePicture(kind);
        site.Reply(Catalogue.Icons, link, picture);
        site.Reply(Catalogue.SideBanner, link, picture);
        site.Reply(Catalogue.BigImage, link, picture, link, picture, link, picture);
        site.Reply(Catalogue.MoreGames, picture, link);
        string[] filesBefore = [.. FilesOnDisk];

        Assert.Equal(" |  |  | ", Launch());
        player.Open(BottomViewType.ViewMenu).Wait(1);

        Assert.Empty(player.Live<GameButton>());
        Assert.Equal(filesBefore, FilesOnDisk);
        Assert.Equal(77, player.Gems);
        Assert.All(http.Urls, address => Assert.StartsWith(server.Address, address));
    }

    [Fact]
    public void AnOverlongReplyIsNeitherUsedNorSaved()
    {
        string picture = site.Picture("cow", "side.png", 30, 20);
        site.Reply(Catalogue.SideBanner, Link("cow"), picture, new string('x', Catalogue.MostReplyBytes));

        Assert.Equal("", Launch().Split(" | ")[1]);
        Assert.False(player.Settings.HasKey("left_ad_string_content"));
    }

    public void Dispose()
    {
        player.Dispose();
        network.Dispose();
        server.Dispose();
        home.Dispose();
    }

    // Some numbers in a picture's link have it passed over, so the port must not contain one.
    private static LoopbackServer Listen()
    {
        while (true)
        {
            var server = new LoopbackServer(_ => null);
            if (!((string[])["163", "147", "102", "150"]).Any(server.Address.Contains))
                return server;
            server.Dispose();
        }
    }

    private string HostilePicture(string kind)
    {
        string link = site.Picture("bad", "picture.png", kind == "wide" ? Catalogue.MostPixelsAcross + 1 : 64, 64);
        const string Page = "/bad/picture.png";
        byte[] png = site.Pages[Page];
        site.Pages[Page] = kind switch
        {
            "heavy" => [.. png, .. new byte[9 << 20]],
            "cut" => png[..(png.Length / 2)],
            "text" => "<html>"u8.ToArray(),
            _ => png,
        };
        string file = home["private.png"];
        File.WriteAllBytes(file, png);
        return kind switch { "file" => $"file://{file}#http:", "missing" => link + ".gone", _ => link };
    }

    /// <summary>
    /// Starts the game, lets it load, and lists the icon row's, banner's, more-games and big entries.
    /// </summary>
    private string Launch()
    {
        player.Start().Step(100, 0.1f);
        var ads = AdManager.Instance;
        IEnumerable<PromotedGame>[] lists = [ads.IconAds.SkipLast(6), ads.LeftAds, ads.MoreGames, BigAd.Instance.Games];
        return string.Join(
            " | ", lists.Select(games => string.Join(' ', games.Select(game => game.Link.Split('.')[^1]))));
    }
}
