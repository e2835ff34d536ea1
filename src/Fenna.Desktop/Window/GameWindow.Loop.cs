using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fenna.Desktop;

public sealed unsafe partial class GameWindow
{
    private const float UsualRefreshRate = 60;

    // Ends the wait a little early, so that it never makes a frame miss the display's refresh.
    private static readonly TimeSpan PacingSlack = TimeSpan.FromMilliseconds(1.5);

    private bool isClosed;
    private bool wasSignalled;

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run(DesktopGame game)
    {
        var stage = game.App.Stage;
        var paint = stage.DrawLive;
        var clock = new FrameClock(IMachineClocks.OfThisMachine());
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        Show();
        while (!isClosed && !stage.HasQuit)
        {
            var frameStart = Stopwatch.GetTimestamp();
            if (clock.IsMinimised)
            {
                game.Pause();
                WaitWhileMinimised(stage, clock);
            }

            var (step, away) = clock.Tick();
            if (away is { } time)
                game.Resume(time);
            HandleEvents(stage, clock);
            stage.Step(step);
            DrawFrame(paint);
            game.AfterFrame();
            WaitForNextFrame(frameStart);
        }
    }

    /// <summary>Keeps the window answering the desktop for a caller that draws its own frames.</summary>
    public static void DropEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Closes in good order, so that failed writes get their last try. A second signal kills.</summary>
    private void CloseOnSignal(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !Interlocked.Exchange(ref wasSignalled, true) && SDL_PushEvent(&quit);
    }

    private void WaitWhileMinimised(Stage stage, FrameClock clock)
    {
        SDL_Event next;
        while (clock.IsMinimised && !isClosed && SDL_WaitEvent(&next))
            Handle(next, stage, clock);
    }

    private void HandleEvents(Stage stage, FrameClock clock)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, stage, clock);
    }

    /// <summary>The first finger on a touch screen arrives here as the left mouse button.</summary>
    private void Handle(SDL_Event next, Stage stage, FrameClock clock)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                clock.Follow(next.Type);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerDown(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerUp(ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.PointerMove(ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Scroll(next.wheel.y);
                break;
        }
    }

    private Vec2 ToCanvas(float x, float y)
    {
        var size = PixelSize;
        var density = SDL_GetWindowPixelDensity(window);
        return Letterbox.Fit(size.Width, size.Height).ToCanvas(x * density, y * density);
    }

    /// <summary>Keeps to the display's rate where showing a frame does not wait for it.</summary>
    private void WaitForNextFrame(long frameStart)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        var rest = TimeSpan.FromSeconds(1 / rate) - PacingSlack - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
