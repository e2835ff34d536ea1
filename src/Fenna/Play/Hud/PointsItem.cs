/*
 * Shows the model's current points, following its change event from Start until the item is
 * destroyed.
 */
namespace Fenna.Play;

/// <summary>The points of the running level.</summary>
public sealed class PointsItem : Component
{
    private readonly Label text;

    public PointsItem()
    {
        Add(new Sprite("icons/point", 28));
        text = Add(new Label("", LevelLayout.TallyStyle, (76, 34))).At(57, 0);
    }

    public void RefreshContent() =>
        text.Text = LevelDataManager.Instance.CurrentPoints.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        LevelDataManager.Instance.pointsChangeAction += RefreshContent;
        // The event tells only of later changes, so the present value is read once here.
        RefreshContent();
    }

    /// <summary>
    /// The model is a singleton and would otherwise keep calling an item that is gone.
    /// </summary>
    protected override void OnDestroy() => LevelDataManager.Instance.pointsChangeAction -= RefreshContent;
}
