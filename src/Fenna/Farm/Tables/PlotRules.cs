using System.Collections.Immutable;

namespace Fenna.Farm;

/// <summary>The fixed figures of the farm, from which its level tables are derived.</summary>
public static class PlotRules
{
    public const int PlotCount = 30;
    public const int MAX_LEVEL = 800;
    public const int LastLevel = MAX_LEVEL - 1;

    /// <summary>The length of a worker's round, which the walking speed divides.</summary>
    public const float WalkDistance = 4;

    /// <summary>The seeds that open each plot, shown exactly as written.</summary>
    public static readonly ImmutableArray<string> openCash =
    [
        "10", "1K", "30K", "600K", "20M", "2.4B", "48B", "960B", "19.2T", "383T",
        "768aa", "30.7ab", "1.53ac", "30.7ac", "614.ac", "12.2ae", "245ae", "4.91af", "98.3af", "1.96ag",
        "19.6ah", "19.6ai", "19.6aj", "19.6ak", "19.6al", "196am", "196an", "294ao", "589ap", "1.47ar",
    ];

    public static readonly ImmutableArray<int> openPickCount =
    [
        1, 3, 6, 9, 12, 14, 15, 15, 15, 15,
        16, 16, 16, 16, 16, 17, 17, 17, 17, 17,
        17, 17, 18, 18, 18, 20, 20, 20, 20, 20,
    ];

    /// <summary>Displayed levels that pay gems; the 0 only starts the first band of the progress bar.</summary>
    public static readonly ImmutableArray<int> bonusLevels = [0, 10, 25, 50, 100, 200, 300, 400, 500, 600, 700, 800];
}
