/*
 * Shows the saved step size as a button's caption and moves to the next size at each tap. The tap
 * changes only UpgradeTimesModel, whose event then brings RefreshContent back to redraw the
 * caption. The shovel model's event reaches the same method, which decides whether the button
 * shows. Both subscriptions last only while the component is enabled, so OnEnable also refreshes
 * at once to catch up.
 */
namespace Fenna.Farm;

/// <summary>Chooses how many levels an upgrade buys; it shows in upgrade mode, later in the game.</summary>
public sealed class UpgradeTimes : Component
{
    private const int OpenLevel = IdleFarmItem.openLevel + 6;

    private readonly TextButton button;

    public UpgradeTimes() => button = Add(new TextButton("Steps", "", OnButtonTaped, (200, 104), icon: "farm/arrow_up",
        color: GameColor.Blue));

    protected override void OnEnable()
    {
        ShovelItemModel.Instance.actionCheckChanged += RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable()
    {
        ShovelItemModel.Instance.actionCheckChanged -= RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged -= RefreshContent;
    }

    private static void OnButtonTaped()
    {
        Sound.Tap();
        UpgradeTimesModel.Instance.ChangeSteps();
    }

    private void RefreshContent()
    {
        // Both conditions must hold: upgrade mode is on, and at least 10 + 6 = 16 levels are open.
        button.Active = ShovelItemModel.Instance.IsChecked && LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;
        button.Text = UpgradeTimesModel.Instance.Steps switch
        {
            UpgradeSteps.UpgradeMax => TextId.Max,
            UpgradeSteps.Upgrade10 => "10x",
            _ => (Phrase)"1x",
        };
    }
}
