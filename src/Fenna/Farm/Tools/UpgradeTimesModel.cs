/*
 * Keeps the step choice in the settings as a number bounded by 0 and UpgradeMax, and announces a
 * change only through ChangeSteps, since the setter by itself raises no event.
 */
namespace Fenna.Farm;

/// <summary>The saved choice of <see cref="UpgradeSteps"/>.</summary>
public sealed class UpgradeTimesModel : BaseSingleton<UpgradeTimesModel>
{
    private const string Key = "farm_upgrade_steps";

    public event Action? actionStepsChanged;

    public UpgradeSteps Steps
    {
        get => (UpgradeSteps)Run.Settings.GetInt(Key, 0, 0, (int)UpgradeSteps.UpgradeMax);
        set => Run.Settings.SetInt(Key, (int)value);
    }

    public void ChangeSteps()
    {
        // The choice goes round: Upgrade1, Upgrade10, UpgradeMax, then Upgrade1 again.
        Steps = Steps >= UpgradeSteps.UpgradeMax ? UpgradeSteps.Upgrade1 : Steps + 1;
        actionStepsChanged?.Invoke();
    }
}
