/*
 * Derives the chest on offer from the number of open levels and saves only which chests were
 * opened, one flag for each index. ChestIndex, IsReady and TargetLevel are worked out at each
 * read, so they cannot drift from the player's progress. Rewards come from a fixed table, so
 * asking twice gives the same answer. SetOpened saves the flag and tells the listeners but grants
 * nothing, which is left to the caller.
 */
using static Fenna.Core.GameItem;

namespace Fenna.Meta;

/// <summary>The chest at every tenth level. It is on offer only while that level is the highest open one.</summary>
public sealed class LevelChestModel : BaseSingleton<LevelChestModel>
{
    public const int LevelsPerChest = 10;

    /// <summary>
    /// The table has 43 entries and starts over after the last. The chest at level 10 has index 1
    /// and so gives the second entry, 300 coins; index 43, at level 430, comes back to the first.
    /// Adding or moving entries changes what later chests give.
    /// </summary>
    private static readonly (int Coins, GameItem First, GameItem Second)[] levelBonus =
    [
        (400, RandomFirework, RemoveOne), (300, RemoveOne, RemoveOnLine),
        (300, RandomFirework, RandomColorfulCandy), (200, RemoveOne, RandomColorfulCandy),
        (200, RandomColorfulCandy, RandomBomb), (400, RemoveOne, RemoveOnLine),
        (300, RandomColorfulCandy, RemoveOnLine), (400, RandomFirework, RemoveOne),
        (200, RandomFirework, RandomColorfulCandy), (400, RemoveOnLine, RandomBomb),
        (300, RemoveOne, RandomColorfulCandy), (300, RandomFirework, RemoveOnLine),
        (300, RandomFirework, RandomBomb), (200, RemoveOne, RandomColorfulCandy),
        (300, RandomFirework, RemoveOnLine), (300, RandomColorfulCandy, RandomBomb),
        (300, RandomFirework, RemoveOne), (300, RandomColorfulCandy, RemoveOnLine),
        (400, RemoveOne, RandomBomb), (200, RandomFirework, RandomColorfulCandy),
        (400, RemoveOne, RemoveOnLine), (400, RandomFirework, RemoveOne),
        (200, RandomFirework, RandomBomb), (200, RandomColorfulCandy, RemoveOnLine),
        (200, RemoveOne, RemoveOnLine), (300, RandomFirework, RandomColorfulCandy),
        (200, RandomFirework, RemoveOnLine), (400, RandomFirework, RemoveOne),
        (200, RemoveOne, RandomColorfulCandy), (400, RandomFirework, RemoveOnLine),
        (200, RandomFirework, RemoveOne), (300, RemoveOne, RandomBomb),
        (300, RandomFirework, RemoveOnLine), (135, RemoveOne, RemoveOnLine),
        (300, RandomFirework, RandomColorfulCandy), (90, RemoveOne, RemoveOnLine),
        (300, RandomFirework, RemoveOnLine), (200, RandomFirework, RemoveOne),
        (200, RandomColorfulCandy, RemoveOnLine), (400, RemoveOne, RandomColorfulCandy),
        (200, RandomFirework, RemoveOnLine), (200, RandomFirework, RandomColorfulCandy),
        (400, RemoveOne, RandomBomb),
    ];

    public event Action? actionChestOpened;

    /// <summary>
    /// Whole division: 20 to 29 open levels all give index 2, and TargetLevel is then 30.
    /// </summary>
    public int ChestIndex => OpenLevels / LevelsPerChest;
    /// <summary>
    /// With 20 open levels chest 2 is ready until its flag is set. At 21 the remainder is 1, so a
    /// chest left unopened is no longer offered.
    /// </summary>
    public bool IsReady => OpenLevels % LevelsPerChest == 0 && !IsOpened(ChestIndex);

    /// <summary>The level at which the next chest stands.</summary>
    public int TargetLevel => (ChestIndex + 1) * LevelsPerChest;

    /// <summary>False once the chest of the last level has been reached.</summary>
    public bool HasNext => TargetLevel <= LevelDataManager.levelIndexMax;

    private static int OpenLevels => LevelDataManager.Instance.OpenLevelsCount;

    public bool IsOpened(int chestIndex) => Run.Settings.GetBool(OpenedKey(chestIndex));

    public void SetOpened(int chestIndex)
    {
        // The flag is saved before the event, so listeners that read IsReady already find the
        // chest opened.
        Run.Settings.SetBool(OpenedKey(chestIndex), true);
        actionChestOpened?.Invoke();
    }

    /// <summary>
    /// The item index runs from 0 to 2, in the order of Rewards: coins, then the two boosters.
    /// Another index throws.
    /// </summary>
    public GameItem GetItemType(int chestIndex, int itemIndex) => Rewards(chestIndex)[itemIndex].Item;

    public int GetItemCount(int chestIndex, int itemIndex) => Rewards(chestIndex)[itemIndex].Count;

    private static (GameItem Item, int Count)[] Rewards(int chestIndex)
    {
        var (coins, first, second) = levelBonus[chestIndex % levelBonus.Length];
        return [(Coins, coins), (first, 1), (second, 1)];
    }

    /// <summary>
    /// The culture is fixed so that the key comes out the same under each device language; changing
    /// its form would lose the flags already saved.
    /// </summary>
    private static string OpenedKey(int chestIndex) => FormattableString.Invariant($"level_chest_opened_{chestIndex}");
}
