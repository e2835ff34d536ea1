using System.CommandLine;
using Fenna.Desktop;

namespace Fenna.Tests.Desktop;

public sealed class WindowTests
{
    [Theory]
    [InlineData(1440, 2560, 1440, 0, 360, 640)]
    [InlineData(1000, 640, 320, 640, -360, -640)]
    [InlineData(360, 1000, 270, 340, 180, 320)]
    public void APixelFindsItsPlaceOnTheLetterboxedCanvas(int width, int height, int x, int y, int toX, int toY) =>
        Assert.Equal(new Vec2(toX, toY), Letterbox.Fit(width, height).ToCanvas(x, y));

    [Theory]
    [InlineData(0.125, 0.125, 0.125f, 0)]
    [InlineData(1, 1, 0.25f, 0)] // a hitch
    [InlineData(90, 90, 0, 90)] // minimised
    [InlineData(0.125, 3600, 0, 3600)] // asleep
    [InlineData(0.125, -3600, 0.125f, 0)] // the date was set back
    public void TimeIsEitherAStepOrTimeAway(double running, double byTheDate, float step, int secondsAway)
    {
        var time = new SetTime();
        var clock = new FrameClock(time);

        (time.Running, time.Date) = (running, byTheDate);

        Assert.Equal((step, TimeSpan.FromSeconds(secondsAway)), clock.Tick());
        Assert.Equal((0, TimeSpan.Zero), clock.Tick());
    }

    [Fact]
    public void OptionsReachTheGame() => Assert.Equal(
        new Options("saves", "https://example.org", 7),
        Launch("--data-dir saves --server https://example.org --seed 7").Options);

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed many")]
    [InlineData("--server ftp://example.org")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir Fenna.dll")]
    [InlineData("--data-dir Fenna.dll/saves/")]
    public void ABadCommandLineShowsTheUsageAndStartsNothing(string line)
    {
        var (options, exitCode, output) = Launch(line);

        Assert.Null(options);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("--data-dir <folder>", output);
    }

    private static (Options? Options, int ExitCode, string Output) Launch(string line)
    {
        Options? given = null;
        var command = Options.CreateCommand(options =>
        {
            given = options;
            return 0;
        });
        using var output = new StringWriter();
        int exitCode = command.Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (given, exitCode, output.ToString());
    }

    private sealed class SetTime : TimeProvider
    {
        public double Running { get; set; }
        public double Date { get; set; }

        public override long GetTimestamp() => (long)(Running * TimestampFrequency);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Date);
    }
}
