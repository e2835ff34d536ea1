/*
 * Composes a recipe for the level numbers that have no hand-made one. Plan walks the numbers
 * upwards; Compose features an obstacle, tries pairs of arrangement and outline, casts the roles
 * on the fitted board and dresses it as a recipe, and Add records the outcome. Later choices rest
 * on that record, so levels must be made in order. The first level must be hand-made and have a
 * cast, as Compose would otherwise have nothing to feature.
 */
namespace Fenna.Tools;

/// <summary>
/// Fills the gaps between the hand-made levels. Each new level features the obstacle that has been away longest, in
/// the arrangement and the outline that have been seen least.
/// </summary>
public sealed class Planner
{
    private const int Seed = 400;
    private const int MostGoals = 4;
    private const int MostTries = 200;

    /// <summary>A new obstacle is practised on so many levels after its own.</summary>
    private const int PracticeLevels = 2;

    private const int BottomUpEvery = 9;
    private const int FirstLevelWithFiveColors = 40;
    private const int FirstLevelWithSixColors = 150;
    private const int LevelsPerLoad = 80;
    private const float NarrowChance = 0.2f;

    /// <summary>The colours that are hardest to tell apart meet last.</summary>
    private static readonly int[][] Palettes =
        [.. "rybgpo bgyrpo pygbro rbgypo bogpyr grbypo ypbgro bprygo".Split().Select(BoardText.ColorsOf)];

    private static readonly int[] SodaPalette = BoardText.ColorsOf("rybopg");

    /// <summary>Openings rich in groups, for the level after a hard one.</summary>
    private static readonly Func<int, int, int>[] Paints =
    [
        (row, fromMiddle) => row / 2 + (fromMiddle + 1) / 2,
        (row, fromMiddle) => (row + fromMiddle) / 2,
        (row, fromMiddle) => Math.Max(Math.Abs(row - 4), fromMiddle),
        (row, fromMiddle) => row / 3 + (fromMiddle + 1) / 3 * 2,
    ];

    private readonly List<Sketch> outlines = Sketch.ReadSheet("Outlines.txt");
    private readonly List<Sketch> arrangements = Sketch.ReadSheet("Arrangements.txt");
    private readonly Dictionary<int, Recipe> handMade = HandMade.Read().ToDictionary(recipe => recipe.Number);
    /// <summary>
    /// The class's one source of chance. A draw added, dropped or moved shifts those after it, so
    /// later composed levels can change, while tunings are still matched by number alone.
    /// </summary>
    private readonly Rng random = new(Seed);
    private readonly List<Recipe> plan = [];
    private readonly List<ObstacleKind> known = [];
    /// <summary>
    /// The level of the last use, for obstacles, arrangements and outlines alike. A missing key
    /// reads as 0, below the first level's number, so what was never used counts as longest away.
    /// </summary>
    private readonly Dictionary<object, int> lastUse = [];
    private readonly HashSet<string> boards = [];

    private int Number => plan.Count + 1;

    /// <summary>The level whose novelty the next one practises.</summary>
    private Recipe? Practised => plan.TakeLast(PracticeLevels).FirstOrDefault(recipe => recipe.IsDebut);

    /// <summary>All levels in order; the same on every call.</summary>
    public static IReadOnlyList<Recipe> Plan()
    {
        var planner = new Planner();
        while (planner.Number <= LevelDataManager.levelIndexMax)
            planner.Add(planner.handMade.GetValueOrDefault(planner.Number) ?? planner.Compose());
        return planner.plan;
    }

    private void Add(Recipe recipe)
    {
        foreach (var (_, kind) in recipe.Cast)
        {
            // Number grows with the plan, so uses are noted before the recipe is added.
            lastUse[kind] = Number;
            if (!known.Contains(kind))
                known.Add(kind);
        }
        plan.Add(recipe);
    }

    private Recipe Compose()
    {
        // After a debut at level 10, levels 11 and 12 feature its first obstacle if they are
        // composed. A bottom-up debut is practised through the direction that Dress chooses, so
        // the known obstacle with the oldest use is featured then; a tie goes to the one met
        // first.
        var featured = Practised is { IsBottomUp: false } debut
            ? debut.Cast[0].Kind
            : known.MinBy(lastUse.GetValueOrDefault)!;
        var stages = arrangements.FindAll(sketch => Staging.RolesOf(sketch).Any(featured.Roles.Contains));
        for (var tries = 0; tries < MostTries; tries++)
        {
            var arrangement = PickRested(stages, tries);
            var outline = PickRested(outlines, tries);
            var board = random.Chance(NarrowChance)
                ? Staging.Fit(arrangement.WithoutMiddleColumn(), outline.WithoutMiddleColumn())
                : Staging.Fit(arrangement, outline);
            if (board is null || CastFor(board, featured) is not { } cast)
                continue;

            var recipe = Dress(board, cast);
            // The order matters: a board is entered only after its goals have passed, so a try
            // refused for its goals leaves the board free for a later level.
            if (!DiffersFromNeighbours(recipe) || !boards.Add(recipe.Board.ToString()))
                continue;

            lastUse[arrangement] = lastUse[outline] = Number;
            return recipe;
        }
        throw new InvalidOperationException($"Level {Number}: nothing suits the {featured.Name}.");
    }

