/*
 * Adds further message codes and a few thin calls beside them. Two calls send a fixed code
 * straight to the host, and the third sends a short text as a statistic, so a host that fails
 * there is logged and the game goes on.
 */
namespace Fenna.Core;

// Codes that the host knows and the game never sends.
public static partial class SystemPorting
{
    public const int ANDROID_MSG_GOOD = 0;
    public const int ANDROID_MSG_SHOW_DIALOG = 2;
    public const int ANDROID_MSG_SHOW_RATE = 6;
    public const int ANDROID_MSG_SHOW_OFFERWALL = 10;
    public const int ANDROID_MSG_QUIT = 11;
    public const int ANDROID_MSG_SHOW_NATIVE_AD_MID = 20;
    public const int ANDROID_MSG_HIDE_NATIVE_AD_MID = 21;
    public const int ANDROID_MSG_SHOW_NATIVE_AD_LEFT = 22;
    public const int ANDROID_MSG_HIDE_NATIVE_AD_LEFT = 23;
    public const int ANDROID_MSG_SHOW_NATIVE_AD_SMALL = 31;
    public const int ANDROID_MSG_HIDE_NATIVE_AD_SMALL = 32;

    public static void OpenMoreGames() => SendMesseageToAndroid(ANDROID_MSG_SHOW_MORE);

    public static void Open5Star() => SendMesseageToAndroid(ANDROID_MSG_GOTO_RATE);

    /// <summary>
    /// Index 12 with "a" gives "p12a"; the invariant format keeps the number the same in every
    /// culture.
    /// </summary>
    public static void PassTestLevel(int index, string isTest) =>
        SendStatisticsToAndroid(FormattableString.Invariant($"p{index}{isTest}"));
}
