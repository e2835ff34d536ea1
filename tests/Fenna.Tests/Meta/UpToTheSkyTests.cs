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

    // As with the clock: the run starts at 0, a win climbs a step, a level given up breaks the streak.
    [Theory]
    [InlineData(0, "win", 1)]
    [InlineData(1, "win win", 2)]
    [InlineData(2, "break win", 0)]
    [InlineData(1, "win break", -1)]
    public void WinsAfterAStartLevelReachedBeforeTheClockAreStepsOfItsRunWhenItComes(
        int restarts, string results, int step)
    {
        using var player = WinLevel20WithoutClock();
        int level = 21;
        foreach (string result in results.Split(' '))
        {
            if (result == "win")
                Win(player, level++);
            else
                player.Do(Model.BreakStreak);
        }
        for (int restart = 0; restart < restarts; restart++)
            player.Restart(TimeSpan.FromHours(5)).Wait(2);

        player.ServerAnswers().Wait(2);
        Assert.Equal((true, step), (Model.IsValid(), Model.Index));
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

    // Won by any tap, also on a cube that the streak's pieces took the place of.
    private static readonly LevelFile EasyWin =
        BoardText.Level("r r r r\nr r r r\nr r r r") with { Moves = 1, Goals = [BoardText.Count("r", 2)] };

    /// <summary>
    /// In a run at step 1 saved before, the game is launched, with the server's clock waiting or not, and level 27
    /// is won by pointer; then, if asked, level 26 is lost and given up in the next launch.
    /// </summary>
    private static Player WinInARun(bool isClockLate, bool givesUpNext = false)
    {
        var player = new Player().Progress(27);
        player.Settings.SetStamp("up_to_sky_start_time", player.Clock.Now.AddHours(-1));
        player.Settings.SetInt("up_to_sky_index", 1);
        if (isClockLate)
            player.WithSlowServer();
        player.WithLevel(EasyWin, 27).WithLevel(EasyWin with { Goals = [BoardText.Count("b", 9)] }, 26).Start();
        player.EnterLevel(27).WaitUntilSettled().TapCell(0, 0).WaitFor(BottomViewType.ViewFinish).Step();
        if (!givesUpNext)
            return player;

        // In the next launch, past the pop-ups of the win, with one move left whatever the streak added.
        player.Restart().EnterLevel(26).WaitUntilSettled().Do(() => LevelDataManager.Instance.CurrentMoves = 1);
        player.TapCell(0, 0).WaitFor<UIAddMovesAndBoosters>().Wait(1);
        for (int tap = 0; tap < 3 && !player.Panels.Contains(UIPanelType.UIComplete); tap++)
            player.Tap("GiveUp").Wait(3);
        return player.WaitFor<UIComplete>();
    }

    // A win climbs a step of the run that goes on, whether the clock came before it, after it or after a restart.
    [Theory]
    [InlineData(false, 0, 1, 2)]
    [InlineData(true, 0, 1, 2)]
    [InlineData(true, 1, 1, 2)]
    [InlineData(true, 2, 20, 2)]
    [InlineData(true, 1, 60, 1)]
    public void AWinBeforeTheNetworkClockIsAStepOfTheRunIfItStillGoesOnWhenTheClockComes(
        bool isClockLate, int restarts, int hoursApart, int step)
    {
        using var player = WinInARun(isClockLate);
        for (int restart = 0; restart < restarts; restart++)
            player.Restart(TimeSpan.FromHours(hoursApart)).Wait(2);
        if (isClockLate)
            player.ServerAnswers().Wait(2);
        Assert.Equal(step, Model.Index);

        // Climbed once: the next clock climbs nothing.
        player.Restart().Wait(2);
        if (isClockLate)
            player.ServerAnswers().Wait(2);
        Assert.Equal(step, Model.Index);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelGivenUpAfterAWinBeforeTheClockBreaksTheStreak(bool isClockLate)
    {
        using var player = WinInARun(isClockLate, givesUpNext: true);
        if (isClockLate)
            player.ServerAnswers().Wait(2);
        Assert.Equal(UpToTheSkyModel.NoStreak, Model.Index);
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
