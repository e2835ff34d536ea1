/*
 * Turns a plot's index into the sprite paths of its crop, both built from one table, so each name
 * needs an image in both folders and an index outside 0 to 29 throws.
 */
namespace Fenna.Farm;

/// <summary>What grows on each plot.</summary>
public static class Crops
{
    // One line a region of the landscape.
    private static readonly string[] Names =
    [
        "wheat", "carrot", "tomato", "corn", "cabbage", "strawberry",
        "apple", "tulip", "cherry", "blueberry", "radish", "peach",
        "sunflower", "eggplant", "watermelon", "pear", "chili", "peas",
        "pumpkin", "grapes", "mushroom", "broccoli", "cotton", "onion",
        "lemon", "pineapple", "banana", "dragonfruit", "coconut", "starfruit",
    ];

    public static string Icon(int plot) => "farm/crops/" + Names[plot];

    public static string Plant(int plot) => "farm/plants/" + Names[plot];
}
