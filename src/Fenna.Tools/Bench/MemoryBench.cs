using System.Diagnostics;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>What one long sitting does to the memory of the process.</summary>
internal static class MemoryBench
{
    private const double Megabyte = 1 << 20;
    private const int EarlyLevels = 5;
    private const int LateLevels = 50;
    private const int StepsPerFrame = 30;
    private const int OpenLevels = 60;
    private const int MapPages = 3;

    /// <summary>The most resident memory while the farm, the map, every panel and some levels are seen.</summary>
    public static double PeakMegabytes(Bench bench)
    {
        using var player = bench.Launch(NewPlayer().Farmer(PlotRules.PlotCount, "1as", openLevels: OpenLevels));
        player.KnowsTheBee().PassGreetings();
        bench.StepsPerFrame = StepsPerFrame / 10;
        for (var plot = 0; plot < PlotRules.PlotCount; plot++)
            player.ScrollFarmTo(plot).Wait(0.2f);
        var map = player.Open(BottomViewType.ViewMap).PassGreetings().Find<ScrollView>();
        for (var screen = 0; screen < 2 * MapPages; screen++)
            player.Do(() => map.Offset -= Stage.Height).Wait(0.2f);
        PanelBench.OpenAll(bench, player);
        PlayUntilWon(player, OpenLevels + EarlyLevels);
        return PeakOfProcess();
    }

    /// <summary>The most resident memory that this process has had.</summary>
    public static double PeakOfProcess()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / Megabyte;
    }

    /// <summary>A new player's first fifty levels, with all that is met between them, without a restart.</summary>
    public static double Growth(Bench bench)
    {
        using var player = bench.Launch(NewPlayer());
        bench.StepsPerFrame = StepsPerFrame;
        var early = LiveMegabytes(PlayUntilWon(player, EarlyLevels));
        return LiveMegabytes(PlayUntilWon(player, LateLevels)) / early;
    }

    private static Player NewPlayer() => new() { Host = new RecordingHost(new DesktopHost()) };

    private static Player PlayUntilWon(Player player, int level)
    {
        var traveller = new Traveller(player, []);
        while (LevelDataManager.Instance.OpenLevelsCount <= level)
        {
            player.GoAway(TimeSpan.FromHours(1));
            traveller.PlayUntilWon(level);
        }

        traveller.GoToMap();
        return player;
    }

    /// <summary>What stays resident after a full collection: objects, pictures and textures alike.</summary>
    private static double LiveMegabytes(Player player)
    {
        // The driver's own notes are no part of the game.
        player.Sounds.Clear();
        player.Sounds.TrimExcess();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var resident = Environment.WorkingSet / Megabyte;
        Console.Error.WriteLine($"  {resident:0} MB, of which objects {GC.GetTotalMemory(false) / Megabyte:0.0} MB");
        return resident;
    }
}
