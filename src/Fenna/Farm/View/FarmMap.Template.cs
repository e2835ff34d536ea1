namespace Fenna.Farm;

public sealed partial class FarmMap
{
    private const float BarY = -566;
    private const float RailX = 298;

    private readonly ScrollView scroll;

    public FarmMap()
    {
        scroll = Add(new ScrollView((Stage.Width, Stage.Height), ScrollDirection.Up));
        scroll.ContentLength = FarmLandscape.Height;
        scroll.Content.Add(new FarmLandscape());
        var plots = scroll.Content.Add(new FarmLandItems());
        var shower = Add(new Particles(RainItem.Shower)).At(100, Stage.Height / 2 + 40).Hidden();

        Add(new ItemSeed()).At(-232, 506);
        Add(new IdleCash()).At(-250, 450);
        Add(new WareHouseBoosters()).At(-52, 496);
        Add(new DailyLoginFarmItem()).At(RailX, 486);
        Add(new ButtonFarmBooster()).At(RailX - 120, 486);
        Add(new RainItem(shower)).At(RailX - 240, 486);

        Add(new Plate((Stage.Width + 60, 200))).At(0, BarY - 18).Sized((Stage.Width, 200)).Attach(new Blocker());
        Add(new IconButton("Map", "farm/map_icon", OnButtonMapTaped, 104)).At(-294, BarY).Icon.Size = 80;
        Add(new PickItem()).At(-172, BarY);
        var shovel = Add(new ShovelItem()).At(-52, BarY);
        var sickle = Add(new SickleItem()).At(68, BarY);
        var play = Add(new Node("Play")).At(244, BarY);
        Add(new UpgradeTimes()).At(244, BarY);
        Add(new FarmGuide(scroll, plots.farmLands[0], play, sickle.Node, shovel.Node));
    }

    private static void OnButtonMapTaped()
    {
        Sound.Tap();
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMap);
    }
}
