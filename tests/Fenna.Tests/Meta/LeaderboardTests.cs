/*
 * Runs the weekly race, the level leaderboard and the player's own level through a simulated game,
 * and checks the lists, prizes and files that result. A test builds a Player, puts settings or
 * files in place before the screen or model that reads them is used, then moves time on with Wait,
 * Step or WaitUntil and reads labels, panels and the models. The models are reached through static
 * instances, and each test disposes its Player when it ends. A Restart shows that a result was
 * stored and not just held in memory.
 */
using System.Text;

namespace Fenna.Tests;

public class LeaderboardTests
{
    private static WeeklyRaceModel Race => WeeklyRaceModel.Instance;

    private static int Sickles => SickleItemModel.Instance.Count;

    private static Player RacingAt(string time, int passed)
    {
        var player = new Player { Clock = new(DateTime.Parse(time, CultureInfo.InvariantCulture)) }.Progress(8).Start();
        for (int i = 0; i < passed; i++)
            Race.NotifyPassNewLevel();
        return player;
    }

    /// <summary>A sweep over every plot of a player one point short of level 2, until its first point flies.</summary>
    private static Player UntilAPointFlies()
    {
        // The points are stored before the farm starts, so that the game loads them. The tap on
        // the sickle spends the one tool, which leaves a count of 0 until a level-up is claimed.
        var player = new Player().Farmer(PlotRules.PlotCount, tools: 1);
        player.Settings.SetInt("user_level_exp", 55);
        return player.StartOnFarm().Step(40, 0.25f).Tap("Sickle").WaitUntil(() =>
            player.Live<Sprite>().Any(sprite => sprite.Node.Name == "RankFragment"));
    }

    /// <summary>The level on the player's badge.</summary>
    private static string Badge(Player player) =>
        player.Find<UserLevel>().Node.All<Label>().Select(label => label.Text).Single(text => text.Length > 0);

    /// <summary>Each row's rank, name and count.</summary>
    private static List<string> Rows(Player player) =>
        [.. player.Live<RankItem>().Select(row => string.Join('|', row.Node.All<Label>().Select(label => label.Text)))];

    /// <summary>
    /// userIndex and place count from 0, the shown rank from 1. In the first case the player and
    /// the rival at index 1 both have 0, yet the player is at index 0: that is the tie won. In the
    /// last case one win leaves the player at index 25, behind a rival with 2.
    /// </summary>
    [Theory]
    [InlineData("2026-06-13 00:30", 0, 0, 1, 0)]
    [InlineData("2026-06-13 12:00", 2, 1, 0, 6)]
    [InlineData("2026-06-11 23:00", 0, 24, 22, 2)]
    [InlineData("2026-06-12 18:00", 1, 25, 24, 2)]
    public void RivalsGrowByTheHourAndThePlayerWinsTies(string time, int passed, int userIndex, int place, int count)
    {
        using var player = RacingAt(time, passed);
        var rows = Rows(player.Open(UIPanelType.UIWeeklyRace));
        Assert.Equal($"{userIndex + 1}|Player|{passed}", rows[userIndex]);
        Assert.EndsWith($"|{count}", rows[place]);
        // Rank, name and count are joined by bars, so two bars side by side mean an empty name;
        // such rows are not counted.
        Assert.Equal(26, rows.Count(row => !row.Contains("||")));
    }

    /// <summary>
    /// Each case waits across midnight. The 3 wins outlast the night from 5 to 6 January 2026, but
    /// drop to 0 from the 6th to the 7th, a Tuesday to a Wednesday, and again when the year turns.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 23:59:59", 3)]
    [InlineData("2026-01-06 23:59:59", 0)]
    [InlineData("2026-12-31 23:59:59", 0)]
    public void ThePlayersCountLastsUntilTheWeekNumberChanges(string time, int afterMidnight)
    {
        using var player = RacingAt(time, passed: 3).Restart();
        Assert.Equal(3, Race.GetUserPassedLevelThisWeek());
        player.Wait(2);
        Assert.Equal(afterMidnight, Race.GetUserPassedLevelThisWeek());
    }

