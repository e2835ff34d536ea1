/*
 * Brings a player into a chosen view and times single steps of the game there. The views at rest
 * go through AtRest, which takes over the player it is given and disposes it, while the scrolling
 * ones hold their own player and shift the scroll offset before each step. OnMap is the shared way
 * in for those that start from the map.
 */
namespace Fenna.Tools;

/// <summary>A typical frame of each view, as a player well into the game meets it.</summary>
internal static class ViewBench
{
    private const int OpenLevels = 200;
    private const float ScrollUnitsPerFrame = 25;
    private const int FarmSweepFrames = 340;

    public static double Menu(Bench bench) => AtRest(bench, bench.Launch(new Player()));

    public static double Map(Bench bench) => AtRest(bench, OnMap(bench));

    public static double PanelOverMap(Bench bench) =>
        AtRest(bench, OnMap(bench).Tap("PlayCurrent").WaitFor<UIPlay>());

    /// <summary>
    /// Settling comes before the timing, so the board's opening movement stays out of the measured
    /// frames.
    /// </summary>
    public static double Level(Bench bench) =>
        AtRest(bench, OnMap(bench).KnowsTheBee().EnterLevel(OpenLevels).WaitUntilSettled());

    public static double Finish(Bench bench) => AtRest(bench, OnMap(bench).Open(BottomViewType.ViewFinish));

    public static double MapScrolling(Bench bench)
    {
        using var player = OnMap(bench);
        var scroll = player.Find<ScrollView>();
        return bench.TypicalFrame(_ => player.Do(() => scroll.Offset -= ScrollUnitsPerFrame).Step());
    }

    /// <summary>Thirty plots producing while the view scrolls from end to end and back.</summary>
    public static double FarmScrolling(Bench bench)
    {
        using var player = bench.Launch(new Player().Farmer(PlotRules.PlotCount, "1as", tools: 60, level: 40));
        var scroll = player.PassGreetings().Find<ScrollView>();
        // The offset is 340 * 25 = 8500 at frame 0, falls to 0 at frame 340 and is back at 8500 by
        // frame 680.
        return bench.TypicalFrame(frame => player
            .Do(() => scroll.Offset = Math.Abs(frame - FarmSweepFrames) * ScrollUnitsPerFrame).Step());
    }

    private static Player OnMap(Bench bench) => bench.Launch(new Player().Progress(OpenLevels)).PassGreetings();

    private static double AtRest(Bench bench, Player player)
    {
        using (player)
            return bench.TypicalFrame(_ => player.Step());
    }
}
