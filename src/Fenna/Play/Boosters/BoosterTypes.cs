/*
 * Derives a booster's group, picture path and name text from its enum member alone, so the order
 * and spelling of the members of BoosterType matter here.
 */
namespace Fenna.Play;

/// <summary>The two groups of boosters, and the picture and name of each.</summary>
public static class BoosterTypes
{
    public static readonly IReadOnlyList<BoosterType> All = Enum.GetValues<BoosterType>();
    /// <summary>
    /// Static fields are set in textual order, so All must stand above the lists built from it.
    /// </summary>
    public static readonly IReadOnlyList<BoosterType> InLevel = [.. All.Where(IsInLevel)];
    public static readonly IReadOnlyList<BoosterType> PreLevel = [.. All.Except(InLevel)];

    public static bool IsInLevel(this BoosterType type) => type < BoosterType.RandomFirework;

    public static string Art(this BoosterType type) => $"boosters/{type}";

    public static int NameId(this BoosterType type) => TextId.FirstBoosterName + (int)type;
}
