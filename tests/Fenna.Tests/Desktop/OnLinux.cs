/*
 * Facts and theories for Linux alone: on another system the constructor sets Skip, so xunit
 * reports the reason and does not run the test.
 */
namespace Fenna.Tests.Desktop;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
