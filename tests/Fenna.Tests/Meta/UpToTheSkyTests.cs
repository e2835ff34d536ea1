namespace Fenna.Tests;

public class UpToTheSkyTests
{
    private static UpToTheSkyModel Model => UpToTheSkyModel.Instance;

    /// <summary>Reports a win in the order in which the top bar does.</summary>
    private static int Win(Player player, int level)
    {
        var model = Model;
        LevelDataManager.Instance.SetLevelStarCount(level, 1);
        model.NotifyLevelPass(true);
        player.Step();
        return model.Index;
    }

    [Fact]
    public void WinsClimbTheLadderUntilTheRunEndsAfterSixtyHours()
    {
        using var player = new Player { Clock = new(new DateTime(2026, 12, 30, 20, 0, 0)) }.Progress(19).Start();
        Assert.Equal([-1, 0, 1, 2, 3, 4, 4], Enumerable.Range(19, 7).Select(level => Win(player, level)));

        Model.NotifyLevelPass(false);
        Assert.Equal(0, Win(player.Restart(TimeSpan.FromHours(59)), 26));
        Assert.Equal(0, Win(player.Restart(TimeSpan.FromMinutes(61)), 27));
        Assert.False(Model.IsValid());
    }

    [Fact]
    public void TheWinThatStartsARunIsNotItsFirstStep()
    {
        var easy = BoardText.Level("r r b y") with { Moves = 1, Goals = [BoardText.Count("r", 2)] };
        using var player = new Player().Progress(20).StartLevel(easy, 20);

        player.TapCell(0, 0).WaitFor(BottomViewType.ViewFinish).Step();

        Assert.Equal((true, 0), (Model.IsValid(), Model.Index));
        Assert.Equal(1, WeeklyRaceModel.Instance.GetUserPassedLevelThisWeek());
    }

    /// <summary>Wins level 20 by pointer while the server keeps the network clock waiting.</summary>
    private static Player WinLevel20WithoutClock()
    {
        var easy = BoardText.Level("r r b y") with { Moves = 1, Goals = [BoardText.Count("r", 2)] };
        var player = new Player().Progress(20).WithSlowServer().StartLevel(easy, 20);
        player.TapCell(0, 0).WaitFor(BottomViewType.ViewFinish).Step();
        Assert.False(player.Settings.HasKey("up_to_sky_has_popup21") || player.Settings.HasKey("up_to_sky_start_time"));
        Assert.Equal(UpToTheSkyModel.NoStreak, Model.Index);
        return player;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStartLevelReachedBeforeTheNetworkClockStartsItsRunWhenTheClockComes(int restarts)
    {
        using var player = WinLevel20WithoutClock();
        for (int restart = 0; restart < restarts; restart++)
            player.Restart(TimeSpan.FromHours(5)).Wait(2);
        Assert.False(player.Settings.HasKey("up_to_sky_has_popup21"));

        player.ServerAnswers().Wait(2);
        Assert.True(player.Settings.GetBool("up_to_sky_has_popup21"));
        Assert.Equal((true, 0), (Model.IsValid(), Model.Index));
        Assert.InRange(Model.GetLeftTime(), UpToTheSkyModel.validTime - 3, UpToTheSkyModel.validTime - 1);

        // Used once: neither the next launch nor the next clock starts it again.
        player.Restart(TimeSpan.FromHours(61)).ServerAnswers().Wait(2);
        Assert.Equal(0, Model.GetLeftTime());
    }

    [Fact]
    public void AStartLevelReachedBeforeTheClockIsPassedOverIfARunIsGoingWhenItComes()
    {
        using var player = WinLevel20WithoutClock().OnStreak(2).Restart(TimeSpan.FromHours(1));
        player.ServerAnswers().Wait(2);
        Assert.Equal(2, Model.Index);
        Assert.False(player.Settings.HasKey("up_to_sky_has_popup21"));

        // After that run, no clock brings the level back.
        player.Restart(TimeSpan.FromHours(60)).ServerAnswers().Wait(2);
        Assert.Equal((0, 2), (Model.GetLeftTime(), Model.Index));
        Assert.False(player.Settings.HasKey("up_to_sky_has_popup21"));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(61, true)]
    public void AStartLevelReachedDuringARunIsPassedOver(int hoursLater, bool startsRun)
    {
        using var player = Player.WithProgress(20);
        Win(player, 20);
        Win(player.Restart(TimeSpan.FromHours(hoursLater)), 55);
        Assert.Equal(startsRun, Model.GetLeftTime() == UpToTheSkyModel.validTime);
    }

    [Fact]
    public void EachStepPopsUpOnceAndTheChainGoesOn()
    {
        // Before the level from which timed packs would come first in the chain.
        using var player = Player.WithProgress(12).OnStreak(2);
        player.Settings.SetBool("guide_farm_finish", true);
        player.Do(ViewMapController.CheckPopUp).WaitFor<UIUpToTheSky>().Wait(1);
        Assert.Equal([true, true, true, false, false], player.Live<UpToSkyItem>().Select(step => step.IsEnable));
        Assert.Contains("Excellent!", player.Texts);

        player.Tap("Continue").WaitFor<UIDailyLogin>().Tap("Collect").Tap("Close").Wait(1);
        Assert.DoesNotContain(UIPanelType.UIUpToTheSky, player.Panels);
    }

    [Fact]
    public void ABrokenStreakShowsAnEmptyLadder()
    {
        using var player = Player.WithProgress(24).OnStreak(UpToTheSkyModel.NoStreak);
        Assert.False(UIUpToTheSky.TryToShow());

        player.Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenUpToTheSky").WaitFor<UIUpToTheSky>().Wait(1);
        Assert.DoesNotContain(player.Live<UpToSkyItem>(), step => step.IsEnable);
        Assert.DoesNotContain("up_to_sky_bonus", player.Sounds);
    }
}
