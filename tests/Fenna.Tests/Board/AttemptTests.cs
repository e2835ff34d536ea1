/*
 * Follows an attempt at a level from start to finish: winning, running out of moves, going on to
 * the next level, and files that cannot be read. A Player runs the game on small boards written as
 * text, and the tests look at its panels, views, sounds and log. Progress is read from
 * LevelDataManager.Instance, which is shared state, so each test disposes its Player at the end.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class AttemptTests
{
    /// <summary>
    /// One tap on the two r cubes meets the goal with the last move and leaves b and y, which make
    /// no pair, so the win comes on a stuck board.
    /// </summary>
    private static readonly LevelFile LastMoveWins = Level("r r b y") with { Moves = 1, Goals = [Count("r", 2)] };

    private static LevelDataManager Data => LevelDataManager.Instance;

    [Theory]
    [InlineData(20, 0)]
    [InlineData(19, 1)]
    public void AWinOpensTheNextLevelWhateverItsStarsEvenOnAStuckBoard(int firstStar, int stars)
    {
        using var player = new Player().StartLevel(LastMoveWins with { Scores = [firstStar, 500, 900] }, number: 1);

        player.TapCell(0, 0).WaitFor(UIPanelType.UIComplete);

        // The pair scores 20, and a star needs more than its threshold: 20 gives none, 19 gives
        // one.
        Assert.Equal((stars, stars), (Data.GetLevelStarCount(1), player.Find<StarProgress>().LitStars));
        Assert.Equal((2, true, true), (Data.OpenLevelsCount, Data.IsLevelUnlock(2), Data.IsPassedFirst(1)));
        Assert.Equal(BottomViewType.ViewGame, player.View);
    }

    [Theory]
    [InlineData(0, 0, UIPanelType.UIPassedFirst)]
    [InlineData(2, 0, UIPanelType.UILevelCompleted)]
    [InlineData(1, 1, UIPanelType.UIComplete)]
    public void ALaterWinLeadsToTheFinishView(int earlierPlays, int earlierWins, UIPanelType panel)
    {
        using var player = new Player();
        // The keys end in the level number. They are set before the level starts, so the game
        // finds this history: a win at the first play, a first win after failed plays, or a
        // repeated win, each with its own panel.
        player.Settings.SetInt("level_play_times5", earlierPlays);
        player.Settings.SetInt("level_win_times5", earlierWins);

        player.StartLevel(LastMoveWins, number: 5).TapCell(0, 0).WaitFor(BottomViewType.ViewFinish);

        Assert.Contains(panel, player.Panels);
        Assert.Equal(earlierPlays == 0, Data.IsPassedFirst(5));
    }

    [Fact]
    public void ALevelThatFollowsInPlaceStartsClean()
    {
        using var player = new Player().WithLevel(Level("r r y y"), 2)
            .StartLevel(LastMoveWins with { Scores = [1, 2, 3] }, number: 1);
        // The next level is started from the finish panel without leaving the game view, so
        // anything left over from level 1 would show below.
        player.TapCell(0, 0).WaitFor(UIPanelType.UIComplete).Do(() =>
        {
            UIManager.Instance.ClosePanel();
            Data.CurrentLevel = 2;
            GameUIController.Instance.StartGame();
        });

        player.Wait(10.1f).Play(0, 0);

        // Level 1 had a single move and would have lit stars, so 19 moves and no stars can only
        // belong to level 2 after one play.
        Assert.Equal((19, false, 0), (player.Moves, player.Game.isCompleted, player.Find<StarProgress>().LitStars));
        // The clock has lost ten seconds of two minutes, counted from the new start.
        Assert.Contains("01:50", player.Texts);
        Assert.Equal(4, player.Live<ItemBase>().Count());
    }

    [Fact]
    public void RunningOutOfMovesCostsALifeAndAContinueBringsItsTools()
    {
        using var player = new Player().StartLevel(Level("r r y y b b") with { Moves = 1 });
        Assert.True(player.Find<MovesCounter>().IsWarning);

        player.TapCell(0, 0).WaitFor(UIPanelType.UIAddMovesAndBoosters).Do(() =>
        {
            UIManager.Instance.ClosePanel();
            Data.CurrentMoves += 6;
            // The moves are added before the game is recovered. The two flags bring one special
            // each, of types 3 and 4.
            player.Game.RecoverGame(false, isAddColorfulCandy: true, isAddRandomBom: true);
        });
        player.WaitUntil(() => player.Game.IsAwaitingMove);

        // The life is gone, 4 of 5, even though the attempt goes on.
        Assert.Equal(4, LivesModel.Instance.CurrentLives);
        Assert.Equal([3, 4], player.Game.Pieces.OfType<ItemBomb>().Select(special => special.bombType).Order());
        Assert.False(player.Find<MovesCounter>().IsWarning);
    }

    [Fact]
    public void ARepeatingToolLandsAtTwoThirdsAndAtOneThirdOfTheMoves()
    {
        var level = Level("r r . y . y . y") with { Moves = 7, Refill = [Piece("r")] };
        using var player = new Player { Seed = 2 }.StartLevel(level);
        (player.Game.toolTypes, player.Game.toolCounts) = ([LevelTool.Plane], [2]);
        List<int> landedAt = [];

        // Stops with one move left. A rise in the count of BombCreate during a play means that a
        // tool landed, and the moves left are noted then.
        while (player.Moves > 1)
        {
            var made = player.Sounds.Count(clip => clip == "BombCreate");
            var piece = player.PlayablePieces[0];
            if (player.Play(piece.X, piece.Y).Wait(1).Sounds.Count(clip => clip == "BombCreate") > made)
                landedAt.Add(player.Moves);
        }

        // Of seven moves, two thirds are 4.67 and one third 2.33; the tools land at 4 and 2, the
        // whole moves just below.
        Assert.Equal([4, 2], landedAt);
    }

    [Fact]
    public void ProgressOnlyRisesAndNoLevelLiesPastTheLast()
    {
        using var player = new Player().WithLevel(LastMoveWins, 400).Start();
        var openings = 0;
        Data.actionOpenLevelChanged += () => openings++;

        Data.SetLevelStarCount(400, 2);
        Data.SetLevelStarCount(400, 1);
        Data.SetLevelStarCount(3, 3);
        player.Restart();
        Data.CurrentLevel = Data.OpenLevelsCount;

        // Only the first result for level 400 opens anything: the lower star count does not
        // replace 2, and level 3 lies behind the progress already made.
        Assert.Equal((401, 1, 2), (Data.OpenLevelsCount, openings, Data.GetLevelStarCount(400)));
        // 401 levels count as open but the last is 400, so the current level stops there, with the
        // one move of its file.
        Assert.Equal((400, 1), (Data.CurrentLevel, Data.CurrentMoves));
    }

    [Theory]
    [InlineData(null, "Map/Level007.xml: the file is missing")]
    [InlineData("<LevelData/>", "Map/Level007.xml: <MapSize>: is missing")]
    public void ABrokenLevelGivesATipAndCostsNothing(string? xml, string logged)
    {
        using var player = new Player();
        // Set before Start, so the game reads the changed content; null takes the file away.
        player.Content = player.Content.With(LevelFile.PathOf(7), xml);

        player.Start().EnterLevel(7).WaitFor(BottomViewType.ViewMap);

        Assert.Contains(UIPanelType.UITips, player.Panels);
        Assert.Contains(logged, player.Log);
        // A level that fails to load takes none of the five lives and does not count as played.
        Assert.Equal((5, 0), (LivesModel.Instance.CurrentLives, Data.GetLevelPlayTimes(7)));
    }
}
