namespace Fenna.Meta;

/// <summary>The win streak: during a run of 60 hours each win climbs a step, which gives more free pieces.</summary>
public sealed class UpToTheSkyModel : BaseSingleton<UpToTheSkyModel>
{
    public const int NoStreak = -1;
    public const int TopStep = 4;
    public const int validTime = 60 * EventWindow.Hour;

    private const string IndexKey = "up_to_sky_index";
    private const string StartKey = "up_to_sky_start_time";
    private const int AwaitedStepShift = 2;

    private static readonly int[] validLevels = [21, 56, 110, 170, 250, 330];

    private readonly EventWindow window = new(StartKey, validTime);

    /// <summary>A start level reached while the clock was not set, whose run begins when it comes.</summary>
    private readonly WaitsForClock awaited = new("up_to_sky_awaited_level", validLevels[^1]);

    /// <summary>Wins while the clock was not set, in a run saved before; they are its steps if it still goes on then.</summary>
    private readonly WaitsForClock awaitedSteps = new("up_to_sky_awaited_steps", TopStep + 1);

    /// <summary>
    /// The step that the run of an awaited start level has reached by the wins and breaks since, saved two above, so
    /// that a broken streak is saved too; the win that reached the start level is not one of its steps.
    /// </summary>
    private readonly WaitsForClock awaitedRunStep = new("up_to_sky_awaited_run_step", TopStep + AwaitedStepShift);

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
        {
            awaited.Value = level;
            AwaitedRunStep = NoStreak;
        }
    }

    /// <summary>
    /// When the clock comes: the wins that waited for it climb the run saved before, if it still goes on; otherwise
    /// the run of a start level reached meanwhile begins, at the step that they brought it to.
    /// </summary>
    public void SettleAwaited()
    {
        bool isRunGoing = IsValid();
        awaitedSteps.Settle(steps =>
        {
            if (isRunGoing)
                Index = Math.Min(Index + steps, TopStep);
        });

        int? step = awaitedRunStep.Value > 0 ? AwaitedRunStep : null;
        Run.Settings.DeleteKey(awaitedRunStep.Key);
        awaited.Settle(level =>
        {
            if (validLevels.Contains(level) && StartRun(level) && step is { } reached)
                Index = reached;
        });
    }

    public void NotifyLevelPass(bool isPass)
    {
        if (!isPass)
        {
            if (IsValid())
                BreakStreak();
        }
        else if (IsValid())
            Index = Math.Min(Index + 1, TopStep);
        else if (!TimeManager.Instance.isNetworkTimeReady)
            AwaitWin();
    }

    /// <summary>A level given up or quit; wins that waited for the clock went before it, and go with it.</summary>
    public void BreakStreak()
    {
        Run.Settings.DeleteKey(awaitedSteps.Key);
        if (awaited.Value != 0)
            AwaitedRunStep = NoStreak;
        Index = NoStreak;
    }

    private int AwaitedRunStep
    {
        get => awaitedRunStep.Value - AwaitedStepShift;
        set => awaitedRunStep.Value = value + AwaitedStepShift;
    }

    private void AwaitWin()
    {
        if (window.IsStamped)
            awaitedSteps.Value = Math.Min(awaitedSteps.Value + 1, TopStep + 1);
        // Without a step saved, the win that reached the start level was counted by an earlier version.
        if (awaited.Value != 0)
            AwaitedRunStep = Math.Min((awaitedRunStep.Value > 0 ? AwaitedRunStep : 0) + 1, TopStep);
    }

    private static string UsedKey(int level) => FormattableString.Invariant($"up_to_sky_has_popup{level}");

    private static bool IsUsed(int level) => Run.Settings.GetBool(UsedKey(level));

    private bool StartRun(int level)
    {
        if (GetLeftTime() > 0 || IsUsed(level))
            return false;

        Run.Settings.SetBool(UsedKey(level), true);
        window.StartNow();
        actioStatusChanged?.Invoke();
        Index = 0;
        return true;
    }
}
