namespace Fenna.Play;

// A retry with a free booster for a video. Nothing asks for it at present.
public sealed partial class UIPlay
{
    private const int retryLavel = 12;

    /// <summary>Offers the retry in place of Play, the next time that the panel opens.</summary>
    public static bool isRetry
    {
        get => Run.State<Shared>().IsRetry;
        set => Run.State<Shared>().IsRetry = value;
    }

    private static bool TakeRetryOffer()
    {
        bool isOffered = isRetry && SystemNotify.isVideoReady && Data.OpenLevelsCount > retryLavel;
        isRetry = false;
        return isOffered;
    }

    private void OnButtonRetryTaped()
    {
        OnCloseAnimationFinshied();
        SystemPorting.OpenVideoAd(VideoResquet.RetryAddBooster);
    }

    private sealed class Shared
    {
        public bool IsRetry { get; set; }
    }
}
