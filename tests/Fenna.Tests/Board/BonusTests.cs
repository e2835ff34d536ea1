/*
 * Checks the bonus that turns the moves left after a win into specials or planes, and how a tap
 * skips it. Each test wins WonInOneMove, or a variant, with the tap at (0, 0) and then waits for a
 * certain moment of the bonus. The level number is an input of its own: it decides which kind of
 * bonus runs and whether it can be skipped.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class BonusTests
{
    private const int MovesLeft = 5;

    /// <summary>
    /// The goal is two r, so the tap on the first pair wins and leaves five of the six moves for
    /// the bonus.
    /// </summary>
    private static readonly LevelFile WonInOneMove = Level("r r y b y b y\n" + Cubes(6, 7)) with
    {
        Moves = MovesLeft + 1,
        Colors = [2, 3, 4],
        Goals = [Count("r", 2)],
    };

    [Theory]
    [InlineData(13, false, "BombCross", "BombCircle")]
    [InlineData(9, true, "BombCross", "BombCircle")]
    [InlineData(4, false, "BombCircle", "BombCross")]
    [InlineData(11, false, "BombCircle", "BombCross")]
    public void EveryMoveLeftBecomesASpecialThatGoesOff(int number, bool isBottomUp, string blast, string otherBlast)
    {
        using var player = new Player().StartLevel(WonInOneMove with { IsBottomMatch = isBottomUp }, number);

        // Stops when all five specials stand on the board and before they go off. The level number
        // then decides which blast is heard.
        player.TapCell(0, 0).WaitUntil(() => player.Game.Pieces.OfType<ItemBomb>().Count() == MovesLeft);
        Assert.Equal(0, player.Moves);
        // There are four sounds for five moves, so the fifth starts again with end1.
        Assert.Equal(["end1", "end2", "end3", "end4", "end1"], player.Sounds.Where(clip => clip.StartsWith("end")));

        player.WaitUntilStill();
        Assert.Contains(blast, player.Sounds);
        Assert.DoesNotContain(otherBlast, player.Sounds);
        Assert.Empty(player.Game.Pieces.OfType<ItemBomb>());
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Fact]
    public void OnEverySixthLevelThreePlanesFlyForEachMoveAndAllLandBeforeTheWin()
    {
        using var player = new Player().StartLevel(WonInOneMove, number: 6);

        player.TapCell(0, 0).WaitUntil(() => player.Live<ItemPlane>().Any());
        // The planes set out one after another: one at first, four after 0.35 seconds.
        Assert.Single(player.Live<ItemPlane>());
        Assert.Equal(4, player.Wait(0.35f).Live<ItemPlane>().Count());

        player.WaitUntilSettled();
        // Five moves send fifteen planes, and each 200 in stepBonusScore takes one off the hits.
        // With 400 there, 13 hits remain and the score must be 20 + 2600 = 2620.
        var hits = MovesLeft * 3 - player.Game.stepBonusScore / 200;
        Assert.InRange(hits, 10, MovesLeft * 3);
        Assert.Equal((0, 20 + hits * 200), (player.Moves, player.Score));
        Assert.Empty(player.Live<ItemPlane>());
    }

    [Theory]
    [InlineData(7, "BallNormal")]
    [InlineData(10, "BallNormal")]
    [InlineData(12, "BallNormal")]
    [InlineData(7, "-")]
    public void TheBonusEndsWithoutACubeToUseOrWithEndlessSpecials(int number, string refill)
    {
        // The winning pair is the whole board, so the refill alone decides what the bonus finds:
        // nothing at all for "-", or one special after another.
        var level = WonInOneMove with { Rows = 1, Columns = 2, Cells = Level("r r").Cells, Refill = [Piece(refill)] };
        using var player = new Player().StartLevel(level, number);

        player.Play(0, 0);

        Assert.Equal((true, 0), (player.Game.isCompleted, player.Moves));
    }

    [Theory]
    [InlineData(7, MovesLeft * 7 * 5)]
    [InlineData(6, MovesLeft * 600)]
    public void ASkipPaysTheBonusAtOnceAndItsScoreCountsForTheStars(int number, int paid)
    {
        // The third threshold equals the final score and is not passed, so two stars are due.
        // Without the bonus the score of 20 would earn none.
        using var player = new Player().StartLevel(WonInOneMove with { Scores = [50, 100, 20 + paid] }, number);

        player.TapCell(0, 0).WaitUntil(() => player.Game.isTaptoSkip).TapAt(Vec2.Zero);

        Assert.Equal((BottomViewType.ViewFinish, 20 + paid), (player.View, player.Score));
        Assert.Equal(2, LevelDataManager.Instance.GetLevelStarCount(number));
        // Waiting on shows that the skipped bonus does not report the win a second time.
        Assert.Equal(1, player.Wait(10).Host.Codes.Count(code => code == SystemPorting.LevelWon + number));
    }

    [Fact]
    public void TheFirstFiveLevelsCannotBeSkipped()
    {
        using var player = new Player().StartLevel(WonInOneMove, number: 5);

        // Two moves left means that the bonus is halfway through; a tap then must not end the
        // game.
        player.TapCell(0, 0).WaitUntil(() => player.Moves == 2).TapAt(Vec2.Zero);

        Assert.False(player.Game.isGameOver);
    }
}
