/*
 * Runs the game's promotion catalogues end to end: lists and pictures come over HTTP from a
 * loopback server and are cached in a temporary folder. Each Launch starts the same player again
 * and gives the four lists shown, so tests can change the server's replies or the files between
 * launches. A saved list is what a launch shows, while a newly fetched one is saved for the next.
 * WatchedFolder stands between game and disk to record threads and to hold writes back.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using static Fenna.Tools.SampleCatalogues;

namespace Fenna.Tests;

/// <summary>The catalogues against a real server and a real folder.</summary>
public sealed class CatalogueServerTests : IDisposable
{
    /// <summary>
    /// Four lists in the order of Catalogues, with 2, 2, 5 and 3 games. That makes the 12 picture
    /// files that the tests count.
    /// </summary>
    private const string Loaded = "cow barn | cow barn | cow barn pumpkin grapes rain | cow barn pumpkin";

    private static readonly Catalogue[] Catalogues =
        [Catalogue.Icons, Catalogue.SideBanner, Catalogue.MoreGames, Catalogue.BigImage];

    private readonly TempFolder home = new();
    private readonly NetworkHttp network = new();
    private readonly PatientHttp http;
    private readonly LoopbackServer server = Listen();
    private readonly SampleCatalogues site;
    private readonly WatchedFolder files;
    private readonly Player player;

    public CatalogueServerTests()
    {
        http = new PatientHttp(network);
        site = new SampleCatalogues(server.Address, new SystemClock());
        // Set only now because the pages need the server's address, and so the server has to exist
        // before them. Unknown paths get a 404.
        server.Answer = path => site.Pages.TryGetValue(path, out var page) ? (200, page) : (404, []);
        files = new WatchedFolder(new DiskFolder(home["data"]));
        player = new Player { Server = server.Address, Http = http, Files = files }.Progress(12, gems: 77);
    }

    private IEnumerable<string> FilesOnDisk => Directory.EnumerateFiles(home.Root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(home.Root, file).Replace('\\', '/'));

    [Fact]
    public void AFirstStartDownloadsAndLaterOnesUseTheCacheEvenOffline()
    {
        Assert.Equal(Loaded, Launch());
        Assert.Equal(12, FilesOnDisk.Count());
        // A PNG file has the letters PNG after its first byte, and a JPEG begins with FF D8. The
        // checks show the format each catalogue is stored in.
        Assert.Equal("PNG"u8.ToArray(), player.Files.ReadBytes("promotions/icon_adexample.cow-70x70.png")![1..4]);
        Assert.Equal("PNG"u8.ToArray(), Cached(Catalogue.SideBanner, "cow")![1..4]);
        Assert.Equal("PNG"u8.ToArray(), Cached(Catalogue.BigImage, "cow")![1..4]);
        Assert.Equal([0xFF, 0xD8], Cached(Catalogue.MoreGames, "cow")![..2]);
        Assert.Equal([0xFF, 0xD8], Cached(Catalogue.SmallMoreGames, "barn")![..2]);
        Assert.Equal(new Vec2(540, 720), BigAd.Instance.Current?.Picture?.Size);

        http.Urls.Clear();
        Assert.Equal(Loaded, Launch());
        // Once the pictures are cached, a launch asks only for the four lists and the
        // configuration.
        var paths = Catalogues.Select(catalogue => catalogue.Path).Append(GameServer.ConfigPath);
        Assert.Equal(paths.Select(path => server.Address + path).Order(), http.Urls.Order());

        // The error page contains the separator of a real reply, so it must be turned down for its
        // status and not replace the saved list.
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
        player.Files.TryWrite(Catalogue.BigImage.FileOf("example.cow", Catalogue.BigImage.KeptAt(1)), [1, 2, 3]);

        // This launch still shows the saved list while it fetches the damaged picture again and
        // saves the new reply, which the next one shows.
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
        // Must run before the files are listed, as it writes a file of its own into the folder.
        string picture = HostilePicture(kind);
        site.Reply(Catalogue.Icons, link, picture);
        site.Reply(Catalogue.SideBanner, link, picture);
        site.Reply(Catalogue.BigImage, link, picture, link, picture, link, picture);
        // In this catalogue the picture comes before the link, unlike in the others.
        site.Reply(Catalogue.MoreGames, picture, link);
        string[] filesBefore = [.. FilesOnDisk];

        // Four empty lists joined by their separators.
        Assert.Equal(" |  |  | ", Launch());
        player.Open(BottomViewType.ViewMenu).Wait(1);

        Assert.Empty(player.Live<GameButton>());
        Assert.Equal(filesBefore, FilesOnDisk);
        Assert.Equal(77, player.Gems);
        Assert.All(http.Urls, address => Assert.StartsWith(server.Address, address));
    }

    // A capital is a game's store link, the same small letter its picture, and "?" any other token.
    [Theory]
    [InlineData("AaB?Cc", "cow pumpkin")]
    [InlineData("A?BCbc", "")]
    [InlineData("aAbcC", "")]
    public void AnIconReplyShortOfALinkOrAPictureGivesNoGameAnothersPicture(string tokens, string shown)
    {
        // Each picture has a shape of its own, which it keeps in the icon's box.
        string[] games = ["cow", "barn", "pumpkin"];
        (int Width, int Height)[] shapes = [(128, 128), (128, 64), (64, 128)];
        // The sizes after fitting into the 70 by 70 box: 128 by 64 is halved in proportion to 70
        // by 35. Each game can thus be recognised by its picture's shape.
        Vec2[] kept = [(70, 70), (70, 35), (35, 70)];
        string[] pictures =
            [.. games.Zip(shapes, (game, shape) => site.Picture(game, "own.png", shape.Width, shape.Height))];
        // The expected lists follow from reading the tokens two by two: "AaB?Cc" gives Aa, B? and
        // Cc, so the first and last games remain. In "aAbcC" no pair is a link followed by its
        // picture.
        site.Reply(Catalogue.Icons, tokens.Select(token => char.IsUpper(token) ? Link(games[token - 'A'])
            : char.IsLower(token) ? pictures[token - 'a'] : "gems_count"));

        Assert.Equal(shown, Launch().Split(" | ")[0]);
        foreach (var game in Shown()[0])
            Assert.Equal(kept[Array.IndexOf(games, game.Link.Split('.')[^1])], game.Picture?.Size);
    }

    [Fact]
    public void AnOverlongReplyIsNeitherUsedNorSaved()
    {
        string picture = site.Picture("cow", "side.png", 30, 20);
        // The filler alone is as long as the limit, so the link and picture before it push the
        // reply over.
        site.Reply(Catalogue.SideBanner, Link("cow"), picture, new string('x', Catalogue.MostReplyBytes));

        Assert.Equal("", Launch().Split(" | ")[1]);
        Assert.False(player.Settings.HasKey("left_ad_string_content"));
    }

    /// <summary>
    /// Doubling the scale doubles 332x166 to 664x332. The big picture would need 1292 pixels
    /// across, but the photo sent has only 1080, so it stays at that.
    /// </summary>
    [Theory]
    [InlineData(1, "70x70 70x70 | 332x166 332x166 332x166 332x166 332x166 | 506x253 174x174 174x174 174x174 174x174 "
        + "| 646x861 646x861 646x861")]
    // A screen of twice the density, or a window twice as large: as sharp as the photos that were sent allow.
    [InlineData(2, "140x140 140x140 | 664x332 664x332 664x332 664x332 664x332 | 1012x506 348x348 348x348 348x348 "
        + "348x348 | 1080x1440 1080x1440 1080x1440")]
    public void APictureIsMadeOffTheGamesThreadAndKeptAtThePixelsItIsDrawnOn(float scale, string kept)
    {
        site.ServeLargest(icons: 2);
        player.LargestScale = scale;
        const string All = "cow barn | cow barn pumpkin grapes rain | cow barn pumpkin grapes rain | cow barn pumpkin";

        // While a picture is being written, the frames go on without it.
        player.WaitsForWork = false;
        files.Hold();
        player.Start();
        StepUntil(() => files.HeldWrites > 0);
        player.Step(20, 0.1f);
        // After two more seconds of game time still one write is held and nothing is listed, so
        // the frames did not wait for it.
        Assert.Equal((1, " |  |  | "), (files.HeldWrites, Lists()));
        files.Release();
        StepUntil(() => Lists() == All);

        // Each in a file of the size it is kept at, the small more-games entries apart from the big one.
        Assert.Equal((All, kept), (Lists(), Sizes()));
        Catalogue[][] kinds = [[Catalogue.Icons], [Catalogue.SideBanner],
            [Catalogue.MoreGames, .. Enumerable.Repeat(Catalogue.SmallMoreGames, 4)], [Catalogue.BigImage]];
        // A list with more games than catalogues uses its last catalogue for the rest, so places 1
        // to 4 of more-games all count as small.
        foreach (var (catalogue, game) in kinds.Zip(Shown()).SelectMany(list => list.Second.Select(
            (game, place) => (list.First[Math.Min(place, list.First.Length - 1)], game))))
        {
            string file = catalogue.FileOf(game.Link[Listing.StorePrefix.Length..], catalogue.KeptAt(scale));
            var cached = SKBitmap.DecodeBounds(home[$"data/{file}"]);
            Assert.Equal(game.Picture?.Size, new Vec2(cached.Width, cached.Height));
        }

        // Pictures read from their files are made in the background too.
        player.WaitsForWork = true;
        // Launch is evaluated before Sizes, so the sizes are those of the new run, read from the
        // files.
        Assert.Equal((All, kept), (Launch(), Sizes()));
        Assert.NotEmpty(files.Threads);
        // The test's own thread runs the frames, so its number must not appear among the threads
        // that touched a picture.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, files.Threads);
    }

    [Fact]
    public void AGameThatMovesToTheBigPlaceIsNotDrawnFromItsSmallPicture()
    {
        Launch();
        string[] games = ["pumpkin", "cow", "barn", "grapes", "rain"];
        // Only the first place gets the large 520 by 280 picture. The pumpkin was small in the
        // first launch, so its cached 174x174 file must not be used for the big place.
        site.Reply(Catalogue.MoreGames, games.Select((game, place) =>
            $"{site.Picture(game, place == 0 ? "b.jpg" : "s.jpg", place == 0 ? 520 : 200, place == 0 ? 280 : 200)}"
            + $"*{Link(game)}"));
        Launch();

        Assert.Equal(("pumpkin cow barn grapes rain", "506x272 174x174 174x174 174x174 174x174"),
            (Launch().Split(" | ")[2], Sizes().Split(" | ")[2]));
    }

    [Fact]
    public void OnlyThePicturesOfGamesThatSavedRepliesListStayInTheFolder()
    {
        // A game that is no longer listed, and one kept at another size on a larger screen.
        files.TryWrite("promotions/icon_adexample.gone-70x70.png", [1]);
        files.TryWrite("promotions/icon_adexample.cow-140x140.png", [1]);
        files.TryWrite("promotions/notes.png", [1]);
        Assert.Equal(Loaded, Launch());
        Assert.Equal(13, FilesOnDisk.Count());
        Assert.Contains("data/promotions/notes.png", FilesOnDisk);

        // Only the icons are asked for, and the other catalogues' pictures stay.
        player.Progress(1).Start().Step(100, 0.1f);
        player.Progress(12);
        Assert.Equal(13, FilesOnDisk.Count());

        // The saved replies are shown once more while the new ones are saved, and shown at the next start.
        RenameTheGames();
        Assert.Equal(Loaded, Launch());
        // No saved reply lists the old games any more, so their pictures are gone. The new ones
        // are fetched only at the next start.
        Assert.Equal(["data/promotions/notes.png"], FilesOnDisk);
        Assert.Equal(Regex.Replace(Loaded, @"\w+", "new_$0"), Launch());
        Assert.Equal(13, FilesOnDisk.Count());
    }

    [Fact]
    public void NoFileThatTheGameDidNotWriteIsDeleted()
    {
        // The player's own, beside the save, and the pictures that earlier versions kept there, which look the same;
        // some are named as the pictures are now, sized.
        string[] others =
        [
            "moreover.jpg", "icon_address.png", "bigad_2024_h.png", "leftexample.cowPause.png",
            "icon_adexample.gone.png", "moreexample.cow.jpg.new", "promotions.png",
            "moreover-10x10.jpg", "icon_address-70x70.png", "bigad_2024-1x1_h.png",
        ];
        // Each file holds its own index as its only byte, so the last check notices a file that
        // was overwritten as well as one that was deleted.
        foreach (var (place, file) in others.Index())
            files.TryWrite(file, [(byte)place]);

        Assert.Equal(Loaded, Launch());
        RenameTheGames();
        Launch();
        Assert.Equal(Regex.Replace(Loaded, @"\w+", "new_$0"), Launch());

        // A file that is missing or no longer one byte long reads as null and fails the
        // comparison.
        Assert.Equal(others.Index().Select(other => (other.Item, (byte?)other.Index)),
            others.Select(file => (file, files.ReadBytes(file) is [var only] ? only : (byte?)null)));
    }

    [Fact]
    public void ARestartWaitsForThePicturesThatTheRunBeforeWasWriting()
    {
        player.WaitsForWork = false;
        files.Hold();
        player.Start();
        StepUntil(() => files.HeldWrites > 0);

        // The first run's writes end while the second is starting.
        using var release = Task.Delay(300).ContinueWith(_ => files.Release());
        player.Restart();
        StepUntil(() => Lists() == Loaded);

        // Two runs writing the same picture at once would have raised this to 2.
        Assert.Equal(1, files.MostWritersOfOneFile);
        Assert.Equal(12, FilesOnDisk.Count());
    }

    public void Dispose()
    {
        // The player goes first, since it still uses the connection, the server and the folder.
        player.Dispose();
        network.Dispose();
        server.Dispose();
        home.Dispose();
    }

    private byte[]? Cached(Catalogue catalogue, string game) =>
        files.ReadBytes(catalogue.FileOf($"example.{game}", catalogue.KeptAt(player.LargestScale)));

    private void RenameTheGames()
    {
        foreach (var path in Catalogues.Select(catalogue => catalogue.Path))
        {
            // Only the store links contain "id=example.", so the pictures keep their addresses and
            // the games alone change.
            string reply = Encoding.UTF8.GetString(site.Pages[path]);
            site.Pages[path] = Encoding.UTF8.GetBytes(reply.Replace("id=example.", "id=example.new_"));
        }
    }

    // Some numbers in a picture's link have it passed over, so the port must not contain one.
    private static LoopbackServer Listen()
    {
        while (true)
        {
            var server = new LoopbackServer(_ => null);
            // The whole address is searched, so a port such as 51630 is turned down for its 163.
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
        // Replaces the page behind the link, which itself stays valid. "heavy" adds nine mebibytes
        // to a good PNG.
        site.Pages[Page] = kind switch
        {
            "heavy" => [.. png, .. new byte[9 << 20]],
            "cut" => png[..(png.Length / 2)],
            "text" => "<html>"u8.ToArray(),
            _ => png,
        };
        string file = home["private.png"];
        File.WriteAllBytes(file, png);
        // The file address contains "http:" without starting with it, and it names a real PNG, so
        // only its scheme can have it refused.
        return kind switch { "file" => $"file://{file}#http:", "missing" => link + ".gone", _ => link };
    }

    /// <summary>Steps on a clock that runs ahead of the one on the wall, as long as the work behind needs.</summary>
    private void StepUntil(Func<bool> condition)
    {
        // The short sleep gives background threads real time between frames. After a minute the
        // loop ends without an error, and the caller's next assertion reports the failure.
        for (var clock = Stopwatch.StartNew(); !condition() && clock.Elapsed < TimeSpan.FromMinutes(1);)
        {
            player.Step(1, 0.1f);
            Thread.Sleep(5);
        }
    }

    /// <summary>Starts the game, lets it load, and lists what it shows.</summary>
    private string Launch()
    {
        // Ten seconds of game time in steps of a tenth.
        player.Start().Step(100, 0.1f);
        return Lists();
    }

    /// <summary>The icon row's, banner's, more-games and big entries.</summary>
    private string Lists() => Describe(game => game.Link.Split('.')[^1]);

    private string Sizes() => Describe(game => $"{game.Picture?.Size.X}x{game.Picture?.Size.Y}");

    /// <summary>
    /// An empty list still leaves its separators, so a list's place in the text does not depend on
    /// the others.
    /// </summary>
    private string Describe(Func<PromotedGame, string> describe) =>
        string.Join(" | ", Shown().Select(games => string.Join(' ', games.Select(describe))));

    /// <summary>In the order of <see cref="Catalogues"/>.</summary>
    private IEnumerable<PromotedGame>[] Shown()
    {
        // The models below are reached through static instances, so this player's stage has to be
        // the current one first.
        player.Stage.MakeCurrent();
        var ads = AdManager.Instance;
        return [ads.IconAds.SkipLast(6), ads.LeftAds, ads.MoreGames, BigAd.Instance.Games];
    }

    /// <summary>Notes which threads touch the catalogues' pictures, and can hold back their writing.</summary>
    private sealed class WatchedFolder(IDataFolder folder) : IDataFolder
    {
        /// <summary>
        /// Starts open, so writes are held only between Hold and Release.
        /// </summary>
        private readonly ManualResetEventSlim open = new(initialState: true);
        private readonly ConcurrentDictionary<string, int> writers = [];
        /// <summary>
        /// heldWrites counts every write that has had to wait and never goes down.
        /// </summary>
        private int heldWrites, mostWriters;

        public ConcurrentBag<int> Threads { get; } = [];
        public int HeldWrites => heldWrites;
        public int MostWritersOfOneFile => mostWriters;

        public void Hold() => open.Reset();

        public void Release() => open.Set();

        public bool Exists(string name) => folder.Exists(name);

        public byte[]? ReadBytes(string name)
        {
            Note(name);
            return folder.ReadBytes(name);
        }

        public bool TryWrite(string name, byte[] bytes)
        {
            // Counts the writes now under way for this name; 2 or more means that writers overlap.
            int now = writers.AddOrUpdate(name, 1, (_, count) => count + 1);
            lock (writers)
                mostWriters = Math.Max(mostWriters, now);
            try
            {
                // Note comes first so that the thread is recorded even when the gate is open.
                // Files other than pictures are not held.
                if (Note(name) && !open.IsSet)
                {
                    Interlocked.Increment(ref heldWrites);
                    // The limit keeps a held write from hanging for good: after five seconds it
                    // goes ahead unreleased.
                    open.Wait(TimeSpan.FromSeconds(5));
                }
                return folder.TryWrite(name, bytes);
            }
            finally
            {
                // In a finally block so that a failing write does not leave its file counted as
                // busy.
                writers.AddOrUpdate(name, 0, (_, count) => count - 1);
            }
        }

        public void Delete(string name) => folder.Delete(name);

        public IEnumerable<string> Names(string within = "") => folder.Names(within);

        private bool Note(string name)
        {
            bool isPicture = Catalogue.FileKinds.Any(kind => kind.Owns(name));
            if (isPicture)
                Threads.Add(Environment.CurrentManagedThreadId);
            return isPicture;
        }
    }
}
