/*
 * Adds the pictures of timed events, rewards and ranks, with helpers that bring a player into the
 * state a picture needs. The list only stores steps; nothing is played until a shot is taken.
 * Helpers change the clock and the settings of the player they are given, and some ignore what a
 * call returns and go on with that same player. What the game should find at its start is written
 * before Start, while calls on the game's models come after it.
 */
namespace Fenna.Tools;

public static partial class ShotList
{
    /// <summary>
    /// Several shots catch a change soon after it happens. UIJackpot-good-again stays away for all
    /// but 2 seconds of the jackpot's good time and then waits 3, so that time runs out about a
    /// second before the picture. UIJackpot-counting sets the count one below full, which leaves
    /// the last one to the tap on Good. UIPowerUps-windows-over sets its second stamp 2 seconds
    /// short of 60 hours back and also waits 3.
    /// </summary>
    private static void AddEvents(List<Shot> shots) => shots.AddRange(
    [
        new("UIPowerUps", p => p.Progress(24).Start().OnStreak(2).Open(UIPanelType.UIPowerUps)),
        new("UIPowerUps-offline", p => p.Progress(8).Offline().Start().Open(UIPanelType.UIPowerUps)),
        new("UIPowerUps-clock-came", p => p.Progress(15).WithSlowServer().Start().Open(UIPanelType.UIPowerUps)
            .ServerAnswers().Wait(1.5f)),
        new("UIPowerUps-midnight", p => AtMidnight(p, 15, 30, game => game.Open(UIPanelType.UIPowerUps)
            .Tap("OpenDailyLogin").WaitFor<UIDailyLogin>().Tap("Collect").Tap("Close"))),
        new("UIPowerUps-windows-over", p => AsWindowEnds(p, 25, "Jackpot_leftTime", 48).OnStreak(2)
            .Do(() => JackpotModle.Instance.ChangeFreeCount(-2))
            .Do(() => p.Settings.SetStamp("up_to_sky_start_time", p.Clock.Now.AddHours(-60).AddSeconds(2)))
            .Open(UIPanelType.UIPowerUps).Wait(3)),
        new("UIJackpot", p => p.Progress(13, gems: 120).Start().Open(UIPanelType.UIJackpot).Wait(0.3f)),
        new("UIJackpot-falling", p => p.Progress(13, gems: 120).Start().Wait(1).Open(UIPanelType.UIJackpot)
            .Tap("Good").Tap("Drop").Wait(3)),
        new("UIJackpot-counting", p => p.Progress(13, gems: 500).Start().Open(UIPanelType.UIJackpot)
            .Do(() => p.Settings.SetInt("JackpotGoodCount", JackpotModle.JackpotFulllGoodCount - 1)).Tap("Good")
            .Wait(0.5f)),
        new("UIJackpot-good-again", p => p.Progress(13).Start().Open(UIPanelType.UIJackpot).Tap("Good")
            .GoAway(TimeSpan.FromSeconds(JackpotModle.Instance.GetJackpotGoodTime() - 2)).Wait(3)),
        new("UIJackpot-landed", p => p.Progress(13).Start().Open(UIPanelType.UIJackpot).Tap("Drop")
            .WaitUntil(() => JackpotModle.Instance.JackpotType == JackpotType.End).Wait(0.4f)),
        new("UIJackpot-winner-minutes-ago", p => WonAgo(p, TimeSpan.FromMinutes(22))),
        new("UIJackpot-winner-hours-ago", p => WonAgo(p, TimeSpan.FromHours(11))),
        new("UIJackpot-prize", p => p.Progress(13).Start().Open(UIPanelType.UIJackpot).Tap("Drop")
            .WaitFor<UISuccessful>().Wait(0.4f)),
        new("UIDailyLogin-gift", p => OnLoginDay(p, 7).WaitUntil(() => p.CanTap("Collect")).Wait(0.4f)),
        new("UIDailyLogin", p => OnLoginDay(p, 5).Tap("Collect").Wait(1)),
        new("UIDailyLogin-midnight", p => AtMidnight(p, 12, 50, game => game.Open(UIPanelType.UIDailyLogin)).Wait(2)),
        new("UIDailyWin", p => WithStickers(p, 3).Wait(1)),
        new("UIDailyWinEnd", p => p.Progress(12).Start().Open(UIPanelType.UIDailyWinEnd).Wait(0.4f)),
        new("UIRewardsOpen", p => WithStickers(p, 5).Tap("Claim").Wait(3)),
        new("UIWeeklyRace", p => InRace(p, passed: 12)),
        new("UIWeeklyRace-podium", p => InRace(p, passed: 70)),
        new("UIUpToTheSky", p => p.Progress(24).Start().OnStreak(2).Open(UIPanelType.UIUpToTheSky).Wait(1.2f)),
        new("UIDailyBoosterWheel", p => p.Progress(15).Start().Open(UIPanelType.UIDailyBoosterWheel)),
        new("UIDailyBoosterWheel-used", p => p.Progress(15).Start().Open(UIPanelType.UIDailyBoosterWheel)
            .Tap("Spin").Wait(9)),
        new("UIDailyBoosterWheel-prize", p => p.Progress(15).Start().Open(UIPanelType.UIDailyBoosterWheel)
            .SpinWheel().WaitFor<UISuccessful>()),
        new("UIDailyBoosterWheel-midnight", p => AtMidnight(
            p, 15, 25, game => game.Open(UIPanelType.UIDailyBoosterWheel).SpinWheel())),
        new("UIWinMovesWheel", p => p.Progress(15).Start().Open(UIPanelType.UIWinMovesWheel)),
        new("UIWinMovesWheel-moves", p => p.Progress(15, gems: 2000).Start()
            .Open(UIPanelType.UIWinMovesWheel).SpinForMoves()),
        new("UIWinMovesWheel-free-again", p => AsWindowEnds(p, 15, "win_move_spin_time", 48)
            .Open(UIPanelType.UIWinMovesWheel).Wait(3)),
        new("UILevelRank", p => AtPlayerLevel(p, 12).Open(UIPanelType.UILevelRank).Wait(3)),
        new("UILevelUp", p => AtPlayerLevel(p, 9).Open(UIPanelType.UILevelUp).Wait(1.4f)),
        new("Portraits", PortraitSheet),
    ]);

