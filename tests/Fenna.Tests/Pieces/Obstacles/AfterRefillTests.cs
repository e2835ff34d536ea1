/*
 * Plays small text boards and checks what pieces have done once a turn's refill passes are over:
 * flowers, lights and gems changing state, ice creams being collected, jellies spreading and fish
 * blowing bubbles. ObstaclePlay.Start makes a level with one goal from the board text, Play(row,
 * column) takes a turn, and the assertions read the goal count, the last obstacle's word or the
 * pieces themselves. Around and WithTwoPasses supply shared boards, so their layout decides which
 * taps touch the piece and how many passes a turn takes.
 */
namespace Fenna.Tests;

/// <summary>What the obstacles do by themselves after each refill pass.</summary>
public sealed class AfterRefillTests
{
    [Theory]
    [InlineData("Flower:1", "Flower:2")]
    [InlineData("Light:2", "Light:1")]
    public void ATurnWithoutAHitUndoesTheLastOne(string piece, string afterHit)
    {
        using var player = ObstaclePlay.Start(Around(piece));

        Assert.Equal(afterHit, player.Play(0, 0).LastObstacle);
        // The blues lie apart from the piece, so this turn passes without a hit: Flower:2 falls
        // back to Flower:1, and the yellows must then start over.
        Assert.Equal(piece, player.Play(1, 0).LastObstacle);
        Assert.Equal(afterHit, player.Play(0, 3).LastObstacle);
    }

    [Theory]
    [InlineData("Flower:1", "Flower")]
    [InlineData("Light:2", "Light")]
    public void HitsInTwoTurnsRunningCollect(string piece, string goal)
    {
        using var player = ObstaclePlay.Start(Around(piece), goal).Play(0, 0).Play(0, 3);

        Assert.Equal(1, player.Collected);
    }

    [Theory]
    [InlineData("Flower:1")]
    [InlineData("Light:2")]
    public void ASecondPassCountsAsOneWithoutAHit(string piece)
    {
        // The red at (2, 1) touches the piece, so the first pass follows a hit and the second does
        // not. Flower:1 becomes Flower:2 and then Flower:1 again, which is why the starting word
        // is expected.
        using var player = ObstaclePlay.Start(WithTwoPasses(piece), "IceCream1X1").Play(1, 0);

        Assert.Equal((1, piece), (player.Collected, player.LastObstacle));
    }

    [Fact]
    public void AGemFlipsWithEveryPassAndShowsItsState()
    {
        using var player = ObstaclePlay.Start(Around("Gem:2"), "Gem");
        var gem = (ItemGem)player.PieceAt(0, 2);
        Assert.Equal("obstacles/gem_locked", gem.Picture.Art);

        player.Play(0, 0);
        // The reds touch the gem while it is still locked, so the turn unlocks it without
        // collecting it.
        Assert.Equal((0, "obstacles/gem"), (player.Collected, gem.Picture.Art));
        player.Play(1, 0);
        Assert.Equal("obstacles/gem_locked", gem.Picture.Art);
        player.Play(1, 3);
        Assert.False(gem.isGemLock);

        using var twice = ObstaclePlay.Start(WithTwoPasses("Gem:2")).Play(1, 0);
        // Two passes flip the lock twice, from locked to open and back to locked.
        Assert.True(((ItemGem)twice.PieceAt(2, 2)).isGemLock);
    }

    [Fact]
    public void AnIceCreamIsCollectedOnTheLastRowOfItsOwnColumn()
    {
        // Both ice creams drop to row 1. Column 0 has a hole beneath that row, so its ice cream is
        // collected there; column 1 goes on to row 2, so its ice cream stays.
        using var player = ObstaclePlay.Start("IceCream1X1 IceCream1X1 b\nr r b\n. y o", "IceCream1X1").Play(1, 0);

        Assert.Equal((1, 1), (player.Collected, player.CountOf<ItemIceCream1X1>()));
        Assert.Equal((ObstaclePlay.PairScore + 2000, 10 + 100), (player.Score, player.Points));
        Assert.Single(player.Sounds, "CollectIceCream");
    }

    [Fact]
    public void JellySpreadsOnceATurnFromAnyJellyAndRaisesItsGoal()
    {
        // The first jelly is boxed in, and the turn takes two passes.
        using var player = ObstaclePlay.Start("Jelly . IceCream1X1 b . y\n. . r r . Jelly\no o . b . .", "Jelly", 2);

        player.Play(1, 2).WaitUntilStill();

        // The jelly at (1, 5) has holes to its left and below, which leaves the yellow above it as
        // the one cell to cover.
        Assert.IsType<ItemJelly>(player.PieceAt(0, 5));
        Assert.Equal((3, 3), (player.CountOf<ItemJelly>(), player.Game.targetMaxValue[0]));
        Assert.Contains("3", player.Game.targetSlot[0].Node.All<Label>().Select(label => label.Text));
    }

