namespace Fenna.Tests;

public class MapTests
{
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

        player.Tap($"Level{highest}").WaitFor(UIPanelType.UIPlay);
        Assert.Equal(highest, LevelDataManager.Instance.CurrentLevel);
    }

    [Fact]
    public void ScrollingReachesEveryLevelInItsPlaceAndNoRailIsInTheWay()
    {
        using var player = Player.WithProgress(401);
        var view = player.Find<ScrollView>();
        var seen = new HashSet<int>();
        float railEdge = player.Live<SideRail>().Min(rail => Math.Abs(rail.Position.X)) - SideRail.ButtonSize / 2;
        for (bool isLast = false; !isLast; player.Drag((0, -200), (0, 100)).Wait(0.2f))
        {
            isLast = view.Offset == 0;
            foreach (var button in player.Live<LevelButtonItem>().Where(it => Stage.Bounds.Contains(it.WorldPosition)))
            {
                Assert.True(Vec2.Distance(MapLayout.PlaceOf(button.LevelNumber), view.Content.ToLocal(button.WorldPosition)) < 0.1f);
                Assert.True(Math.Abs(button.WorldPosition.X) + LevelButtonItem.Diameter / 2 < railEdge);
                seen.Add(button.LevelNumber);
            }
        }
        Assert.Equal(Enumerable.Range(1, 400), seen.Order());
        Assert.Empty(player.Panels);
    }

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

    [Fact]
    public void OnTheSliceMapTheAvatarWalksToTheNewLevel()
    {
        using var player = Player.WithProgress(53);
        var map = Run.Root.Add(new LevelMap { mapUIInterface = player.Find<MapUIController>() }).OnLayer(SortingLayer.UI);
        player.Step(2);
        Assert.Equal(MapLayout.PlaceOf(52), map.AvatarPlace);
        player.Wait(2);
        Assert.Equal(MapLayout.PlaceOf(53), map.AvatarPlace);
        player.Tap(player.Live<LevelButton>().Single(button => button.levelIndex == 53)).WaitFor(UIPanelType.UIPlay);
    }

    private static IEnumerable<int> TappableLevels(Player player) =>
        player.Live<LevelButtonItem>().Select(button => button.LevelNumber).Where(level => player.CanTap($"Level{level}"));
}
