/*
 * Covers the guidance shown over the board: scripted tutorials, the lessons for single boosters
 * and the hint for an idle player. Scripted and Taught build a player who has already entered the
 * level; the tests then wait for the balloon, tap, and use Lit and HandCell to read which cells
 * are highlighted and where the hand points.
 */
namespace Fenna.Tests;

public class TutorialTests
{
    /// <summary>
    /// Shared with TapOrderTests. The second step names cell 0,0 but also sets MarkMatchPos, so the
    /// place of the player's own match is used instead.
    /// </summary>
    internal const string Script = """
        <TipData>
          <TipTextName>MakeRocket,TapRocket,CompleteGoal</TipTextName>
          <TipItemPos>2,0|2,1|2,2|2,3|2,4%0,0%0,0|0,1</TipItemPos>
          <TipSlotPosY>350,350,350</TipSlotPosY>
          <ShowExit>0,0,1</ShowExit>
          <ShowTarget>0,0,1</ShowTarget>
          <MarkMatchPos>0,1,0</MarkMatchPos>
          <HandPos>2,2|0,0|0,0</HandPos>
        </TipData>
        """;

    private const string Board = """
        b b y o y
        o y o y o
        r r r r r
        """;

    private static Player Scripted(string script = Script) =>
        new Player().WithLevel(BoardText.Level(Board)).WithScript(script).Start().EnterLevel(PlayerBoard.UsualLevel);

    /// <summary>
    /// The level number serves both as the player's progress and as the level entered, since a
    /// lesson belongs to one level.
    /// </summary>
    private static Player Taught(BoosterType tool, int level, int owned = 1, string board = Board) => new Player()
        .Progress(level).Owning(owned, tool).WithLevel(BoardText.Level(board), level).Start().EnterLevel(level);

    /// <summary>
    /// A piece is lit by being moved to the Tip layer, so the layer tells which cells the tutorial
    /// has picked out.
    /// </summary>
    private static IEnumerable<(int, int)> Lit(Player player) =>
        player.Game.Pieces.Where(piece => piece.Node.Layer == (int)SortingLayer.Tip)
            .Select(piece => (piece.X, piece.Y));

    /// <summary>
    /// The hand is not a child of a cell, so its world position is converted to board coordinates
    /// and from there to a cell.
    /// </summary>
    private static (int, int) HandCell(Player player) =>
        player.Game.matchMap.CellAt(player.Game.BoardRoot.ToLocal(player.Find<PointingHand>().WorldPosition));

    [Fact]
    public void AScriptIsFollowedStepByStepAndOnlyLitPiecesAnswer()
    {
        using var player = Scripted().WaitForBalloon();
        Assert.Contains("Tap 5 cubes to create a ROCKET!", player.Texts);

        // Neither tap may do anything: the cube is not lit, and the settings button is blocked
        // while the tip shows.
        player.TapCell(0, 0).Tap("Setting");
        Assert.Equal((20, 0), (player.Moves, player.Panels.Count));

        // Any cell of the lit row may be tapped. Tapping column 3 rather than the scripted column
        // 2 proves that the next step follows the real match.
        player.Play(2, 3).WaitForBalloon();
        Assert.Equal([(2, 3)], Lit(player));
        Assert.Equal((2, 3), HandCell(player));

        player.Play(2, 3).WaitForBalloon();
        Assert.Empty(player.Live<PointingHand>());
        player.Tap("TipExit").Tap("Setting").WaitFor<UISetting>();
        Assert.Empty(Lit(player));
    }

    [Fact]
    public void SkippingFreesTheWholeBoardAndShowsNoFurtherStep()
    {
        using var player = Scripted().WaitForBalloon();

        player.Tap("TipSkip").Play(0, 0).Wait(1);

        Assert.Equal(19, player.Moves);
        Assert.False(player.Game.itemTip.IsShowing);
    }

    [Fact]
    public void TheSkipButtonLeavesEveryWordOfTheTopBarInSight()
    {
        using var player = Scripted().WaitForBalloon();
        var skip = player.Live<Button>().Single(button => button.Node.Name == "TipSkip").Node.WorldBox;

        // Compares the boxes in world coordinates, since the labels and the button have different
        // parents. Listing the covered texts makes a failure readable.
        var covered = player.Find<GameUIController>().Node.Running<Label>()
            .Where(label => !label.Node.WorldBox.Intersect(skip).IsEmpty).Select(label => label.Text);
        Assert.Empty(covered);
    }

