namespace Fenna.Meta;

/// <summary>The win streak: during a run of 60 hours each win climbs a step, which gives more free pieces.</summary>
public sealed class UpToTheSkyModel : BaseSingleton<UpToTheSkyModel>
{
    public const int NoStreak = -1;
    public const int TopStep = 4;
    public const int validTime = 60 * EventWindow.Hour;

    private const string IndexKey = "up_to_sky_index";
    private const string StartKey = "up_to_sky_start_time";

    private static readonly int[] validLevels = [21, 56, 110, 170, 250, 330];

    private readonly EventWindow window = new(StartKey, validTime);

    /// <summary>A start level reached while the clock was not set, whose run begins when it comes.</summary>
    private readonly WaitsForClock awaited = new("up_to_sky_awaited_level", validLevels[^1]);

    /// <summary>Wins while the clock was not set, in a run saved before; they are its steps if it still goes on then.</summary>
    private readonly WaitsForClock awaitedSteps = new("up_to_sky_awaited_steps", TopStep + 1);

    public UpToTheSkyModel() => LevelDataManager.Instance.actionOpenLevelChanged += CheckNewValid;

    /// <summary>Raised when a run starts.</summary>
    public event Action? actioStatusChanged;

    /// <summary>The step of the streak. It keeps its value after the run has ended.</summary>
    public int Index
    {
        get => Run.Settings.GetInt(IndexKey, NoStreak, NoStreak, TopStep);
        set => Run.Settings.SetInt(IndexKey, value);
    }

    /// <summary>The step for which the panel last popped up since the game was launched.</summary>
    public int lastIndex { get; set; } = NoStreak;

    /// <summary>0 means that no run is going on.</summary>
    public int GetLeftTime() => window.TimeLeft;

    public bool IsValid() => TimeManager.Instance.isNetworkTimeReady && GetLeftTime() > 0;

    /// <summary>Starts a run at each start level, once; one that is reached during a run is passed over.</summary>
    public void CheckNewValid()
    {
        int level = LevelDataManager.Instance.OpenLevelsCount;
        if (!validLevels.Contains(level) || IsUsed(level))
            return;

        // A run stamped on a clock that is not set would read as over as soon as it is.
        if (TimeManager.Instance.isNetworkTimeReady)
            StartRun(level);
        else if (awaited.Value == 0)
            awaited.Value = level;
    }

    /// <summary>
    /// Starts the run of a start level reached before the clock was set, unless a run is going on when it comes.
    /// </summary>
    public void StartAwaitedRun() => awaited.Settle(level =>
    {
        if (validLevels.Contains(level))
            StartRun(level);
    });

    public void NotifyLevelPass(bool isPass)
    {
        if (!isPass)
        {
            if (IsValid())
                BreakStreak();
        }
        else if (IsValid())
            Index = Math.Min(Index + 1, TopStep);
        else if (!TimeManager.Instance.isNetworkTimeReady && HasRunStamp)
            awaitedSteps.Value = Math.Min(awaitedSteps.Value + 1, TopStep + 1);
    }

    /// <summary>A level given up or quit; wins that waited for the clock went before it, and go with it.</summary>
    public void BreakStreak()
    {
        Run.Settings.DeleteKey(awaitedSteps.Key);
        Index = NoStreak;
    }

    /// <summary>When the clock comes: the wins that waited for it climb the run that proves to be still going.</summary>
    public void ClimbAwaitedSteps() => awaitedSteps.Settle(steps =>
    {
        if (IsValid())
            Index = Math.Min(Index + steps, TopStep);
    });

    private static bool HasRunStamp =>
        long.TryParse(Run.Settings.GetString(StartKey), CultureInfo.InvariantCulture, out long start) && start > 0;

    private static string UsedKey(int level) => FormattableString.Invariant($"up_to_sky_has_popup{level}");

    private static bool IsUsed(int level) => Run.Settings.GetBool(UsedKey(level));

    private void StartRun(int level)
    {
        if (GetLeftTime() > 0 || IsUsed(level))
            return;

        Run.Settings.SetBool(UsedKey(level), true);
        window.StartNow();
        actioStatusChanged?.Invoke();
        Index = 0;
    }
}
