/*
 * Checks which cubes a lucky piece takes, when they are collected and what they score. Most boards
 * set it off by tapping reds behind a column of holes, so that it acts after the refill and not
 * because of a match beside it; the last test calls Bomb directly.
 */
namespace Fenna.Tests;

/// <summary>The lucky panda and what it catches.</summary>
public sealed class LuckyTests
{
    private const int EachScores = 60;

    [Fact]
    public void AfterARefillItBreaksEveryCubeOfTheGroupsThatTouchItOnce()
    {
        // A group wraps a corner, a second lies to the right, and one yellow does not touch it.
        using var player = ObstaclePlay.Start("y y b y . r\ny Lucky:2 y b . r\ny o b b . o", "y").Play(0, 5);

        // The corner group has four yellows and the one on the right makes five. The score counts
        // six, because the panda itself is worth 60 too.
        Assert.Equal(("gone", 5), (player.LastObstacle, player.Collected));
        Assert.Equal(ObstaclePlay.PairScore + 6 * EachScores, player.Score);
    }

    [Fact]
    public void ItsCopiesLandInOrderAndTheRefillWaitsForTheLast()
    {
        using var player = ObstaclePlay.Start("y y y Lucky:2 y . r\nb b o b o . r", "y").TapCell(0, 6);
        var takeOff = player.WaitUntil(() => player.PieceAt(0, 3).IsRemoved).Stage.Time;

        // The query is lazy: the game advances while Assert.Equal walks through it, each count
        // waiting on from the previous landing. Walking it earlier would use up the landings.
        var landings = Enumerable.Range(1, 4)
            .Select(count => Math.Round(player.WaitUntil(() => player.Collected >= count).Stage.Time - takeOff, 1));

        Assert.Equal([0.3, 0.4, 0.5, 0.5], landings);
    }

    [Fact]
    public void TwoOfOneColourSideBySideTakeEachOther()
    {
        using var player = ObstaclePlay.Start("Lucky:2 Lucky:2 Lucky:3 . r\no o o . r").Play(0, 4);

        Assert.Equal((1, "Lucky:3"), (player.CountOf<ItemLucky>(), player.LastObstacle));
        Assert.Equal(ObstaclePlay.PairScore + 2 * EachScores, player.Score);
    }

    [Fact]
    public void ItCatchesNothingOnceTheLevelIsWon()
    {
        // The yellow touches the panda and would be caught in a running level.
        using var player = ObstaclePlay.Start("Lucky:2 y . r\nb b . r", "y");
        player.Game.isCompleted = true;

        player.Do(() => player.PieceAt(0, 0).Bomb(true)).Wait(1);

        Assert.Equal((true, 0), (player.PieceAt(0, 0).IsRemoved, player.Collected));
    }
}
