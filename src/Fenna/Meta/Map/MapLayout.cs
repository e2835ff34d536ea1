/*
 * Turns level numbers into places on an endlessly repeating strip of three pages, and page numbers
 * into the levels they carry. Pages holds the hand-placed points; they are flattened once into
 * CyclePlaces, and PlaceOf and FirstLevelOn split their argument into whole cycles and a
 * remainder. Levels count from 1, pages from 0.
 */
namespace Fenna.Meta;

/// <summary>The three pages that repeat up the map, and where each level lies on them.</summary>
public static class MapLayout
{
    /// <summary>
    /// The order of pages and of buttons is the order of the levels. With 18, 18 and 16 buttons a
    /// cycle has 52 levels, so adding or removing a button renumbers the places after it.
    /// </summary>
    public static readonly MapPage[] Pages =
    [
        new("map/page_meadow",
            [
                (175, 262), (83, 368), (-39, 446), (-147, 542), (-112, 669), (2, 758), (114, 851), (132, 983),
                (27, 1083), (-87, 1170), (-162, 1288), (-80, 1403), (38, 1485), (151, 1577), (146, 1707), (33, 1796),
                (-87, 1877), (-167, 1975),
            ],
            [
                ("landmarks/barn", (-128, 285), 216), ("landmarks/house", (128, 1299), 216), ("cow", (-140, 1615), 120),
                ("landmarks/coop", (128, 2004), 216),
            ]),
        new("map/page_fields",
            [
                (-90, 56), (39, 149), (147, 269), (73, 406), (-58, 503), (-155, 630), (-57, 754), (81, 844), (171, 971),
                (56, 1084), (-85, 1169), (-173, 1295), (-59, 1408), (80, 1498), (156, 1631), (45, 1748), (-87, 1848),
                (-141, 1990),
            ],
            [
                ("landmarks/windmill", (-128, 304), 216), ("landmarks/scarecrow", (145, 680), 140),
                ("landmarks/tractor", (-128, 971), 216), ("landmarks/hives", (-128, 1622), 216),
            ]),
        new("map/page_forest",
            [
                (-31, 56), (112, 168), (135, 327), (-5, 439), (-148, 550), (-123, 706), (25, 810), (158, 931),
                (86, 1082), (-61, 1189), (-147, 1336), (-26, 1466), (117, 1578), (111, 1735), (-37, 1839), (-169, 1960),
            ],
            [
                ("landmarks/well", (-128, 275), 216), ("landmarks/greenhouse", (-128, 980), 216),
                ("landmarks/hut", (-128, 1668), 216), ("landmarks/silo", (128, 1995), 216),
            ]),
    ];

    /// <summary>
    /// Must stay below Pages, since static fields are initialised in textual order. Each page is
    /// lifted by its index times 2048, so level 19, the first on the second page, lies at (-90,
    /// 2104).
    /// </summary>
    private static readonly Vec2[] CyclePlaces =
        [.. Pages.SelectMany((page, index) => page.Buttons.Select(place => place + (0, index * MapPage.Height)))];

    public static int LevelsPerCycle => CyclePlaces.Length;
    public static int CycleHeight => Pages.Length * MapPage.Height;

    /// <summary>Where a level lies in the scrolled content.</summary>
    public static Vec2 PlaceOf(int level)
    {
        // Level 53 gives cycle 1 and slot 0, hence (175, 262 + 6144). Level 0 would give slot -1
        // and throw.
        var (cycle, slot) = Math.DivRem(level - 1, LevelsPerCycle);
        return CyclePlaces[slot] + (0, cycle * CycleHeight);
    }

    /// <summary>The first level on a page, counting pages from the bottom of the map.</summary>
    public static int FirstLevelOn(int pageNumber)
    {
        // Page 4 is cycle 1, index 1: 52 + 18 + 1 = 71.
        var (cycle, index) = Math.DivRem(pageNumber, Pages.Length);
        return cycle * LevelsPerCycle + Pages.Take(index).Sum(page => page.Buttons.Length) + 1;
    }
}
