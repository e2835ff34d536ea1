namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectEvents(Templates templates)
    {
        var clock = TimeManager.Instance;
        clock.SecondPassed += DailyBoosterWheelModel.Instance.TimePassOneSeconds;
        clock.SecondPassed += WinMovesWheelModel.Instance.TimePassOneSeconds;
        clock.SecondPassed += JackpotModle.Instance.TimePassOneSeconds;
    }
}
