namespace Fenna.Farm;

public sealed partial class FarmMap
{
    private const float BarY = -566;

    private readonly ScrollView scroll;
    private readonly FarmLandscape landscape;
    private readonly FarmLandItems plots;

    public FarmMap()
    {
        // No land is drawn behind the two bars.
        var between = Add(new Node("Between") { Clips = true, Size = (Stage.Width, 1060), Pivot = (0.5f, 0.47f) });
        scroll = between.Add(new ScrollView((Stage.Width, Stage.Height), ScrollDirection.Up));
        scroll.ContentLength = FarmLandscape.Height;
        landscape = scroll.Content.Add(new FarmLandscape());
        plots = scroll.Content.Add(new FarmLandItems());
        scroll.Scrolled += HideWhatIsOutOfSight;
        var shower = Add(new Particles(RainItem.Shower)).At(100, Stage.Height / 2 + 40).Hidden();

        Add(new MapUIController());
        Add(new ItemSeed()).At(-16, 500);
        Add(new IdleCash()).At(-10, 446);
        Add(new WareHouseBoosters()).At(160, 490);
        var left = Add(new SideRail(-1));
        var starChest = left.Add(new StarChestItem());
        left.Add(new UserLevel());
        var right = Add(new SideRail(1));
        right.Add(new ButtonFarmBooster());
        right.Add(new DailyLoginFarmItem());
        right.Add(new RainItem(shower));

        Add(new Plate((Stage.Width + 60, 200))).At(0, BarY - 18).Sized((Stage.Width, 200)).Attach(new Blocker());
        var map = Add(new IconButton("Map", "farm/map_icon", MapUIController.OnButtonMapTaped, 104)).At(-294, BarY);
        map.Icon.Size = 80;
        Add(new PickItem()).At(-172, BarY);
        var shovel = Add(new ShovelItem()).At(-52, BarY);
        var sickle = Add(new SickleItem()).At(68, BarY);
        foreach (var plot in plots.farmLands)
            plot.actionCollectTaped += sickle.OnButtonTaped;
        var play = Add(new PlayCurrentItem(212, icon: null)).At(244, BarY);
        Add(new UpgradeTimes()).At(244, BarY);

        Add(new MapFarm(this, starChest));
        Add(new FarmGuide(scroll, plots.farmLands[0], play.Node, sickle.Node, shovel.Node));
    }
}
