namespace Fenna;

/// <summary>
/// The one place that knows every feature: it registers their templates and hands the core what to call.
/// </summary>
internal static partial class Wiring
{
    public static void Connect(Templates templates)
    {
        ConnectCore(templates);
        ConnectBoard(templates);
        // The one-second ticks run in the order of these: lives, the events, the farm.
        ConnectPlay(templates);
        ConnectMap(templates);
        ConnectEvents(templates);
        ConnectFarm(templates);
        ConnectShop(templates);

        // Last of the ticks, so that the models have had their second before open panels look again.
        var clock = TimeManager.Instance;
        clock.SecondPassed += OfferTimes.Instance.Look;
        clock.notifyNetworkTimeGot += OfferTimes.Instance.Look;
    }
}
