/*
 * Turns game events into numeric messages, texts and links for the host that SystemNotify holds.
 * Statistics and level reports run inside Report, which logs an exception and goes on. Ads,
 * purchases and links are sent bare, so an exception from the host reaches their caller.
 */
using static System.FormattableString;

namespace Fenna.Core;

/// <summary>The game's calls to its host.</summary>
public static partial class SystemPorting
{
    public const string package = "vornel.quibo.fenna.fenna";

    public const int ANDROID_MSG_SHARE = 1;
    public const int ANDROID_MSG_SHOW_AD = 3;
    public const int ANDROID_MSG_SHOW_MORE = 7;
    public const int ANDROID_MSG_SHOW_VIDEO_AD = 8;
    public const int ANDROID_MSG_SHOW_TAP_AD = 9;
    public const int ANDROID_MSG_GOTO_RATE = 30;
    public const int ANDROID_MSG_BUY_ITEM1 = 51;

    // A level's number is added to these.
    public const int LevelEntered = 20000;
    /// <summary>
    /// The bases lie 10000 apart, so the three kinds stay distinct for levels 0 to 9999: winning
    /// level 12 sends 30012.
    /// </summary>
    public const int LevelWon = 30000;
    public const int LevelFailed = 40000;

    private const int LevelsWithoutAds = 2;

    private static IHost Host => SystemNotify.Instance.Host;

    public static void SendMesseageToAndroid(int msg) => Host.SaveParam(msg);

    public static void SendStatisticsToAndroid(string msg)
    {
        Run.Log(msg);
        Report(() => Host.SendStatistics(msg));
    }

    /// <summary>Reports a <see cref="ProgressStep"/>, once per install.</summary>
    public static void SendProgress(int progress)
    {
        string step = Invariant($"progress{progress}");
        if (Run.Settings.GetBool(step))
            return;
        // Set before the send: Report swallows a refusal, so a refused step counts as reported
        // too.
        Run.Settings.SetBool(step, true);
        SendStatisticsToAndroid(step);
    }

    public static void OpenVideoAd(VideoResquet requestId)
    {
        // Stored before the request, because SystemNotify picks the reward by this value when the
        // host says that the video was watched.
        SystemNotify.videoBonusType = requestId;
        SendMesseageToAndroid(ANDROID_MSG_SHOW_VIDEO_AD);
        SendStatisticsToAndroid($"video_{requestId}");
    }

    /// <summary>
    /// Items count from 1: item 1 sends 51 and item 3 sends 53.
    /// </summary>
    public static void BuyItem(int item) => SendMesseageToAndroid(ANDROID_MSG_BUY_ITEM1 - 1 + item);

    /// <summary>Asks for an interstitial, which new players are spared.</summary>
    public static void OpenBigAd()
    {
        // With 2 open levels nothing is sent; the third is the first to let an ad through.
        if (LevelDataManager.Instance.OpenLevelsCount > LevelsWithoutAds)
            SendMesseageToAndroid(ANDROID_MSG_SHOW_AD);
    }

    public static void EnterLevel(int stage) => Report(() => SendMesseageToAndroid(LevelEntered + stage));

    public static void WinLevel(int stage) => Report(() => SendMesseageToAndroid(LevelWon + stage));

    public static void FailedLevel(int stage) => Report(() => SendMesseageToAndroid(LevelFailed + stage));

    public static void JackpotDrop() => SendStatisticsToAndroid("jackpot_drop");

    public static void OpenLink(string link) => Host.OpenLink(link);

    // A report that the host fails to take must not disturb the game.
    private static void Report(Action send)
    {
        try
        {
            send();
        }
        catch (Exception failure)
        {
            Run.Log($"The host refused a report: {failure.Message}");
        }
    }
}
