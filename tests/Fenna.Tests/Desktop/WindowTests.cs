/*
 * Tests the parts around the game's window without opening one: the letterbox, the frame clock,
 * the machine's clocks and the command line. SteppedMachine plays the machine, so a test decides
 * how long it ran or slept before FrameClock.Tick splits that time into a step for the game or a
 * time away. Frame passes the result on to a player in the order the window loop uses. Two Linux
 * tests ask the kernel's own clocks instead.
 */
using System.CommandLine;
using Fenna.Desktop;
using SDL;

namespace Fenna.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// In the second row the scale is 640 / 1280 = 0.5 and the bars are 320 wide, so pixel (320,
    /// 640) is the canvas's bottom left corner. In the third the bars are 180 high: row 340 lies
    /// 160 pixels, or 320 units, below the top at 640.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, 1440, 0, 360, 640)]
    [InlineData(1000, 640, 320, 640, -360, -640)]
    [InlineData(360, 1000, 270, 340, 180, 320)]
    public void APixelFindsItsPlaceOnTheLetterboxedCanvas(int width, int height, int x, int y, int toX, int toY) =>
        Assert.Equal(new Vec2(toX, toY), Letterbox.Fit(width, height).ToCanvas(x, y));

    /// <summary>
    /// A step is cut to 0.25 seconds, and a long gap gives no step but is reported whole, sleep and
    /// waking time together.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0, 0.125f, null)]
    [InlineData(1, 0, 0.25f, null)] // a hitch
    [InlineData(90, 0, 0, 90.0)] // not run: stopped, or its frames held back
    [InlineData(0.125, 3600, 0, 3600.125)] // asleep
    public void TimeIsEitherAStepOrTimeAway(double awake, double asleep, float step, double? secondsAway)
    {
        var machine = new SteppedMachine();
        var clock = new FrameClock(machine);

        machine.Run(awake).Sleep(asleep);

        Assert.Equal((step, secondsAway is { } away ? TimeSpan.FromSeconds(away) : null), clock.Tick());
        // Tick uses the time up, so a second call with nothing in between finds none.
        Assert.Equal((0f, default(TimeSpan?)), clock.Tick());
    }

    [Theory]
    [InlineData(false, false)] // the kernel refuses to read a clock
    [InlineData(true, false)] // or it reads as zero, as an unchecked failure would
    [InlineData(false, true)] // from the very first reading
    public void AClockThatCannotBeReadPassesNoTime(bool readsZero, bool fromTheStart)
    {
        var machine = new SteppedMachine();
        // Broken before the clock is built, so that the clock has no good reading to start from.
        if (fromTheStart)
            machine.Break(readsZero);
        var clock = new FrameClock(machine);

        machine.Run(0.0625).Break(readsZero);
        Assert.Equal((0f, default(TimeSpan?)), clock.Tick());
        machine.Run(0.0625);
        Assert.Equal((0f, default(TimeSpan?)), clock.Tick());

        // Once it reads again, the time is counted from the last reading that made sense.
        machine.Mend();
        // With no earlier reading to count from, the first good one only sets the start.
        if (fromTheStart)
            Assert.Equal((0f, default(TimeSpan?)), clock.Tick());
        machine.Run(0.0625);
        // The machine kept running while its clock was broken: three times 0.0625 is 0.1875, and
        // only the last 0.0625 counts if the start was broken too.
        Assert.Equal(fromTheStart ? 0.0625f : 0.1875f, clock.Tick().Step);
    }

    [LinuxFact]
    public void AKernelClockThatCannotBeReadReadsAsNone()
    {
        const int NoSuchClock = 12345;
        var clocks = new LinuxClocks(awake: NoSuchClock);
        var clock = new FrameClock(clocks);

        // The time since the start can still be read, yet one missing clock is enough for Tick to
        // pass no time.
        Assert.Equal((null, true), (clocks.Awake, clocks.SinceStart > TimeSpan.Zero));
        Assert.Equal((0f, default(TimeSpan?)), clock.Tick());
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)]
    public void AMinimisedWindowIsAwayHoweverBriefly(SDL_EventType shownAgain)
    {
        var machine = new SteppedMachine();
        var clock = new FrameClock(machine);

        clock.Follow(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // An unrelated event must not end the minimised state.
        clock.Follow(SDL_EventType.SDL_EVENT_WINDOW_MOVED);
        Assert.True(clock.IsMinimised);
        machine.Run(0.5);
        clock.Follow(shownAgain);

        Assert.False(clock.IsMinimised);
        // Without the minimising, half a second would have been a step cut to 0.25; now it is
        // reported whole as time away, and the next half second is an ordinary step again.
        Assert.Equal((0f, TimeSpan.FromSeconds(0.5)), clock.Tick());
        machine.Run(0.5);
        Assert.Equal((0.25f, default(TimeSpan?)), clock.Tick());
    }

    /// <summary>
    /// The player's date moves by the first column and the machine's clocks by the next two, so the
    /// first two rows change the date alone.
    /// </summary>
    [Theory]
    [InlineData(86400, 0, 0, false, 0)] // the date set a day ahead
    [InlineData(-86400, 0, 0, false, 0)] // and a day back
    [InlineData(70, 0, 70, false, 70)] // asleep
    [InlineData(90, 90, 0, true, 90)] // minimised
    [InlineData(3610, 10, 3600, true, 3610)] // minimised, then asleep
    public void OnlyTimeReallyAwayMovesTheNetworkClock(
        int byTheDate, int awake, int asleep, bool minimised, int secondsAway)
    {
        var machine = new SteppedMachine();
        var clock = new FrameClock(machine);
        using var player = new Player().Start();
        int comebacks = 0;
        SystemNotify.Instance.Resumed += () => comebacks++;
        // The network time has to be there beforehand, or the comparison below would say nothing.
        Assert.True(TimeManager.Instance.isNetworkTimeReady);
        var before = TimeManager.Instance.dateTime;

        if (minimised)
        {
            clock.Follow(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            player.App.Pause();
        }
        player.Clock.Now += TimeSpan.FromSeconds(byTheDate);
        machine.Run(awake).Sleep(asleep);
        // Also sent in the rows that were not minimised, where it must not count as a return.
        clock.Follow(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        machine.Run(Player.FrameSeconds);
        Frame(player, clock);

        var moved = (TimeManager.Instance.dateTime - before).TotalSeconds;
        // The closing frame may or may not be counted in the time, hence the width of one frame;
        // the rest allows for rounding.
        Assert.InRange(moved - secondsAway, 0, Player.FrameSeconds + 1e-6);
        Assert.Equal(secondsAway > 0 ? 1 : 0, comebacks);
    }

    [LinuxFact]
    public void TheMachinesClocksAreTheKernels()
    {
        var clocks = IMachineClocks.OfThisMachine();
        // The first field is the seconds since boot, sleep included, written with a point in every
        // locale.
        double sinceBoot = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);

        // Read right after the uptime, and before SinceStart below, so that the readings lie
        // within the tolerance and SinceStart cannot come out smaller.
        var awake = clocks.Awake!.Value;

        Assert.Equal(Environment.TickCount64 / 1000.0, awake.TotalSeconds, 0.05);
        Assert.Equal(sinceBoot, clocks.SinceStart!.Value.TotalSeconds, 0.05);
        Assert.True(clocks.SinceStart >= awake);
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

        // The handler records its options, so null proves that it was not called.
        Assert.Null(options);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("--data-dir <folder>", output);
    }

    private static (Options? Options, int ExitCode, string Output) Launch(string line)
    {
        Options? given = null;
        // The handler takes the place of the game: it keeps the options and reports success. Usage
        // and errors go to the same writer, so a test need not care which stream they were meant
        // for.
        var command = Options.CreateCommand(options =>
        {
            given = options;
            return 0;
        });
        using var output = new StringWriter();
        int exitCode = command.Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (given, exitCode, output.ToString());
    }

    /// <summary>What the window's loop does with the time of a frame, without the window.</summary>
    private static void Frame(Player player, FrameClock clock)
    {
        var (step, away) = clock.Tick();
        // The game is resumed before the frame is stepped; after time away the step is 0, but the
        // frame still runs.
        if (away is { } time)
            player.App.Resume(time);
        player.Step(1, step);
    }

    /// <summary>Booted an hour ago, and asleep for half of it.</summary>
    private sealed class SteppedMachine : IMachineClocks
    {
        private bool isBroken, readsZero;
        private TimeSpan awake = TimeSpan.FromMinutes(30), sinceStart = TimeSpan.FromHours(1);

        public TimeSpan? Awake => Reading(awake);
        public TimeSpan? SinceStart => Reading(sinceStart);

        /// <summary>
        /// Only the readings break. Run and Sleep go on adding time, which shows up after Mend.
        /// </summary>
        public SteppedMachine Break(bool asZero)
        {
            (isBroken, readsZero) = (true, asZero);
            return this;
        }

        public void Mend() => isBroken = false;

        public SteppedMachine Run(double seconds)
        {
            awake += TimeSpan.FromSeconds(seconds);
            sinceStart += TimeSpan.FromSeconds(seconds);
            return this;
        }

        /// <summary>
        /// Sleep moves the time since the start alone, while Run moves both; the gap between the
        /// two is how FrameClock can tell them apart.
        /// </summary>
        public SteppedMachine Sleep(double seconds)
        {
            sinceStart += TimeSpan.FromSeconds(seconds);
            return this;
        }

        private TimeSpan? Reading(TimeSpan time) => !isBroken ? time : readsZero ? TimeSpan.Zero : null;
    }
}
