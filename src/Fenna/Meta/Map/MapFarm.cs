/*
 * Wraps a StarFlight that starts at this component's own position and, once it has ended, requests
 * the next level's play panel and runs the pop-up chain again.
 */
namespace Fenna.Meta;

/// <summary>The farm map's star flight, which its pop-up chain starts.</summary>
public sealed class MapFarm : MonoSingleton<MapFarm>
{
    private static readonly StarFlightPace Pace =
        new([0, -10, 30], Gap: 0.25f, Pause: 0.3f, Dip: 0.2f, AfterDip: 0.1f, Flight: 0.5f, Linger: 0.03f,
            HasTrail: true);

    private readonly StarFlight flight;

    public MapFarm(ViewMapController view, StarChestItem chest) => flight = Add(new StarFlight(view, chest, Pace));

    public bool shouldShowStars => StarFlight.IsDue;

    public void ShowStars() => flight.Begin(WorldPosition, () =>
    {
        // Set before CheckPopUp, because the chain's last step reads this flag in that same run.
        ViewMapController.shouldShowPlay = true;
        FarmGuide.IsReadyUseSickle = true;
        ViewMapController.CheckPopUp();
    });
}