    [Fact]
    public void ALevelWithAMalformedScriptPlaysWithoutIt()
    {
        // Column 9 lies outside the five-column board, so the script is refused and logged while
        // the level goes on.
        using var player = Scripted(Script.Replace("2,4%", "2,9%")).WaitUntilSettled().Play(0, 0);

        Assert.Equal(19, player.Moves);
        Assert.Contains(player.Log, line => line.Contains("MatchTip/Level007.xml"));
    }

    /// <summary>
    /// The lesson's cell is (8, 4). A 5 by 5 board has no row 8, so the lesson moves to (4, 4).
    /// </summary>
    [Theory]
    [InlineData(9, 8, 4)]
    [InlineData(5, 4, 4)]
    public void TheWandIsTaughtOnceOnItsCellOrTheNearestCube(int size, int row, int column)
    {
        using var player = Taught(BoosterType.RemoveOne, 10, owned: 2, BoardText.Cubes(size, size)).WaitForBalloon();
        Assert.Equal(["RemoveOne", "TipSkip"], player.ReachableControls().OfType<Button>().Select(it => it.Node.Name));

        player.Tap(BoosterType.RemoveOne).WaitForBalloon();
        Assert.Equal([(row, column)], Lit(player));
        Assert.Equal((row, column), HandCell(player));

        player.Play(row, column);
        // Two wands were owned, so one is left. The lesson's absence at the next entry therefore
        // comes from its having been taught, not from a lack of wands.
        Assert.Equal(1, player.CountOf(BoosterType.RemoveOne));
        Assert.False(player.Game.itemTip.IsShowing);
        Assert.False(player.EnterLevel(10).WaitUntilSettled().Game.itemTip.IsShowing);
    }

    [Fact]
    public void TheWandIsTaughtOnTheNearestCubeWhenItsCellHoldsAPieceThatItWouldNotChange()
    {
        var rows = BoardText.Cubes(9, 9).Split('\n');
        // Puts a Fish on the lesson's own cell (8, 4), so the hand must point to the cube above
        // it.
        rows[8] = "? ? ? ? Fish:3 ? ? ? ?";
        using var player = Taught(BoosterType.RemoveOne, 10, owned: 2, string.Join('\n', rows)).WaitForBalloon();

        player.Tap(BoosterType.RemoveOne).WaitForBalloon();
        Assert.Equal((7, 4), HandCell(player));

        player.Play(7, 4);
        Assert.Equal(1, player.CountOf(BoosterType.RemoveOne));
    }

    [Fact]
    public void ALessonWaitsUntilTheBoosterIsOwnedAndCanBeDismissed()
    {
        using var player = Taught(BoosterType.RemoveOneRow, 13, owned: 0).WaitUntilSettled();
        Assert.False(player.Game.itemTip.IsShowing);

        player.Owning(1, BoosterType.RemoveOneRow).EnterLevel(13).WaitForBalloon().TapCell(0, 0);
        Assert.Equal(20, player.Moves);

        // Leaving the lesson frees the board and does not use up the booster.
        player.Tap("TipExit").Play(0, 0);
        Assert.Equal((19, 1), (player.Moves, player.CountOf(BoosterType.RemoveOneRow)));
    }

    [Fact]
    public void AnIdlePlayerIsShownTheLaterOfTheLargestGroupsAndAtLastAHand()
    {
        // The r and b groups have three cubes each. The b group comes later on the board and is
        // the one hinted, between 4.9 and 5.1 idle seconds.
        using var player = new Player().StartLevel("r r r y\no y o b\ny o b b").Wait(4.9f);
        Assert.Empty(player.Game.tipList);

        player.Wait(0.2f);
        Assert.Equal([3, 3, 3], player.Game.tipList.Select(cube => cube.Value));
        Assert.Equal("prompt_point_down", player.Game.avataAni.Current);

        Assert.Empty(player.Wait(11.7f).Live<PointingHand>());
        // The hand appears between 16.8 and 17.3 idle seconds, on a cell of the hinted group.
        Assert.Equal((2, 3), HandCell(player.Wait(0.5f)));

        // A tap starts the idle time again, so 4.9 seconds later there is still no hint.
        player.TapAt((0, 330)).Wait(4.9f);
        Assert.Empty(player.Game.tipList);
    }
}
