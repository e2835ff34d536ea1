namespace Fenna.Play;

/// <summary>One booster in the inventory: its count, or the time for which it is unlimited.</summary>
public sealed class InventoryBoosterItem : Component
{
    private const float SparkleSeconds = 3;

    private readonly BoosterType type;
    private readonly Label textCountOrTime;
    private readonly Sprite objLock;

    public InventoryBoosterItem(BoosterType type)
    {
        this.type = type;
        Add(new Tile((102, 150)));
        Add(new BooterItemImages(type, 82)).At(0, 22);
        textCountOrTime = Add(new Label("", TextStyles.Ink(30), (88, 38))).At(0, -42);
        objLock = Add(new Sprite("icons/lock", 44)).At(28, 50);
        Attach(new EverySecond(RefreshContent));
    }

    private static BoosterModel Model => BoosterModel.Instance;

    // Each second, so that an unlimited time counts down and gives way to the count when it ends.
    public void RefreshContent()
    {
        textCountOrTime.Text = Model.IsUnlimited(type)
            ? Utility.GetTimeSting(Model.GetUnlimitedLeftTime(type))
            : Model.GetCount(type).ToString(CultureInfo.InvariantCulture);
        objLock.Active = !Model.IsUnLocked(type);
    }

    protected override void OnEnable()
    {
        if (Model.IsBoosterNewAdded(type))
            Add(PlayEffects.NewItem()).Named("ParticleNewItemAdded").Destroy(SparkleSeconds);
    }
}
