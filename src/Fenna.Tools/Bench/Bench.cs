using System.Diagnostics;
using Fenna.Desktop;
using SkiaSharp;

namespace Fenna.Tools;

/// <summary>Times whole frames (step, draw, show) in a window of the canvas's own size.</summary>
public sealed class Bench : IDisposable
{
    private const int WarmUpFrames = 90;
    private const int TimedFrames = 600;

    private readonly GameWindow window = new(new SKSizeI((int)Stage.Width, (int)Stage.Height), waitForDisplay: false);
    private readonly List<double> times = [];
    private long frameStart;

    public Bench() => window.Show();

    /// <summary>Draws only every so many steps of a launched game, to get through hours of play.</summary>
    public int StepsPerFrame { get; set; } = 1;

    /// <summary>The value that the given share of all values does not exceed: 0.5 is the median.</summary>
    public static double Percentile(IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    /// <summary>
    /// Starts the game as a player does, in real time until the intro is over or a condition holds. From then on its
    /// steps are drawn; as in a window, no frame waits for work on other threads.
    /// </summary>
    public Player Launch(Player player, Func<bool>? hasStarted = null)
    {
        player.SeesIntro = true;
        player.WaitsForWork = false;
        player.Stepped += () =>
        {
            if (player.Stage.Frame % StepsPerFrame == 0)
                Show(player.Stage);
        };
        player.Start();
        hasStarted ??= () => player.HasLoaded && !player.Live<Intro>().Any();
        for (var clock = Stopwatch.StartNew(); !hasStarted(); player.Step())
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, player.Stage.Time - clock.Elapsed.TotalSeconds)));
        return player;
    }

    /// <summary>Ends a frame by drawing it.</summary>
    public void Show(Stage stage)
    {
        window.DrawFrame(stage.DrawLive);
        times.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        GameWindow.DropEvents();
        frameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>The milliseconds of each frame shown during the play, with all that was done before its step.</summary>
    public double[] FrameTimes(Action play)
    {
        times.Clear();
        frameStart = Stopwatch.GetTimestamp();
        play();
        return [.. times];
    }

    /// <summary>The median frame in milliseconds. The longest, first use included, goes to standard error.</summary>
    public double TypicalFrame(Action<int> playFrame)
    {
        var frames = FrameTimes(() =>
        {
            for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
                playFrame(frame);
        });
        Console.Error.WriteLine($"  longest frame {frames.Max():0.0} ms");
        return Percentile(frames[WarmUpFrames..], 0.5);
    }

    public void Dispose() => window.Dispose();
}
