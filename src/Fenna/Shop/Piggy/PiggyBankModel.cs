namespace Fenna.Shop;

/// <summary>
/// The pig that saves gems as stars are earned and is sold whole; each sale brings on the next stage.
/// </summary>
public sealed class PiggyBankModel : BaseSingleton<PiggyBankModel>
{
    private const string GemsKey = "piggy_gems";
    private const string StageKey = "piggy_Index";

    /// <summary>Gems for a star, by stage; the last entry serves all later stages.</summary>
    private static readonly int[] starGems = [10, 20, 40, 20, 40, 80];

    private bool hasNews;

    public event Action? changeAction;

    public static int maxGems => TimeManager.Instance.Config.PiggyMaxGems;
    public static int minBuyGems => TimeManager.Instance.Config.PiggyMinBuyGems;
    public static IReadOnlyList<int> openLevels => TimeManager.Instance.Config.PiggyOpenLevels;

    public int CurrentGems
    {
        get => Run.Settings.GetInt(GemsKey);
        set => Run.Settings.SetInt(GemsKey, Math.Min(value, maxGems));
    }

    public int PiggyIndex
    {
        get => Run.Settings.GetInt(StageKey, 0, 0, int.MaxValue - 1);
        set => Run.Settings.SetInt(StageKey, value);
    }

    private bool IsUnlocked =>
        PiggyIndex < openLevels.Count && LevelDataManager.Instance.OpenLevelsCount > openLevels[PiggyIndex];

    private string SeenKey => $"new_piggy{PiggyIndex}";

    public PiggyStatus GetStatus() => CurrentGems switch
    {
        _ when !IsUnlocked => PiggyStatus.NotReady,
        var gems when gems == maxGems => PiggyStatus.Full,
        var gems when gems > minBuyGems => PiggyStatus.ReadyToBuy,
        < 0 => PiggyStatus.NotReady,
        0 when !Run.Settings.GetBool(SeenKey) => PiggyStatus.NewPiggy,
        _ => PiggyStatus.CanNotBuy,
    };

    public void AddStars(int stars)
    {
        if (IsUnlocked && stars > 0)
            AddGems(stars * starGems[Math.Min(PiggyIndex, starGems.Length - 1)]);
    }

    /// <summary>False when the pig has no room.</summary>
    public bool AddGems(int gems)
    {
        int before = CurrentGems;
        if (before >= maxGems)
            return false;

        CurrentGems = before + gems;
        hasNews |= (before <= minBuyGems && CurrentGems > minBuyGems) || CurrentGems == maxGems;
        changeAction?.Invoke();
        return true;
    }

    /// <summary>
    /// Queues the panel if the pig has become buyable or full. The gems go in with the win, but the news waits for
    /// the result panel, which would otherwise open on top of it.
    /// </summary>
    public void ShowNews()
    {
        if (hasNews)
            ViewFinishController.AddWinPanels(UIPanelType.UIPiggyBank);
        hasNews = false;
    }

    public void SetNewReaded() => Run.Settings.SetBool(SeenKey, true);

    public void SetPiggyBought()
    {
        PiggyIndex++;
        hasNews = false;
        changeAction?.Invoke();
    }
}
