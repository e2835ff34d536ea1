using System.Diagnostics;

namespace Fenna.Tools;

/// <summary>Gives a command that needs a window an Xvfb screen where the machine has none.</summary>
internal static class VirtualDisplay
{
    private const string Screen = "-screen 0 1280x1440x24";

    public static bool IsNeeded => OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY");

    /// <summary>Runs this very command line under Xvfb and returns its exit code.</summary>
    public static int RunAgain()
    {
        using var run = Process.Start("xvfb-run", ["-a", "-s", Screen, "dotnet", .. Environment.GetCommandLineArgs()]);
        run.WaitForExit();
        return run.ExitCode;
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
