namespace Fenna.Meta;

/// <summary>Ranks the player's level among rivals whose levels never change.</summary>
public sealed class LevelRankModel : BaseSingleton<LevelRankModel>
{
    private static readonly int[] levels =
    [
        104, 99, 44, 40, 39, 39, 39, 34, 33, 31, 30, 30, 30, 30, 30, 24, 24, 22, 21, 19, 19, 19, 18, 18, 18,
        17, 17, 15, 14, 13, 13, 11, 10, 9, 8, 7, 7, 7, 6, 5, 4, 3, 2, 1, 1, 1, 1, 1, 1,
    ];

    public static int RivalCount => levels.Length;

    /// <summary>The player's place, from 0, in the list that was last computed.</summary>
    public int userIndex { get; private set; }

    /// <summary>The levels of all places; the player stands below rivals of the same level.</summary>
    public List<int> GetTopListLevels()
    {
        var user = UserLevelModel.Instance;
        var list = levels.ToList();
        userIndex = levels.Count(rival => rival >= user.ShownLevel);
        list.Insert(userIndex, user.Shown.Level);
        return list;
    }

    public IReadOnlyList<GamePlayer> LevelRankListReserialize() =>
        GamePlayer.LoadRivals("/level_rank_list", RivalCount);
}
