namespace Fenna.Tools;

/// <summary>Lets the bot find a level's dials, then its move limit, then its star scores.</summary>
public sealed class Tuner(ContentFolder content, Recipe recipe, int runs)
{
    /// <summary>Tuning plays seeds from here on, which leaves the lower ones for measuring its result.</summary>
    public const int FirstSeed = 1_000_000_000;

    private const int SeedsPerLevel = 10_000;
    private const int ProbeRuns = 8;
    private const int ScoredWins = 24;

    /// <summary>Trial runs have this many moves, to show how many the level takes.</summary>
    private const int TrialMoves = 50;

    /// <summary>The dials are turned until the level takes this many moves.</summary>
    private const int ShortLevel = 17;
    private const int LongLevel = 34;

    /// <summary>A beginner, or a player who meets something new, sees less than the bot does.</summary>
    private const int BeginnersMoves = 4;

    private const float TwoStarShare = 0.8f;
    private const float ThreeStarShare = 0.38f;
    private const float BeginnersThreeStarShare = 0.7f;

    /// <summary>As a share of the third star's score; any closer, and the two overlap on the star bar.</summary>
    private const float HighestSecondStar = 0.75f;

    private readonly float winRate = Difficulty.WinRate(recipe);
    private readonly int fullRuns = Difficulty.IsHard(recipe.Number) ? 2 * runs : runs;
    private readonly Dictionary<Dials, List<int>> movesNeeded = [];

    public Tuning Tune()
    {
        var dials = recipe.IsHandMade ? recipe.Dials : FindDials();
        var moves = MovesFor(dials, fullRuns) + (recipe.IsHandMade ? BeginnersMoves : 0);
        var limit = Math.Clamp(moves, Difficulty.FewestMoves, Difficulty.MostMoves);
        var tuning = new Tuning(recipe.Number, dials, limit, []);
        return tuning with { Scores = [.. StarScores(tuning)] };
    }

    private Dials FindDials()
    {
        var dials = recipe.Dials;
        while (!movesNeeded.ContainsKey(dials))
        {
            var moves = MovesFor(dials, ProbeRuns);
            if (IsComfortable(moves))
                moves = MovesFor(dials, fullRuns / 3);
            if (IsComfortable(moves))
                moves = MovesFor(dials, fullRuns);
            if (IsComfortable(moves))
                return dials;

            dials = moves > LongLevel ? Easier(dials) : Harder(dials);
        }

        const float usual = (ShortLevel + LongLevel) / 2f;
        return movesNeeded.Keys.MinBy(tried => Math.Abs(MovesFor(tried, ProbeRuns) - usual));
    }

    private static bool IsComfortable(int moves) => moves is >= ShortLevel and <= LongLevel;

    private static Dials Easier(Dials dials) =>
        dials.Load > 0 ? dials with { Load = dials.Load - 1 }
        : dials.Colors > Dials.FewestColors ? new Dials(dials.Colors - 1, 2)
        : dials;

    private Dials Harder(Dials dials) =>
        dials.Load < Dials.HeaviestLoad ? dials with { Load = dials.Load + 1 }
        : dials.Colors < recipe.MostColors ? new Dials(dials.Colors + 1, 1)
        : dials;

    /// <summary>The move limit under which the share of wins comes closest to the wanted one.</summary>
    private int MovesFor(Dials dials, int leastRuns)
    {
        movesNeeded.TryAdd(dials, []);
        var needed = movesNeeded[dials];
        var trial = ContentWith(new Tuning(recipe.Number, dials, TrialMoves, []));
        while (needed.Count < leastRuns)
        {
            var attempt = Play(trial, needed.Count, scoresWin: false);
            needed.Add(attempt.IsWon ? attempt.MovesUsed : 2 * TrialMoves);
        }
        return needed.Order().MinBy(limit => Math.Abs(needed.Count(moves => moves <= limit) - winRate * needed.Count));
    }

    // A seed that was won within the limit in the trial is won again, so no time goes into losses.
    private int[] StarScores(Tuning tuning)
    {
        var final = ContentWith(tuning);
        var scores = movesNeeded[tuning.Dials].Index().Where(run => run.Item <= tuning.Moves)
            .Select(run => Play(final, run.Index, scoresWin: true)).Where(attempt => attempt.IsWon)
            .Take(ScoredWins).Select(attempt => attempt.Score).Order().ToList();
        if (scores.Count == 0)
            throw new InvalidOperationException($"The bot never wins level {recipe.Number}.");

        var one = Math.Min(LeastWinningScore(new LevelBuilder(recipe, tuning.Dials).Build()), scores[0] / 2) / 10 * 10;
        var three = BeatenBy(recipe.Number <= Difficulty.LastTeachingLevel ? BeginnersThreeStarShare : ThreeStarShare);
        return [one, Math.Min(BeatenBy(TwoStarShare), Rounded((int)(three * HighestSecondStar))), three];

        int BeatenBy(float share) => Rounded(scores[(int)(scores.Count * (1 - share))]);

        static int Rounded(int score) => score / 100 * 100;
    }

    /// <summary>Less than the goals alone pay, however they are met: so every win earns a star.</summary>
    private static int LeastWinningScore(LevelFile level) => level.Goals.Sum(goal => goal.Count * goal.Piece.Type switch
    {
        ItemType.ItemNormal or ItemType.ItemFlower or ItemType.ItemWatermelon or ItemType.ItemBear => 8,
        ItemType.ItemSheep => 150,
        _ => 400,
    });

    private ContentFolder ContentWith(Tuning tuning) => LevelMaker.FilesOf(recipe, tuning).Aggregate(
        content.With(TipScript.PathOf(recipe.Number), null), (folder, file) => folder.With(file.Path, file.Text));

    private Attempt Play(ContentFolder folder, int run, bool scoresWin)
    {
        var attempt = Attempt.Play(folder, recipe.Number, FirstSeed + recipe.Number * SeedsPerLevel + run, scoresWin);
        return attempt.Fault is { } fault ? throw fault : attempt;
    }
}