    [Fact]
    public void AnOpenRaceTurnsToTheNewWeekAtMidnight()
    {
        using var player = RacingAt("2026-01-06 23:59:58", passed: 3);
        player.Open(UIPanelType.UIWeeklyRace);
        Assert.Contains(Rows(player), row => row.EndsWith("|Player|3", StringComparison.Ordinal));
        player.Wait(3);
        Assert.Contains(Rows(player), row => row.EndsWith("|Player|0", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AFirstWinBeforeTheNetworkClockCountsToTheWeekInWhichItComes(int restarts)
    {
        // The goal is two reds and the board starts with just that pair, so the single move, a tap
        // on the first cell, wins the level.
        var easy = BoardText.Level("r r b y") with { Moves = 1, Goals = [BoardText.Count("r", 2)] };
        using var player = new Player().Progress(21).WithSlowServer().WithLevel(easy, 22);
        foreach (var booster in BoosterTypes.All)
            player.Settings.SetBool($"booster_showed_{booster}", true);
        player.StartLevel(easy, 21).TapCell(0, 0).WaitFor(UIPanelType.UIPassedFirst).Tap("Finish");
        player.WaitFor(UIPanelType.UIComplete).Tap("Continue").WaitFor(BottomViewType.ViewMap);
        for (int restart = 0; restart < restarts; restart++)
            player.Restart(TimeSpan.FromHours(2)).Wait(2);

        // The server answers only now, after any restarts, so the win must have been kept until
        // then. It counts once, however often the game was started in between.
        player.ServerAnswers().Wait(2);
        Assert.Equal(1, Race.GetUserPassedLevelThisWeek());

        // The race, first offered after the next first win, counts both.
        player.EnterLevel(22).WaitUntilSettled().TapCell(0, 0).WaitFor(UIPanelType.UIPassedFirst).Tap("Finish");
        player.WaitFor(UIPanelType.UIWeeklyRace).Wait(3);
        Assert.Contains(Rows(player), row => row.EndsWith("|Player|2", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/game_layer_list", "not json")]
    [InlineData("/game_layer_list", "null")]
    [InlineData("/game_layer_list", """[{"iconIndex":1,"frameIndex":1,"nameIndex":120}]""")]
    [InlineData("/player_rank_list23", "[0,1,99]")]
    public void ADamagedFileIsMadeAnewAndThenKept(string file, string content)
    {
        using var player = Player.WithProgress(8);
        player.Files.TryWrite(file, Encoding.UTF8.GetBytes(content));
        var rows = Rows(player.Open(UIPanelType.UIWeeklyRace));
        Assert.NotEqual(content, Encoding.UTF8.GetString(player.Files.ReadBytes(file)!));

        // With another seed, a newly made list would be expected to give other rivals, so equal
        // rows mean that the list was read back from the file.
        player.Seed++;
        Assert.Equal(rows, Rows(player.Restart().Open(UIPanelType.UIWeeklyRace)));
    }

    // A file of that name that holds no list may be the player's own: its bytes stay beside the game's list.
    [Theory]
    [InlineData("/game_layer_list", "not json", true)]
    [InlineData("/game_layer_list", "null", true)]
    [InlineData("/player_rank_list23", "{\"seat\":1}", true)]
    [InlineData("/player_rank_list23", "[0,1,99]", false)]
    public void AFileThatHoldsNoListIsKeptBesideTheListMadeInItsPlace(string file, string content, bool isKept)
    {
        using var player = Player.WithProgress(8);
        player.Files.TryWrite(file, Encoding.UTF8.GetBytes(content));
        player.Open(UIPanelType.UIWeeklyRace);
        player.Restart().Open(UIPanelType.UIWeeklyRace);

        string? Copy(int number) => player.Files.ReadBytes($"{file}.damaged-{number}") is { } bytes
            ? Encoding.UTF8.GetString(bytes) : null;
        // The opening after the restart must find the list made at the first one, so there is no
        // second copy. The case [0,1,99] gets no copy at all, because it is a list, though an
        // unusable one.
        Assert.Equal((isKept ? content : null, (string?)null), (Copy(1), Copy(2)));
        Assert.NotEqual(content, Encoding.UTF8.GetString(player.Files.ReadBytes(file)!));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"iconIndex":30,"frameIndex":1,"nameIndex":120}""")]
    [InlineData("""{"iconIndex":1,"frameIndex":1,"nameIndex":999}""")]
    public void RivalsOutOfRangeAreReplaced(string rival)
    {
        using var player = Player.WithProgress(8);
        string json = $"[{string.Join(',', Enumerable.Repeat(rival, 49))}]";
        player.Files.TryWrite("/level_rank_list", Encoding.UTF8.GetBytes(json));
        // The file repeats one bad entry 49 times, so more than 40 distinct entries must be
        // replacements, with room for a few chance repeats.
        Assert.True(LevelRankModel.Instance.LevelRankListReserialize().Distinct().Count() > 40);
    }

    /// <summary>
    /// The stored user_level counts from 0 and the shown level from 1, so 13 is stored as 12. Level
    /// 1 ranks 50th, and level 98 still only third.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(13, 32)]
    [InlineData(98, 3)]
    public void TheBadgeOpensTheLeaderboardOnThePlayersRow(int shownLevel, int rank)
    {
        using var player = new Player().Progress(8);
        player.Settings.SetInt("user_level", shownLevel - 1);
        player.Start().Tap("UserLevel").WaitFor<UILevelRank>().Wait(3);

        Assert.Equal($"{rank}|Player|{shownLevel}", Rows(player)[rank - 1]);
        var row = player.Find<Leaderboard>()[rank - 1];
        Assert.True(row.Node.GetInParents<ScrollView>()!.Node.Contains(row.WorldPosition));
    }

    /// <summary>
    /// From level 0, 500 points lead to level 3 with 30 left, so the three steps take 470 together
    /// and three pop-ups are due. With restarts, they have to come from what was stored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLevelGainedIsClaimedInTurn(bool restarts)
    {
        using var player = restarts ? new Player().Farmer(plots: 1).StartOnFarm() : Player.WithProgress(8);
        var user = UserLevelModel.Instance;
        int sickles = SickleItemModel.Instance.Count;
        LivesModel.Instance.SubtracALife();
        user.AddExp(500);
        Assert.Equal((3, 30), (user.level, user.currentExp));
        if (restarts)
            player.Restart();

        // The wait is a little longer than a panel takes to close, so that the next search finds
        // the next pop-up and not the one going away.
        for (int level = 0; level < 3; level++)
            player.WaitFor<UILevelUP>().Tap("Claim").Wait(UIBasePanel.CloseSeconds + 0.1f);
        Assert.Empty(player.Panels);
        Assert.Equal((sickles + 3, true), (SickleItemModel.Instance.Count, LivesModel.Instance.IsFull));
    }

    /// <summary>
    /// The level is gained before the claim, but the prize comes only with it: level 2 already
    /// shows while there are 2 lives and no sickle. The claim makes that 5 lives and one sickle,
    /// and a second payment would show as two sickles.
    /// </summary>
    [Fact]
    public void ALevelUpThatIsNotClaimedIsOfferedAgainAfterARestartAndPaidOnce()
    {
        using var player = new Player().Farmer(PlotRules.PlotCount, tools: 1);
        player.Settings.SetInt("user_level_exp", 55);
        player.Settings.SetInt("current_lives", 2);
        player.Settings.SetStamp("lives_last_used_time", player.Clock.Now);
        player.StartOnFarm().OnStreak(1).Step(40, 0.25f).Tap("Sickle").WaitFor<UILevelUP>();
        Assert.Equal((2, 2, 0), (UserLevelModel.Instance.ShownLevel, LivesModel.Instance.CurrentLives, Sickles));

        // Closed with the level-up up, and then with the streak's pop-up, which comes before it, up.
        player.Restart().WaitFor<UIUpToTheSky>().Restart().WaitFor<UIUpToTheSky>().Tap("Continue");
        player.WaitFor<UILevelUP>().Wait(1).Tap("Claim");
        Assert.Equal((5, 1), (LivesModel.Instance.CurrentLives, Sickles));

        // Closed as soon as it is claimed: paid once, and not offered again.
        player.Restart().WaitFor<UIUpToTheSky>().Tap("Continue").Wait(3);
        Assert.Empty(player.Panels);
        Assert.Equal((5, 1), (LivesModel.Instance.CurrentLives, Sickles));
    }

    [Fact]
    public void AStopWhileAPointFliesToTheBadgeKeepsItAndItsLevelUpComesOnce()
    {
        using var player = UntilAPointFlies().Step(30);
        Assert.Equal(("1", 0), (Badge(player), Sickles));
        Assert.DoesNotContain(UIPanelType.UILevelUp, player.Panels);

        player.Restart().WaitFor<UILevelUP>();
        Assert.Equal("2", Badge(player));
        player.Wait(1).Tap("Claim").Wait(3);
        Assert.Empty(player.Panels);
        Assert.Equal(1, Sickles);
    }

    [Fact]
    public void APointShowsAsItLandsAndItsLevelUpComesOnceThoughThePopUpsRunMeanwhile()
    {
        using var player = UntilAPointFlies();

        // A trip to the map and back has the farm run its pop-ups half a second later, with the point still flying.
        int chains = player.Log.Count(line => line == "DelayCheckPopUp");
        player.Tap("Map").Tap("Farm");
        // Holds one entry for each check of the condition, so the last is the moment the badge
        // changes. The pop-up must appear at that same check and at none before it, and the whole
        // wait must take about one second.
        var frames = new List<(string Badge, bool LevelUp)>();
        player.WaitUntil(() =>
        {
            frames.Add((Badge(player), player.Panels.Contains(UIPanelType.UILevelUp)));
            return frames[^1].Badge != "1";
        });
        Assert.All(frames[..^1], frame => Assert.Equal(("1", false), frame));
        Assert.Equal(("2", true), frames[^1]);
        Assert.InRange(frames.Count * Player.FrameSeconds, 0.9f, 1.1f);
        Assert.Equal(chains + 1, player.Log.Count(line => line == "DelayCheckPopUp"));

        player.WaitFor<UILevelUP>().Wait(1).Tap("Claim").Wait(5);
        Assert.Empty(player.Panels);
        Assert.Equal((2, 1), (UserLevelModel.Instance.ShownLevel, Sickles));
    }

    /// <summary>
    /// The first gain is the largest int, so 1 more would overflow if the points were simply
    /// summed. The level must stop at 98 with the bar at 1, also after a restart.
    /// </summary>
    [Fact]
    public void TheLastLevelKeepsAFullBar()
    {
        using var player = Player.WithProgress(8);
        UserLevelModel.Instance.AddExp(int.MaxValue);
        UserLevelModel.Instance.AddExp(1);
        player.Restart();
        Assert.Equal((98, 1f), (UserLevelModel.Instance.ShownLevel, UserLevelModel.Instance.per));
    }
}
