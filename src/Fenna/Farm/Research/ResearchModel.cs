namespace Fenna.Farm;

/// <summary>Research bonuses in the farm's formulas. No screen raises a level, so in play all are 0.</summary>
public sealed partial class ResearchModel : BaseSingleton<ResearchModel>
{
    /// <summary>Percentages by research level.</summary>
    private static readonly float[][] Curves =
    [
        [0, 40, 44, 48.5f, 53, 57.5f, 62, 67, 72, 77, 82.5f],
        [0, 20, 23.5f, 27, 31, 35, 39, 43, 47.5f, 52, 56.5f],
        [0, 20, 21.5f, 23, 24.5f, 26, 27.5f, 29, 30.5f, 32, 33.5f],
        [0, 15, 18.5f, 22, 25.5f, 29.5f, 33.5f, 37.5f, 41.5f, 45.5f, 50],
        [0, 15, 16.5f, 18, 19.5f, 21, 22.5f, 24, 25.5f, 27, 28.5f],
        [0, 10, 13.5f, 17, 20.5f, 24, 27.5f, 31.5f, 35.5f, 39.5f, 43.5f],
        [0, 10, 12, 14, 15.5f, 17, 18.5f, 20, 21.5f, 23, 24.5f],
    ];

    /// <summary>The curve of each item, counted from 1, by branch.</summary>
    private static readonly int[][] ItemCurves =
    [
        [1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 1, 2, 1, 1, 1, 1, 1, 2],
        [3, 4, 3, 4, 5, 2, 5, 6, 5, 6, 7, 1],
        [4, 4, 5, 4, 4, 2, 4, 4, 4, 5, 5, 2, 5, 5, 4, 5, 5, 2],
    ];

    public int GetUpgradeItemLevel(ResearchType type, int index) =>
        Run.Settings.GetInt(FormattableString.Invariant($"research_item_level_{(int)type}_{index}"));

    public float GetUpgradePercentage(ResearchType type, int index, int level) =>
        ItemCurves.ElementAtOrDefault((int)type)?.ElementAtOrDefault(index) is > 0 and int curve
            ? Curves[curve - 1].ElementAtOrDefault(level)
            : 0;

    /// <summary>An item's bonus at its saved level, as a fraction.</summary>
    public float GetBonus(ResearchType type, int index) =>
        GetUpgradePercentage(type, index, GetUpgradeItemLevel(type, index)) / 100;
}
