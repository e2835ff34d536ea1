using static System.FormattableString;

namespace Fenna.Meta;

/// <summary>Ranks the levels newly passed this week among rivals whose counts grow by the hour from a table.</summary>
public sealed class WeeklyRaceModel : BaseSingleton<WeeklyRaceModel>
{
    public const int RivalCount = 25;

    private const int OpenLevel = 8;
    private const int DaysInWeek = 7;
    private const float HoursInDay = 24;

    // The rivals' counts at the end of each day, from Saturday to Friday.
    private static readonly int[][] dailyRanks =
    [
        [13, 4, 4, 3, 3, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        [21, 16, 14, 11, 11, 7, 7, 5, 3, 3, 2, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        [32, 17, 15, 14, 13, 10, 8, 7, 6, 6, 4, 3, 2, 2, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        [73, 60, 43, 35, 28, 15, 14, 13, 10, 9, 9, 7, 6, 6, 5, 4, 4, 3, 2, 2, 1, 1, 0, 0, 0],
        [86, 73, 60, 38, 34, 33, 33, 23, 22, 20, 15, 14, 13, 10, 9, 7, 7, 6, 5, 5, 4, 3, 2, 1, 0],
        [106, 73, 60, 53, 52, 46, 45, 34, 34, 23, 22, 17, 15, 14, 12, 12, 10, 9, 7, 6, 4, 3, 1, 1, 0],
        [127, 104, 70, 67, 64, 59, 53, 47, 39, 34, 30, 22, 17, 15, 15, 13, 12, 10, 9, 7, 7, 6, 5, 4, 3],
    ];

    /// <summary>First wins before the clock was set, whose week is known only when it comes.</summary>
    private readonly WaitsForClock awaitedWins =
        new("user_weekly_level_passed_awaits_clock", LevelDataManager.levelIndexMax);

    /// <summary>The player's place, from 0, in the list that was last computed.</summary>
    public int userIndex { get; private set; }

    private static DateTime Now => TimeManager.Instance.dateTime;

    private static int Week => Now.DayOfYear / DaysInWeek;

    private static string PassedKey => Invariant($"user_weekly_level_passed_{Now.Year}_{Week}");

    public bool IsValid() =>
        TimeManager.Instance.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;

    public void NotifyPassNewLevel()
    {
        if (TimeManager.Instance.isNetworkTimeReady)
            AddToThisWeek(1);
        else
            awaitedWins.Value++;
    }

    /// <summary>Counts the first wins made before the clock was set to the week in which it comes.</summary>
    public void CountAwaitedWins() => awaitedWins.Settle(AddToThisWeek);

    public int GetUserPassedLevelThisWeek() => Run.Settings.GetInt(PassedKey);

    /// <summary>The counts of all places; the player stands above rivals with the same count.</summary>
    public List<int> GetCurrentTopList()
    {
        int passed = GetUserPassedLevelThisWeek();
        var counts = Enumerable.Range(0, RivalCount).Select(RivalCountAt).ToList();
        userIndex = counts.TakeWhile(count => count > passed).Count();
        counts.Insert(userIndex, passed);
        return counts;
    }

    public IReadOnlyList<GamePlayer> GamePlayerListReserialize() =>
        GamePlayer.LoadRivals("/game_layer_list", RivalCount);

    /// <summary>This week's seat order: every rival's number, shuffled.</summary>
    public IReadOnlyList<int> RankPlayerListReserialize() => ListFile.ReadOrMake(
        Invariant($"/player_rank_list{Week}"),
        isSound: seats => seats.Order().SequenceEqual(Enumerable.Range(0, RivalCount)),
        make: DrawSeats);

    private static void AddToThisWeek(int wins) =>
        Run.Settings.SetInt(PassedKey, Run.Settings.GetInt(PassedKey) + wins);

    private static int RivalCountAt(int place)
    {
        int day = ((int)Now.DayOfWeek + 1) % DaysInWeek;
        int yesterday = day == 0 ? 0 : dailyRanks[day - 1][place];
        return yesterday + (int)((dailyRanks[day][place] - yesterday) * Now.Hour / HoursInDay);
    }

    private static List<int> DrawSeats()
    {
        var seats = Enumerable.Range(0, RivalCount).ToList();
        Run.Random.Shuffle(seats);
        return seats;
    }
}
