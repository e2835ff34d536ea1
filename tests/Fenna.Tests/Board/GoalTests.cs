/*
 * Checks how collected pieces count towards the goals, how the icons show it, and how pandas and
 * the near-win test behave. The game counts at once in targetValue, while the labels that
 * ShownCounts reads change later, when the flying pieces arrive.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class GoalTests
{
    [Fact]
    public void GoalsOfOneKindFillInTurnAndTheirIconsFollowTheFlights()
    {
        var level = Level("r r r y y") with { Goals = [Count("r", 2), Count("r", 15), Count("b", 33)] };
        using var player = new Player().StartLevel(level);

        player.TapCell(0, 0);
        // Three r cubes go: two fill the first goal and the third passes on to the next goal of
        // the same kind.
        Assert.Equal([2, 1, 0], player.Game.targetValue);
        Assert.Equal(["2", "15", "33"], ShownCounts(player));

        player.Wait(2);
        // The finished goal no longer shows a number, and 15 has become 14. Its slot is still
        // there, as the count of three shows.
        Assert.Equal(["14", "33"], ShownCounts(player));
        Assert.Single(player.Sounds, "TargetGoal");
        Assert.Equal(3, player.Live<TargetSlot>().Count());
    }

    [Fact]
    public void InAPandaLevelOnlyPandasCountEvenTheOneThatBecomesASpecial()
    {
        var level = Level("R r r R r y y") with { Pandas = [new(11, 0)], Goals = [Count("b", 5), Count("r", 7)] };
        using var player = new Player().StartLevel(level);

        player.Play(0, 0).Wait(2);

        // Five cubes match but only the two R are pandas, so the counts fall by two, 5 to 3 and 7
        // to 5.
        Assert.Equal(["3", "5"], ShownCounts(player));
        Assert.Contains("PandaYeah", player.Sounds);
    }

    [Fact]
    public void ATrappedPandaActsUpAfterAWhileAndCalmsDown()
    {
        using var player = new Player().StartLevel("R r");
        var panda = player.Find<NormalPandaAni>().Node.All<Rig>().Single();

        player.WaitUntil(() => panda.Current is "kickPopAni" or "cryPopAni", patience: 5);
        // The act must end within 3.1 seconds, and the panda must still be calm 0.9 seconds later.
        player.WaitUntil(() => panda.Current == "setPopAni", patience: 3.1f).Wait(0.9f);

        Assert.Equal("setPopAni", panda.Current);
    }

    [Theory]
    [InlineData("Bear", 1, 0, true)]
    [InlineData("Bear", 2, 0, false)]
    [InlineData("IceCream2X2", 2, 0, true)]
    [InlineData("IceCream1X1", 3, 0, false)]
    [InlineData("r", 3, 0, true)]
    [InlineData("r", 4, 0, false)]
    [InlineData("r", 2, 2, true)]
    [InlineData("r", 3, 2, false)]
    public void KnowsWhenTheGoalsAreNearlyMet(string piece, int count, int second, bool isNear)
    {
        // A second count of 0 means a single goal. For r cubes, 3 is near and 4 is not; with two
        // goals, 2 and 2 are near but 3 and 2 are not.
        PieceCount[] goals = second > 0 ? [Count(piece, count), Count("b", second)] : [Count(piece, count)];
        using var player = new Player().StartLevel(Level("y y") with { Goals = [.. goals] });

        Assert.Equal(isNear, player.Game.isSecondConfirmations());
    }

    /// <summary>
    /// Labels that are not running are left out, so a finished goal makes the list shorter.
    /// </summary>
    private static IEnumerable<string> ShownCounts(Player player) => player.Game.targetSlot
        .SelectMany(slot => slot.Node.All<Label>()).Where(label => label.IsRunning).Select(label => label.Text);
}
