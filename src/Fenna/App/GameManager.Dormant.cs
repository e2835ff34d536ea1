namespace Fenna;

public sealed partial class GameManager
{
    /// <summary>Drops the subscribers of the shared events and closes every panel.</summary>
    public static void CleanUp()
    {
        Language.CleanUp();
        TimeManager.Instance.CleanUp();
        UIManager.Instance.CleanUp();
        DataManager.Instance.CleanUp();
    }
}
