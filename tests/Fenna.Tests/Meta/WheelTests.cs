namespace Fenna.Tests;

public class WheelTests
{
    private static RewardIcon UnderPointer(Player player)
    {
        var wheel = player.Find<PrizeWheel>().Node;
        var pointer = wheel.Find("Pointer")!.WorldPosition;
        return wheel.All<RewardIcon>().MinBy(icon => Vec2.Distance(icon.WorldPosition, pointer))!;
    }

    private static Player OpenBoosterWheel(Player player) =>
        player.Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenBoosterWheel").WaitFor<UIDailyBoosterWheel>();

    private static Dictionary<string, int> Inventory() =>
        BoosterTypes.All.ToDictionary(booster => booster.Art(), BoosterModel.Instance.GetCount);

    [Theory]
    [InlineData(UIPanelType.UIDailyBoosterWheel, 6)]
    [InlineData(UIPanelType.UIWinMovesWheel, 7)]
    public void AWheelPaysThePrizeUnderItsPointer(UIPanelType wheel, int sectorsDrawn)
    {
        using var player = Player.WithProgress(15);
        var stops = new HashSet<RewardIcon>();
        for (int spin = 0; spin < 30; spin++)
        {
            var expected = Inventory();
            var prize = UnderPointer(player.Open(wheel).SpinWheel());
            stops.Add(prize);
            bool isMoves = prize.Text == "+5";
            if (!isMoves)
                expected[prize.Icon.Art!] += prize.Text[^1] - '0';

            Assert.Equal(expected, Inventory());
            Assert.Equal(isMoves, player.CanTap("PlayOn"));
            player.Tap("Close").WaitForNoPanel().GoAway(TimeSpan.FromDays(2));
        }

        Assert.Equal(sectorsDrawn, stops.Count);
    }

    [Theory]
    [InlineData(6, 30)]
    [InlineData(12, 31)]
    public void TheBoosterWheelIsFreeAgainAtMidnight(int month, int day)
    {
        using var player = new Player { Clock = new(new DateTime(2026, month, day, 23, 59, 40)) }.Progress(15).Start();
        OpenBoosterWheel(player).Tap("Spin").Wait(1).Tap("Close").Wait(1);
        Assert.Equal(UIPanelType.UIDailyBoosterWheel, player.Panels[^1]);

        // Cut short, the spin is still there.
        OpenBoosterWheel(player.Restart()).SpinWheel().Wait(2);
        Assert.False(player.CanTap("Spin"));

        var button = player.Restart().Tap("PowerUps").Find<DailyBoosterWheelItem>().buttonOpen;
        Assert.False(button.Interactable);
        player.WaitUntil(() => button.Interactable);
        Assert.InRange(player.Clock.Now.TimeOfDay.TotalSeconds, 0, 2);
    }

    [Fact]
    public void OnlyOneMovesSpinInTwoDaysIsFree()
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            // Two days that span midnight and the New Year.
            var newYearsEve = new DateTime(2026, 12, 31, 12, 0, 0);
            using var player = new Player { Seed = seed, Clock = new(newYearsEve) }.Progress(15, gems: 140).Start();
            player.Open(UIPanelType.UIWinMovesWheel).SpinWheel();
            Assert.Equal(140, player.Gems);
            Assert.Equal(70, player.SpinWheel().Gems);
            Assert.Equal(0, player.Restart(TimeSpan.FromHours(47)).Open(UIPanelType.UIWinMovesWheel).SpinWheel().Gems);
            player.Tap("Spin").WaitFor(UIPanelType.UIStore).Tap("Close").WaitFor<UIWinMovesWheel>();
            Assert.Equal([UIPanelType.UIWinMovesWheel], player.GoAway(TimeSpan.FromHours(1)).Tap("Spin").Panels);
        }
    }

    [Fact]
    public void WonMovesCloseBothPanelsAndPlayGoesOn()
    {
        using var player = new Player().Progress(7, gems: 2000).StartLevel("r r b\nb g g");
        LevelDataManager.Instance.CurrentMoves = 1;
        player.TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>().Wait(1).Tap("WinMoves").WaitFor<UIWinMovesWheel>();

        player.SpinForMoves().Tap("PlayOn").WaitForNoPanel().WaitUntil(() => player.Game.isTouchEffective);
        Assert.Equal((5, BottomViewType.ViewGame), (player.Moves, player.View));
    }
}
