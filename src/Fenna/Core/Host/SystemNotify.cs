namespace Fenna.Core;

/// <summary>
/// Receives the host's messages and acts on them inside the next frame, so that each is saved as a whole.
/// </summary>
public sealed class SystemNotify(IHost host) : MonoSingleton<SystemNotify>, IUpdate
{
    /// <summary>Set by any purchase; it turns the cross-promotion banners off.</summary>
    public const string NoAdsKey = "no_ads";

    private const int IgnoredSecondsAway = 60;

    private readonly Queue<(HostMessage Message, string Argument)> inbox = [];
    private bool hasVideo;
    private VideoResquet videoPurpose;

    public event Action? OnOfferWall;

    /// <summary>Raised when the app is back from the background, where nothing ticks.</summary>
    public event Action? Resumed;

    /// <summary>Raised with the number of the item that was bought.</summary>
    public event Action<int>? ItemBought;

    public static bool isVideoReady => Instance.hasVideo;

    /// <summary>What the last video was asked for.</summary>
    public static VideoResquet videoBonusType
    {
        get => Instance.videoPurpose;
        set => Instance.videoPurpose = value;
    }

    public IHost Host => host;
    public bool isOfferwallsReady { get; private set; }

    /// <summary>What a watched video pays, by its purpose.</summary>
    public Dictionary<VideoResquet, Action> VideoRewards { get; } = [];

    public void Post(HostMessage message, string argument) => inbox.Enqueue((message, argument));

    public void Update()
    {
        while (inbox.TryDequeue(out var next))
            Receive(next.Message, next.Argument);
    }

    /// <summary>
    /// Lets the host reach the game, once the game scene has started: what the host shows from then on speaks the
    /// game's language, not the intro's.
    /// </summary>
    public void Init() => host.Connect(Post);

    private static void WithNumber(string argument, Action<int> act)
    {
        if (int.TryParse(argument, CultureInfo.InvariantCulture, out int number))
            act(number);
        else
            Run.Log($"The host sent \"{argument}\" where a number was expected.");
    }

    private void NotifyOnResume(int secondsAway)
    {
        if (secondsAway > IgnoredSecondsAway)
            TimeManager.Instance.AddSeconds(secondsAway);
        Resumed?.Invoke();
    }

    private void Receive(HostMessage message, string argument)
    {
        switch (message)
        {
            case HostMessage.NotifyVideoReady when argument.Length > 0:
                WithNumber(argument, state => hasVideo = state == 1);
                break;
            case HostMessage.NotifyVideoWatched:
                NotifyVideoWatched();
                break;
            case HostMessage.NotifyItemBought:
                WithNumber(argument, NotifyItemBought);
                break;
            case HostMessage.NotifyOnResume:
                WithNumber(argument, NotifyOnResume);
                break;
            case HostMessage.NotifyOfferwallStatus:
                isOfferwallsReady = argument == "1";
                OnOfferWall?.Invoke();
                break;
        }
    }

    private void NotifyVideoWatched()
    {
        SystemPorting.SendStatisticsToAndroid($"video_watched_type_{videoPurpose}");
        VideoRewards.TryGet(videoPurpose)?.Invoke();
    }

    private void NotifyItemBought(int item)
    {
        Run.Settings.SetBool(NoAdsKey, true);
        ItemBought?.Invoke(item);
    }
}
