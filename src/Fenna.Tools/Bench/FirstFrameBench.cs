using System.CommandLine;
using System.Diagnostics;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>The time from launching a fresh process to its first frame on screen, with and without the game.</summary>
internal static class FirstFrameBench
{
    private const string Probe = "first-frame";
    private const int Launches = 5;

    public static double Measure(bool withGame)
    {
        var folder = Directory.CreateTempSubdirectory("fenna-bench");
        var times = Enumerable.Range(0, Launches).Select(_ => Launch(withGame ? [folder.FullName] : [])).ToList();
        folder.Delete(recursive: true);
        return Bench.Percentile(times, 0.5);
    }

    /// <summary>What the launched process runs: one frame, of the game if it is given a data folder.</summary>
    public static Command CreateProbe()
    {
        var folder = new Argument<string?>("data-folder") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(Probe) { folder };
        command.Hidden = true;
        command.SetAction(line => ShowOneFrame(line.GetValue(folder)));
        return command;
    }

    private static double Launch(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Environment.GetCommandLineArgs()[0], "bench", Probe, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync();
        var hasShownFrame = probe.StandardOutput.ReadLine() is not null;
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        probe.WaitForExit();
        return hasShownFrame ? milliseconds : throw new InvalidOperationException($"No frame came: {errors.Result}");
    }

    private static void ShowOneFrame(string? dataFolder)
    {
        using var game = dataFolder is null ? null : new DesktopGame(new Options(dataFolder, Server: null, Seed: 1));
        using var emptyWindow = game is null ? new GameWindow() : null;
        var window = game?.Window ?? emptyWindow!;
        window.Show();
        game?.App.Step(0);
        window.DrawFrame((canvas, width, height) => game?.App.Draw(canvas, width, height));
        Console.WriteLine("shown");
    }
}
