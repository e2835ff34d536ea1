namespace Fenna.Meta;

/// <summary>The win streak: during a run of 60 hours each win climbs a step, which gives more free pieces.</summary>
public sealed class UpToTheSkyModel : BaseSingleton<UpToTheSkyModel>
{
    public const int NoStreak = -1;
    public const int TopStep = 4;
    public const int validTime = 60 * EventWindow.Hour;

    private const string IndexKey = "up_to_sky_index";

    private static readonly int[] validLevels = [21, 56, 110, 170, 250, 330];

    private readonly EventWindow window = new("up_to_sky_start_time", validTime);

    private bool awaitsClock;

    public UpToTheSkyModel()
    {
        LevelDataManager.Instance.actionOpenLevelChanged += CheckNewValid;
        TimeManager.Instance.notifyNetworkTimeGot += StartAwaitedRun;
    }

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
        string usedKey = FormattableString.Invariant($"up_to_sky_has_popup{level}");
        if (GetLeftTime() > 0 || !validLevels.Contains(level) || Run.Settings.GetBool(usedKey))
            return;

        // A run stamped on a clock that is not set would read as over as soon as it is.
        awaitsClock = !TimeManager.Instance.isNetworkTimeReady;
        if (awaitsClock)
            return;

        Run.Settings.SetBool(usedKey, true);
        window.StartNow();
        actioStatusChanged?.Invoke();
        Index = 0;
    }

    public void NotifyLevelPass(bool isPass)
    {
        if (IsValid())
            Index = isPass ? Math.Min(Index + 1, TopStep) : NoStreak;
    }

    /// <summary>Starts the run of a start level that was reached while the clock was not set, if still there.</summary>
    private void StartAwaitedRun()
    {
        if (awaitsClock)
            CheckNewValid();
    }
}
