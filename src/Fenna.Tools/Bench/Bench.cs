using System.Diagnostics;
using Fenna.Desktop;
using SkiaSharp;

namespace Fenna.Tools;

/// <summary>Times whole frames (step, draw, show) in a window of the canvas's own size.</summary>
public sealed class Bench : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private const int WarmUpFrames = 90;
    private const int TimedFrames = 240;

    private readonly GameWindow window = new(new SKSizeI((int)Stage.Width, (int)Stage.Height), waitForDisplay: false);

    public Bench() => window.Show();

    /// <summary>The value that the given share of all values does not exceed: 0.5 is the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    /// <summary>The median frame in milliseconds, once pictures are loaded and code is warm.</summary>
    public double TypicalFrame(Stage stage, Action<int>? beforeFrame = null) =>
        Percentile(FrameTimes(stage, WarmUpFrames + TimedFrames, beforeFrame)[WarmUpFrames..], 0.5);

    /// <summary>The milliseconds of each of the next frames, with what <paramref name="beforeFrame"/> does.</summary>
    public double[] FrameTimes(Stage stage, int count, Action<int>? beforeFrame = null)
    {
        var paint = stage.Draw;
        var times = new double[count];
        for (var frame = 0; frame < count; frame++)
        {
            GameWindow.DropEvents();
            var start = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke(frame);
            stage.Step(FrameSeconds);
            window.DrawFrame(paint);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    public void Dispose() => window.Dispose();
}
