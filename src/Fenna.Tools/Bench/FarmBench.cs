namespace Fenna.Tools;

/// <summary>A frame of the full farm: thirty plots producing while the view scrolls from end to end.</summary>
internal static class FarmBench
{
    private const float UnitsPerFrame = 28;

    public static double Scrolling(Bench bench)
    {
        using var player = new Player().Farmer(PlotRules.PlotCount, "1as", tools: 60, level: 40).StartOnFarm();
        var scroll = player.Find<ScrollView>();
        return bench.TypicalFrame(player.Stage, frame => scroll.Offset = frame * UnitsPerFrame);
    }
}
