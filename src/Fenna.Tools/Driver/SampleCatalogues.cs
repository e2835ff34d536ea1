/*
 * Answers the game's HTTP requests from memory. The constructor fills Pages with four small
 * catalogues and their pictures, and ServeLargest later puts fuller catalogues in their place.
 * Picture draws a file, stores its bytes under its path and returns the link that Reply then
 * writes into a catalogue's body. Get cuts the address off a request and looks up the rest in
 * Pages, except for the config path, which it answers with the clock's time at that moment.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fenna.Tools;

/// <summary>What a server with all four catalogues answers: made-up games, with PNG and JPEG pictures.</summary>
public sealed class SampleCatalogues : IHttp
{
    public const int BigWidth = 1080;
    public const int BigHeight = 1440;

    /// <summary>
    /// Entries per catalogue in ServeLargest; the more-games list has one big entry on top of its
    /// small ones.
    /// </summary>
    private const int Banners = 5;
    private const int SmallMoreGames = 4;
    private const int BigImages = 3;

    /// <summary>
    /// Matched by index with Drawings, so both lists must keep the same order and length.
    /// </summary>
    private static readonly string[] Games = ["cow", "barn", "pumpkin", "grapes", "rain"];

    private static readonly string[] Drawings =
        ["farm/cow", "farm/farm_icon", "farm/crops/pumpkin", "farm/crops/grapes", "farm/rain_cloud"];

    private readonly string address;
    private readonly IClock clock;

    public SampleCatalogues(string address, IClock clock)
    {
        (this.address, this.clock) = (address, clock);
        // The address must be set by now, because Picture builds its links from it.
        Reply(Catalogue.Icons, Games.Take(2).Select(game => $"{Link(game)}*{Picture(game, "icon.png", 128, 128)}"));
        Reply(
            Catalogue.SideBanner, Games.Take(2).Select(game => $"{Link(game)}*{Picture(game, "side.png", 300, 200)}"));
        Reply(Catalogue.BigImage, Games.Take(3).Select(game => $"{Link(game)}*{Picture(game, "big.jpg", 540, 720)}"));
        // Unlike the other three catalogues, this one puts the picture before the link, and its
        // first entry gets the wide picture.
        Reply(Catalogue.MoreGames, Games.Select((game, place) =>
            $"{(place == 0 ? Picture(game, "b.jpg", 520, 280) : Picture(game, "s.jpg", 200, 200))}*{Link(game)}"));
    }

    /// <summary>The bodies by path and query.</summary>
    public Dictionary<string, byte[]> Pages { get; } = [];

    public static string Link(string game) => $"{Listing.StorePrefix}example.{game}";

    /// <summary>
    /// Links and pictures end up in one flat list parted by "*", so only their order tells them
    /// apart. A second reply for a catalogue replaces the first.
    /// </summary>
    public void Reply(Catalogue catalogue, params IEnumerable<string> tokens) =>
        Pages[catalogue.Path] = System.Text.Encoding.UTF8.GetBytes(string.Join('*', tokens));

    /// <summary>
    /// Puts a game's picture on the server, in the format of the name's ending, and returns its link.
    /// </summary>
    public string Picture(string game, string name, int width, int height)
    {
        // An unknown name gives -1, which is raised to 0, so it gets the cow's drawing. Places 0
        // to 4 take colours 6 down to 2.
        int place = Math.Max(0, Array.IndexOf(Games, game));
        var swatch = Palette.Of((GameColor)(6 - place));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SKColor[] tones = [SKColor.Parse(swatch.Light.Code), SKColor.Parse(swatch.Base.Code)];
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, height), tones, default);
        using var paint = new SKPaint { Shader = sky };
        surface.Canvas.DrawPaint(paint);
        DrawInMiddle(surface.Canvas, Drawings[place], width, height);

        using var image = surface.Snapshot();
        using var file = image.Encode(name.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 90);
        Pages[$"/{game}/{name}"] = file.ToArray();
        return $"{address}/{game}/{name}";
    }

    /// <summary>
    /// Serves every catalogue full, with pictures at the largest size allowed and the big ones as photos.
    /// </summary>
    public void ServeLargest(int icons)
    {
        const int Most = Catalogue.MostPixelsAcross;
        string square = Picture("cow", "large.png", Most, Most);
        string wide = Picture("barn", "wide.png", Most, Most / 2);
        string bigMore = Picture("pumpkin", "b.jpg", Most, Most / 2);
        string smallMore = Picture("grapes", "s.jpg", Most, Most);
        string photo = Picture("rain", "big.jpg", BigWidth, BigHeight);
        // With 8 icons, game5, game6 and game7 follow the five known games. With 3, Max keeps the
        // range's count from going negative and Take shortens the list below. The added names go
        // only into links, so they need no drawing.
        string[] names = [.. Games, .. Enumerable.Range(Games.Length, Math.Max(0, icons - Games.Length)).Select(
            number => $"game{number}")];
        string Pair(string game, string picture) => $"{Link(game)}*{picture}";

        Reply(Catalogue.Icons, names.Take(icons).Select(game => Pair(game, square)));
        Reply(Catalogue.SideBanner, names.Take(Banners).Select(game => Pair(game, wide)));
        Reply(Catalogue.MoreGames, names.Take(1 + SmallMoreGames).Select(
            (game, place) => $"{(place == 0 ? bigMore : smallMore)}*{Link(game)}"));
        Reply(Catalogue.BigImage, names.Take(BigImages).Select(game => Pair(game, photo)));
    }

    /// <summary>
    /// The url must begin with the address; what follows, query included, has to equal a key of
    /// Pages exactly.
    /// </summary>
    public HttpRequest Get(string url) => url[address.Length..] switch
    {
        GameServer.ConfigPath => HttpRequest.Succeeded(RemoteConfig.BuiltIn.WriteReply(clock.Now)),
        var path =>
            Pages.TryGetValue(path, out var body) ? HttpRequest.Succeeded(body) : HttpRequest.Failed("Not found"),
    };

    private static void DrawInMiddle(SKCanvas canvas, string art, int width, int height)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(ContentFolder.Locate().ReadText($"art/{art}.svg")!) is not { CullRect: var box } drawing)
            return;
        // The origin moves to the centre before scaling, so the drawing's own midpoint lands
        // there. A 100 by 100 drawing on a 300 by 200 picture is scaled by 0.8 * 2 = 1.6 and
        // stands 160 pixels high.
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(0.8f * Math.Min(width / box.Width, height / box.Height));
        canvas.DrawPicture(drawing, -box.MidX, -box.MidY);
    }
}
