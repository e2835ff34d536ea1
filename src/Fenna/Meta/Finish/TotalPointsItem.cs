namespace Fenna.Meta;

/// <summary>The finish view's total of points, which celebrates when it rises.</summary>
public sealed class TotalPointsItem : Component
{
    private const float EffectSeconds = 3;

    private readonly CounterPill counter;

    public TotalPointsItem() => counter = Add(new CounterPill("TotalPoints", "icons/point", width: 230));

    public void RefreshContent()
    {
        int before = counter.Value;
        counter.Value = DataManager.Instance.GetPointsCount();
        if (counter.Value <= before)
            return;
        ViewFinishController.CheckPopUp();
        if (UIManager.Instance.IsOpen(UIPanelType.UILevelUp))
            return;
        foreach (string effect in (string[])[MapEffects.PointsRing, MapEffects.PointsStars])
            counter.Icon.Add(Run.Templates.Create(effect)).Destroy(EffectSeconds);
    }

    // Only while it shows: points won elsewhere must not start the finish view's chain there.
    protected override void OnEnable()
    {
        counter.Value = DataManager.Instance.GetPointsCount();
        DataManager.Instance.actionPointsChange += RefreshContent;
    }

    protected override void OnDisable() => DataManager.Instance.actionPointsChange -= RefreshContent;
}
