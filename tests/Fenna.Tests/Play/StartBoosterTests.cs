/*
 * Checks which special pieces are on the board before the first move, and what they cost in
 * boosters and coins. Most tests go to the play panel, tap boosters and then Play, while others
 * enter the level directly. Landings then watches the board until it settles and gives the kinds
 * in order of arrival.
 */
namespace Fenna.Tests;

public class StartBoosterTests
{
    private const int Level = 45;

    private static readonly LevelFile Board = BoardText.Level(BoardText.Cubes(7, 7)) with { Moves = 6 };

    /// <summary>
    /// The play panel is left open, so a test can still choose boosters or change a model before it
    /// taps Play.
    /// </summary>
    private static Player AtPlayPanel(Player player) =>
        player.WithLevel(Board, Level).Start().Tap("PlayCurrent").WaitFor<UIPlay>();

    /// <summary>The kinds of the specials in the order in which they land before the first move.</summary>
    private static List<int> Landings(Player player)
    {
        // The condition is evaluated again and again while the game runs, and each time it adds
        // the specials not yet in the list. That keeps the order of landing, which a single look
        // at the settled board would lose.
        List<ItemBomb> landed = [];
        player.WaitUntil(() =>
        {
            landed.AddRange([.. player.Game.Pieces.OfType<ItemBomb>().Except(landed)]);
            return player.IsSettled;
        });
        // Kinds numbered below ColumnRocket are reported as ColumnRocket, so the expected lists
        // hold whichever of them lands.
        return landed.ConvertAll(special => Math.Max(special.bombType, SpecialKind.ColumnRocket));
    }

    [Fact]
    public void ChosenBoostersLandInOrderAndStayChosenWhileTheyLast()
    {
        // The first booster is not owned and is bought for 600 of the 700 coins. Only RandomBomb
        // has one left after the start, so it alone lands at the second one.
        using var player = AtPlayPanel(
            new Player().Progress(Level, coins: 700).Owning(1, BoosterTypes.PreLevel.Skip(1))
                .Owning(2, BoosterType.RandomBomb));
        foreach (var type in BoosterTypes.PreLevel)
            player.Tap(type);

        Assert.Equal([2, 3, 4, 6, 5], Landings(player.Tap("Play")));
        Assert.Equal([0, 1, 0, 0, 0], BoosterTypes.PreLevel.Select(type => player.CountOf(type)));
        Assert.Equal(100, player.Coins);
        Assert.Equal([SpecialKind.Bomb], Landings(player.EnterLevel(Level)));
    }

    [Fact]
    public void ABoosterBoughtOverACountDamagedBelowZeroLandsAtTheStart()
    {
        // The purchase must bring the count to 1, not from -3 to -2, or nothing would land.
        using var player = AtPlayPanel(new Player().Progress(Level, coins: 600).Owning(-3, BoosterType.RandomFirework));

        player.Tap(BoosterType.RandomFirework);

        Assert.Equal((1, 0), (player.CountOf(BoosterType.RandomFirework), player.Coins));
        Assert.Equal([SpecialKind.ColumnRocket], Landings(player.Tap("Play")));
    }

    [Fact]
    public void ABoosterUnselectedOnThePlayPanelStaysOutAndUnspentEvenJustAfterItWasBought()
    {
        using var player = AtPlayPanel(new Player().Progress(Level, coins: 600).Owning(1, BoosterType.RandomBomb));

        // The second tap takes the choice back. The bought booster stays owned, and its 600 coins
        // stay spent.
        player.Tap(BoosterType.RandomBomb).Tap(BoosterType.RandomBomb).Tap(BoosterType.RandomFirework);
        player.Tap(BoosterType.RandomFirework);

        Assert.Empty(Landings(player.Tap("Play")));
        Assert.Equal((1, 1, 0), (player.CountOf(BoosterType.RandomBomb), player.CountOf(BoosterType.RandomFirework),
            player.Coins));
    }

    [Fact]
    public void AnUnlimitedBoosterLandsFreeUntilItsTimeIsUpAndOnlyOnceUnlocked()
    {
        using var player = new Player().Progress(20).Owning(2, BoosterType.RandomBomb).WithLevel(Board, 19).Start();
        // The two times add up to 70 minutes: the bomb still lands free after 69 and no longer
        // after 71. RemoveKiteTree has two hours but does not land, as progress 20 has not
        // unlocked it.
        BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 600);
        BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 3600);
        BoosterModel.Instance.AddUnlimitedTime(BoosterType.RemoveKiteTree, 7200);

        Assert.Equal([SpecialKind.Bomb], Landings(player.Restart(TimeSpan.FromMinutes(69)).EnterLevel(19)));
        Assert.Equal(2, player.CountOf(BoosterType.RandomBomb));
        Assert.Empty(Landings(player.Restart(TimeSpan.FromMinutes(2)).EnterLevel(19)));
    }

    /// <summary>
    /// Step -1 stands for no streak. From step 2 on, three moves are added to the board's 6.
    /// </summary>
    [Theory]
    [InlineData(-1, new int[0], 6)]
    [InlineData(1, new[] { 4, 2 }, 6)]
    [InlineData(2, new[] { 4, 2 }, 9)]
    [InlineData(4, new[] { 4, 2, 3, 4 }, 9)]
    public void AStreakBringsFreeSpecialsAndMoves(int step, int[] specials, int moves)
    {
        using var player = AtPlayPanel(new Player().Progress(Level));
        // Set after the panel has opened, since the streak is read when Play starts the level.
        UpToTheSkyModel.Instance.Index = step;

        Assert.Equal(specials, Landings(player.Tap("Play")));
        Assert.Equal(moves, player.Moves);
    }

    [Fact]
    public void AChosenPlaneComesBackAtTwoThirdsAndOneThirdOfTheMoves()
    {
        using var player = AtPlayPanel(new Player().Progress(Level).Owning(1, BoosterType.RemoveKiteTree));
        player.Tap(BoosterType.RemoveKiteTree).Tap("Play").WaitUntilSettled();

        List<int> planes = [];
        // Stops at one move left, so that the level does not end. The loop plays five pairs of
        // cubes and never sets off a plane, so the count only grows.
        while (player.Moves > 1)
        {
            var pair = player.Game.Pieces.First(piece => piece is ItemNormal && player.Game.GroupOf(piece).Count > 1);
            planes.Add(player.Play(pair.X, pair.Y).Wait(1).Board.Count(letter => letter == '^'));
        }

        // The counts belong to 5, 4, 3, 2 and 1 moves left: new planes arrive at 4 and at 2 of the
        // 6 moves.
        Assert.Equal([1, 2, 2, 3, 3], planes);
    }

    [Fact]
    public void TheRetryVideoBringsOneSpecialToTheNextStartOnly()
    {
        using var player = new Player().Progress(Level).WithLevel(Board, Level).Start();
        UIPlay.isRetry = true;

        player.Tap("PlayCurrent").WaitFor<UIPlay>().Tap("Retry").Host.Send(HostMessage.NotifyVideoWatched);

        Assert.Single(Landings(player.WaitFor<UIRetryBooster>().Tap("Ok")));
        // Entering again without another video brings nothing, so the reward was used up by one
        // start.
        Assert.Empty(Landings(player.EnterLevel(Level)));
    }
}
