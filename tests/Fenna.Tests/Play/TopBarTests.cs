/*
 * Checks the stars, the moves warning and the infinity sign by playing small one-row boards and
 * comparing the counters with the sounds played.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

/// <summary>The counters above the board.</summary>
public class TopBarTests
{
    /// <summary>
    /// Two cubes do not get past 20, three pass 20 but not 45, and four pass both at once. The
    /// third score, 900, stays out of reach.
    /// </summary>
    [Theory]
    [InlineData("r r y b", 0)]
    [InlineData("r r r y", 1)]
    [InlineData("r r r r", 2)]
    public void AStarLightsOnlyPastItsScoreAndOneMoveCanLightTwo(string board, int stars)
    {
        using var player = new Player().StartLevel(Level(board) with { Scores = [20, 45, 900] });

        player.Play(0, 0).Wait(1);

        var bursts = player.Sounds.Count(clip => clip == "star_xp");
        Assert.Equal((stars, stars), (player.Find<StarProgress>().LitStars, bursts));
    }

    [Fact]
    public void TheMovesWarnAtEveryMoveFromFiveLeft()
    {
        using var player = new Player().StartLevel(Level("r r y y b b") with { Moves = 7 });
        List<(int, bool, int)> seen = [];

        // On a single row the three pairs do not disturb each other, so each column still holds
        // its pair when its turn comes.
        foreach (var column in (int[])[0, 2, 4])
        {
            player.Play(0, column);
            var warnings = player.Sounds.Count(clip => clip == "five_moves_left");
            seen.Add((player.Moves, player.Find<MovesCounter>().IsWarning, warnings));
        }

        Assert.Equal([(6, false, 0), (5, true, 1), (4, true, 2)], seen);
    }

    [Fact]
    public void UnlimitedLivesShowAsInfinity()
    {
        using var player = new Player().Start();
        // Granted once the game runs but before the level opens, so the counter has to show it
        // from the start.
        LivesModel.Instance.AddUnlimitedLivesTime(3600);

        player.StartLevel(Level("r r y b"));

        Assert.Contains("∞", player.Texts);
    }
}
