using System.Diagnostics;

namespace Fenna.Tools;

/// <summary>Runs a part of the bench where no code, picture or shader is warm yet.</summary>
internal static class FreshProcess
{
    /// <summary>The first line that the process prints, and the milliseconds from its launch until then.</summary>
    public static (string Line, double Milliseconds) Run(string[] arguments, bool isQuiet = false)
    {
        var start = new ProcessStartInfo("dotnet", [Environment.GetCommandLineArgs()[0], "bench", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = isQuiet,
        };
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = isQuiet ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
        var line = process.StandardOutput.ReadLine();
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return (line ?? throw new InvalidOperationException($"{arguments[^1]} failed. {errors.Result}"), milliseconds);
    }
}
