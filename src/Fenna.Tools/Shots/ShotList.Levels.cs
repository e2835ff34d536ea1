/*
 * Builds contact sheets of level boards: one sheet for each fifty starting boards, and one for the
 * first step of each level that has a tip script. Both kinds hand small screenshots to Sheet.Tile.
 */
using SkiaSharp;

namespace Fenna.Tools;

public static partial class ShotList
{
    private const int BoardsOnASheet = 50;
    private const int BoardsInARow = 10;
    private const float BoardScale = 0.27f;

    /// <summary>The level's number with its goals and moves, and the board, in canvas units from the top.</summary>
    private static readonly (int Top, int Bottom)[] BoardBands = [(10, 165), (348, 1100)];

    private static void AddLevels(List<Shot> shots)
    {
        // Names come from the first level of each chunk: sheet-levels-001, then sheet-levels-051.
        foreach (var levels in Enumerable.Range(1, LevelDataManager.levelIndexMax).Chunk(BoardsOnASheet))
        {
            var name = FormattableString.Invariant($"sheet-levels-{levels[0]:000}");
            shots.Add(new Shot(name, p => Sheet.Tile(levels.Select(level => StartingBoard(p, level)), BoardsInARow)));
        }
        shots.Add(new Shot("sheet-tutorials", p => Sheet.Tile(FirstSteps(p.Start()), BoardsInARow)));
    }

    private static SKImage StartingBoard(Player player, int level)
    {
        // The tip script is overridden before Start, so no lesson covers the board.
        player.Content = player.Content.With(TipScript.PathOf(level), null);
        using var screen = player.Start().EnterLevel(level).WaitUntilStill().Screenshot(BoardScale);
        // The bands are 155 and 752 units high, so 907 * 0.27 = 244.89, cut to 244 pixels.
        var height = BoardBands.Sum(band => band.Bottom - band.Top) * BoardScale;
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, (int)height));
        var y = 0f;
        foreach (var (top, bottom) in BoardBands)
        {
            var band = new SKRect(0, top * BoardScale, screen.Width, bottom * BoardScale);
            var place = SKRect.Create(0, y, band.Width, band.Height);
            surface.Canvas.DrawImage(screen, band, place, SKSamplingOptions.Default);
            y += band.Height;
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// The query is lazy: one started player enters the levels in turn as Sheet.Tile draws the
    /// images.
    /// </summary>
    private static IEnumerable<SKImage> FirstSteps(Player player) =>
        from level in Enumerable.Range(1, LevelDataManager.levelIndexMax)
        where player.Content.Exists(TipScript.PathOf(level))
        select player.EnterLevel(level).WaitUntilSettled().Wait(1).Screenshot(BoardScale);
}
