namespace Fenna.Meta;

/// <summary>
/// The player's experience level, which the farm's harvests raise. A harvest's point is saved as it is won, while
/// the badge and the level-up hold it back until its flight reaches the badge.
/// </summary>
public sealed class UserLevelModel : BaseSingleton<UserLevelModel>
{
    public const int LevelsPerFrame = 5;

    private const string LevelKey = "user_level";
    private const string ExpKey = "user_level_exp";
    private const string NameKey = "user_name";
    private const string UnclaimedKey = "user_level_unclaimed";

    // The experience needed to leave each level.
    private static readonly int[] levelExp =
    [
        56, 130, 284, 292, 408, 556, 739, 963, 1234, 1555,
        1935, 2377, 2889, 3478, 4149, 4912, 5771, 6736, 7813, 9011,
        10338, 11802, 13413, 15178, 17108, 19210, 21495, 23974, 26654, 29633,
        32663, 36013, 39606, 43455, 47571, 51963, 56645, 61628, 66924, 72545,
        78503, 84811, 91481, 98526, 105961, 113797, 122047, 130727, 139848, 149427,
        159476, 170009, 181228, 192590, 204667, 217286, 230467, 244220, 258565, 273515,
        300000, 312000, 325000, 337000, 349000, 361000, 373000, 384000, 396000, 408000,
        419000, 431000, 442000, 453000, 465000, 476000, 487000, 498000, 509000, 520000,
        531000, 541000, 552000, 563000, 573000, 584000, 594000, 605000, 615000, 625000,
        636000, 646000, 656000, 666000, 676000, 686000, 969000, 706000,
    ];

    // Experience that is saved but not shown yet, because it is still flying to the badge.
    private readonly HeldBack<int> arriving = new();

    /// <summary>Raised as experience is shown.</summary>
    public event Action? acionExpChanged;

    /// <summary>Raised once for each level gained, as it is shown.</summary>
    public event Action? acionLevelChanged;

    /// <summary>The saved level, counted from 0. The player sees <see cref="ShownLevel"/>.</summary>
    public int level
    {
        get => Run.Settings.GetInt(LevelKey, 0, 0, LastLevel);
        private set => Run.Settings.SetInt(LevelKey, value);
    }

    /// <summary>The level that the player sees, from 1.</summary>
    public int ShownLevel => Shown.Level + 1;

    /// <summary>The level, from 0, and the experience as they are shown: without what is still on its way.</summary>
    public (int Level, int Exp) Shown
    {
        get
        {
            var (shownLevel, exp, back) = (level, currentExp, arriving.Amount);
            while (back > 0 && back > exp && shownLevel > 0)
                (back, exp) = (back - exp, levelExp[--shownLevel]);
            return (shownLevel, Math.Max(0, exp - back));
        }
    }

    /// <summary>At most what the level takes: more would climb every level at the next point, with rewards.</summary>
    public int currentExp
    {
        get => Run.Settings.GetInt(ExpKey, 0, 0, ExpOfLevel);
        private set => Run.Settings.SetInt(ExpKey, value);
    }

    /// <summary>
    /// Levels gained whose reward has not been claimed yet. It is saved with the level, so that a game closed before
    /// the claim still owes the reward.
    /// </summary>
    public int UnclaimedRewards
    {
        get => Run.Settings.GetInt(UnclaimedKey, 0, 0, level);
        private set => Run.Settings.SetInt(UnclaimedKey, value);
    }

    /// <summary>Rewards owed for levels that are shown; a level still on its way is announced when it lands.</summary>
    public int RewardsShown => Math.Max(0, UnclaimedRewards - (level - Shown.Level));

    /// <summary>The experience that the shown level takes in all.</summary>
    public int ExpOfShownLevel => levelExp[Shown.Level];

    /// <summary>The share of the way to the next level, as the bar shows it.</summary>
    public float per => (float)Shown.Exp / ExpOfShownLevel;

    public string Name
    {
        get => Run.Settings.GetString(NameKey) is { Length: > 0 } name
            ? name
            : MultiLanguage.GetLanguageStringById(TextId.Player);
        set => Run.Settings.SetString(NameKey, value);
    }

    private static int LastLevel => levelExp.Length - 1;

    private int ExpOfLevel => levelExp[level];

    /// <summary>Takes one owed reward off the count; false if none was owed.</summary>
    public bool ClaimReward()
    {
        if (UnclaimedRewards == 0)
            return false;
        UnclaimedRewards--;
        return true;
    }

    /// <summary>
    /// Saves experience, with the rewards of the levels it gains, and holds it back from the display until it
    /// <see cref="Land"/>s. At the last level the bar fills and stays full.
    /// </summary>
    public void Expect(int exp)
    {
        int taken = 0;
        while (level < LastLevel && exp - taken >= ExpOfLevel - currentExp)
        {
            taken += ExpOfLevel - currentExp;
            currentExp = 0;
            level++;
            UnclaimedRewards++;
        }

        int rest = Math.Min(exp - taken, ExpOfLevel - currentExp);
        currentExp += rest;
        arriving.Hold(taken + rest);
    }

    /// <summary>Shows the experience that was expected first, and announces each level that it gains.</summary>
    public void Land()
    {
        int before = Shown.Level;
        arriving.Land();
        for (int gained = Shown.Level - before; gained > 0; gained--)
            acionLevelChanged?.Invoke();
        acionExpChanged?.Invoke();
    }

    /// <summary>Saves and shows experience at once, where no flight carries it.</summary>
    public void AddExp(int exp)
    {
        Expect(exp);
        Land();
    }
}
