using System.CommandLine;
using Fenna.Desktop;

namespace Fenna.Tools;

/// <summary>The time from launching a fresh process to its first frame on screen, with and without the game.</summary>
internal static class FirstFrameBench
{
    private const string Probe = "first-frame";
    private const int Launches = 5;

    public static double EmptyWindow() => MedianLaunch([Probe]);

    public static double Game()
    {
        var folder = Directory.CreateTempSubdirectory("fenna-bench");
        var milliseconds = MedianLaunch([Probe, folder.FullName]);
        folder.Delete(recursive: true);
        return milliseconds;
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

    private static double MedianLaunch(string[] arguments) => Bench.Percentile(
        [.. Enumerable.Range(0, Launches).Select(_ => FreshProcess.Run(arguments, isQuiet: true).Milliseconds)], 0.5);

    private static void ShowOneFrame(string? dataFolder)
    {
        using var game = dataFolder is null ? null : new DesktopGame(new Options(dataFolder, Server: null, Seed: 1));
        using var emptyWindow = game is null ? new GameWindow() : null;
        var window = game?.Window ?? emptyWindow!;
        window.Show();
        game?.App.Step(0);
        window.DrawFrame((canvas, width, height) => game?.App.Stage.DrawLive(canvas, width, height));
        Console.WriteLine("shown");
    }
}