    [Fact]
    public void JellyRestsInATurnThatRemovedOne()
    {
        using var player = ObstaclePlay.Start("r r . b b . y\nJelly o . o y . Jelly", "Jelly", 2);

        // The reds remove the left jelly. The right one has a yellow above it that it could cover,
        // yet the count stays at one until a turn that touches no jelly.
        Assert.Equal(1, player.Play(0, 0).CountOf<ItemJelly>());
        Assert.Equal(2, player.Play(0, 3).CountOf<ItemJelly>());
    }

    [Theory]
    [InlineData("_", 2)]
    [InlineData("(y)", 2)]
    [InlineData("(_)", 1)]
    [InlineData(".", 1)]
    [InlineData("Monster", 1)]
    public void JellyCoversOnlyCubesAndBareCells(string below, int jellies)
    {
        // The jelly's one neighbour that is not a hole or the board's edge is the cell under test.
        // A spread raises the jelly count and the goal together, so both are compared with the
        // same number.
        using var player = ObstaclePlay.Start($"r r . Jelly\nb b . {below}", "Jelly", 1).Play(0, 0);

        Assert.Equal((jellies, jellies), (player.CountOf<ItemJelly>(), player.Game.targetMaxValue[0]));
    }

    [Fact]
    public void JellyDoesNotRaiseItsGoalForACellThatABigIceCreamSinksInto()
    {
        const string Board = """
            Jelly IceCream2X2:10 IceCream2X2:20 . r
            . IceCream2X2:30 IceCream2X2:40 . r
            Jelly _ _ . b
            . y y . b
            """;
        // The bare cell at (2, 1) lies beside the lower jelly, but the ice cream moves down into
        // it during the same turn. Counting it as covered would leave the goal at three with two
        // jellies on the board.
        using var player = ObstaclePlay.Start(Board, "Jelly", 2).Play(0, 4).WaitUntilStill();

        Assert.Equal((2, 2), (player.CountOf<ItemJelly>(), player.Game.targetMaxValue[0]));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Fact]
    public void JellyDoesNotTakeBackAWin()
    {
        // Removing the left jelly meets the goal of one. The right jelly still has cubes beside
        // it, and a goal raised to two would no longer be met.
        using var player = ObstaclePlay.Start("r r . . y\nJelly o . b Jelly", "Jelly", 1).Play(0, 0);

        Assert.Equal((true, 1), (player.Game.isCompleted, player.Game.targetMaxValue[0]));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 0, 1)]
    public void AFishBlowsABubbleOntoTheLineThatItFaces(int direction, int row, int column)
    {
        // The fish sits at (1, 1), and directions 0 to 3 mean right, left, down and up. The reds
        // are beyond a column of holes, so the turn does not disturb the cells around it.
        using var player = ObstaclePlay.Start($"b b o . r\nb Fish:{direction} y . r\no y b . .");
        var piece = player.PieceAt(row, column);

        player.Play(0, 4).WaitUntilStill();

        var bubble = Assert.Single(player.Game.slotList.OfType<SlotBubble>());
        Assert.Equal((row, column), (bubble.X, bubble.Y));
        // The bubble belongs to the slot, so the piece inside must be the very same object as
        // before.
        Assert.Same(piece, player.PieceAt(row, column));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Fact]
    public void AFishRenewsABrokenBubblePastWholeOnesAndHoles()
    {
        // Tapping the reds breaks the bubble at (0, 3). The fish then looks right, past the whole
        // bubble in column 1 and the hole in column 2, and makes the broken one whole.
        using var player = ObstaclePlay.Start("Fish:0 (y) . (r)\nb b o r", "SlotBubble").Play(0, 3);

        Assert.Equal(1, player.Collected);
        Assert.False(((SlotBubble)player.Game.slotList[0, 3]).isBubbleBroken);
        Assert.IsType<SlotNull>(player.Game.slotList[0, 2]);
    }

    // The reds and the yellows touch the piece, the blues and the oranges do not.
    private static string Around(string piece) => $"r r {piece} y y\nb b . o o";

    // The ice cream lands in the first pass, and its cell is refilled in a second.
    private static string WithTwoPasses(string piece) => $"IceCream1X1 b b\nr r y\n. r {piece}";
}
