/*
 * Parses each paragraph of the design file into a recipe: the first line holds settings, the
 * others draw the board. The recipes are then walked in file order to mark those that bring in
 * something new, so moving a paragraph can change which level is a debut.
 */
namespace Fenna.Tools;

/// <summary>Reads the levels of HandMade.txt, whose head explains its words.</summary>
public static class HandMade
{
    public static List<Recipe> Read()
    {
        HashSet<ObstacleKind> met = [];
        var hasRisen = false;
        List<Recipe> recipes = [];
        foreach (var recipe in DesignFiles.Paragraphs("HandMade.txt").Select(Parse))
        {
            // Count, unlike Any, visits the whole cast, so two new kinds in one level are both
            // recorded; with Any the second would pass for new again later. It also stands first,
            // since || may skip its right side.
            var isDebut = recipe.Cast.Count(role => met.Add(role.Kind)) > 0 || (recipe.IsBottomUp && !hasRisen);
            hasRisen |= recipe.IsBottomUp;
            recipes.Add(recipe with { IsDebut = isDebut });
        }
        return recipes;
    }

    private static Recipe Parse(string[] lines)
    {
        var blank = new Recipe
        {
            Number = 0,
            Board = new Sketch([.. lines.Skip(1).Select(line => line.Replace(" ", ""))]),
            Cast = [],
            Palette = [],
            CubeGoals = [],
            Dials = default,
            IsHandMade = true,
        };
        // A line such as "level 12, colors ryb, load 2" becomes three word lists, applied from
        // left to right to the blank recipe. Here "colors ryb" sets both the palette and a colour
        // dial of 3.
        return lines[0].Split(", ").Select(setting => setting.Split(' ')).Aggregate(blank, Apply);
    }

    private static Recipe Apply(Recipe recipe, string[] words) => words switch
    {
        ["level", var number] => recipe with { Number = Number(number) },
        ["colors", var letters] => recipe with
        {
            Palette = BoardText.ColorsOf(letters),
            Dials = recipe.Dials with { Colors = letters.Length },
        },
        ["load", var load] => recipe with { Dials = recipe.Dials with { Load = Number(load) } },
        ["cubes", var color, var count] =>
            recipe with { CubeGoals = [.. recipe.CubeGoals, new(BoardText.Piece(color).Value, Number(count))] },
        ["up"] => recipe with { IsBottomUp = true },
        ["tap" or "fire" or "goals", ..] => recipe with { Lesson = [.. recipe.Lesson, words] },
        [[var sign], var name] => recipe with { Cast = [.. recipe.Cast, (sign, ObstacleKind.Named(name))] },
        _ => throw new FormatException($"Level {recipe.Number}: '{string.Join(' ', words)}' is no setting."),
    };

    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
