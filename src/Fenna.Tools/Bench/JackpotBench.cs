namespace Fenna.Tools;

/// <summary>The jackpot's drops, whose whole fall is worked out in the frame of the tap.</summary>
internal static class JackpotBench
{
    private const int Drops = 20;

    /// <summary>The longest frame of a tap on Drop, over drops with the cup at many places.</summary>
    public static double LongestTapFrame(Bench bench)
    {
        var player = bench.Launch(new Player().Progress(JackpotModle.validLevelCount, gems: 35 * Drops));
        player.Open(UIPanelType.UIJackpot).Wait(1);
        var costs = new List<double>();
        for (int drop = 0; drop < Drops; drop++)
        {
            costs.Add(bench.FrameTimes(() => player.Tap("Drop")).Max());
            player.WaitFor<UISuccessful>().Wait(0.1f * (drop % 7));
            player.Do(() => UIManager.Instance.ClosePanel()).WaitUntil(
                () => JackpotModle.Instance.JackpotType == JackpotType.Loading && player.Panels.Count == 1);
        }

        Console.Error.WriteLine($"  median {Bench.Percentile(costs, 0.5):0.0} ms");
        return costs.Max();
    }
}
