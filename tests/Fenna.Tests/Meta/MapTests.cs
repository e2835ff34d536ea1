/*
 * Drives the level map by taps, drags and the wheel, and checks which levels can be reached, where
 * buttons and avatar stand, and when the stars of a won level are counted. A test starts a Player
 * at some progress, acts, lets time pass, and compares the stage with MapLayout, LevelDataManager
 * and StarChestModel. TappableLevels asks whether a tap would get through at that moment, so its
 * result depends on how far the map is scrolled.
 */
namespace Fenna.Tests;

public class MapTests
{
    /// <summary>
    /// Progress of 401 means that all 400 levels are won; the map then stays at level 400 and has
    /// no button beyond it.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(53, 53)]
    [InlineData(400, 400)]
    [InlineData(401, 400)]
    public void TheMapOpensOnTheHighestLevelAndNothingAboveItCanBeTapped(int open, int highest)
    {
        using var player = Player.WithProgress(open);
        Assert.Equal(highest, TappableLevels(player).Max());
        Assert.All(player.Live<LevelButtonItem>(), button => Assert.InRange(button.LevelNumber, 1, 400));
        Assert.Contains($"Level {highest}", player.Texts);
        var marker = player.Find<ScrollLevelMap>().Content.Find("Avatar")!;
        Assert.InRange(Vec2.Distance(MapLayout.PlaceOf(highest), marker.Position), 0, 20);

        player.Tap($"Level{highest}").WaitFor(UIPanelType.UIPlay);
        Assert.Equal(highest, LevelDataManager.Instance.CurrentLevel);
    }

    [Fact]
    public void ScrollingReachesEveryLevelInItsPlaceAndNoRailIsInTheWay()
    {
        using var player = Player.WithProgress(401);
        var view = player.Find<ScrollView>();
        var seen = new HashSet<int>();
        // This is the rails' inner edge: the distance of the rail nearest the middle, less half a
        // button.
        float railEdge = player.Live<SideRail>().Min(rail => Math.Abs(rail.Position.X)) - SideRail.ButtonSize / 2;
        // The loop starts at the highest level and ends at offset 0. isLast is read before the
        // drag, so the view at offset 0 is still checked before the loop stops.
        for (bool isLast = false; !isLast; player.Drag((0, -200), (0, 100)).Wait(0.2f))
        {
            isLast = view.Offset == 0;
            foreach (var button in player.Live<LevelButtonItem>().Where(it => Stage.Bounds.Contains(it.WorldPosition)))
            {
                var place = view.Content.ToLocal(button.WorldPosition);
                Assert.True(Vec2.Distance(MapLayout.PlaceOf(button.LevelNumber), place) < 0.1f);
                Assert.True(Math.Abs(button.WorldPosition.X) + LevelButtonItem.Diameter / 2 < railEdge);
                seen.Add(button.LevelNumber);
            }
        }
        Assert.Equal(Enumerable.Range(1, 400), seen.Order());
        Assert.Empty(player.Panels);
    }

    [Fact]
    public void TheWheelScrollsTheRoadBackToEarlierLevels()
    {
        using var player = Player.WithProgress(120);

        for (int notch = 0; notch < 40; notch++)
            player.Do(() => player.Stage.Scroll(-1)).Wait(0.1f);
        int level = TappableLevels(player.Wait(2)).Max();

        Assert.InRange(level, 1, 110);
        player.Tap($"Level{level}").WaitFor(UIPanelType.UIPlay);
        Assert.Equal(level, LevelDataManager.Instance.CurrentLevel);
    }

    [Fact]
    public void ANewPlayerGoesFromTheMapThroughTheFirstLevelsAndFindsThemWonAfterARestart()
    {
        var easy =
            BoardText.Level("r r b y") with { Moves = 1, Goals = [BoardText.Count("r", 2)], Scores = [1, 2, 99] };
        using var player = new Player().WithLevel(easy, 1).WithLevel(easy, 2).WithLevel(easy, 3).Start();

        player.Tap("Play").WaitFor(BottomViewType.ViewMap).Tap("PlayCurrent").WaitFor(BottomViewType.ViewGame);
        // Continue leads straight to the next board after the first two wins and to the map after
        // the third, where level 4 is offered.
        for (int level = 1; level <= 3; level++)
            player.WaitUntilSettled().TapCell(0, 0).WaitFor<UIComplete>().Tap("Continue");
        player.WaitFor(UIPanelType.UIPlay);
        Assert.Equal((BottomViewType.ViewMap, 4), (player.View, LevelDataManager.Instance.CurrentLevel));

        // Three stars for each level that followed in place, and the two that flew from the last one.
        Assert.Equal([1, 2, 3, 4], TappableLevels(player.Restart().Wait(4)).Order());
        Assert.Equal(8, StarChestModel.Instance.GetStarCount());
        Assert.Empty(player.Panels);
    }

    /// <summary>
    /// LevelStar3 holds the stars of level 3, the one just won with progress at 4. The restart
    /// after the flight must not add them again, which would make the count 4.
    /// </summary>
    [Fact]
    public void AWinsStarsFlyOnceWithTapsBlocked()
    {
        using var player = new Player().Progress(4).JustWon();
        player.Settings.SetInt("LevelStar3", 2);
        player.Start().Wait(1);
        Assert.False(player.CanTap("PlayCurrent"));
        player.Wait(3).Restart().Wait(4);
        Assert.Equal(2, StarChestModel.Instance.GetStarCount());
        Assert.True(player.CanTap("PlayCurrent"));
    }

    /// <summary>
    /// Half a second in, the label still says 0/20. The restart cuts the flight short, yet 2 are
    /// counted afterwards, so they were stored before they landed.
    /// </summary>
    [Fact]
    public void AWinsStarsAreTheChestsAsTheyTakeOffAndShowAsTheyLand()
    {
        using var player = new Player().Progress(4).JustWon();
        player.Settings.SetInt("LevelStar3", 2);
        player.Start().Wait(0.5f);
        Assert.Contains("0/20", player.Texts);

        player.Restart().Wait(4);
        Assert.Equal(2, StarChestModel.Instance.GetStarCount());
        Assert.Contains("2/20", player.Texts);
    }

    /// <summary>
    /// A LevelMap is added beside the running map. Its avatar stands at level 52 at first and two
    /// seconds later at 53, the highest open level.
    /// </summary>
    [Fact]
    public void OnTheSliceMapTheAvatarWalksToTheNewLevel()
    {
        using var player = Player.WithProgress(53);
        var map = Run.Root.Add(new LevelMap { mapUIInterface = player.Find<MapUIController>() })
            .OnLayer(SortingLayer.UI);
        player.Step(2);
        Assert.Equal(MapLayout.PlaceOf(52), map.AvatarPlace);
        player.Wait(2);
        Assert.Equal(MapLayout.PlaceOf(53), map.AvatarPlace);
        player.Tap(player.Live<LevelButton>().Single(button => button.levelIndex == 53)).WaitFor(UIPanelType.UIPlay);
    }

    private static IEnumerable<int> TappableLevels(Player player) =>
        player.Live<LevelButtonItem>().Select(button => button.LevelNumber)
            .Where(level => player.CanTap($"Level{level}"));
}
