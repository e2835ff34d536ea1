/*
 * Times frames for a player with 200 levels open while the map's scroll offset falls by 25 units
 * per frame.
 */
namespace Fenna.Tools;

/// <summary>What the level map costs.</summary>
public static class MapBench
{
    private const float UnitsPerFrame = 25;

    public static double Scrolling(Bench bench)
    {
        using var player = Player.WithProgress(200);
        var view = player.Find<ScrollView>();
        return bench.TypicalFrame(player.Stage, _ => view.Offset -= UnitsPerFrame);
    }
}