    /// <summary>One of those that have waited longest; the more tries have failed, the wider the choice.</summary>
    private T PickRested<T>(IEnumerable<T> choices, int tries) where T : notnull
    {
        // The sort keeps the shuffled order among equals, so chance breaks ties. Try 0 picks among
        // 3, try 10 among 8.
        var shuffled = choices.ToList();
        random.Shuffle(shuffled);
        return random.Pick([.. shuffled.OrderBy(choice => lastUse.GetValueOrDefault(choice)).Take(3 + tries / 2)]);
    }

    /// <summary>
    /// The featured obstacle takes the largest role it suits and comes first in the cast, hence in
    /// the goals. Null means that a role cannot be filled, and Compose moves on to its next try.
    /// </summary>
    private List<(char Sign, ObstacleKind Kind)>? CastFor(Sketch board, ObstacleKind featured)
    {
        var roles = Staging.RolesOf(board).ToList();
        var leads = roles.Where(role => Suits(featured, role)).ToList();
        if (leads.Count == 0)
            return null;

        List<(char Sign, ObstacleKind Kind)> cast = [(leads.MaxBy(board.Count), featured)];
        foreach (var role in roles.Where(role => role != cast[0].Sign))
        {
            // No two may share a goal: balloon rules out colored-balloon, and cage rules out
            // lucky, since null equals null here.
            var choices = known.FindAll(kind => Suits(kind, role) && cast.All(other => other.Kind.Goal != kind.Goal));
            if (choices.Count == 0)
                return null;

            cast.Add((role, PickRested(choices, choices.Count)));
        }
        return cast;

        bool Suits(ObstacleKind kind, char role) => kind.Roles.Contains(role) && board.Count(role) <= kind.Most;
    }

    private Recipe Dress(Sketch board, List<(char Sign, ObstacleKind Kind)> cast)
    {
        var palette = cast.Any(role => role.Kind == ObstacleKind.Soda) ? SodaPalette : random.Pick(Palettes);
        // A debut among the last two levels decides alone: a rising one makes this level rise,
        // another keeps it from rising even at level 18. Otherwise levels divisible by nine rise,
        // once the plan holds a rising level.
        var isRisingDue = Practised?.IsBottomUp
            ?? (Number % BottomUpEvery == 0 && plan.Exists(recipe => recipe.IsBottomUp));
        var rises = isRisingDue && cast.All(role => role.Kind.Goal != ItemType.ItemIceCream1X1);
        return new Recipe
        {
            Number = Number,
            Board = rises ? board.UpsideDown() : board,
            Cast = cast,
            Palette = palette,
            CubeGoals = [.. palette.Take(CubeGoalCount(cast)).Select(color => new CubeGoal(color))],
            Dials = new Dials(Math.Min(ColorCount(), cast.Min(role => role.Kind.MostColors)), Load()),
            IsBottomUp = rises,
            Paint = Difficulty.IsRelief(Number) ? random.Pick(Paints) : null,
        };
    }

    private int CubeGoalCount(List<(char Sign, ObstacleKind Kind)> cast)
    {
        if (cast.Any(role => role.Kind == ObstacleKind.Panda))
            return 0;

        var goals = cast.Count(role => role.Kind.Goal is not null);
        var wanted = goals switch
        {
            0 => random.Range(2, 4),
            1 => random.Pick([0, 1, 1, 2]),
            _ => random.Pick([0, 0, 0, 1, 1, 2]),
        };
        // With three obstacle goals, a draw of 2 is cut to 4 - 3 = 1 cube goal.
        return Math.Min(wanted, MostGoals - goals);
    }

    /// <summary>
    /// The heaviest load drawn is 2 up to level 79, 3 from level 80 and 4 from level 160.
    /// </summary>
    private int Load() => random.Range(1, Math.Min(2 + Number / LevelsPerLoad, Dials.HeaviestLoad) + 1);

    /// <summary>
    /// A failed guard falls through to four: a draw of 5 means five colours from level 40 on, but
    /// four before.
    /// </summary>
    private int ColorCount() => random.Range(0, 20) switch
    {
        < 3 => 3,
        < 7 when Number >= FirstLevelWithFiveColors => 5,
        7 or 8 when Number >= FirstLevelWithSixColors => 6,
        _ => 4,
    };

    /// <summary>
    /// The level after is looked up only among the hand-made ones; a composed one makes this
    /// comparison itself when its turn comes.
    /// </summary>
    private bool DiffersFromNeighbours(Recipe recipe) =>
        new[] { plan[^1], handMade.GetValueOrDefault(Number + 1) }.OfType<Recipe>()
            .All(neighbour => !LevelRules.HaveSameGoals(Draft(neighbour), Draft(recipe)));

    private static LevelFile Draft(Recipe recipe) => new LevelBuilder(recipe, recipe.Dials).Build();
}
