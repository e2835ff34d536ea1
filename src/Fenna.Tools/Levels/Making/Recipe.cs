namespace Fenna.Tools;

/// <summary>The two dials of a level's difficulty, apart from its moves.</summary>
/// <param name="Load">How many layers the obstacles have, and how much the goals ask for.</param>
public readonly record struct Dials(int Colors, int Load)
{
    public const int FewestColors = 3;
    public const int HeaviestLoad = 4;
}

/// <summary>A cube goal; without a count, the dials give it one.</summary>
public readonly record struct CubeGoal(int Color, int? Count = null);

/// <summary>A level before it is balanced: its board, what stands on it and what it teaches.</summary>
public sealed record Recipe
{
    public required int Number { get; init; }

    public required Sketch Board { get; init; }

    /// <summary>What the signs on the board stand for, in the order of their goals.</summary>
    public required IReadOnlyList<(char Sign, ObstacleKind Kind)> Cast { get; init; }

    /// <summary>The level takes its colours from the start of this list.</summary>
    public required IReadOnlyList<int> Palette { get; init; }

    public required IReadOnlyList<CubeGoal> CubeGoals { get; init; }

    /// <summary>Where tuning starts; a hand-made level keeps them.</summary>
    public required Dials Dials { get; init; }

    public int MostColors => Cast.Min(role => (int?)role.Kind.MostColors) ?? PieceRules.ColorCount;

    public bool IsBottomUp { get; init; }

    public bool IsHandMade { get; init; }

    /// <summary>It brings something that no earlier level has.</summary>
    public bool IsDebut { get; init; }

    /// <summary>A cube's place in the palette, by row and distance from the middle; null for any cubes.</summary>
    public Func<int, int, int>? Paint { get; init; }

    /// <summary>The tutorial's steps, as HandMade.txt words them.</summary>
    public IReadOnlyList<string[]> Lesson { get; init; } = [];
}
