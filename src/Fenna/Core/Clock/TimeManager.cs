namespace Fenna.Core;

/// <summary>
/// The network clock, read once from the server and then moved by the frames, and the one-second tick.
/// </summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>, IUpdate
{
    private const float RetrySeconds = 60;

    private double startTime;
    private int lastSeconds;

    /// <summary>
    /// Raised once, when the clock has been set. Whoever comes later must test <see cref="isNetworkTimeReady"/>.
    /// </summary>
    public event Action? notifyNetworkTimeGot;

    /// <summary>Raised at most once a frame, whenever a new second of running time has begun.</summary>
    public event Action? SecondPassed;

    /// <summary>The network clock; it counts from year 1 until it has been set.</summary>
    public DateTime dateTime { get; private set; }

    public bool isNetworkTimeReady { get; private set; }
    public RemoteConfig Config { get; private set; } = RemoteConfig.BuiltIn;

    /// <summary>The app is in the background.</summary>
    public bool bPause { get; set; }

    public void AddSeconds(double seconds) =>
        dateTime = dateTime.AddSeconds(Math.Min(seconds, Math.Floor((DateTime.MaxValue - dateTime).TotalSeconds)));

    /// <summary>
    /// Whether a saved moment lies further ahead than its window allows, so that it reads as over. Not while the
    /// clock counts from year 1: every moment lies ahead of that.
    /// </summary>
    public bool LiesBeyond(DateTime moment, TimeSpan window) =>
        isNetworkTimeReady && moment.LiesBeyond(dateTime, window);

    /// <summary>Saves the moment at which a farm building was last attended.</summary>
    public void SetLeftBuidingDeltaTime(int cash, int buiding)
    {
        if (!bPause && isNetworkTimeReady)
            Run.Settings.SetStamp(LeftBuidingKey(cash, buiding), dateTime);
    }

    public void Update()
    {
        AddSeconds(Run.DeltaTime);
        startTime += Run.DeltaTime;
        if ((int)startTime == lastSeconds)
            return;
        lastSeconds = (int)startTime;
        SecondPassed?.Invoke();
    }

    protected override void Start() => StartRoutine(RequestConfiguration());

    private static string LeftBuidingKey(int cash, int buiding) =>
        FormattableString.Invariant($"left_buiding_time_{cash}_{buiding}");

    private IEnumerable<Wait> RequestConfiguration()
    {
        while (true)
        {
            var request = GameServer.Instance.Get(GameServer.ConfigPath);
            yield return Wait.Until(() => request.IsDone);
            DateTime? time = null;
            if (request.Error is null)
                (time, Config) = Config.ReadReply(request.Text);
            if (time is { } now)
            {
                dateTime = now;
                isNetworkTimeReady = true;
                notifyNetworkTimeGot?.Invoke();
                yield break;
            }
            Run.Log($"No network time: {request.Error ?? "the reply has none that can be read"}");
            yield return RetrySeconds;
        }
    }
}
