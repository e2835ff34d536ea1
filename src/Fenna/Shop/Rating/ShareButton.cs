/*
 * Offers a gem reward on listed levels and records each payment in the settings under a key for
 * that level. Visibility and payment both rest on shouldShowGems, which reads the current level
 * and the record afresh.
 */
namespace Fenna.Shop;

/// <summary>
/// Pays a few gems for sharing, once on each of some levels. Elsewhere it has nothing to do and hides.
/// </summary>
public sealed class ShareButton : Component
{
    private const int GemsCount = 10;

    private static readonly int[] showLevels = [1, 10, 21, 35, 47, 62, 88, 105];

    private readonly IconButton button;

    public ShareButton()
    {
        button = Add(new IconButton("ShareForGems", "icons/share", OnButtonShareTaped, color: GameColor.Purple));
        button.Add(new RewardIcon("icons/gem", $"{GemsCount}", 46)).At(38, 42).Pulsing(0.1f);
    }

    private static int Level => LevelDataManager.Instance.CurrentLevel;

    private static string PaidKey => $"share_reward_{Level}";

    private static bool shouldShowGems => showLevels.Contains(Level) && !Run.Settings.GetBool(PaidKey);

    public void RefreshContent() => button.Active = shouldShowGems;

    public void OnButtonShareTaped()
    {
        Sound.Tap();
        // Checked again on the tap, since the level or the record may have changed since the last
        // refresh.
        if (!shouldShowGems)
            return;
        DataManager.Instance.ChangeGemsCount(GemsCount);
        SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHARE);
        // The record must be written before the refresh, or the button would still count the
        // reward as unpaid and stay visible.
        Run.Settings.SetBool(PaidKey, true);
        RefreshContent();
    }

    protected override void OnEnable() => RefreshContent();
}