    /// <summary>Every avatar, each in the frame of the same index, so that no two can be mistaken.</summary>
    private static Player PortraitSheet(Player player) => player.Start().Do(() =>
    {
        // The loop is bounded by the avatars alone but uses its index for the frame too, so there
        // must be a frame for every avatar index.
        var grid = Sheet.Backdrop(Palette.Sky).Add(new Grid(5, (140, 200)));
        for (int i = 0; i < Portraits.AvatarCount; i++)
        {
            var portrait = grid.Add(new Portrait(124));
            portrait.Show(i, i);
            // The label shows what follows the last slash. Without a slash LastIndexOf gives -1,
            // the range starts at 0 and the whole name is kept.
            string art = Portraits.Avatar(i);
            portrait.Add(new Label(art[(art.LastIndexOf('/') + 1)..], TextStyles.White(20))).At(0, -84);
        }
    }).Step();

    /// <summary>Opens a panel some seconds before midnight, and takes its picture a second after.</summary>
    private static Player AtMidnight(Player player, int openLevels, int secondsBefore, Func<Player, Player> open)
    {
        // Midnight is the start of the day after the player's current date. The clock is moved
        // before Start, so the game begins on the old day and lives through the change.
        var midnight = player.Clock.Now.Date.AddDays(1);
        player.Clock.Now = midnight.AddSeconds(-secondsBefore);
        // The steps in open have to finish within secondsBefore, or the day would turn before the
        // panel is ready. Their result is not needed, as the wait below goes on with the same
        // player.
        open(player.Progress(openLevels).Start());
        return player.WaitUntil(() => TimeManager.Instance.dateTime >= midnight, secondsBefore + 1).Wait(1);
    }

    /// <summary>Starts a game in which the window saved under the key ends two seconds later.</summary>
    private static Player AsWindowEnds(Player player, int openLevels, string key, int hours) =>
        player.Progress(openLevels).WithWindowEndingIn(key, hours, seconds: 2).Start();

    /// <summary>The board with a winner saved a while ago, for an age of two digits in minutes or hours.</summary>
    private static Player WonAgo(Player player, TimeSpan ago)
    {
        // Only the hour and the minute are saved, not the date. At 09:00, a win 11 hours ago is
        // stored as hour 22, which belongs to the day before.
        var won = player.Clock.Now - ago;
        player.Settings.SetBool("isChangeInformation", true);
        player.Settings.SetInt("JackpotPreviousWinnerIcon", 4);
        player.Settings.SetString("JackpotPreviousWinnerName", "Xavi");
        player.Settings.SetInt("JackpotWinnerTimeHour", won.Hour);
        player.Settings.SetInt("JackpotWinnerTimeMinute", won.Minute);
        return player.Progress(13).Start().Open(UIPanelType.UIJackpot).Wait(0.3f);
    }

    /// <summary>
    /// The day is written after GetDailyDay has run and before the panel opens, so the panel finds
    /// the wanted day in the settings whatever that call has stored.
    /// </summary>
    private static Player OnLoginDay(Player player, int day) => player.Progress(12).Start()
        .Do(() => DailyLoginModel.Instance.GetDailyDay())
        .Do(() => player.Settings.SetInt("DailyDay", day))
        .Open(UIPanelType.UIDailyLogin);

    /// <summary>
    /// The pending stickers must be in place before UIDailyWin.Open runs. The callers use 3 for a
    /// plain view and 5 where Claim is tapped next.
    /// </summary>
    private static Player WithStickers(Player player, int stickers) =>
        player.Progress(12).Start().WithPendingDailyWin(stickers).Do(() => UIDailyWin.Open());

    /// <summary>
    /// Passes levels by telling the race model so, without playing them. This happens between Start
    /// and opening the panel, so the panel opens on the final count: 12 for the plain picture, 70
    /// for the podium.
    /// </summary>
    private static Player InRace(Player player, int passed)
    {
        player.Progress(12).Start();
        for (int i = 0; i < passed; i++)
            WeeklyRaceModel.Instance.NotifyPassNewLevel();
        return player.Open(UIPanelType.UIWeeklyRace).Wait(2);
    }

    /// <summary>
    /// Sets the player's own level, which is separate from the 12 given to Progress. Both settings
    /// are written before Start, and the experience is 600 whatever the level.
    /// </summary>
    private static Player AtPlayerLevel(Player player, int level)
    {
        player.Settings.SetInt("user_level", level);
        player.Settings.SetInt("user_level_exp", 600);
        return player.Progress(12).Start();
    }
}
