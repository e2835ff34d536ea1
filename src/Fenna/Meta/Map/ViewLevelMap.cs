/*
 * Assembles the level map screen and starts the star flight when it is shown after a win. The
 * constructor builds the parts once; OnEnable runs at each showing and sends the stars from the
 * won level's button to the chest in the left rail.
 */
namespace Fenna.Meta;

/// <summary>The level map view: the road, the top bar, the side rails and the play button.</summary>
public sealed class ViewLevelMap : ViewMapController
{
    private const float BottomRowY = -562;

    /// <summary>
    /// With three stars, taps stay blocked for about 2.9 seconds: 0.1 + 3 × 1/6 + 0.35 + 3 × (0.15
    /// + 1/6) + 1.
    /// </summary>
    private static readonly StarFlightPace Pace =
        new([100, 90, 130], Gap: 1f / 6, Pause: 0.35f, Dip: 0.1f, AfterDip: 0.15f, Flight: 0.3f, Linger: 0.05f,
            HasTrail: false);

    private readonly ScrollLevelMap road;
    private readonly StarFlight starFlight;

    public ViewLevelMap()
    {
        road = Add(new ScrollLevelMap());
        Add(new MapUIController());

        var left = Add(new SideRail(-1));
        var starChest = left.Add(new StarChestItem());
        left.Add(new PowerUpsItem());
        left.Add(new JackpotItem());
        left.Add(new UserLevel());
        left.Add(new MoreGamesItem());

        var right = Add(new SideRail(1));
        right.Add(new LevelChestItem());
        right.Add(new PiggyItem());
        right.Add(new AllPacksItem());
        right.Add(new InventoryItem());
        right.Add(new PremiumDelibery());

        Add(new PlayCurrentItem()).At(0, BottomRowY);
        var farmButton = Add(new IdleFarmItem()).At(left.Position.X + 8, BottomRowY + 10);
        Add(new GuideMap(farmButton.Node));
        starFlight = Add(new StarFlight(this, starChest, Pace));
    }

    protected override void OnEnable()
    {
        // Goes first because it makes the map tapable, which would otherwise lift the flight's
        // block.
        base.OnEnable();
        if (StarFlight.IsDue)
            starFlight.Begin(road.Content.ToWorld(MapLayout.PlaceOf(StarFlight.WonLevel)), CheckPopUp);
    }
}
