/*
 * Checks the order in which pop-ups come up on the map, on the farm and after a level, and what
 * holds them back. Settings, streak, lives and a fresh win decide what is due, and the chain then
 * runs as time passes, so that state has to be in place before a test waits. Where a whole chain
 * matters, CloseEach closes one panel after another and returns them in the order they came.
 */
using Panel = Fenna.Core.UIPanelType;

namespace Fenna.Tests;

public class PopUpChainTests
{
    /// <summary>
    /// Only the end depends on lives: with 5 the chain closes with the play panel, with 0 with the
    /// one for lives.
    /// </summary>
    [Theory]
    [InlineData(5, Panel.UIPlay)]
    [InlineData(0, Panel.UILives)]
    public void TheMapShowsWhatIsDueOneByOneAndEndsWithTheNextLevel(int lives, Panel last)
    {
        using var player = new Player().Progress(43).JustWon().Start().OnStreak(2);
        player.Settings.SetBool("guide_farm_finish", true);
        LivesModel.Instance.CurrentLives = lives;
        ViewMapController.shouldShowPlay = true;

        Assert.Equal(
            [Panel.UIAllPacks, Panel.UIBoosterReceived, Panel.UIUpToTheSky, Panel.UIDailyLogin, Panel.UIRateUs, last],
            CloseEach(player));
        Assert.Equal(43, LevelDataManager.Instance.CurrentLevel);
    }

    /// <summary>
    /// With guide_farm_finish not set, five seconds bring no panel and leave a single button within
    /// reach, the one that leads to the farm.
    /// </summary>
    [Fact]
    public void TheFarmGuideHoldsTheChainUntilTheFarmIsEntered()
    {
        using var player = new Player().Progress(10).JustWon().Start().Wait(5);
        Assert.Empty(player.Panels);
        var farm = Assert.Single(player.ReachableControls().OfType<Button>());

        player.Tap(farm).WaitFor(BottomViewType.ViewMapFarm);
        CloseEach(player);
        player.Open(BottomViewType.ViewMap);
        Assert.True(player.CanTap("PlayCurrent"));
    }

    [Fact]
    public void TheFarmsPopUpsWaitForAPanelThatThePlayerOpenedFirst()
    {
        using var player = new Player().Farmer(plots: 1).Start().Tap("Settings").Wait(2);
        Assert.Equal([Panel.UISetting], player.Panels);

        player.Tap("Close").WaitFor(Panel.UIAllPacks);
    }

    [Fact]
    public void WithEveryLevelWonTheChainOffersTheLastOne()
    {
        using var player = new Player().Progress(401).JustWon().Start();
        player.Settings.SetBool("guide_farm_finish", true);
        ViewMapController.shouldShowPlay = true;
        Assert.Equal(Panel.UIPlay, CloseEach(player)[^1]);
        Assert.Equal(400, LevelDataManager.Instance.CurrentLevel);
    }

    [Fact]
    public void TheFinishViewOffersEachPopUpOnceAndThenTheResult()
    {
        using var player = Player.WithProgress(26).Open(BottomViewType.ViewFinish).Open(Panel.UIPassedFirst);
        player.Tap("Finish").WaitFor(Panel.UIBoosterUnlock, patience: 1).Tap("Collect");
        player.WaitFor(Panel.UIWeeklyRace).Tap("Continue").WaitFor(Panel.UIComplete);
        Assert.Equal([Panel.UIComplete], player.Panels);
    }

    /// <summary>
    /// The added second puts one case just past a full hour, which earns seeds, and the other at
    /// one second away, which does not. The wait for LastSaveTime makes sure that a time was saved
    /// before the restart.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnTheFarmTheOfflineSeedsComeBeforeTheStarsAndTheNextLevel(int hoursAway, bool earns)
    {
        using var player = new Player().Farmer(plots: 2).StartOnFarm()
            .WaitUntil(() => FarmLandModel.Instance.LastSaveTime > DateTime.MinValue).JustWon()
            .Restart(TimeSpan.FromHours(hoursAway) + TimeSpan.FromSeconds(1)).PassGreetings();
        var levels = LevelDataManager.Instance;
        if (earns)
        {
            // Three seconds on, the star count is still 0, so the stars wait until the seeds are
            // collected.
            player.WaitFor<UIIdleSeeds>().Wait(3);
            Assert.Equal(0, StarChestModel.Instance.GetStarCount());
            player.Tap("CollectSeeds");
        }

        player.WaitFor<UIPlay>();
        Assert.Equal(levels.GetLevelStarCount(levels.OpenLevelsCount - 1), StarChestModel.Instance.GetStarCount());
        Assert.Equal(levels.OpenLevelsCount, levels.CurrentLevel);
    }

    /// <summary>
    /// From 120 points the change is +30 or -30. Both show the new total, but only the rise brings
    /// a panel and two particle effects.
    /// </summary>
    [Theory]
    [InlineData(150, true)]
    [InlineData(90, false)]
    public void TheFinishViewCelebratesOnlyARiseInPoints(int points, bool rises)
    {
        using var player = new Player().Progress(12);
        player.Settings.SetInt("points_count", 120);
        player.Start().Open(BottomViewType.ViewFinish);
        var total = player.Find<TotalPointsItem>().Node;

        player.Do(() => DataManager.Instance.ChangePointsCount(points - 120)).Wait(0.5f);
        Assert.Contains($"{points}", player.Texts);
        Assert.Equal(rises, player.Panels.Any());
        Assert.Equal(rises ? 2 : 0, total.All<Particles>().Count());
    }

    /// <summary>Closes whatever comes up until nothing does, and lists it.</summary>
    private static List<Panel> CloseEach(Player player)
    {
        // The loop ends once five seconds pass and leave no panel open. Two panels open at once
        // fail the test, and the daily login is collected before it is closed.
        var shown = new List<Panel>();
        while (player.Wait(5).Panels is [_, ..] open)
        {
            shown.Add(Assert.Single(open));
            if (open is [Panel.UIDailyLogin])
                player.Tap("Collect");
            player.Tap("Close");
        }
        return shown;
    }
}
