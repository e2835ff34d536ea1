/*
 * Builds the whole farm view in the constructor: the land and plots in a scroll view, the shelf of
 * boosts at the top, the tool bar at the bottom, and last the parts that tie them together. The
 * order matters where a later part is handed an earlier one, as RainItem is the shower and
 * FarmGuide the tool buttons. The three fields are kept for the class's other methods, which set
 * the first scroll offset and hide scenery that is out of sight.
 */
namespace Fenna.Farm;

public sealed partial class FarmMap
{
    private const float BarY = -566;
    private const float ShelfY = 482;
    private const float ShelfScale = 0.84f;

    private readonly ScrollView scroll;
    private readonly FarmLandscape landscape;
    private readonly FarmLandItems plots;

    public FarmMap()
    {
        // No land is drawn behind the two bars.
        var between = Add(new Node("Between") { Clips = true, Size = (Stage.Width, 940), Pivot = (0.5f, 0.53f) });
        // The scroll view has the height of the stage although the node round it clips to 940.
        // IsInSight also measures by the stage, so a plot behind a bar still counts as in sight.
        scroll = between.Add(new ScrollView((Stage.Width, Stage.Height), ScrollDirection.Up));
        scroll.ContentLength = FarmLandscape.Height;
        landscape = scroll.Content.Add(new FarmLandscape());
        plots = scroll.Content.Add(new FarmLandItems());
        // The handler reads both landscape and plots, so it is attached after they are set.
        scroll.Scrolled += HideWhatIsOutOfSight;
        var shower = Add(new Particles(RainItem.Shower)).At(100, Stage.Height / 2 + 40).Hidden();

        // The plots reach both edges, so the buttons stand on a shelf and not down the sides as on the level map.
        Add(new Plate((Stage.Width + 60, 250))).At(0, ShelfY + 46).Sized((Stage.Width, 250)).Attach(new Blocker());
        Add(new MapUIController());
        Add(new ItemSeed()).At(-34, ShelfY + 26).Scaled(ShelfScale);
        Add(new IdleCash()).At(-34, ShelfY - 28);
        Add(new WareHouseBoosters()).At(0, ShelfY - 116);
        var starChest = Add(new StarChestItem()).At(-300, ShelfY + 4).Scaled(ShelfScale);
        Add(new UserLevel()).At(-196, ShelfY + 2).Scaled(ShelfScale);
        Add(new ButtonFarmBooster()).At(120, ShelfY + 4).Scaled(ShelfScale);
        Add(new DailyLoginFarmItem()).At(214, ShelfY + 4).Scaled(ShelfScale);
        Add(new RainItem(shower)).At(308, ShelfY + 4).Scaled(ShelfScale);

        Add(new Plate((Stage.Width + 60, 200))).At(0, BarY - 18).Sized((Stage.Width, 200)).Attach(new Blocker());
        var map = Add(new IconButton("Map", "farm/map_icon", MapUIController.OnButtonMapTaped, 104)).At(-294, BarY);
        map.Icon.Size = 80;
        Add(new PickItem()).At(-172, BarY);
        var shovel = Add(new ShovelItem()).At(-52, BarY);
        var sickle = Add(new SickleItem()).At(68, BarY);
        // A collect tap on a plot runs the same method as the sickle button, so the sickle must
        // exist before this loop.
        foreach (var plot in plots.farmLands)
            plot.actionCollectTaped += sickle.OnButtonTaped;
        var play = Add(new PlayCurrentItem(212, icon: null)).At(244, BarY);
        // This button shares the play button's place and shows only in upgrade mode, when the play
        // button is hidden.
        Add(new UpgradeTimes()).At(244, BarY);

        Add(new MapFarm(this, starChest));
        Add(new FarmGuide(scroll, plots.farmLands[0], play.Node, sickle.Node, shovel.Node));
    }
}
