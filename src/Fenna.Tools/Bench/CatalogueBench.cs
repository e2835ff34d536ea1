namespace Fenna.Tools;

/// <summary>
/// A first start while all four catalogues download from a server on this machine, which sends every picture at the
/// largest size allowed and the big ones as photos, on a screen of twice the density, where they are kept twice as
/// large as the canvas shows them.
/// </summary>
internal static class CatalogueBench
{
    private const int OpenLevels = 12;
    private const float LargestScale = 2;

    /// <summary>Game seconds; the pictures come in the wall clock's time.</summary>
    private const float Patience = 600;

    /// <summary>
    /// The slowest frame after the one that builds the game scene and asks for the catalogues, until the last has all
    /// its pictures.
    /// </summary>
    public static double SlowestFrame(Bench bench)
    {
        var (scene, frames) = FirstStart(bench);
        var slowest = frames.Index().OrderByDescending(frame => frame.Item).Take(5);
        Console.Error.WriteLine($"  the scene's first frame {scene:0.0} ms; then of {frames.Length}: "
            + string.Join(", ", slowest.Select(frame => $"#{frame.Index} {frame.Item:0.0} ms")));
        return frames.Max();
    }

    public static double PeakMegabytes(Bench bench)
    {
        FirstStart(bench);
        return MemoryBench.PeakOfProcess();
    }

    private static (double Scene, double[] Frames) FirstStart(Bench bench)
    {
        using var server = new LoopbackServer(_ => null);
        var site = new SampleCatalogues(server.Address, new SystemClock());
        site.ServeLargest(Catalogue.MostIcons);
        server.Answer = path => site.Pages.TryGetValue(path, out var page) ? (200, page) : (404, []);
        var folder = Directory.CreateTempSubdirectory("fenna-bench");
        try
        {
            using var http = new NetworkHttp();
            var files = new DiskFolder(folder.FullName);
            using var player = new Player
            {
                Server = server.Address, Http = http, Files = files, LargestScale = LargestScale,
            }.Progress(OpenLevels);
            double scene = bench.FrameTimes(() => bench.Launch(player, () => AdManager.Existing is not null))[^1];
            return (scene, bench.FrameTimes(() => player.WaitUntil(HasLoaded, Patience)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool HasLoaded()
    {
        var ads = AdManager.Instance;
        return BigAd.Instance.hasBigAdLoaded && ads.isLeftLoaded && ads.isMoreGamesLoaded
            && ads.IconAds.Count(game => game.Picture is not null) == Catalogue.MostIcons;
    }
}
