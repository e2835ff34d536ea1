namespace Fenna.Farm;

/// <summary>A part of the farm's screen that follows the clock: while it shows, it is refreshed every second.</summary>
public abstract class FarmWidget : Component
{
    protected static int OpenLevels => LevelDataManager.Instance.OpenLevelsCount;

    public abstract void RefreshContent();

    protected override void OnEnable()
    {
        TimeManager.Instance.SecondPassed += RefreshContent;
        BoosterDataManager.Instance.actionBoosterChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable()
    {
        TimeManager.Instance.SecondPassed -= RefreshContent;
        BoosterDataManager.Instance.actionBoosterChanged -= RefreshContent;
    }
}
