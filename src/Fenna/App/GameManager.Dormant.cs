namespace Fenna;

public sealed partial class GameManager
{
    // The developer's switches: all off in the game as shipped.
    public const bool isTestMode = false;
    public const bool isFailedTest = false;
    public const bool isAllOpen = false;
    public const bool isEditBottomMode = false;
    public const bool isFastGrow = false;
    public const bool isUseTestMap = false;
    public const int openLevel = 0;

    /// <summary>Drops the subscribers of the shared events and closes every panel.</summary>
    public static void CleanUp()
    {
        Language.CleanUp();
        TimeManager.Instance.CleanUp();
        UIManager.Instance.CleanUp();
        DataManager.Instance.CleanUp();
    }
}
