namespace Fenna.Tools;

/// <summary>The jackpot's drops, whose fall is worked out under physics while the ball hangs.</summary>
internal static class JackpotBench
{
    private const int Drops = 20;

    /// <summary>
    /// The frame of a tap on Drop, the median over drops from many cup places; beside it, to standard error, the
    /// frames of the board at rest and those of the rest of each drop, up to its landing.
    /// </summary>
    public static double TapFrame(Bench bench)
    {
        var player = bench.Launch(new Player().Progress(JackpotModle.validLevelCount, gems: 35 * Drops));
        player.Open(UIPanelType.UIJackpot).Wait(1);
        var idle = bench.FrameTimes(() => player.Wait(2));
        var (taps, drops) = (new List<double>(), new List<double>());
        for (int drop = 0; drop < Drops; drop++)
        {
            taps.Add(bench.FrameTimes(() => player.Tap("Drop")).Max());
            drops.Add(bench.FrameTimes(() => player.WaitUntil(
                () => JackpotModle.Instance.JackpotType == JackpotType.End)).Max());
            player.WaitFor<UISuccessful>().Wait(0.1f * (drop % 7));
            player.Do(() => UIManager.Instance.ClosePanel()).WaitUntil(
                () => JackpotModle.Instance.JackpotType == JackpotType.Loading && player.Panels.Count == 1);
        }

        Console.Error.WriteLine(
            $"  idle board: median {Bench.Percentile(idle, 0.5):0.0} ms, longest {idle.Max():0.0} ms; tap frame: median {Bench.Percentile(taps, 0.5):0.0} ms, longest {taps.Max():0.0} ms; " +
            $"later frames of the drop: median of their longest {Bench.Percentile(drops, 0.5):0.0} ms, " +
            $"longest {drops.Max():0.0} ms");
        return Bench.Percentile(taps, 0.5);
    }
}
