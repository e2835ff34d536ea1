namespace Fenna;

/// <summary>The one place that knows every feature: it registers their templates and hands the core what to call.</summary>
internal static partial class Wiring
{
    public static void Connect(Templates templates)
    {
        ConnectCore(templates);
        ConnectBoard(templates);
        ConnectSpecials(templates);
        ConnectObstacles(templates);
        // The one-second ticks run in the order of these: lives, the events, the farm.
        ConnectPlay(templates);
        ConnectMap(templates);
        ConnectEvents(templates);
        ConnectFarm(templates);
        ConnectShop(templates);
    }

    static partial void ConnectCore(Templates templates);
    static partial void ConnectBoard(Templates templates);
    static partial void ConnectSpecials(Templates templates);
    static partial void ConnectObstacles(Templates templates);
    static partial void ConnectPlay(Templates templates);
    static partial void ConnectMap(Templates templates);
    static partial void ConnectEvents(Templates templates);
    static partial void ConnectFarm(Templates templates);
    static partial void ConnectShop(Templates templates);
}
