namespace Fenna.Farm;

/// <summary>The farm's plots, and the seeds that they earned while the game was closed.</summary>
public sealed class FarmLandItems : MonoSingleton<FarmLandItems>
{
    /// <summary>The stamp as it stood before the farm was shown; every plot counts from it.</summary>
    private DateTime lastSeen;
    private BigNum idleSeeds;

    public FarmLandItems()
    {
        Attach(new PhysicsWorld());
        farmLands =
        [
            .. Enumerable.Range(0, PlotRules.PlotCount)
                .Select(index => Add(new FarmLand(index)).At(FarmLandscape.PlotPosition(index))),
        ];
    }

    public IReadOnlyList<FarmLand> farmLands { get; }

    public bool shouldShowIdleSeed => idleSeeds > BigNum.Zero;

    /// <summary>Hands the waiting seeds to their panel.</summary>
    public UIIdleSeeds ShowIdleSeed()
    {
        var panel = UIManager.Instance.GetOrCreatePanel<UIIdleSeeds>(UIPanelType.UIIdleSeeds);
        (panel.idleSeeds, idleSeeds) = (idleSeeds, BigNum.Zero);
        return UIManager.Instance.OpenPanel<UIIdleSeeds>(UIPanelType.UIIdleSeeds);
    }

    protected override void Awake()
    {
        base.Awake();
        lastSeen = FarmLandModel.Instance.LastSaveTime;
        if (TimeManager.Instance.isNetworkTimeReady)
            CheckIdleSeeds();
        else
            TimeManager.Instance.notifyNetworkTimeGot += CheckIdleSeeds;
    }

    protected override void OnDestroy() => TimeManager.Instance.notifyNetworkTimeGot -= CheckIdleSeeds;

    private void CheckIdleSeeds()
    {
        var now = TimeManager.Instance.dateTime;
        if (lastSeen == DateTime.MinValue)
            return;

        idleSeeds = farmLands.Aggregate(BigNum.Zero, (sum, plot) => sum + plot.CheckIdleCash(now - lastSeen));
        if (shouldShowIdleSeed)
            FarmLandModel.Instance.LastSaveTime = now;
    }
}
