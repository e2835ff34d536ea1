/*
 * Builds an SVG chart as text from the bot's results, with rates from 0 to 1 on the upright axis.
 * All drawing goes through X and Y, which turn a level and a rate into coordinates inside the
 * margin. The results must come in order of level, since the mean line joins its points in list
 * order.
 */
using static System.FormattableString;

namespace Fenna.Tools;

/// <summary>Draws the bot's win rates: a bar for each level, and a line for the mean of every ten.</summary>
public static class WinRateChart
{
    private const int Margin = 50;
    private const int BarWidth = 3;
    private const int Width = LevelDataManager.levelIndexMax * BarWidth;
    private const int Height = 300;
    private const int LevelsInMean = 10;
    private const int LevelsInLabel = 50;
    private const string Title = "The bot's win rate by level. Red: the hard levels. Line: the mean of ten.";

    public static string ToSvg(IReadOnlyList<LevelResult> results)
    {
        // Groups by place in the list, not by level number, and the last group may be shorter.
        // Levels 1 to 10 have a mean level of 5.5, so their point lies at 50 + 4.5 * 3 = 63.5
        // before rounding.
        var means = results.Chunk(LevelsInMean).Select(ten =>
            Invariant($"{X(ten.Average(result => result.Level)):0},{Y(ten.Average(result => result.WinRate)):0}"));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width + 2 * Margin} {Height + 2 * Margin}"
                 font-family="sans-serif" font-size="14">
            <rect width="100%" height="100%" fill="white"/>
            <text x="{Margin}" y="30">{Title}</text>
            {string.Join('\n', Enumerable.Range(0, 5).Select(quarter => RateLine(quarter * 25)))}
            {string.Join('\n', results.Where(result => result.Level % LevelsInLabel == 0).Select(LevelLabel))}
            {string.Join('\n', results.Select(Bar))}
            <polyline points="{string.Join(' ', means)}" fill="none" stroke="#1B2A55" stroke-width="3"/>
            </svg>

            """;
    }

    private static double X(double level) => Margin + (level - 1) * BarWidth;

    /// <summary>
    /// SVG counts y downwards, hence the 1 - rate: a rate of 1 lies at 50 and a rate of 0 at 350.
    /// </summary>
    private static double Y(double rate) => Margin + Height * (1 - rate);

    /// <summary>
    /// Invariant keeps a decimal comma out of the path, where it would part two numbers.
    /// </summary>
    private static string RateLine(int percent) =>
        Invariant($"""<path d="M{Margin} {Y(percent / 100.0)}h{Width}" stroke="#CCC"/>""")
        + Invariant($"""<text x="{Margin - 6}" y="{Y(percent / 100.0) + 5}" text-anchor="end">{percent}%</text>""");

    private static string LevelLabel(LevelResult result) =>
        Invariant($"""<text x="{X(result.Level)}" y="{Y(0) + 20}" text-anchor="middle">{result.Level}</text>""");

    private static string Bar(LevelResult result)
    {
        var color = Difficulty.IsHard(result.Level) ? "#F0443E" : "#8CC4F2";
        var path = Invariant($"M{X(result.Level)} {Y(0)}V{Y(result.WinRate):0}");
        return Invariant($"""<path d="{path}" stroke="{color}" stroke-width="2"/>""");
    }
}
