/*
 * Counts good and bad answers in the settings and remembers at which levels the prompt has been
 * shown. UIRateUs asks ShouldRateUIPopUp, opens itself and then calls SetRateUIHasPopUp. Listeners
 * of actionChange, such as RateItem, refresh after each answer.
 */
namespace Fenna.Shop;

/// <summary>When the game asks to be rated, and how the player has answered.</summary>
public sealed class ItemRateModel : BaseSingleton<ItemRateModel>
{
    private const string GoodKey = "rate_good";
    private const string BadKey = "rate_bad";

    public event Action? actionChange;

    /// <summary>The open-level counts at which the prompt is due.</summary>
    public static IReadOnlyList<int> popUplevels => TimeManager.Instance.Config.RateLevels;

    public int GetUserGoodTimes() => Run.Settings.GetInt(GoodKey);

    public int GetUserBadTimes() => Run.Settings.GetInt(BadKey);

    public void GoodTaped() => CountAnswer(GoodKey);

    public void BadTaped() => CountAnswer(BadKey);

    /// <summary>
    /// Asking does not mark the level as shown, so it stays due until SetRateUIHasPopUp is called.
    /// Listeners are told when it is due.
    /// </summary>
    public bool ShouldRateUIPopUp(int level)
    {
        bool isDue = popUplevels.Contains(level) && !Run.Settings.GetBool(ShownKey(level));
        if (isDue)
            actionChange?.Invoke();
        return isDue;
    }

    public void SetRateUIHasPopUp(int level) => Run.Settings.SetBool(ShownKey(level), true);

    private static string ShownKey(int level) => $"rate_has_popup{level}";

    private void CountAnswer(string key)
    {
        Run.Settings.SetInt(key, Run.Settings.GetInt(key) + 1);
        actionChange?.Invoke();
    }
}
