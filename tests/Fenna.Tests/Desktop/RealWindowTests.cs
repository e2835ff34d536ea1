/*
 * Starts the built game on a virtual screen, clicks in its window and compares the result with a
 * twin, a player without a window that gets the same taps. TapOnTwin goes first: it moves the twin
 * on and yields the canvas point, which Click turns into a screen pixel. ComesToLookLike then
 * waits until the window has caught up with the twin. The pixel arithmetic holds only while the
 * window stands at the screen's top left corner in the size of the constants.
 */
using System.Diagnostics;
using Fenna.Desktop;
using SkiaSharp;

namespace Fenna.Tests.Desktop;

/// <summary>The real program in a real window. A headless twin says where to click and what to expect.</summary>
public sealed class RealWindowTests : IDisposable
{
    // A wide window, so that the canvas is halved and has bars at its sides.
    private const int WindowWidth = 900, WindowHeight = 640;
    private const float Scale = 0.5f;
    /// <summary>
    /// The canvas of 720 by 1280 shrinks to 360 by 640, and (900 - 360) / 2 leaves 270 at each
    /// side.
    /// </summary>
    private const int BarWidth = 270;

    /// <summary>GPU and CPU round differently; a pixel further apart than this shows something else.</summary>
    private const int SameColor = 48;
    private const double MostOddPixels = 0.002;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan ReactionTime = TimeSpan.FromSeconds(1);

    private readonly VirtualScreen screen = new(1000, 800);

    public void Dispose() => screen.Dispose();

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ClicksTurnTheSoundOffAndQuit(bool hasOpenGl)
    {
        using var twin = new Player().Start();
        // Library names that do not exist keep SDL from loading OpenGL, so the game has to draw on
        // the CPU and say so.
        var game = Launch(hasOpenGl ? [] : [("SDL_OPENGL_LIBRARY", "missing"), ("SDL_EGL_LIBRARY", "missing")]);
        // Read from the start, because a full pipe would block the game.
        var messages = game.StandardError.ReadToEndAsync();
        string window = screen.Xdotool("search --sync --onlyvisible --name ^Fenna$");
        Assert.Contains("405x720", screen.Xdotool($"getwindowgeometry {window}"));
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowWidth} {WindowHeight}");

        // The logo and the loading screen come first, so the first clicks find no button.
        var gear = TapOnTwin(twin, "Setting");
        var waited = Stopwatch.StartNew();
        do
            Click(gear);
        while (!ComesToLookLike(twin, ReactionTime) && waited.Elapsed < Patience);
        Assert.True(ComesToLookLike(twin, ReactionTime), "The settings did not open.");

        var soundSwitch = TapOnTwin(twin, "Sound");
        // The twin has moved its switch and the game has not, so a match here would mean that the
        // comparison cannot see the switch.
        Assert.False(ComesToLookLike(twin, TimeSpan.Zero));
        Click(soundSwitch);
        Assert.True(ComesToLookLike(twin, Patience), "The sound switch did not move.");

        // The first copy still runs on the same data folder.
        await AssertRefuses(Launch(), "Another copy");
        Click(TapOnTwin(twin, "Exit"));
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Equal(!hasOpenGl, (await messages).Contains("drawing on the CPU"));
        Assert.DoesNotContain("Fault", await messages);
        Assert.DoesNotContain("ALSA", await messages);
        // Opened after the game has ended; the default is true, so false must come from the save.
        using var save = SettingsStore.Open(screen.Folder);
        Assert.False(save.GetBool("sound", true));
    }

    [LinuxTheory]
    [InlineData("")]
    [InlineData(":4321")]
    public Task WithoutADisplayItSaysSo(string display) => AssertRefuses(Launch(("DISPLAY", display)), "no display");

    private static async Task AssertRefuses(Process game, string reason)
    {
        // The stream ends when the game closes it, so the limit also catches a game that keeps
        // running.
        string message = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();
        Assert.Contains(reason, Assert.Single(message.Trim().Split('\n')));
        Assert.NotEqual(0, game.ExitCode);
    }

    private static Vec2 TapOnTwin(Player twin, string name)
    {
        twin.Tap(name).Wait(1);
        return twin.Stage.Pointer.Position;
    }

    /// <summary>
    /// The canvas has its origin in the middle and y pointing up: (100, 200) becomes (230, 220),
    /// counted from the canvas corner, without the bar.
    /// </summary>
    private static SKPointI ToPixels(Vec2 point) =>
        new((int)((Stage.Width / 2 + point.X) * Scale), (int)((Stage.Height / 2 - point.Y) * Scale));

    /// <summary>
    /// The three differences are summed and held against 144, so a single channel may be off by
    /// that much.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 3 * SameColor;

    private Process Launch(params (string, string)[] environment) =>
        screen.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", screen.Folder], environment);

    private void Click(Vec2 point) =>
        screen.Xdotool($"mousemove {BarWidth + ToPixels(point).X} {ToPixels(point).Y} click 1");

    /// <summary>Compares the open card only: the scenery behind it moves.</summary>
    private bool ComesToLookLike(Player twin, TimeSpan within)
    {
        using var image = twin.Screenshot(Scale);
        using var expected = SKBitmap.FromImage(image);
        var card = twin.Find<Card>().Node.WorldBox;
        // Cutting 40 canvas units, here 20 pixels, from each side leaves out the card's border.
        // Top gives the smaller pixel row, as y is turned over.
        var (from, to) = (ToPixels((card.Left + 40, card.Top - 40)), ToPixels((card.Right - 40, card.Bottom + 40)));
        var pixels = Enumerable.Range(from.Y, to.Y - from.Y)
            .SelectMany(y => Enumerable.Range(from.X, to.X - from.X), (y, x) => (X: x, Y: y)).ToList();
        // The twin's picture stays fixed while the screen is captured anew each round. Even with
        // no time given, the check runs once.
        return SpinWait.SpinUntil(() =>
        {
            Thread.Sleep(50);
            using var shown = screen.Capture();
            int odd = pixels.Count(at => Differ(expected.GetPixel(at.X, at.Y), shown.GetPixel(BarWidth + at.X, at.Y)));
            return odd <= pixels.Count * MostOddPixels;
        }, within);
    }
}
