namespace Fenna.Farm;

/// <summary>The farm's plots, and the seeds that they earned while the game was closed or in the background.</summary>
public sealed class FarmLandItems : MonoSingleton<FarmLandItems>
{
    /// <summary>The stamp before the farm was shown or the game went away; every plot counts from it.</summary>
    private DateTime lastSeen;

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

    public bool shouldShowIdleSeed => UIIdleSeeds.idleSeeds > BigNum.Zero;

    public UIIdleSeeds ShowIdleSeed() => UIManager.Instance.OpenPanel<UIIdleSeeds>(UIPanelType.UIIdleSeeds);

    protected override void Awake()
    {
        base.Awake();
        PaidSweep.Finish();
        var model = FarmLandModel.Instance;
        model.StartProducing();
        model.SettleProducedBeforeClock();
        lastSeen = model.LastSaveTime;
        if (TimeManager.Instance.isNetworkTimeReady)
            CheckIdleSeeds();
        else
            TimeManager.Instance.notifyNetworkTimeGot += OnClockSet;
        SystemNotify.Instance.Resumed += OnResumed;
    }

    protected override void OnDestroy()
    {
        FarmLandModel.Instance.StopProducing();
        TimeManager.Instance.notifyNetworkTimeGot -= OnClockSet;
        SystemNotify.Instance.Resumed -= OnResumed;
    }

    private void OnClockSet()
    {
        FarmLandModel.Instance.SettleProducedBeforeClock();
        PayTimeAway();
    }

    // The plots' timers stood still in the background and only go on from where they stopped, so the time away is
    // paid as it is to a closed game, from the stamp of their last step.
    private void OnResumed()
    {
        if (TimeManager.Instance.isNetworkTimeReady)
            PayTimeAway();
    }

    private void PayTimeAway()
    {
        lastSeen = FarmLandModel.Instance.LastSaveTime;
        CheckIdleSeeds();
        if (shouldShowIdleSeed && IsLive)
            Node.GetInParents<ViewMapController>()?.CheckPopUpSoon();
    }

    /// <summary>Saves what the plots earned since the stamp, and moves the stamp on in the same frame.</summary>
    private void CheckIdleSeeds()
    {
        var now = TimeManager.Instance.dateTime;
        if (lastSeen == DateTime.MinValue)
            return;

        // Only a clock that was wrong leaves a stamp ahead of now. Counted from there, nothing would be paid until
        // real time caught up with it, so the farm counts from now and pays nothing for the wrong stretch.
        if (lastSeen.LiesBeyond(now, TimeSpan.Zero))
        {
            FarmLandModel.Instance.LastSaveTime = lastSeen = now;
            return;
        }

        var earned = farmLands.Aggregate(BigNum.Zero, (sum, plot) => sum + plot.CheckIdleCash(now - lastSeen));
        if (!(earned > BigNum.Zero))
            return;

        OfflineSeeds.Instance.Earn(earned);
        FarmLandModel.Instance.LastSaveTime = lastSeen = now;
    }
}
