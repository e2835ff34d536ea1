/*
 * Runs small boards written as text, and a copy of the real content with two level files altered,
 * through LevelRules.FaultsOf and checks what it reports. Level turns a text into a LevelFile with
 * the single piece "?" as its refill; the tests then replace goals, caps, refill or flags on that
 * record. AssertFault accepts either no fault or exactly one.
 */
namespace Fenna.Tests;

public class LevelRulesTests
{
    private static readonly ContentFolder Content = ContentFolder.Locate();

    /// <summary>
    /// A null fault means that the board passes. Two rows share a board to fix the limit: with
    /// Lock:40 and BallNormal a goal of 2 passes and a goal of 3 fails.
    /// </summary>
    [Theory]
    [InlineData("? ?\nBallColor:1 BoxColor:2", "BallNormal", 1, null)]
    [InlineData("? ?\nBallColor:1 BoxColor:2", "BallColor:1", 1, "TargetBallColor1 cannot be reached")]
    [InlineData("? ?\nBallColor:1 BoxColor:2", "BoxColor:2", 1, "TargetItemBoxColor2 cannot be reached")]
    [InlineData("? ?\nLock:40 BallNormal", "BallNormal", 2, null)]
    [InlineData("? ?\nLock:40 BallNormal", "BallNormal", 3, "cannot be reached")]
    [InlineData("Watermelon:14 Watermelon:24\nWatermelon:34 Watermelon:44", "Watermelon", 5, "cannot be reached")]
    [InlineData("? ?\n? ?", "g", 1, "cannot be reached")]
    [InlineData("? ?\nSheep Fish:3", "Sheep", 99, null)]
    [InlineData("Sheep ?\n? ?", "Sheep", 1, "shuts off cells")]
    public void A_goal_must_be_within_reach(string board, string goal, int count, string? fault) =>
        AssertFault(fault, Level(board) with { Goals = [BoardText.Count(goal, count)] });

    [Fact]
    public void The_refill_counts_up_to_its_cap()
    {
        // The board itself holds no egg, so the five of the goal can come only from the refill,
        // and the cap decides: 5 suffices, 4 leaves the last one out of reach.
        var level = Level("? ?") with { Refill = [.. BoardText.Pieces("? Egg")], Goals = [BoardText.Count("Egg", 5)] };

        AssertFault(null, level with { Caps = [BoardText.Count("Egg", 5)] });
        AssertFault("cannot be reached", level with { Caps = [BoardText.Count("Egg", 4)] });
    }

    [Fact]
    public void Pandas_exclude_cube_goals_and_rising_boards_exclude_ice_cream()
    {
        var twoGoals = Level("R B") with { Goals = [BoardText.Count("r", 1), BoardText.Count("b", 1)] };

        AssertFault("panda level", twoGoals with { Pandas = [new PandaChance(11, 10)] });
        AssertFault("bottom-up", Level("? Lock:70") with { IsBottomMatch = true });
    }

    [Fact]
    public void A_repeated_or_missing_level_is_named()
    {
        // Level 8 gets the text of level 7, which breaks two rules at once, and level 99 gets null
        // for its text. Assert.Collection wants just these three faults, in this order.
        var content = Content.With(LevelFile.PathOf(8), Content.ReadText(LevelFile.PathOf(7)))
            .With(LevelFile.PathOf(99), null);

        Assert.Collection(
            LevelRules.FaultsOf(content),
            fault => Assert.Equal("Map/Level008.xml: has the board of level 7", fault),
            fault => Assert.Equal("Map/Level008.xml: has the goals of the level before", fault),
            fault => Assert.StartsWith("Map/Level099.xml", fault));
    }

    private static LevelFile Level(string board) => BoardText.Level(board) with { Refill = [BoardText.Piece("?")] };

    private static void AssertFault(string? expected, LevelFile level)
    {
        // Assert.Single also fails on a second fault, so a row cannot pass with an unexpected
        // fault beside the expected one.
        if (expected is null)
            Assert.Empty(LevelRules.FaultsOf(level));
        else
            Assert.Contains(expected, Assert.Single(LevelRules.FaultsOf(level)));
    }
}
